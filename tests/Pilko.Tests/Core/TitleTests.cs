/*
 * Plays the title screen through simulated taps and clicks, and checks which scene, panel or save
 * file results. OpenTitle relaunches the game, enters the screen and waits for its opening
 * animation; FillSlots writes save files first and then calls it, so that the relaunched game
 * finds them. The first test goes through PilkoGame.Start and the logo instead. Slot numbers on
 * disk start at 1, while the slot buttons are indexed from 0.
 */
namespace Pilko.Tests;

public sealed class TitleTests : SaveTest
{
    const string Cell = """
        ########
        #......#
        #.@....#
        ########
        """;

    /// <summary>
    /// Looked up again at every access, because a relaunch would leave a cached screen pointing at
    /// the previous run.
    /// </summary>
    static NewGameScreen Title => The<NewGameScreen>();

    static List<Button> Slots => Title.savedSlotScreen.buttons;

    [Fact]
    public void A_first_game_goes_from_the_logo_through_the_story_to_the_first_room()
    {
        // The room must exist before the story ends, since the story finishes by entering the
        // scene of this name.
        Define(GameSaveData.FirstRoom, Cell);
        PilkoGame.Start();
        Until(() => Scenes.Current == "NewGame");
        Tap("UIConfirm");
        Until(() => Title.endAniamtion);
        // The tap above brings on the menu but must not also choose its first entry.
        Assert.False(Title.selected);
        Assert.Equal(["New game", "Settings", "Quit"], Title.activeButtons.Select(button => button.Caption.Text));

        Seconds(5);
        Tap("UIConfirm");
        Until(() => Scenes.Current == "Intro");
        // Real time is noted as the story begins, to show below that the time spent on the story
        // counts as time played in the save.
        var began = Clock.RealNow;
        var story = The<IntroScreenManager>();
        Tap("UIConfirm");
        Seconds(3);
        // A confirm given as the story opens must not turn the first page, even three seconds
        // later.
        Assert.Equal(0, story.currentImage);

        for (var page = 1; page <= 6; page++)
        {
            Until(() => story.confirmButton.Visible);
            // The sound is counted once the page's button shows, so a page that was skipped or
            // started twice fails here. The name has a fixed 0 before the digit, which fits pages
            // 1 to 6.
            Assert.Equal(1, Sound.TimesPlayed($"event:/SFX/Cutscenes/Intro0{page}"));
            Tap("UIConfirm");
        }

        Until(() => Scenes.Current == GameSaveData.FirstRoom);
        Assert.Equal(Clock.RealNow - began, OnDisk(1).timePlayed, 0.1);
        HoldUntil("Right", () => Hero.Position.X > 4);
    }

    /// <summary>
    /// The rows are an ordinary room, which is entered again; a boss room, which gives way to the
    /// last totem room; a scene that is not defined; and the logo, which is a scene but no room.
    /// The last two fall back to the first room.
    /// </summary>
    [Theory]
    [InlineData("cell", false, "cell")]
    [InlineData("den_Boss", true, "den_TotemRoom")]
    [InlineData("demolished", false, GameSaveData.FirstRoom)]
    [InlineData(LogoSceneManager.SceneName, false, GameSaveData.FirstRoom)]
    public void Continue_brings_back_the_progress_and_a_room_that_can_be_played(string saved, bool boss, string entered)
    {
        // Slot 2 is filled so that the list below has an empty slot on either side of the save.
        Saves.NewGame(2);
        (Save.currentScene, Save.currentSceneIsBoss, Save.lastTotemRoom) = (saved, boss, "den_TotemRoom");
        (Save.totalCoins, Save.timeAttack) = (12, 30);
        Saves.SaveGame();
        OpenTitle();
        Define(entered, Cell);

        Tap("UIConfirm");
        Assert.Equal(
            ["Empty", "12 Combo coins ", "Empty"],
            Stage.FindAll<SavedSlotScreenItem>().Select(slot => slot.text.Text));
        // The two moves have to end on the middle slot, as the 12 coins checked below are in no
        // other.
        Tap("Up");
        Tap("Up");
        Tap("UIConfirm");
        Until(() => Scenes.Current == entered);
        Seconds(1);

        Assert.Equal(12, Save.totalCoins);
        // The stored 30 seconds go on counting from the moment of entry: one second of play gives
        // 31.
        Assert.Equal(31, Save.timeAttack, 0.15);
    }

