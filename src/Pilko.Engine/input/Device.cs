namespace Pilko.Engine;

/// <summary>The raw state of a keyboard, a pad or the touch buttons: fed at any time, read by frame.</summary>
public sealed class Device
{
    const int ElementCount = 256;
    const float DeadZone = 0.25f;

    // Two thresholds, so that a stick resting near one does not chatter.
    const float DownAbove = 0.4f;
    const float UpBelow = 0.25f;

    readonly Element[] elements = new Element[ElementCount];

    internal Device(DeviceKind kind, string name, int id = 0) => (Kind, Name, Id) = (kind, name, id);

    public DeviceKind Kind { get; }

    public string Name { get; }

    public int Id { get; }

    /// <summary>Whether its elements drive actions.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>An unplugged pad whose last releases have been read.</summary>
    internal bool IsSpent { get; set; }

    /// <summary>The first element that went down in this frame.</summary>
    internal InputElement? FirstPress { get; private set; }

    public void Set(InputElement element, bool down) => Set(element, down ? 1 : 0);

    /// <param name="element">An element of this kind of device.</param>
    /// <param name="travel">How far it is pushed, from 0 to 1.</param>
    public void Set(InputElement element, float travel)
    {
        if (element.Device != Kind)
        {
            throw new ArgumentException($"{Name} has no {element.Name}.", nameof(element));
        }

        if ((uint)element.Id < ElementCount)
        {
            ref var state = ref elements[element.Id];
            state.Live = travel > DeadZone ? Math.Min(1, (travel - DeadZone) / (1 - DeadZone)) : 0;
            state.Tapped |= !state.Down && state.Live > DownAbove;
        }
    }

    /// <summary>Lets go of everything, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        foreach (ref var state in elements.AsSpan())
        {
            state.Live = 0;
        }
    }

    /// <summary>An id that no element has, such as one from a damaged settings file, reads as at rest.</summary>
    internal Element this[int id] => (uint)id < ElementCount ? elements[id] : default;

    /// <summary>Also drops a tap not yet read, whose release would come a frame after the device has gone.</summary>
    internal void Unplug()
    {
        foreach (ref var state in elements.AsSpan())
        {
            (state.Live, state.Tapped) = (0, false);
        }
    }

    internal void Sample()
    {
        FirstPress = null;
        for (var id = 0; id < ElementCount; id++)
        {
            ref var state = ref elements[id];

            // A tap that began and ended between two frames still lasts for one.
            var down = state.Tapped || state.Live > (state.Down ? UpBelow : DownAbove);
            state.Travel = state.Tapped && state.Live == 0 ? 1 : state.Live;
            state.WentDown = down && !state.Down;
            state.WentUp = !down && state.Down && !state.Consumed;
            state.Consumed &= down;
            state.Down = down;
            state.Tapped = false;
            if (state.WentDown)
            {
                FirstPress ??= new InputElement(Kind, id);
            }
        }
    }

    internal void Consume()
    {
        foreach (ref var state in elements.AsSpan())
        {
            state.Consumed = state.Down;
            state.WentDown = false;
            state.WentUp = false;
        }
    }

    internal struct Element
    {
        public float Live;
        public bool Tapped;

        public float Travel;
        public bool Down;
        public bool WentDown;
        public bool WentUp;
        public bool Consumed;
    }
}
