namespace Pilko.Engine;

/// <summary>Something that the player can do, by name, with the elements that do it.</summary>
public sealed class GameAction
{
    long pressedAfterStep = -1;

    internal GameAction(string name) => Name = name;

    /// <summary>Raised at the start of the frame of a press, before any update.</summary>
    public event Action? WentDown;

    /// <summary>Raised at the start of the frame of a release, before any update.</summary>
    public event Action? WentUp;

    public string Name { get; }

    public List<Binding> Bindings { get; } = [];

    public bool Held { get; private set; }

    /// <summary>From -1 to 1. Unlike a press, it follows a held key across a change of the map.</summary>
    public float Axis { get; private set; }

    internal bool Pressed { get; private set; }

    internal bool Released { get; private set; }

    /// <summary>The frame in which the last press began.</summary>
    internal int PressFrame { get; private set; }

    /// <summary>A frame may hold no physics step, or several: a press waits for the next, and ends with it.</summary>
    internal bool PressedForThisStep => pressedAfterStep >= 0 && Clock.Steps == pressedAfterStep + 1;

    /// <summary>Its bindings on a kind of device, without the alternates.</summary>
    public IEnumerable<Binding> OwnBindings(DeviceKind device) =>
        Bindings.Where(binding => binding.Element.Device == device && !binding.IsAlternate);

    internal void Sample(List<Device> devices, int category)
    {
        var (positive, negative) = (0f, 0f);
        var (down, wentDown, wentUp) = (false, false, false);
        foreach (var binding in Bindings)
        {
            if (!binding.IsIn(category) || Controls.IsTaken(binding.Element))
            {
                continue;
            }

            foreach (var device in devices)
            {
                if (device.Enabled && device.Kind == binding.Element.Device)
                {
                    var element = device[binding.Element.Id];
                    positive = Math.Max(positive, binding.Sign * element.Travel);
                    negative = Math.Min(negative, binding.Sign * element.Travel);

                    // The release of a consumed element is never reported, so it must not keep the action held.
                    down |= element.Down && !element.Consumed;
                    wentDown |= element.WentDown;
                    wentUp |= element.WentUp;
                }
            }
        }

        // Only an element's own edge counts: a key that was down before its map came on is no press.
        Axis = positive + negative;
        Pressed = wentDown && !Held;
        Released = Held && wentUp && !down;
        Held = Pressed || (Held && down);
        if (Pressed)
        {
            PressFrame = Clock.Frame;
            pressedAfterStep = Clock.Steps;
        }
    }

    internal void RaiseEvents()
    {
        if (Pressed)
        {
            WentDown?.Invoke();
        }
        else if (Released)
        {
            WentUp?.Invoke();
        }
    }

    internal void Consume()
    {
        Held = false;
        Pressed = false;
        Released = false;
        pressedAfterStep = -1;
    }
}
