/*
 * Plays the ending, the credits and the last evil exit with simulated presses, and checks text,
 * timing, lives and scene changes. Ending and Credits look up their component at every access, so
 * a test has to enter the scene before using them. Tests of the ending load it with Scenes.Enter
 * and let two frames pass, then turn its lines either by hand or through ReadOn. Until gives back
 * the seconds it waited, which lets a test check a delay as well as an outcome.
 */
using static Pilko.Game.GameInputManager;

namespace Pilko.Tests;

public sealed class EndingTests : StoryTest
{
    static FinalSceneController Ending => The<FinalSceneController>();

    static CreditsScroll Credits => The<CreditsScroll>();

    [Fact]
    public void Each_line_of_the_ending_stands_a_second_before_a_confirm_turns_it_and_then_the_credits_load()
    {
        Scenes.Enter(FinalSceneController.SceneName);
        Frames(2);
        var lines = new List<string>();
        // One line is added per pass, so the loop ends after as many confirms as the pictures have
        // keys in total.
        while (lines.Count < Ending.scenes.Sum(scene => scene.keys.Length))
        {
            var line = Ending.textIntro.Term!;
            lines.Add(line);
            // This press comes before the button shows and has to be ignored: the term must still
            // be the same afterwards.
            Tap("UIConfirm");
            Assert.Equal(line, Ending.textIntro.Term);

            Assert.InRange(Until(() => Ending.confirmButton.Visible, within: 2), 0.9f, 1.1f);
            Tap("UIConfirm");
        }

        // Pages 1 to 4 are joined in order, so a missing, repeated or misplaced line fails here.
        Assert.Equal(Enumerable.Range(1, 4).SelectMany(page => Lines($"ending_page{page}_")), lines);
        // The wait starts at the confirm that turned the last line, and the scene change is
        // allowed one second more after the flag is set.
        Assert.InRange(Until(() => Save.finalHistoryShowed, within: 4), 3.1f, 3.3f);
        Until(() => Scenes.Current == FinalSceneController.CreditsScene, within: 1);
        Assert.Equal("", Save.lastLoadedScene);
    }

    [Fact]
    public void The_second_line_of_the_rising_picture_looks_up_and_the_words_do_not_fade_in_again()
    {
        Scenes.Enter(FinalSceneController.SceneName);
        Frames(2);
        // Two confirms lead past page 1 to the third line, the first one of page 2.
        ReadOn(lines: 2);
        Assert.Equal("ending_page2_1", Ending.textIntro.Term);
        Seconds(1);
        Assert.Equal(1, Ending._anim.Progress);

        ReadOn(lines: 1);
        // A fade begun again by this confirm would still be expected below 1 after a tenth of a
        // second, so the check must come this soon.
        Seconds(0.1f);
        Assert.Equal(("ending_page2_2", 1f), (Ending.textIntro.Term, Ending._anim.Progress));
        Assert.True(Ending.scenes[1].anim.IsPlaying("Up"));
    }

    [Fact]
    public void Every_line_of_the_ending_fits_its_box_in_every_language()
    {
        Scenes.Enter(FinalSceneController.SceneName);
        Frames(2);
        foreach (var language in Terms.Languages)
        {
            Terms.Language = language;
            // Terms are put in the box directly instead of being played through. The language is
            // set first because the line count depends on the translated text, and the lower bound
            // of 1 also rejects a text with no lines.
            Assert.All(Ending.scenes.SelectMany(scene => scene.keys), term =>
            {
                Ending.textIntro.Term = term;
                Assert.InRange(Ending.textIntro.LineCount, 1, 2);
            });
        }
    }

    [Fact]
    public void Every_picture_of_the_ending_is_drawn()
    {
        Scenes.Enter(FinalSceneController.SceneName);
        Frames(2);

        Assert.All(Ending.scenes, scene => Assert.True(Themes.Exists(scene.panel.Require<Backdrop>().Theme)));
    }

    /// <summary>
    /// The expected number is the larger of kept and the full count. With 0 or 2 lives left, kept
    /// is 0 and the full count decides; with 9 left, the hero keeps 9 unless the full count is
    /// higher.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(2, true, 0)]
    [InlineData(9, false, 9)]
    public void The_credits_begin_with_full_lives_however_many_were_left(int lives, bool wearsTheTurtle, int kept)
    {
        Save.currentLives = lives;
        // This level of the upgrade is the 1 added to baseLifeAmount in the expected sum.
        Save.upgradeLevels[(int)GameSaveData.UpgradeTye.ExtraLife] = 1;
        if (wearsTheTurtle)
        {
            Save.alfredoItemsBool[ItemType.turtleLife] = true;
            Save.EquipItem(ItemType.turtleLife);
        }

        Scenes.Enter(FinalSceneController.SceneName);
        Frames(2);
        Assert.False(Manager.Exists());
        ReadOn(lines: Ending.scenes.Sum(scene => scene.keys.Length));
        Until(() => Scenes.Current == FinalSceneController.CreditsScene, within: 4);

        var turtle = wearsTheTurtle ? (int)Save.alfredoItemsData[ItemType.turtleLife].effectorVariable : 0;
        Assert.Equal(Math.Max(kept, God._god.baseLifeAmount + 1 + turtle), Save.currentLives);
    }

