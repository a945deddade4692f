namespace Pilko.Game;

/// <summary>One row of a remapping screen: it shows its action's key, and listens for another.</summary>
public sealed class SettingsInputButton : Component
{
    public SettingsInputCanvas settingsInputCanvas = null!;

    /// <summary>The actions that it gives one key to. The first is no other row's first.</summary>
    public List<string> actionIDs = [];

    /// <summary>The side of "AxisX" that it stands for, 1 or -1; 1 for any other action.</summary>
    public int axis = 1;
    public int keyID;
    public int defaultKeyID;
    public List<Binding> actionsElements = [];

    public Label keyName = null!;
    public Image keyImage = null!;
    public Widget keyContent = null!;
    public Widget pressKeyObj = null!;

    public DeviceKind controllerType => settingsInputCanvas.Device;

    bool IsListening => pressKeyObj.Visible;

    public static SettingsInputButton Build(SettingsInputCanvas screen, int axis, string[] actions)
    {
        var row = new SettingsInputButton { settingsInputCanvas = screen, axis = axis, actionIDs = [.. actions] };
        var request = screen.Device == DeviceKind.Keyboard ? "remap_pressKey" : "remap_pressButton";
        row.keyContent = Prompt.KeyCap(out row.keyName).At(Anchor.Right, -6);
        row.keyImage = new Image().At(Anchor.Right, -6);
        row.pressKeyObj = Ui.Label(request, Ui.Body with { Color = Ui.Gold })
            .At(Anchor.Right, -6).Moving("Blink").Hidden();
        return Ui.Inset().Sized(SettingsInputCanvas.RowWidth, 21).OnClick(row.OpenKeySelector)
            .Holding(
                Ui.Icon("TouchPrompts", actions[0]).At(Anchor.Left, 3),
                Ui.Label($"action_{actions[0]}", Ui.Bold).At(Anchor.Left, 26),
                row.keyContent,
                row.keyImage,
                row.pressKeyObj)
            .Node.Add(row);
    }

    public void OpenKeySelector()
    {
        if (!settingsInputCanvas.isMapping)
        {
            settingsInputCanvas.isMapping = pressKeyObj.Visible = true;
            keyContent.Visible = keyImage.Visible = false;
            Audio.PlayConfirm();
        }
    }

    public void ChangeKey(int key, bool save)
    {
        if (key == keyID)
        {
            return;
        }

        keyID = key;
        SetInterface();
        if (save)
        {
            actionIDs.ForEach(action => PlayerSettingsData.SetInt(StoreKey(action), keyID));
        }

        Input.AnnounceChangedKeys();
    }

    public void SetDefaultKey()
    {
        ChangeKey(defaultKeyID, save: false);
        actionIDs.ForEach(action => PlayerSettingsData.DeleteKey(StoreKey(action)));
    }

    /// <summary>Gives the actions the row's key, and shows it.</summary>
    public void SetInterface()
    {
        actionsElements.ForEach(binding => binding.Rebind(keyID));
        var name = new InputElement(controllerType, keyID).Name;
        keyImage.Sprite = Input.GetKeySprite(name, settingsInputCanvas.controllerModel);
        keyImage.Visible = keyImage.Sprite != null;
        keyContent.Visible = keyImage.Sprite == null;
        keyName.Text = Input.GetKeyPrettyName(name);
    }

    /// <summary>Takes a pressed element for its key, if it may. A row that had it gets the old one.</summary>
    public void OnIsElementAllowed(InputElement element)
    {
        var screen = settingsInputCanvas;
        if (!screen.ConfirmReleased || element.Device != controllerType || screen.keysToIgnore.Contains(element.Name))
        {
            return;
        }

        var rivals = screen.settingsInputButtons
            .FindAll(row => row != this && row.keyID == element.Id && row.axis == axis);
        var oldKey = keyID;
        ChangeKey(element.Id, save: true);
        rivals.ForEach(row => row.ChangeKey(oldKey, save: true));
        StopListening();
        Audio.PlayConfirm();
    }

    // Read at every showing, because the title's copy of the screen, or another pad, may have been used since.
    protected override void OnEnabled()
    {
        actionsElements =
        [
            .. from action in actionIDs
               from binding in Controls.Action(action).OwnBindings(controllerType)
               where !action.Contains("Axis") || binding.Sign == axis
               select binding,
        ];

        var defaultKey = $"{StoreKey(actionIDs[0])}_Default";
        defaultKeyID = PlayerSettingsData.GetInt(defaultKey, actionsElements[0].DefaultId);
        PlayerSettingsData.SetInt(defaultKey, defaultKeyID);
        keyID = PlayerSettingsData.GetInt(StoreKey(actionIDs[^1]), defaultKeyID);
        SetInterface();
    }

    protected override void OnDisabled() => StopListening();

    protected override void OnUpdate()
    {
        if (!IsListening)
        {
            return;
        }

        var unplugged = controllerType == DeviceKind.Pad && Controls.Pads.Count == 0;
        var backedOut = Controls.Pressed("UIBack") && Controls.AnyPress?.Device != controllerType;
        if (unplugged || backedOut || Controls.KeyPressed(Key.Escape) || Controls.Pressed("Pause") || Pointer.Pressed)
        {
            StopListening();
            Audio.PlayCancel();
        }
        else if (Controls.AnyPress is { } element)
        {
            OnIsElementAllowed(element);
        }
    }

    string StoreKey(string action) => GameInputManager.RemapKey(settingsInputCanvas.controllerModel, action, axis);

    void StopListening()
    {
        if (IsListening)
        {
            settingsInputCanvas.isMapping = pressKeyObj.Visible = false;
            SetInterface();

            // The key that ended it may be one that confirms, goes back or moves the frame.
            Controls.Consume();
        }
    }
}
