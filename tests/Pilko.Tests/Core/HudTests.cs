/*
 * Tests the heads-up display: lives, quest panels, the combo bar, timed effects, fades and the
 * form selector. Most tests call the Hud's methods directly and read its widgets straight
 * afterwards, while the selector tests go through held inputs and the clock. Quest panels depend
 * on call order: EnterInAPlayableScene starts a room afresh, the first report tells how the quest
 * stands, and only a later change to done counts as a win.
 */
namespace Pilko.Tests;

public sealed class HudTests : GameTest
{
    public HudTests() => Room("""
        #..........#
        #..@.......#
        ############
        """);

    [Fact]
    public void Lives_above_the_maximum_are_cut_back()
    {
        var most = God._god.MaxLives;
        (Save.currentLives, Save.currentHP) = (most + 1, 1);
        // One life too many is cut back in the save as well as in the text, and one health point
        // leaves the first of two hearts visible.
        Hud.SetLife();
        Assert.Equal((most, $"{most}/{most}"), (Save.currentLives, Hud.totalLife.Text));
        Assert.Equal([true, false], Hud.hearts.Select(heart => heart.Visible));
    }

    [Theory]
    [InlineData("combo", 1)]
    [InlineData("crystals", 1)]
    [InlineData("coin", 1)]
    [InlineData("cage", 0)]
    public void A_quest_wins_its_coin_only_when_finished_during_play(string quest, int coinsHeld)
    {
        var (panel, report) = Quest(quest);
        Hud.EnterInAPlayableScene();
        // Done on the first report means it was finished earlier, so the panel shows but stays
        // closed and no coin is won.
        report(true);
        Assert.Equal((true, false, 0), (panel.Visible, panel.IsOpen, Hud.collectedComboCoins));

        Hud.EnterInAPlayableScene();
        report(false);
        Assert.True(panel.IsOpen);

        // Set before the winning report, because the text checked below shows the saved total at
        // that moment.
        Save.totalCoins = 7;
        report(true);
        Assert.Equal((coinsHeld, coinsHeld > 0), (Hud.collectedComboCoins, Hud.colelctedCoinsGroup.Visible));
        Assert.Equal("7", Hud.collectedCoins.Text);

        Hud.HideQuestText();
        Seconds(1);
        // The picture's right edge must fall between medal and progress: a hidden panel keeps its
        // medal in view and its progress text outside.
        Assert.InRange(Picture.Size.X, panel.Medal.Bounds.Max.X, panel.Progress.Bounds.Min.X);
    }

    [Fact]
    public void Praise_stays_behind_in_the_room_that_earned_it()
    {
        Hud.CheckQuestPilkoCombo(SavedLevelData.Open);
        Hud.CheckQuestPilkoCombo(SavedLevelData.Done);
        Assert.True(Hud.completeComboQuestText.Active);

        Hud.EnterInAPlayableScene();
        Assert.False(Hud.completeComboQuestText.Active);
    }

    [Fact]
    public void The_last_crystal_pays_once()
    {
        Hud.SetCollectableCrystalsQuest(0, 2);
        Hud.SetCollectableCrystalsQuest(2, 2);
        // The repeated full count must not pay again, or the text would no longer read +1.
        Hud.SetCollectableCrystalsQuest(2, 2);
        Assert.Equal("+1", Hud.pilkoCoinsColectedText.Text);
    }

    [Fact]
    public void The_hud_is_platinum_only_where_nothing_is_left_to_win()
    {
        var platinum = Art.Sprite("QuestPlate", "Platinum");
        Assert.Same(platinum, Hud.crystalQuestGroup.Plate.Sprite);

        // Three crystals give the room something left to win, so the plate loses its platinum
        // sprite.
        CurrentRoom.totalCrystalsInScene = 3;
        Hud.CheckPlatinedSprites();
        Assert.NotSame(platinum, Hud.crystalQuestGroup.Plate.Sprite);
    }

    [Theory]
    [InlineData(false, "comboLost", true)]
    [InlineData(true, "scoreMultiplyer", false)]
    public void A_lost_combo_greys_the_bar_except_on_the_ghost_ship(bool ghostShip, string caption, bool grey)
    {
        (CurrentRoom.isGhostShip, PilkoManager.comboLost) = (ghostShip, true);
        Hud.SetCombo(2);
        Hud.UpdateComboBar(0.5f);
        Assert.Equal((caption, grey), (Hud.timerText.Term, Hud.comboBar.Color == Hud.disabledComboColor));
        // On the ghost ship the bar counts as showing although the combo group itself is hidden.
        Assert.Equal((true, !ghostShip), (Hud.ComboBarIsShowing, Hud.comboGroup.Visible));
    }

    [Fact]
    public void Effects_switch_themselves_off_even_while_time_stands_still()
    {
        Node[] effects = [Hud.flash, Hud.checkpointFeedback, Hud.changeRegion, Hud.SaveInfoPanel, Hud.blackScreen.Node];
        // With the scale at 0 the effects can only end by time that ignores it.
        Clock.Scale = 0;
        Hud.Flash(1);
        Hud.MarkedCheckpoint();
        Hud.ChangeRegion();
        Hud.OpenSaveInfoPanel(true);
        Hud.FadeOut();
        Frames(2);
        Assert.All(effects, effect => Assert.True(effect.Active));

        Seconds(4);
        Assert.All(effects, effect => Assert.False(effect.Active));
    }

    [Fact]
    public void A_scene_with_no_hero_is_not_left_in_the_dark()
    {
        Scenes.Register("empty", () => { });
        Hud.SetCombo(1);
        Hud.FadeIn();
        Seconds(1);
        // FadeIn ends in full black and stays there, which is the state the scene without a hero
        // has to clear.
        Assert.Equal((true, 1), (Hud.blackScreen.Visible, Hud.blackScreen.Alpha));

        BaseSceneManager.DestroyHero();
        Scenes.Enter("empty");
        // With the hero destroyed, the selector input and the heart update must both get by
        // without him.
        Tap("SPilko");
        Hud.SetRockHeart(false);
        Until(() => !Hud.blackScreen.Visible, within: 1);
    }

    [Fact]
    public void Closing_the_form_selector_does_not_start_time_behind_the_map()
    {
        Hold("Map");
        Tap("SPilko", frames: 3);
        // The selector has been opened and closed by now, but the held map still keeps time
        // stopped.
        Assert.Equal(0, Clock.Scale);

        Release("Map");
        Frames(1);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_form_selector_shows_while_its_action_is_held()
    {
        Hold("SPilko");
        Frames(2);
        Assert.True(Hud.pilkoSelectorPanel.Has<PilkoSelectorJoy>() && Hud.pilkoSelectorPanel.Active);

        Release("SPilko");
        Frames(2);
        Assert.False(Hud.pilkoSelectorPanel.Active);
    }

    /// <summary>
    /// Pairs a quest's panel with a function that reports it as done or open, hiding the different
    /// calls behind one bool. For crystals, done becomes 5 of 5 and open 0 of 5. Any name not
    /// listed gets the jail quest.
    /// </summary>
    static (QuestPanel, Action<bool>) Quest(string name) => name switch
    {
        "combo" => (Hud.questPilkoComboGroup, done => Hud.CheckQuestPilkoCombo(done ? 2 : 1)),
        "crystals" => (Hud.crystalQuestGroup, done => Hud.SetCollectableCrystalsQuest(done ? 5 : 0, 5)),
        "coin" => (Hud.questPilkoCoinGroup, done => Hud.SetComboCoinQuest(true, done)),
        _ => (Hud.questJailGroup, done => Hud.SetJailQuest(true, done)),
    };
}