    [Fact]
    public void The_Tome_speaks_as_the_hero_runs_up_to_him_and_a_hasty_confirm_does_not_wave_him_away()
    {
        Enter(FinalSceneController.CreditsScene);
        Assert.Equal(ControllerMapType.Default, InputMap);
        Assert.False(Credits.npcDialog.Active);

        // No key is pressed up to here, so the hero has to get to the Tome without the player.
        Until(() => Credits.dialogShowed, within: 4);
        Assert.Equal(ControllerMapType.UI, InputMap);
        Assert.InRange(Hero.Node.X, Credits.Node.X - 2, Credits.Node.X + 2);
        // A confirm 1.5 seconds into the dialog is ignored, while one half a second later closes
        // it and opens the credits panel.
        Seconds(1.5f);
        Tap("UIConfirm");
        Assert.True(Credits.npcDialog.Active);
        Assert.False(Credits.creditPanel.Active);

        Seconds(0.5f);
        Tap("UIConfirm");
        Assert.False(Credits.npcDialog.Active);
        Assert.True(Credits.creditPanel.Active);
    }

    [Fact]
    public void A_hero_who_has_not_reached_the_Tome_after_eight_seconds_is_put_beside_him()
    {
        // The wall in column 5 stands between N and the CreditsScroll in column 10, so the dialog
        // cannot come about by running there.
        Room("#....#........#\n#.N..#....s...#\n###############", "s: CreditsScroll",
            "manager: {BaseSceneManager, isCreditScene: true}");
        // No dialog at 7.8 seconds and one by 8.2 pins the limit to about eight.
        Seconds(7.8f);
        Assert.False(Credits.dialogShowed);

        Until(() => Credits.dialogShowed, within: 0.4f);
        Assert.Equal(Credits.pointRealocatePilko.X, Hero.Node.X, 0.2f);
    }

    [Fact]
    public void Holding_confirm_rolls_the_credits_faster_but_the_way_home_needs_a_new_press_after_the_end()
    {
        Enter(FinalSceneController.CreditsScene);
        // Calling this directly skips the run. The two seconds that follow outlast the time in
        // which a confirm is ignored, so the tap opens the credits.
        Credits.PilkoIsOnTop();
        Seconds(2);
        Tap("UIConfirm");

        Seconds(1);
        // The bar falls from 1 to 0, so 1 minus its value is the part already rolled. If the first
        // second rolls 0.01, the held second must roll 0.04, leaving the bar at 0.95.
        var slow = 1 - Credits.bar.Value;
        Hold("UIConfirm");
        Seconds(1);
        Assert.Equal(4 * slow, 1 - Credits.bar.Value - slow, 0.002f);

        // At this speed the whole bar takes 1 / scrollVelOnButtonDown seconds, and the wait must
        // be shorter because two seconds have already been rolled.
        var held = Until(() => Credits.creditEnded, within: 1 / Credits.scrollVelOnButtonDown + 1);
        Assert.True(held < 1 / Credits.scrollVelOnButtonDown);
        Assert.True(Credits.key.Active && Credits.closeBtn.Active);
        // The button is still down here, so staying in the scene shows that a hold does not count
        // as the new press.
        Seconds(3);
        Assert.Equal(FinalSceneController.CreditsScene, Scenes.Current);

        Release("UIConfirm");
        Frames(1);
        Tap("UIConfirm");
        Until(() => Scenes.Current == GameSaveData.Hub, within: 1);
        Assert.Equal("", Save.lastLoadedScene);
    }

    [Fact]
    public void A_confirm_just_after_the_credits_end_is_ignored()
    {
        Enter(FinalSceneController.CreditsScene);
        Credits.PilkoIsOnTop();
        Seconds(2);
        Tap("UIConfirm");
        // Puts the bar just short of its end, so the credits finish without being rolled through.
        Credits.bar.Value = 0.001f;
        Until(() => Credits.creditEnded, within: 1);

        Seconds(1.5f);
        Tap("UIConfirm");
        // Gives a wrongly accepted press time to change the scene, and also brings the next tap to
        // about two seconds after the end, when it counts.
        Seconds(0.5f);
        Assert.Equal(FinalSceneController.CreditsScene, Scenes.Current);

        Tap("UIConfirm");
        Until(() => Scenes.Current == GameSaveData.Hub, within: 1);
    }

    [Theory]
    [InlineData(false, Exit.FinalBossRoom)]
    [InlineData(true, GameSaveData.Hub)]
    public void The_last_evil_exit_leads_to_the_king_until_the_double_is_beaten_and_then_home(bool beaten, string next)
    {
        Define(Exit.FinalBossRoom, "#####\n#@..#\n#####");
        Save.EvilPilkoKilled = beaten;
        // The row is open on the right, so holding Right walks out. The exit names the boss room
        // in both cases, which leaves EvilPilkoKilled alone to turn the hero home.
        Room("#.....\n#@....\n######", more: $"right: {Exit.FinalBossRoom}");
        HoldUntil("Right", () => Scenes.Current == next, within: 4);
    }

    /// <summary>
    /// Needs the ending scene to be loaded. It waits for the button before each tap because an
    /// earlier press would be ignored and the count of lines would be off.
    /// </summary>
    static void ReadOn(int lines)
    {
        for (var line = 0; line < lines; line++)
        {
            Until(() => Ending.confirmButton.Visible, within: 2);
            Tap("UIConfirm");
        }
    }
}
