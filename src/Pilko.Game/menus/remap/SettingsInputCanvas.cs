/*
 * Builds and runs a menu of remapping rows, followed by a button that restores the defaults and
 * one that goes back. AddTo fills the screen once and leaves it hidden; each enabling then
 * refreshes the ignored keys, selects the first row and subscribes to the confirm and back
 * actions, which disabling undoes. Each frame moves the selection by the direction just released.
 * While isMapping is set, moving, confirming, restoring and closing are refused, so a listening
 * row keeps the screen to itself.
 */
using static Pilko.Game.GameInputManager.InputKeyResource;

namespace Pilko.Game;

/// <summary>The screen on which the keys, or a pad's buttons, are given other actions.</summary>
public sealed class SettingsInputCanvas : Component
{
    public const float RowWidth = 270;

    public SetupCanvas? setupCanvas;
    public NewGameScreen? newGameCanvas;

    /// <summary>The keyboard, or the family of the pad that the screen was last opened with.</summary>
    public ControllerType controllerModel;
    /// <summary>
    /// Holds just the rows, which is what restoring the defaults goes through; the buttons list has
    /// the two plain buttons after them and serves navigation.
    /// </summary>
    public List<SettingsInputButton> settingsInputButtons = [];

    /// <summary>A row is listening for its new key.</summary>
    public bool isMapping;

    /// <summary>The names of the elements that no row may take.</summary>
    public List<string> keysToIgnore = [];
    /// <summary>
    /// Both names are read on subscribing and again on unsubscribing, so changing one while the
    /// screen is enabled would leave a handler on the old action.
    /// </summary>
    public string confirmActionName = "UIConfirm";
    public string backActionName = "UIBack";
    public SelectionCursor frameObj = new();
    public Widget selectedButton = null!;
    public List<Widget> buttons = [];

    /// <summary>False until the confirm that made a row listen is let go: that is not the new key.</summary>
    public bool ConfirmReleased { get; private set; } = true;

    public DeviceKind Device => GameInputManager.DeviceOf(controllerModel);

    /// <summary>Adds it to a canvas, hidden.</summary>
    public static SettingsInputCanvas AddTo(Widget canvas, ControllerType model, SettingsCanvas settings)
    {
        var screen = new SettingsInputCanvas
        {
            controllerModel = model,
            setupCanvas = settings.setupCanvas,
            newGameCanvas = settings.newGameCanvas,
        };
        // Left and Right share AxisX and differ by the sign. The order of these calls is the order
        // of navigation, and the first row is the one selected on opening.
        screen.AddRow(-1, "Left", "AxisX");
        screen.AddRow(1, "Right", "AxisX");
        foreach (var action in new[] { "Jump", "Dash", "Stomp", "InteractNPC", "SPilko", "Map" })
        {
            screen.AddRow(1, action);
        }

        screen.buttons.Add(Ui.Button("restoreDefaults", screen.SetDefault, RowWidth));
        screen.buttons.Add(Ui.Button("back", screen.CloseScreen, RowWidth));
        foreach (var button in screen.buttons)
        {
            button.Entered += () => screen.Select(button);
            button.Pressed += () => screen.Select(button);
        }

        var heading = model == ControllerType.Keyboard ? "settings_keyboard" : "settings_pad";
        // The list is copied here, so the rows and buttons must be in it by now; a later one could
        // be selected but would be missing from the panel.
        var panel = Ui.Panel(heading, spacing: 3).At(0, 6).Popping().Holding([.. screen.buttons]);
        var root = canvas.Add(new Widget()).Named($"{model}Remap").Filling().Hidden();
        return root.Holding(panel, Ui.MenuHints(screen.CloseScreen)).Node.Add(screen);
    }

    public void SetDefault()
    {
        if (!isMapping)
        {
            settingsInputButtons.ForEach(row => row.SetDefaultKey());
            Audio.PlayConfirm();
        }
    }

    public void CloseScreen()
    {
        if (!isMapping)
        {
            Controls.Consume();
            setupCanvas?.OpenSettings();
            newGameCanvas?.OpenSettings();
            Node.Active = false;
        }
    }

    protected override void OnEnabled()
    {
        if (Device == DeviceKind.Pad)
        {
            controllerModel = GameInputManager.GetJoystickTypeInUse(GameInputManager.PadInUse ?? Controls.Pads[0]);
        }

        keysToIgnore = [.. ControlScheme.Reserved(Device).Select(element => element.Name)];
        frameObj.MoveTo(selectedButton = buttons[0]);
        Controls.Action(confirmActionName).WentDown += OnConfirm;
        Controls.Action(backActionName).WentUp += CloseScreen;
        Platform.Quitting += PlayerSettingsData.Save;
    }

    protected override void OnDisabled()
    {
        Controls.Action(confirmActionName).WentDown -= OnConfirm;
        Controls.Action(backActionName).WentUp -= CloseScreen;
        Platform.Quitting -= PlayerSettingsData.Save;
    }

    protected override void OnUpdate()
    {
        ConfirmReleased |= !Controls.Held(confirmActionName);
        var step = Controls.Released("Up") || Controls.Released("HUDUp") ? -1
            : Controls.Released("Down") || Controls.Released("HUDDown") ? 1
            : 0;
        // With ten entries, up from index 0 gives -1 and wraps to 9, the back button; down from 9
        // gives 10 and wraps to 0. With nothing released the step is 0, and Select ignores the
        // unchanged button.
        Select(buttons[Maths.Wrap(buttons.IndexOf(selectedButton) + step, buttons.Count)]);

        // On a phone Escape is the back button, though it performs no action.
        if (!Controls.Keyboard.Enabled && Controls.KeyReleased(Key.Escape))
        {
            CloseScreen();
        }
    }

    void AddRow(int axis, params string[] actions)
    {
        var row = SettingsInputButton.Build(this, axis, actions);
        settingsInputButtons.Add(row);
        buttons.Add(row.Node.Require<Widget>());
    }

    void OnConfirm()
    {
        if (!isMapping)
        {
            // Cleared before the click, since the click may start a row listening, and that row
            // must not take the confirm still held for a new key.
            ConfirmReleased = false;
            selectedButton.Click();
        }
    }

    void Select(Widget button)
    {
        if (button != selectedButton && !isMapping)
        {
            frameObj.MoveTo(selectedButton = button);
            Audio.PlayCursor();
        }
    }
}
