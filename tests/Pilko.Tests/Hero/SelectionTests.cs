namespace Pilko.Tests;

public sealed class SelectionTests : GameTest
{
    const string Stand = """
        ########
        #......#
        #.@t...#
        ########
        """;

    [Theory]
    [InlineData(1, God.Pilkos.RockPilko)]
    [InlineData(2, God.Pilkos.BasePilko)]
    public void The_carousel_stops_time_skips_locked_forms_and_applies_its_choice(int moves, God.Pilkos chosen)
    {
        Save.changePilko = Save.bossKilled["Rock"] = true;
        Room(Stand, "t: Point");

        Hold("SPilko");
        Frames(3);
        for (var i = 0; i < moves; i++)
        {
            Tap("Right", frames: 20);
        }

        Assert.Equal(0, Clock.Scale);
        Release("SPilko");
        Frames(1);

        Assert.Equal((chosen, 1), (Save.activePilko, Clock.Scale));
        Assert.Equal(chosen.ToString(), Manager.anim.Clips.Name);
    }

    [Theory]
    [InlineData(1, "BasePilko")]
    [InlineData(2, "BasePilko_King")]
    public void The_wardrobe_lets_him_leave_only_in_a_skin_that_he_owns(int steps, string worn)
    {
        Room(Stand, "t: PilkoChangeSkinTotem");
        Tap("InteractNPC");
        Frames(2);
        for (var i = 0; i < steps; i++)
        {
            Tap("Up");
        }

        Tap("UIBack");
        Frames(2);

        Assert.Equal((worn, God.Pilkos.BasePilko, 1), (Manager.anim.Clips.Name, Save.activePilko, Clock.Scale));
    }

    [Theory]
    [InlineData(false, "2 0 2")]
    [InlineData(true, "1 2 0")]
    public void A_skin_totem_steps_through_the_skins_that_he_may_wear(bool hasGold, string skins)
    {
        Save.receivedGoldSkin = hasGold;
        Room(Stand, "t: PilkoTotemSkin");

        var worn = Enumerable.Range(0, 3).Select(_ =>
        {
            Tap("InteractNPC");
            return Save.pilkoBasicSkin;
        });

        Assert.Equal(skins, string.Join(' ', worn));
    }

    [Fact]
    public void A_form_crystal_unlocks_its_form_for_good()
    {
        Room(Stand, "t: LeafCrystal");
        HoldUntil("Right", () => Save.leafPilkoUnlocked);

        Save.LoadDictionaryStrings();
        Enter(Scenes.Current);

        Assert.True(Save.leafPilkoUnlocked);
        Assert.Empty(Stage.FindAll<LeafCrystal>());
    }
}
