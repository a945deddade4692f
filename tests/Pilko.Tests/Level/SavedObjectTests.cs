/*
 * Tests objects whose outcome must outlast a visit to their room, such as chests, cages, coin
 * doors and shrines, together with the exits that join rooms. A test builds its room from a text
 * grid with Room, after defining any neighbour that an exit leads to, then moves the hero or
 * presses buttons and reads the result from Save, Manager and the objects. Revisit loads the same
 * room again, so what is asserted after it has to come from the save and not from objects left on
 * the stage.
 */
using static Pilko.Game.GameInputManager;

namespace Pilko.Tests;

public sealed class SavedObjectTests : LevelTest
{
    /// <summary>
    /// The left side is open in three rows for an exit and the right side is shut. Column 0 is x
    /// -1, so the cage in column 8 stands at x 7.
    /// </summary>
    const string CageRoom = """
        #..........#
        ...........#
        ...........#
        ...@....J..#
        ############
        """;

    [Fact]
    public void An_exit_leads_on_and_glows_towards_a_shrine_room()
    {
        Define("tdm_r_rest", "#....#\n.....#\n.....#\n######", more: "left: test_room");
        Room("#....#\n#.....\n#.@...\n######", more: "right: tdm_r_rest");
        var glow = Stage.FindAll<SpriteView>().Single(view => view.Node.Name == "RecoverGlow").Node;
        // The exit is on the right edge, so half a cell less puts the glow on its inner side.
        Assert.Equal((The<Exit>().Node.X - 0.5f, 1), (glow.X, glow.ScaleX));

        HoldUntil("Right", () => Scenes.Current == "tdm_r_rest");
        Assert.Equal(-1, Hero.Node.X, 0.2f);
        Assert.Single(Save.levelSequenceItems);
    }

    [Theory]
    [InlineData(false, "FinalBoss")]
    [InlineData(true, "RUreda")]
    public void The_last_gate_leads_to_the_boss_until_the_double_is_beaten(bool beaten, string leadsTo)
    {
        Define("FinalBoss", Hall("@.."));
        Define("RUreda", Hall("@.."));
        Room("#....#\n#.....\n#.@...\n######", more: "right: FinalBoss");
        // Set after the room is built with an exit that names FinalBoss, so the choice between the
        // two rooms has to be made later than the build.
        Save.EvilPilkoKilled = beaten;
        HoldUntil("Right", () => Scenes.Current != "test_room");
        Assert.Equal(leadsTo, Scenes.Current);
    }

    [Fact]
    public void A_chest_pays_at_each_hit_and_stays_gone()
    {
        Room(Hall("@..c.."), "c: {Chest, amountPerHit: 2, amoutCrystals: 10}");
        var chest = The<Chest>();
        MoveHeroTo(3.5f, 2);
        // The hero is put over the chest once and no button is pressed. Two payments of
        // amountPerHit make 2 and 4, and the last step adds the whole of amoutCrystals: 4 + 10 =
        // 14.
        foreach (var paid in new[] { 2, 4, 14 })
        {
            Until(() => Manager.collectedCrystals == paid, within: 2);
        }

        Until(() => !chest.Exists());
        Assert.Equal((14, 0), (Manager.collectedCrystals, Manager.currentCombo));
        Revisit();
        Assert.Empty(Stage.FindAll<Chest>());
    }

    [Fact]
    public void A_bag_a_coin_and_a_bud_answer_to_a_touch_once_and_for_all()
    {
        Room(Hall("@.b.$.f..."), "b: Bag, f: InteractiveObjectsBG");
        HoldUntil("Right", () => Hero.Node.X > 8);
        Assert.Equal(25, Manager.collectedCrystals);
        Revisit();
        Assert.Equal(1, Save.totalCoins);
        // The bag is looked for as a Chest, so this holds a meaning only while a Bag entry builds
        // one.
        Assert.Empty(Stage.FindAll<Chest>());
        Assert.Empty(Stage.FindAll<SceneComboCoin>());
        var bud = The<InteractiveObjectsBG>().animator;
        // Progress 1 is the end of the animation: the bud is found in bloom, not opening a second
        // time.
        Assert.Equal(("Bloom", 1), (bud.State, bud.Progress));
    }

    [Fact]
    public void A_rescue_puts_the_hero_back_at_the_exit_that_the_room_counts_first()
    {
        Define("other", Hall("@.."));
        Define("onwards", Hall("@.."));
        // The steps build on each other: the first opens the right wall beside the cage, the
        // second takes the hero's mark from column 3, and the third puts it two cells left of the
        // cage, which gives "......@.J...".
        Room(CageRoom.Replace(".J..#", ".J...").Replace("\n...@", "\n....").Replace("..J", "@.J"),
            "J: {Jail, animal: armadillo_pink}", "left: other\nright: onwards\nfirstExit: onwards");
        var jail = The<Jail>();
        jail.OpenIt();
        Until(() => jail.spechBox.Active);
        // A press soon after the box opens is ignored, as the next test checks, so the wait is
        // needed before the tap.
        Seconds(2);
        Tap("UIConfirm");
        Until(() => Hero.canUseController);

        // The right exit is in column 11, which is x 10. With no firstExit and only a left exit,
        // the next test expects -1.
        Assert.Equal(10, Hero.Node.X);
    }

