using ControllerMapType = Pilko.Game.GameInputManager.ControllerMapType;

namespace Pilko.Game;

/// <summary>
/// The pause menu: resume, restart the room, settings, and back to the title. On the ghost ship, whose voyage never
/// ends, the restart takes the hero home to the captain, and says so.
/// </summary>
public sealed class SetupCanvas : Component
{
    const float EscapeGraceSeconds = 1;
    const float RowWidth = 170;

    public Node mainGroup = null!;
    public Node settingsGroup = null!;
    public Image[] buttons = [];
    public int currentSelected;

    /// <summary>The look of the selected row, and of the others.</summary>
    public Sprite[] buttonSprites = [Art.Sprite("Button", "Selected"), Art.Sprite("Button", "Normal")];
    public ControllerMapType lastControllerMap;

    /// <summary>The real time from which a release of Escape resumes.</summary>
    public float enebledTime;

    readonly SelectionCursor cursor = new();
    Label restartText = null!;

    public void Confirm()
    {
        Action[] rows = [Back, Hud.RestarScene, OpenSettings, BackToNewGameScene];
        rows[currentSelected]();
        Audio.PlayConfirm();
    }

    public void Back() => Hud.UnpauseGame();

    public void OpenSettings()
    {
        mainGroup.Active = false;
        settingsGroup.Active = true;
    }

    public void CloseSettings()
    {
        mainGroup.Active = true;
        settingsGroup.Active = false;
    }

    public void BackToNewGameScene()
    {
        if (!God._god.customBuild)
        {
            TimeAtack.timeAtack.StopTimer();
            Hud.UnpauseGame();
            Room.ExitGame();
        }
    }

    public void ChangeSelected()
    {
        for (var row = 0; row < buttons.Length; row++)
        {
            buttons[row].Sprite = buttonSprites[row == currentSelected ? 0 : 1];
        }

        cursor.MoveTo(buttons[currentSelected]);
        Audio.PlayCursor();
    }

    public void HideAndShowmobileButtons() => Input.ShowAndHideMobileController();

    public void PressedUp() => currentSelected = Maths.Wrap(currentSelected - 1, buttons.Length);

    public void PressedDown() => currentSelected = Maths.Wrap(currentSelected + 1, buttons.Length);

    protected override void OnEnabled()
    {
        lastControllerMap = Input.currentControllerMap;
        Input.UIControl();
        enebledTime = Clock.RealNow + EscapeGraceSeconds;
        restartText.Term = Room.Exists() && Room.isGhostShip ? "pause_leaveShip" : "pause_restart";
    }

    protected override void OnStart() => ChangeSelected();

    protected override void OnUpdate()
    {
        if (!mainGroup.Active)
        {
            return;
        }

        if (Controls.Released("UIConfirm"))
        {
            Confirm();
        }
        else if (Controls.Pressed("UIBack") || Controls.Pressed("Pause")
            || (Controls.KeyReleased(Key.Escape) && enebledTime < Clock.RealNow))
        {
            Back();
        }
        else if (Menu.VerticalStep != 0)
        {
            Select(Maths.Wrap(currentSelected + Menu.VerticalStep, buttons.Length));
        }
    }

    protected override void OnDisabled()
    {
        if (!Node.Exists() || !Input.Exists())
        {
            return;
        }

        if (lastControllerMap == ControllerMapType.Default)
        {
            Input.DefaultController();
        }
        else
        {
            Input.InteractNPCControl();
        }
    }

    [Template]
    static Node Build()
    {
        var canvas = new Canvas(UiOrder.Pause).Named(nameof(SetupCanvas)).Hidden().Holding(Ui.Dimmer());
        var menu = canvas.Node.Add<SetupCanvas>();
        string[] rows = ["Resume", "Restart", "Settings", "Title"];
        menu.buttons = [.. rows.Select(menu.BuildRow)];
        menu.restartText = menu.buttons[1].Node.GetBelow<Label>()!;
        var panel = Ui.Panel("pause_heading", spacing: 5).Popping().Holding(menu.buttons);
        var touchSwitch = Ui.Button("settings_touchButtons", menu.HideAndShowmobileButtons).At(0, -104);
        touchSwitch.Node.Add<ShowOnlyInMobile>();
        menu.mainGroup = canvas.Add(new Widget()).Filling().Holding(panel, touchSwitch, Ui.MenuHints(menu.Back)).Node;
        menu.settingsGroup = SettingsCanvas.AddTo(canvas, pause: menu).Node;
        return canvas.Node;
    }

    Image BuildRow(string name, int row)
    {
        var button = new Image(buttonSprites[1]).Sized(RowWidth, 26).Holding(
            Ui.Icon("MenuIcons", name).At(Anchor.Left, 16, 1).Pivoted(Anchor.Centre),
            Ui.Label($"pause_{name.ToLowerInvariant()}", Ui.Bold).At(10, 1).Sized(RowWidth - 36, 22));
        button.Entered += () => Select(row);
        return button.OnClick(() =>
        {
            Select(row);
            Confirm();
        });
    }

    void Select(int row)
    {
        if (row != currentSelected)
        {
            currentSelected = row;
            ChangeSelected();
        }
    }
}
