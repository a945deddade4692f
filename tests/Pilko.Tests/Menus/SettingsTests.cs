/*
 * Works the settings screen by keys, pad and clicks, and compares the rows, language, window and
 * volumes with what the player asked for. Tests of persistence change something, relaunch on the
 * same data folder and read the values again. Others measure behaviour over time, such as a held
 * key or the rolling credits, using Until and Seconds to advance the game. The last test walks the
 * labels of several screens in each language without opening them.
 */
using Row = Pilko.Game.SettingsCanvas.Row;

namespace Pilko.Tests;

public sealed class SettingsTests : MenuTest
{
    [Theory]
    [InlineData(false, false, "Language Resolution Effects Music Keyboard Close")]
    [InlineData(false, true, "Language Resolution Effects Music Vibration Keyboard Pad Close")]
    [InlineData(true, true, "Effects Music Vibration TouchButtons Pad TouchLayout Close Language")]
    public void The_rows_on_offer_depend_on_the_devices(bool phone, bool pad, string rows)
    {
        Relaunch(phone);
        OpenSettingsInPause();
        if (pad)
        {
            // Connected while the screen is already open, so the rows have to adapt on the spot.
            Controls.Connect("Pad");
        }

        // Steps down until a row comes round again, so the list begins with the row selected on
        // opening. On a phone that is Effects, and Language comes last, reached by wrapping past
        // Close.
        var visited = new List<Row>();
        while (!visited.Contains((Row)Settings.currentSelected))
        {
            visited.Add((Row)Settings.currentSelected);
            Press(pad ? PadElement.CrossDown : Key.DownArrow);
        }

        Assert.Equal(rows, string.Join(' ', visited));
    }

    [Fact]
    public void Changes_take_effect_at_once_and_survive_a_restart()
    {
        Controls.Connect("Pad");
        OpenSettingsInPause();
        Press(Key.UpArrow, Key.DownArrow);
        Click("settings_language");
        // One change per row on the way down: language left, resolution right, effects down to
        // 0.65, music up to 0.75, and finally Enter switches vibration off.
        Press(Key.LeftArrow, Key.DownArrow, Key.RightArrow, Key.DownArrow, Key.LeftArrow);
        Press(Key.DownArrow, Key.RightArrow, Key.DownArrow, Key.Enter);
        AssertChanged();

        Press(Key.Escape);
        Relaunch();
        PilkoGame.Start();
        AssertChanged();

        static void AssertChanged()
        {
            Assert.Equal(("Italian (Italy)", new WindowMode(576, 324)), (Terms.Language, Platform.Window));
            Assert.Equal(0.65f, Audio.sfxVolume, 3);
            Assert.Equal(0.75f, Audio.musicVolume, 3);
            Input.Vibrate(1, 1);
            Assert.False(Controls.Rumbling);
        }
    }

    [Fact]
    public void The_resolutions_wrap_both_ways()
    {
        OpenSettingsInPause();
        Click("settings_resolution");
        // The second step right wraps round to full screen, and Left crosses the same edge back to
        // index 3.
        Press(Key.RightArrow, Key.RightArrow);
        Assert.True(Platform.Window.IsFullScreen && Shows("settingsResolution1"));
        Press(Key.LeftArrow);
        Assert.Equal(3, PlayerSettingsData.GetInt("Resolution"));
    }

    [Fact]
    public void A_held_key_changes_the_volume_ever_faster()
    {
        OpenSettingsInPause();
        Click("settings_music");
        Hold("Left");
        // The first change comes within a step. Each later wait is 0.15 shorter, from 0.65 down to
        // a floor of 0.05 seconds. Seven changes of 0.05 bring the volume from 0.7 to 0.35, and
        // the second after the release must add no eighth.
        foreach (var wait in new[] { Clock.Step, 0.65f, 0.5f, 0.35f, 0.2f, 0.05f, 0.05f })
        {
            var before = Sound.Music.Volume;
            Assert.Equal(wait, Until(() => Sound.Music.Volume < before), 0.02f);
        }

        Release("Left");
        Seconds(1);
        Assert.Equal(0.35f, Audio.musicVolume, 3);
    }

    [Fact]
    public void Closing_the_window_over_the_settings_keeps_them()
    {
        OpenSettingsInPause();
        Seconds(0.25f);
        // A click on the middle of the slider sets the volume to about 0.5, the value expected at
        // the end.
        Click(Settings.musicSlider.Bounds.Centre);
        Platform.Close();

        // Booting again takes the open screen apart, which saves: so read the file as the window left it.
        var file = Path.Combine(Platform.DataFolder, "GameSave.dat");
        var left = File.ReadAllBytes(file);
        Stage.Boot(host: new() { DataFolder = Platform.DataFolder });
        // Has to follow the boot and precede Relaunch. Otherwise the late save would be what is
        // read, and the test would pass even if closing the window had stored nothing.
        File.WriteAllBytes(file, left);
        Relaunch();
        Assert.Equal(0.5f, PlayerSettingsData.GetFloat("Music_Volume"), 0.02f);
    }

    [Fact]
    public void The_titles_credits_loop_hurry_and_reopen_at_the_top()
    {
        ShowTitle();
        Press(Key.DownArrow, Key.Enter, Key.UpArrow, Key.UpArrow, Key.Enter);
        var roll = The<CreditsScroll>().bar;
        // The roll counts down from 1 at the top, so 0.9 means a tenth has gone by. Holding
        // confirm for ten seconds carries it past the end and round to the same value.
        Seconds(4);
        Assert.Equal(0.9f, roll.Value, 0.01f);
        Hold("UIConfirm");
        Seconds(10);
        Assert.Equal(0.9f, roll.Value, 0.01f);
        Release("UIConfirm");

        // Escape lands on the row that opened the credits, so Enter alone opens them again. The
        // two Escapes further down climb through the settings to the title, and must not go on to
        // ask about quitting.
        Press(Key.Escape, Key.Enter);
        Assert.Equal(1, roll.Value, 0.01f);
        Press(Key.Escape, Key.Escape);
        Assert.True(Shows("title_newGame") && !Shows("title_askQuit"));
    }

    [Fact]
    public void No_text_overflows_in_any_language_on_any_of_these_screens()
    {
        Controls.Connect("Pad");
        ShowTitle();
        Type[] screens =
            [typeof(SetupCanvas), typeof(SettingsCanvas), typeof(SettingsInputCanvas), typeof(CreditsScroll)];
        // Inactive screens are included, so none has to be opened. GetType matches exact types,
        // which leaves out subclasses that are not listed. The touch layout panel is not among
        // those types and is appended by hand.
        var nodes = Stage.FindAll<Component>(includeInactive: true).Where(each => screens.Contains(each.GetType()))
            .Select(screen => screen.Node).Append(VirtualControllerCustomizer.Instance.panel.Node);
        foreach (var language in Terms.Languages)
        {
            Terms.Language = language;
            var labels = nodes.SelectMany(node => node.AllBelow<Label>());
            AssertFit(labels);
        }
    }
}
