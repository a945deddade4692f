namespace Pilko.Tools;

/// <summary>Works the devices as a person could.</summary>
static class Hands
{
    static readonly string[] OnScreen = ["Left", "Right", "Jump", "Dash", "Stomp", "Map", "Pause", "InteractNPC"];

    /// <summary>Holds or lets go of an action: on a pad if there is one, or else the keyboard or the screen.</summary>
    public static void Set(string action, bool down)
    {
        if (Controls.Pads is [var pad, ..])
        {
            pad.Set(Controls.ElementOf(action, DeviceKind.Pad)!.Value, down);
        }
        else if (!Platform.IsPhone)
        {
            Controls.Simulate(action, down);
        }
        else if (OnScreen.Contains(action) || action == "SPilko")
        {
            var canTouch = Input.touchController.Active;
            ControlScheme.Touch(action == "SPilko" ? "SPilkoMobile" : action, down && canTouch);
        }
    }

    public static void LetGo()
    {
        foreach (var device in Controls.Pads.Append(Controls.Keyboard).Append(Controls.Touch))
        {
            device.ReleaseAll();
        }

        Pointer.SetButton(false);
    }

    public static Vector2 Anywhere(Random random) =>
        Picture.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>Where a widget is on the screen.</summary>
    public static Vector2 Over(Widget widget) => widget.Node.GetAbove<Canvas>() is { IsInWorld: true }
        ? Lens.ToCanvas(widget.Bounds.Centre)
        : widget.Bounds.Centre;
}
