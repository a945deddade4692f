/*
 * Checks what a hit, a death and a restart cost the hero, and that his body outlives the room he
 * is in. The tests build a small room, harm or move the hero through the manager or the controls,
 * and then read the save, the manager or the hero. Die is the shared path to a death: it returns
 * only when a new manager has replaced the old one, so what follows it sees the restarted game.
 */
namespace Pilko.Tests;

public sealed class LifeTests : GameTest
{
    /// <summary>
    /// Column 0 is the wall left of x = 0, so the @ in column 2 puts the hero at x = 1.5, and the H
    /// in column 8 lies at x = 7.5, where the checkpoint brings him back.
    /// </summary>
    const string Hall = """
        ############
        #..........#
        #.@.....H..#
        ############
        """;

    [Theory]
    [InlineData(ItemType.NONE, 0)]
    [InlineData(ItemType.moedaMagica, 37)]
    public void A_death_costs_a_life_and_the_rooms_crystals_and_restarts_the_room(ItemType item, int kept)
    {
        Save.equipedItems.Add(item);
        Room(Hall);
        Manager.ReceiveCrystals(37);
        HoldUntil("Right", () => Hero.Position.X > 4);

        Die();

        Assert.Equal((2, 2, kept), (Save.currentLives, Save.currentHP, Save.totalCrystals));
        Assert.Equal(1.5f, Hero.Position.X, 0.01f);
        Assert.Equal(1, Save.levelSequenceItems[^1].die);
    }

    /// <summary>
    /// The tenth is rounded down: 9 loses nothing, 45 loses 4 and 1000 loses 100.
    /// </summary>
    [Theory]
    [InlineData(9, 9)]
    [InlineData(45, 41)]
    [InlineData(1000, 900)]
    public void The_last_life_leads_to_the_checkpoint_and_costs_a_tenth_of_the_bank(int banked, int left)
    {
        Room(Hall);
        (Save.currentLives, Save.totalCrystals, Save.checkPointScene) = (1, banked, Scenes.Current);

        Die();
        Seconds(3);

        Assert.Equal((3, left), (Save.currentLives, Save.totalCrystals));
        Assert.Equal(7.5f, Hero.Position.X, 0.01f);
    }

    [Fact]
    public void The_magic_shield_covers_three_seconds_after_a_hit()
    {
        Save.equipedItems.Add(ItemType.MagicShield);
        Room(Hall);

        // This hit leaves 1 of 2 hit points. The one at 2.9 seconds is absorbed, and the one at
        // 3.1 is fatal.
        Manager.LooseLife(1);
        Seconds(2.9f);
        Manager.LooseLife(1);
        Assert.Equal(1, Save.currentHP);

        Seconds(0.2f);
        Manager.LooseLife(1);
        Assert.True(Manager.PilkoIsDead);
    }

    [Fact]
    public void A_hit_that_takes_both_hit_points_leaves_no_heart_afloat()
    {
        Room(Hall);

        Manager.LooseLife(3);

        Assert.False(Manager._floatingLife.alive);
    }

    [Fact]
    public void Leaving_while_carried_does_not_lose_the_body_with_the_room()
    {
        Define("next", "####\n...#\n...#\n####", more: "left: test_room");
        Room("#####\n#....\n#.@..\n#####", more: "right: next");
        // As a child of a node of this room, he would be destroyed with it unless he is released
        // on leaving.
        Hero.Node.SetParent(Stage.Spawn(new Node("Platform")));

        HoldUntil("Right", () => Scenes.Current == "next");

        Assert.True(Hero.Exists() && Hero.IsRunning);
    }

    [Fact]
    public void A_restart_as_he_meets_a_wall_does_no_harm()
    {
        Room("""
            #....#
            #....#
            #....#
            #....#
            #....#
            #.@..#
            ######
            """);
        Hero.Position = new(3, 4);
        Hold("Right");
        Until(() => Hero._pilkoState == PlatformerBody.PilkoState.WallSliding);
        Frames(5);
        Manager.EndSlidingFx();
        CurrentRoom.RestartScene();
        Frames(3);
        Assert.True(Hero.Enabled);
    }

    static void Die()
    {
        // The old manager is kept before the hit, because the restart is recognised by Manager
        // returning a different object.
        var fallen = Manager;
        Manager.LooseLife(3);
        Assert.Equal(0, Save.currentHP);
        Until(() => Manager != fallen);
    }
}
