namespace Pilko.Game;

/// <summary>
/// Follows a finger on the widget of its node; hiding the widget lifts the finger. It moves the hero through the touch
/// device, so that a scene which takes the controls away takes these too.
/// </summary>
public abstract class TouchArea : Component
{
    public bool pressed;

    protected abstract void OnPointerDown();

    protected abstract void OnPointerUp();

    /// <param name="direction">-1 walks left, 1 right, and 0 stops.</param>
    protected static void Walk(int direction)
    {
        ControlScheme.Touch("Left", direction < 0);
        ControlScheme.Touch("Right", direction > 0);
    }

    protected static void Tap(string action)
    {
        ControlScheme.Touch(action, true);
        ControlScheme.Touch(action, false);
    }

    protected override void OnCreate()
    {
        var widget = Node.Require<Widget>();
        widget.Released += Lift;
        widget.Pressed += () =>
        {
            pressed = true;
            OnPointerDown();
        };
    }

    protected override void OnDisabled() => Lift();

    void Lift()
    {
        if (pressed)
        {
            pressed = false;
            OnPointerUp();
        }
    }
}