    [Fact]
    public void Overwriting_asks_first_and_wipes_only_the_slot_that_was_asked_about()
    {
        FillSlots(1, 2);
        // With saves present, New game is no longer the first entry, so one step down is needed to
        // reach it.
        Tap("Down");
        Tap("UIConfirm");
        Tap("UIConfirm");
        Seconds(1);
        Assert.True(Title.confirmDeleteSavedLevel.Visible);

        // Going back closes the question alone and leaves the slots showing behind it.
        Tap("UIBack");
        Assert.Equal((false, true), (Title.confirmDeleteSavedLevel.Visible, Title.panelSlots.Visible));

        // The question is opened again for slot 1. The clicks on slots 2 and 3, while it stands
        // and after it is answered, must change nothing: slot 1 drops from 10 coins to 0, slot 2
        // keeps its 20 and slot 3 gets no file.
        Tap("UIConfirm");
        Slots[1].Click();
        Tap("UIConfirm");
        Slots[1].Click();
        Slots[2].Click();
        Tap("UIConfirm");
        Until(() => Scenes.Current == "Intro");

        Assert.Equal((0, 20), (OnDisk(1).totalCoins, OnDisk(2).totalCoins));
        Assert.False(Saves.SaveDataFileExist(3));
        // UIConfirm is tapped five times in this test, yet the sound may be heard just once.
        Assert.Equal(1, Sound.TimesPlayed("event:/SFX/UI/Confirm"));
    }

    [Fact]
    public void The_mouse_alone_starts_a_game_in_an_empty_slot()
    {
        FillSlots(1);

        Click(Title.buttons[0]);
        Click(Slots[2]);
        Until(() => Scenes.Current == "Intro");

        Assert.Equal((10, 0), (OnDisk(1).totalCoins, OnDisk(3).totalCoins));
    }

    [Fact]
    public void Escape_steps_back_one_panel_at_a_time_and_then_offers_to_quit()
    {
        FillSlots(1);
        Tap("UIConfirm");

        Tap("UIBack");
        Assert.Equal((true, false), (Title.panelHome.Visible, Title.closePanel.Visible));

        Tap("UIBack");
        Assert.True(Title.closePanel.Visible);

        Tap("UIConfirm");
        Assert.True(Platform.Host.QuitRequested);
        // The confirm that quits must not also reach the menu behind the panel, where it would
        // open the slots.
        Assert.False(Title.panelSlots.Visible);
    }

    [Fact]
    public void Leaving_the_settings_returns_to_the_menu_and_no_further()
    {
        OpenTitle();
        Tap("Down");
        Tap("UIConfirm");
        Assert.True(Title.settingsGroup.Node.Active);

        Tap("UIBack");
        // Two more frames give the menu the chance to react to the same press, which would wrongly
        // bring up the quit panel.
        Frames(2);

        Assert.Equal((true, false), (Title.panelHome.Visible, Title.closePanel.Visible));
    }

    /// <summary>
    /// A stored language wins over the system's. Without one, pt finds its Brazilian variant, and
    /// ja, which has no match, ends in English.
    /// </summary>
    [Theory]
    [InlineData("pt", null, "Portuguese (Brazil)")]
    [InlineData("ja", null, "English (United States)")]
    [InlineData("pt", "German (Germany)", "German (Germany)")]
    public void The_title_opens_in_the_stored_language_or_else_the_systems(string system, string? stored, string shown)
    {
        if (stored != null)
        {
            PlayerSettingsData.SetString("Language", stored);
            PlayerSettingsData.Save();
        }

        OpenTitle(system);

        Assert.Equal(shown, Terms.Language);
    }

    [Fact]
    public void No_text_of_the_title_or_the_story_overflows_in_any_language()
    {
        FillSlots(1);
        foreach (var language in Terms.Languages)
        {
            Terms.Language = language;
            // Inactive labels are included, so panels that are closed at the moment are measured
            // too.
            AssertFit(Stage.FindAll<Label>(includeInactive: true));
        }

        Scenes.Enter("Intro");
        var story = The<IntroScreenManager>();
        foreach (var language in Terms.Languages)
        {
            Terms.Language = language;
            Assert.All(story.localizedTextKey, term =>
            {
                story.textIntro.Term = term;
                Assert.InRange(story.textIntro.LineCount, 1, 3);
            });
        }
    }

    void FillSlots(params int[] slots)
    {
        foreach (var slot in slots)
        {
            // Coins are ten times the slot number, so a coin count tells which slot a save came
            // from.
            Saves.SaveDataToFile(slot, new() { totalCoins = slot * 10 });
        }

        OpenTitle();
    }

    void OpenTitle(string language = "en")
    {
        Relaunch(language);
        Scenes.Enter("NewGame");
        // Taps sent before the animation ends would not reach the menu as the tests expect.
        Until(() => Title.endAniamtion);
    }
}
