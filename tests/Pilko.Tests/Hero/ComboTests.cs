/*
 * Checks what a combo pays, how it is lost, and how its meter heals. The hero starts above an
 * enemy that stands still, so falling on it scores hits without any input. Manager holds what the
 * current visit has collected, and Save what has been banked, so the tests compare the two before
 * and after an exit or a death.
 */
namespace Pilko.Tests;

public sealed class ComboTests : GameTest
{
    const string Targets = "e: {EnemyGround, vel: 0, life: 1}, E: {EnemyGround, vel: 0, life: 3}";

    // He drops on the first enemy, and bounces on it until it is gone.
    const string OneTarget = """
        ##########
        #.@......#
        #........#
        #.........
        #.E.......
        ##########
        """;

    const string TwoTargets = """
        ##########
        #.@......#
        #........#
        #........#
        #.e....e.#
        ##########
        """;

    [Fact]
    public void A_full_combo_pays_one_coin_which_is_banked_at_the_exit_and_never_paid_again()
    {
        Define("next", "####\n...#\n...#\n####", more: "left: test_room");
        for (var visit = 0; visit < 2; visit++)
        {
            Room(OneTarget, Targets, "right: next");
            // A full combo slows the game down. Waiting for the slowdown first keeps the next line
            // from passing at once, since the scale is 1 before it too.
            Until(() => God._god.gameFrameRate < 1);
            Until(() => Clock.Scale == 1);
            // The coin is not banked yet: the total is 0 on the first visit and 1 on the second,
            // and leaving brings it to 1 both times.
            Assert.Equal((3, visit), (Manager.currentCombo, Save.totalCoins));

            HoldUntil("Right", () => Scenes.Current == "next");
            Assert.Equal(1, Save.totalCoins);
        }

        // The kill is worth five and the two hits before it.
        Assert.Equal(2 * 7, Save.totalCrystals);
    }

    [Theory]
    [InlineData(ItemType.NONE, 2.6f, 3.4f)]
    [InlineData(ItemType.OldClock, 9, 13)]
    public void A_combo_that_runs_dry_is_lost(ItemType item, float least, float most)
    {
        Save.equipedItems.Add(item);
        Room(TwoTargets, Targets);
        Until(() => Manager.currentCombo == 1);

        // The limit is raised because the clock item may stretch the wait to 13 s, beyond the
        // default 10.
        Assert.InRange(Until(() => Manager.currentCombo == 0, within: 20), least, most);
        Assert.True(PilkoManager.comboLost);
        Assert.Equal(5, Manager.collectedCrystals);
    }

    [Fact]
    public void Filling_the_meter_gives_the_second_hit_point_back()
    {
        Save.currentHP = 1;
        // With 30 lives the enemy outlasts the test, so he bounces on it until the meter is full.
        Room(TwoTargets, "e: {EnemyGround, vel: 0, life: 30}");

        Until(() => Save.currentHP == 2, within: 20);

        Assert.InRange(Manager.currentCombo, 3, 15);
        Assert.Equal(Manager.Combo.pointAfterRecoverLife, Manager.GetNormalizedComboTimer(), 0.05f);
    }

    [Fact]
    public void A_heart_won_by_the_meter_appears_on_the_screen()
    {
        Save.currentHP = 1;
        Room(TwoTargets, "e: {EnemyGround, vel: 0, life: 30}");

        Until(() => Save.currentHP == 2, within: 20);
        Frames(10);

        // The heart has to be between 5 units below the hero and half a unit below the top of the
        // view.
        Assert.InRange(Manager._floatingLife.Node.Y, Hero.Node.Y - 5, Lens.FromCanvas(Picture.Size).Y - 0.5f);
    }

    [Fact]
    public void A_coin_whose_challenge_was_stored_as_won_survives_a_death()
    {
        Room("#######\n#.....#\n#@.*..#\n#######");
        HoldUntil("Right", () => Manager.collectedCrystals == 1);

        CurrentRoom.SaveSceneData(true);
        // Manager is looked up anew at each use, so the old instance is kept to notice when the
        // death has replaced it.
        var fallen = Manager;
        Manager.LooseLife(2);
        Until(() => Manager != fallen);

        // The stored coin is kept, while the crystal, never carried through an exit, is lost.
        Assert.Equal((1, 0), (Save.totalCoins, Save.totalCrystals));
    }
}
