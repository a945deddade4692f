namespace Pilko.Tests;

/// <summary>Base of tests that work the menus with keys, a pad or the pointer, and may start the game again.</summary>
public abstract class MenuTest : GameTest
{
    const string Hall = """
        ##############################
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #...@........................#
        ##############################
        """;

    protected static SettingsCanvas Settings => The<SettingsCanvas>();

    /// <summary>Quits without saving, and starts again on the same data folder.</summary>
    protected static void Relaunch(bool phone = false)
    {
        PilkoGame.Boot(new Host { DataFolder = Platform.DataFolder, IsPhone = phone });
        God._god.GameSavedConfig();
    }

    protected static void Play() => Room(Hall);

    protected static void ShowTitle()
    {
        Scenes.Enter(NewGameScreen.SceneName);
        Until(() => The<NewGameScreen>().TakesInput);
    }

    protected static void OpenSettingsInPause()
    {
        Play();
        Press(Key.Escape);
        Click("pause_settings");
    }

    /// <summary>Taps keys, or buttons of the first pad, one after the other.</summary>
    protected static void Press(params InputElement[] elements)
    {
        foreach (var element in elements)
        {
            var device = element.Device == DeviceKind.Pad ? Controls.Pads[0] : Controls.Keyboard;
            device.Set(element, true);
            Frames(3);
            device.Set(element, false);
            Frames(3);
        }
    }

    protected static bool Shows(string term) => Stage.FindAll<Label>().Exists(label => label.Term == term);

    /// <summary>Clicks where a term is shown, once whatever is springing open has come to rest.</summary>
    protected static void Click(string term)
    {
        Seconds(0.25f);
        Click(Stage.FindAll<Label>().First(label => label.Term == term).Bounds.Centre);
    }
}
