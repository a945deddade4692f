/*
 * Covers the Tome's appearances: his tips in quiet spots and cleared arenas, his arrival when an
 * arena is won, and his talks after bosses. What he says depends on the save, so the tests set
 * crystals, items, beaten bosses or played rooms and then enter the room again to see his next
 * line. Talks that hold the hero go through HearOut, while tips that only open near him are read
 * from Bubble.
 */
namespace Pilko.Tests;

public sealed class TomeTests : StoryTest
{
    const string ArenaRoom = "tdm_a_HornArena";

    [Fact]
    public void He_leaves_a_quiet_spot_after_his_last_tip_and_starts_again_on_the_next_visit()
    {
        // The middle key has no lines and must be skipped: the second visit gives the third key's
        // tip, and the visit after that starts over with the first.
        const string Legend = "t: {TomeOnFreeArea, keys: [tome_rest_map, untranslated, tome_rest_combo]}";
        Room(Hall("@t..."), Legend);
        Assert.Equal(["tome_rest_map1"], Ask());
        Enter("test_room");
        Assert.Equal(["tome_rest_combo1"], Ask());
        Assert.True(The<TomeFigure>().isHided);
        Assert.Equal(GameInputManager.ControllerMapType.Default, InputMap);

        Enter("test_room");
        Assert.Equal(["tome_rest_map1"], Ask());
    }

    /// <summary>
    /// The rows step down the order of the tips. 5000 crystals are enough for the first; with 4999
    /// the missing item decides, even though a form is there. With an item, the form comes next,
    /// then the lack of an extra life, and with one extra life there is nothing left to say.
    /// </summary>
    [Theory]
    [InlineData(5000, false, false, 0, "tome_tip_rich")]
    [InlineData(4999, false, true, 0, "tome_tip_items")]
    [InlineData(0, true, true, 0, "tome_tip_forms")]
    [InlineData(0, true, false, 0, "tome_tip_lives")]
    [InlineData(0, true, false, 1, null)]
    public void In_a_cleared_arena_he_gives_the_first_tip_that_applies(
        int crystals, bool hasItem, bool hasForm, int extraLives, string? tip)
    {
        Save.playedArenas[ArenaRoom] = new() { clearedArena = true };
        (Save.totalCrystals, Save.alfredoItemsBool[default], Save.bossKilled["Rock"]) = (crystals, hasItem, hasForm);
        Save.upgradeLevels[(int)GameSaveData.UpgradeTye.ExtraLife] = extraLives;
        Enter(ArenaRoom);
        // His tip opens when the hero is beside him and closes when he is back at X 1, without
        // holding him.
        MoveHeroTo(TomeAfterArena.Instance.Node.X);
        Assert.Equal(tip, Bubble?.Words.Term);
        MoveHeroTo(1);
        Assert.Null(Bubble);
    }

    [Fact]
    public void He_comes_when_an_arena_is_won_but_not_to_a_replay()
    {
        Enter(ArenaRoom);
        Assert.Empty(Stage.FindAll<TomeFigure>());
        ((Arena)CurrentRoom)._teleporte.ActivateArena();
        // The condition does the fighting as well: each time it is polled it hits one enemy, if
        // there is any, until the Tome is active. The hero is made invulnerable on each poll so
        // that the waves cannot end the test.
        Until(KillUntilHeComes, within: 120);
        Frames(2);
        Assert.Equal("NpcTomeTeleportInverse1", The<TomeFigure>().anim.State);

        // Entering in the NPC way makes this a replay, and a replay must not bring him.
        Enter(ArenaRoom, God.EnterInSceneWays.NPC);
        Assert.Empty(Stage.FindAll<TomeFigure>());

        static bool KillUntilHeComes()
        {
            Hero.invulnerable = true;
            Stage.Find<BaseEnemy>()?.PilkoHit(1, stompState: false);
            return TomeAfterArena.Instance.Node.Active;
        }
    }

    [Fact]
    public void After_guardians_he_tells_one_part_of_the_story_a_victory_and_then_only_remarks()
    {
        Room(Hall("@.....t....."), "t: {TomeAfterBoss, bossKilled: Rock}");
        Assert.Empty(Stage.FindAll<TomeAfterBoss>());

        Beat("Rock");
        // Three boss rooms count as played, yet each visit may tell only one part, so the two
        // parts need two visits.
        Save.playedBossRooms = new() { ["lab_Boss"] = new(), ["ap_Boss"] = new(), ["FinalBoss"] = new() };
        foreach (var part in new[] { "tome_AfterFirstBoss", "tome_AfterSecondBoss" })
        {
            Enter("test_room");
            Assert.Equal(Lines(part), HearOut());
            Assert.Equal((true, false), (The<TomeFigure>().isHided, Hero._isFacingRight));
        }

        Enter("test_room");
        var remarks = new List<string?>();
        // Each approach must bring a different remark. They come in no fixed order, so they are
        // sorted before being compared with the full list.
        for (var approach = 0; approach < 3; approach++)
        {
            MoveHeroTo(6.5f);
            Until(() => Bubble != null, within: 1);
            remarks.Add(Bubble!.Words.Term);
            MoveHeroTo(1);
        }

        Assert.Equal(Lines("tome_victory_"), remarks.Order());
    }

    [Fact]
    public void After_a_miniboss_he_speaks_once()
    {
        Beat("MiniBoss");
        Room(Hall("@.....t....."), "t: {TomeAfterBoss, bossKilled: MiniBoss, isMiniboss: true, region: TDM}");
        Assert.Equal(Lines("tome_AfterFirstMiniboss"), HearOut());
        Enter("test_room");
        Assert.Empty(Stage.FindAll<TomeAfterBoss>());
    }
}