    [Fact]
    public void Three_stomps_free_an_animal_for_one_coin_and_the_hero_is_put_back_at_the_exit()
    {
        Define("other", Hall("@.."));
        Room(CageRoom, "J: {Jail, animal: armadillo_pink}", "left: other");
        var jail = The<Jail>();
        for (var i = 0; i < 3; i++)
        {
            // Checked before each stomp, so the animal is still locked after two and the third
            // must free it.
            Assert.False(Save.unlockedAnimals["armadillo_pink"]);
            StompFrom(7.5f, 2.5f);
        }

        // Both ways to open the cage are tried again on the open one, and the coin count must stay
        // at 1.
        jail.CollideWithPilko(StompState.Stomp);
        jail.OpenIt();
        Assert.True(Save.unlockedAnimals["armadillo_pink"]);
        Assert.Equal(1, Save.totalCoins);

        Until(() => jail.spechBox.Active);
        Assert.Equal(Terms.Get("armadillo_pink"), jail.textBox.Text);
        Tap("UIConfirm");
        // The box still stands two seconds after the early press, so that press was dropped and
        // not kept for later.
        Seconds(2);
        Assert.True(jail.spechBox.Active, "A press in the first moment must not skip the thanks.");

        Tap("UIConfirm");
        Until(() => Hero.canUseController);
        Assert.Equal((-1, false, ControllerMapType.Default), (Hero.Node.X, Hero.invulnerable, InputMap));
        Assert.False(CurrentRoom.sceneChanging, "The game can be paused again.");

        Revisit();
        Assert.Equal((true, null), (The<Jail>().saved, The<Jail>().animal));
    }

    [Theory]
    [InlineData(God.Pilkos.FirePilko, 0)]
    [InlineData(God.Pilkos.LeafPilko, 3)]
    public void A_special_move_breaks_a_cage_at_once_unless_it_is_the_leaf_forms(God.Pilkos form, int lifeLeft)
    {
        Room(Hall("@..J..."), "J: Jail");
        AirDashAs(form);
        Assert.Equal(lifeLeft, The<Jail>().life);
    }

    /// <summary>
    /// The price is coinsNeeded plus the coins from the tutorial, 10 + 3 = 13, so 12 is one short
    /// and 13 is just enough.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void The_coin_door_opens_for_good_to_enough_coins_and_takes_none(int coins, bool opens)
    {
        (Save.totalCoins, Save.coinsCollectedInTutorial) = (coins, 3);
        Room(Hall("@........."), more: "things: [{CoinDoor: [6, 3], coinsNeeded: 10, subtractTutorial: true}]");
        MoveHeroTo(4);
        Assert.Equal($"{coins}/13", The<CoinDoor>().amountCoins.Text);
        Tap("InteractNPC");
        Seconds(2);
        Assert.Equal((coins, ControllerMapType.Default), (Save.totalCoins, InputMap));

        // The door is tried only after a reload, which proves that its opening was saved. It
        // stands at x 6, so a hero beyond 7 has passed it.
        Revisit();
        Tap("Right", frames: 80);
        Assert.Equal(opens, Hero.Node.X > 7);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0.25f)]
    public void False_ground_is_see_through_while_the_hero_is_in_it_or_has_the_upgrade(int upgrade, float alphaOutside)
    {
        Save.upgradeLevels[(int)GameSaveData.UpgradeTye.ViewSecretAreas] = upgrade;
        Room("#...####\n#@..%%%#\n########");
        var view = The<Secret>().tilemap;
        HoldUntil("Right", () => view.Tint.Alpha < 0.3f);
        MoveHeroTo(0.5f);
        // Gives the tint time to settle, since it is compared with its final value and not with a
        // limit.
        Seconds(1);
        Assert.Equal(alphaOutside, view.Tint.Alpha, 0.01f);
    }

    [Fact]
    public void A_shrine_heals_becomes_the_checkpoint_and_gives_a_shield_on_the_talk_button()
    {
        Room(Hall("@.....S....."));
        var shrine = The<RecoverShrine>();
        (Save.currentHP, Save.currentLives) = (1, 1);
        Assert.True(Manager.recoveryArrow.sprite.IsAwake);
        Assert.Equal(0, Manager.recoveryArrow.Node.Angle, 3f);

        MoveHeroTo(6.5f);
        // Coming near is enough here: no button has been pressed yet, but health, lives and
        // checkpoint are already set.
        Assert.Equal(("test_room", 2, 3), (Save.checkPointScene, Save.currentHP, Save.currentLives));
        Assert.False(Manager.recoveryArrow.sprite.IsAwake || Manager.HasAdsShield);
        Tap("InteractNPC");
        Assert.True(Manager.HasAdsShield);

        MoveHeroTo(10);
        Assert.Equal((false, ControllerMapType.Default), (shrine.recoverButtonPanel.Active, InputMap));
        MoveHeroTo(6.5f);
        // The panel opens again on his return, but without the free button, as the shield has been
        // given.
        Assert.Equal((true, false), (shrine.recoverButtonPanel.Active, shrine.freeBtn.Visible));
    }

    [Fact]
    public void A_shrine_that_needs_a_press_waits_for_it()
    {
        Room(Hall("@..s."), "s: {RecoverShrine, needInteract: true}");
        MoveHeroTo(3.5f);
        Assert.NotEqual("test_room", Save.checkPointScene);
        Tap("InteractNPC");
        Assert.Equal("test_room", Save.checkPointScene);
    }

    /// <summary>
    /// Objects found before this call belong to the earlier visit, so a test must look them up
    /// again afterwards. The few frames let the room come up before it is searched.
    /// </summary>
    static void Revisit()
    {
        CurrentRoom.LoadSceneDirectly(Scenes.Current);
        Frames(6);
    }
}
