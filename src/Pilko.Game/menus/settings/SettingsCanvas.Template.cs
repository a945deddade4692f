/*
 * Assembles the settings screen. AddTo makes the hidden screen, lets BuildRows fill the two row
 * arrays, puts those rows in a panel, and adds the screens that the rows open to the same canvas.
 * Clicks reach Confirm and Adjust, which take no row and work on the selected one, so pointing at
 * a row or pressing it has to select it first.
 */
using static Pilko.Game.GameInputManager.InputKeyResource;

namespace Pilko.Game;

// How the screen is assembled.
public sealed partial class SettingsCanvas
{
    const float RowWidth = 300;
    const float RowHeight = 22;
    const float ControlWidth = 124;

    /// <summary>Adds the settings and the screens that they open to a canvas, all hidden.</summary>
    public static SettingsCanvas AddTo(Widget canvas, SetupCanvas? pause = null, NewGameScreen? title = null)
    {
        var screen = canvas.Add(new Widget()).Named("Settings").Filling().Hidden();
        var settings = new SettingsCanvas { setupCanvas = pause, newGameCanvas = title };
        // The rows come before the panel, because buttonsObj holds nulls until AddRow has filled
        // it.
        settings.BuildRows();
        screen.Holding(Ui.Panel("settings_heading", spacing: 3).Popping().Holding(settings.buttonsObj));
        screen.Add(Ui.MenuHints(settings.Close));
        settings.controllersSettingsGroup = SettingsInputCanvas.AddTo(canvas, ControllerType.Keyboard, settings).Node;
        settings.joysticsSettingsGroup = SettingsInputCanvas.AddTo(canvas, ControllerType.GenericJoy, settings).Node;
        // Without a title there are no credits. Offers hides their row in that same case, which is
        // what lets OpenCreditPanel take the field as set.
        settings.credits = title == null ? null : CreditsScroll.AddTo(canvas, settings);
        // Added last, since OnEnabled uses the rows, labels and sliders made above.
        return screen.Node.Add(settings);
    }

    void BuildRows()
    {
        AddRow(Row.Language, "settings_language", Chooser(out language));
        AddRow(Row.Resolution, "settings_resolution", Chooser(out resolution));
        AddRow(Row.Effects, "settings_effects", sfxSlider = VolumeSlider(ChangeSFXVolume));
        AddRow(Row.Music, "settings_music", musicSlider = VolumeSlider(ChangeMusicVolume));
        AddRow(Row.Vibration, "settings_vibration", vibrationImage = new(onSprite));
        AddRow(Row.TouchButtons, "settings_touchButtons", touchControllerImage = new(onSprite));
        AddRow(Row.Keyboard, "settings_keyboard", Ui.Icon("Arrow", "Right"));
        AddRow(Row.Pad, "settings_pad", Ui.Icon("Arrow", "Right"));
        AddRow(Row.TouchLayout, "settings_touchLayout", Ui.Icon("Arrow", "Right"));
        AddRow(Row.Credits, "settings_credits", Ui.Icon("Arrow", "Right"));
        AddRow(Row.Close, "close", new Widget());
    }

    void AddRow(Row row, string term, Widget control)
    {
        // The name gets the width that the control leaves: 300 - 124 - 34 = 142.
        var name = Ui.Label(term, Ui.Bold).At(Anchor.Left, 26).Sized(RowWidth - ControlWidth - 34, 18);
        buttons[(int)row] = name;
        name.Align = Anchor.Left;
        var line = buttonsObj[(int)row] = Ui.Inset().Sized(RowWidth, RowHeight).Holding(
            Ui.Icon("MenuIcons", $"{row}").At(Anchor.Left, 13).Pivoted(Anchor.Centre),
            name,
            control.At(Anchor.Right, -6));
        // Confirm acts on currentSelected, so it counts on the handlers below having selected this
        // line.
        line.Clicked += Confirm;

        // A control that takes the pointer for itself still selects its row.
        foreach (var part in control.Node.AllBelow<Widget>().Where(part => part is Slider or Button).Append(line))
        {
            part.Entered += () => Select(row);
            part.Pressed += () => Select(row);
        }
    }

    Widget Chooser(out Label value)
    {
        value = Ui.Text().Sized(ControlWidth - 28, 18);
        return new Widget().Row().Holding(Arrow("Left", -1), value, Arrow("Right", 1));

        // Adjust changes the selected row; AddRow finds these arrows as Buttons below the control
        // and makes them select their row.
        Button Arrow(string side, int direction) =>
            new Button(Art.Sprite("Arrow", side)).Sized(14, RowHeight).OnClick(() => Adjust(direction));
    }

    static Slider VolumeSlider(Action changed) =>
        Ui.Slider(ControlWidth - 4).With(slider => slider.Changed += _ => changed());
}
