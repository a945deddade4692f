/*
 * Checks the ways of changing the hero's form or skin: the carousel on a held button, the fan on a
 * phone, the wardrobe, the totems and the form crystals. The selectors stop the clock while they
 * are open, so many tests compare the chosen form and Clock.Scale together: 0 while choosing, 1
 * once it is over. The save decides which forms are unlocked, and is therefore filled before the
 * room is built. StandOnAPhone prepares the touch tests and returns the point to press.
 */
namespace Pilko.Tests;

public sealed class SelectionTests : MenuTest
{
    const string Stand = """
        ########
        #......#
        #.@t...#
        ########
        """;

    /// <summary>
    /// Only the rock form is unlocked besides the base form, so one step reaches it and a second
    /// wraps round to the base form.
    /// </summary>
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
        // The choice is applied on letting go, not at each step.
        Release("SPilko");
        Frames(1);

        Assert.Equal((chosen, 1), (Save.activePilko, Clock.Scale));
        Assert.Equal(chosen.ToString(), Manager.anim.Clips.Name);
    }

    [Fact]
    public void A_dialog_closes_the_carousel_in_the_form_that_it_opened_with()
    {
        Save.changePilko = Save.bossKilled["Rock"] = true;
        Room(Stand, "t: Point");
        Hold("SPilko");
        Frames(3);
        Tap("Right");

        // SPilko is still held and the choice has moved on by one, yet control passing to the
        // interface must drop that choice and start time again.
        Input.UIControl();

        Assert.Equal((God.Pilkos.BasePilko, 1), (Save.activePilko, Clock.Scale));
    }

    /// <summary>
    /// One step shows a skin that he does not own, so leaving there puts the base skin back. Two
    /// steps reach the king's skin, which he keeps whether he closes with Enter or Escape.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, 1, Key.Escape, "BasePilko")]
    [InlineData(Key.Enter, 2, Key.Enter, "BasePilko_King")]
    [InlineData(Key.UpArrow, 2, Key.Escape, "BasePilko_King")]
    public void The_wardrobe_lets_him_leave_only_in_a_skin_that_he_owns(Key open, int steps, Key close, string worn)
    {
        Room(Stand, "t: PilkoChangeSkinTotem");
        Press(open);
        Press([.. Enumerable.Repeat<InputElement>(Key.UpArrow, steps)]);
        Press(close);

        Assert.Equal((worn, God.Pilkos.BasePilko, 1), (Manager.anim.Clips.Name, Save.activePilko, Clock.Scale));
    }

    /// <summary>
    /// He starts in skin 0. Without the gold skin, number 1 is passed over, which gives 2, 0, 2;
    /// with it the order is 1, 2, 0.
    /// </summary>
    [Theory]
    [InlineData(false, "2 0 2")]
    [InlineData(true, "1 2 0")]
    public void A_skin_totem_steps_through_the_skins_that_he_may_wear(bool hasGold, string skins)
    {
        Save.receivedGoldSkin = hasGold;
        Room(Stand, "t: PilkoTotemSkin");

        // Select is lazy: the taps happen only when string.Join reads the sequence in the
        // assertion, once for each element. Reading it twice would tap six times.
        var worn = Enumerable.Range(0, 3).Select(_ =>
        {
            Tap("InteractNPC");
            return Save.pilkoBasicSkin;
        });

        Assert.Equal(skins, string.Join(' ', worn));
    }

    /// <summary>
    /// He begins in the rock form. A drag of only 10, or one towards (40, 40), ends in the base
    /// form, so those rows also prove a change.
    /// </summary>
    [Theory]
    [InlineData(0, 50, God.Pilkos.FirePilko)]
    [InlineData(40, -40, God.Pilkos.RockPilko)]
    [InlineData(40, 40, God.Pilkos.BasePilko)]
    [InlineData(0, 10, God.Pilkos.BasePilko)]
    public void A_drag_from_the_form_button_picks_the_unlocked_form_in_its_direction(int x, int y, God.Pilkos chosen)
    {
        var button = StandOnAPhone();

        Point(button, down: true);
        Frames(2);
        // The finger stays down while it moves; the fan chooses only when it is lifted at the end
        // point.
        Point(button + new Vector2(x, y), down: true);
        Assert.Equal(0, Clock.Scale);
        Point(button + new Vector2(x, y), down: false);
        Frames(4);

        Assert.Equal((chosen, 1), (Save.activePilko, Clock.Scale));
    }

    [Fact]
    public void A_pad_does_not_open_the_carousel_over_the_fan_and_so_start_time_under_it()
    {
        var button = StandOnAPhone();
        Controls.Connect("Pad");
        Input.ShowAndHideMobileController(true);
        Frames(2);
        Point(button, down: true);
        Frames(2);
        // The fan is already open and has stopped time. The shoulder button must leave it open and
        // the clock at 0.
        Press(PadElement.RightShoulder);
        Assert.Equal((true, 0), (Input.switchPilkoButonsEnabled, Clock.Scale));
    }

    [Fact]
    public void The_wardrobe_stops_time_even_when_it_is_opened_over_the_carousel()
    {
        Room(Stand, "t: PilkoChangeSkinTotem");
        Hold("SPilko");
        Frames(3);
        // SPilko is still held, so two selectors compete for the clock, and closing the carousel
        // must not restart it under the wardrobe.
        Press(Key.Enter);
        Assert.Equal((true, 0), (Hud.pilkoSkinSelectorPanel.Active, Clock.Scale));
    }

    [Fact]
    public void The_form_button_does_nothing_between_scenes_that_have_no_hero()
    {
        StandOnAPhone();
        BaseSceneManager.DestroyHero();
        Input.SPilkoPressed();
        Assert.False(Input.switchPilkoButonsEnabled);
    }

    [Fact]
    public void A_form_that_was_left_during_a_scene_is_free_when_he_takes_it_again()
    {
        Room(Stand, "t: Point");
        Cutscene.Begin();
        Manager.ChangePilko(God.Pilkos.RockPilko, ignoreIfSame: true);
        // The scene has taken control from the rock form, while the base form was put aside still
        // locked. It must not come back with that old lock.
        Assert.False(Hero.canUseController);
        Cutscene.End();

        Manager.ChangePilko(God.Pilkos.BasePilko, ignoreIfSame: true);

        Assert.True(Hero.canUseController);
    }

    [Fact]
    public void The_form_button_does_not_raise_a_fallen_hero()
    {
        var button = StandOnAPhone();
        // Two points are all that he has, so this fells him and his node is inactive. A change of
        // form that activated it would bring him back.
        Manager.LooseLife(2);

        Point(button, down: true);
        Point(button, down: false);

        Assert.Equal((false, 1), (Hero.Node.Active, Clock.Scale));
    }

    [Fact]
    public void A_skin_given_to_another_form_is_not_put_on_this_one()
    {
        Save.activePilko = God.Pilkos.FirePilko;
        Room(Stand, "t: Point");

        Manager.ChangePilkoSkin(God.Pilkos.BasePilko, 1);

        Assert.Equal("FirePilko", Manager.anim.Clips.Name);
    }

    [Fact]
    public void A_form_crystal_unlocks_its_form_for_good()
    {
        Room(Stand, "t: LeafCrystal");
        HoldUntil("Right", () => Save.leafPilkoUnlocked);

        // Reading the save back and entering the room again shows that the unlocking was stored,
        // and that the crystal does not appear a second time.
        Save.LoadDictionaryStrings();
        Enter(Scenes.Current);

        Assert.True(Save.leafPilkoUnlocked);
        Assert.Empty(Stage.FindAll<LeafCrystal>());
    }

    /// <summary>Returns where the form button is.</summary>
    static Vector2 StandOnAPhone()
    {
        Relaunch(phone: true);
        Save.changePilko = Save.bossKilled["Fire"] = Save.bossKilled["Rock"] = true;
        // Starting from the rock form makes a choice of the base form visible as a change.
        Save.activePilko = God.Pilkos.RockPilko;
        Room(Stand, "t: Point");
        return Input.changePilkoButton.Require<Widget>().Bounds.Centre;
    }
}
