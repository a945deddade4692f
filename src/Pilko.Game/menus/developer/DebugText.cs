namespace Pilko.Game;

/// <summary>Lists the pads that are plugged in, and what their buttons are bound to in each map.</summary>
public sealed class DebugText : Component
{
    public Label debugTextBox = null!;
    public string debugString = "";

    public static Label Build()
    {
        var label = new Label(Ui.Body) { Markup = false, Align = Anchor.Left }.Sized(380);
        label.Node.Add(new DebugText { debugTextBox = label });
        return label;
    }

    protected override void OnEnabled()
    {
        var pads = Controls.Pads.Select((pad, index) =>
            $"[{index}] Joystick: {pad.Name}\nType: {GameInputManager.GetJoystickTypeInUse(pad)}");
        var maps = Controls.Pads.Count > 0 ? Enum.GetValues<GameInputManager.ControllerMapType>() : [];
        string[] lines = [$"{Controls.Pads.Count} joysticks are attached.", .. pads, .. maps.SelectMany(Describe)];
        debugTextBox.Text = debugString = string.Join('\n', lines);
    }

    static IEnumerable<string> Describe(GameInputManager.ControllerMapType map) =>
    [
        $"Controller Map:\nCategory = {map}\nenabled = {Controls.Category == (int)map}",
        .. from action in Controls.Actions
           from binding in action.Bindings
           where binding.Element.Device == DeviceKind.Pad && binding.IsIn((int)map)
           select $"Action \"{action.Name}\" is bound to \"{binding.Element.Name}\"",
    ];
}
