namespace Pilko.Engine;

// Measuring a widget, and placing it and its children.
public partial class Widget
{
    readonly List<Widget> flow = [];
    Vector2 placedAt;

    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>The point that it hangs, turns and grows by, in shares of its size. Unless set, the anchor's.</summary>
    public Vector2? Pivot { get; set; }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            Node.LocalPosition = placedAt += value - field;
            field = value;
        }
    }

    /// <summary>0 along an axis is as large as its content. Along a stretched axis it adds to the stretch.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The least that it asks for, however small its content.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>Lines up the children, whose anchors then count within the place that each is given.</summary>
    public Layout? Layout { get; set; }

    /// <summary>Takes no place in the parent's layout: for badges, cursors and backgrounds.</summary>
    public bool Floats { get; set; }

    /// <summary>The size that it asks of a layout.</summary>
    internal Vector2 Measured { get; private set; }

    /// <summary>Its node has been put somewhere by hand, and the next layout will take that for its offset.</summary>
    internal bool WasMoved => Node.LocalPosition != placedAt;

    protected virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>Lays out the whole canvas now. That happens by itself at the end of each frame.</summary>
    public void ArrangeNow()
    {
        if (Parent is { } parent && this is not Canvas { IsInWorld: true })
        {
            parent.ArrangeNow();
            return;
        }

        Measure();
        ArrangeAsRoot();
    }

    /// <summary>The area is settled, and the children are about to be placed in it.</summary>
    protected virtual void OnArranged() { }

    private protected virtual void ArrangeAsRoot() => Occupy(Measured);

    internal void PlaceIn(Rect slot)
    {
        var hook = slot.Min + slot.Size * (Anchor.Min + Anchor.Span * (Pivot ?? Anchor.Middle));
        hook = Vector2.Round(hook, MidpointRounding.ToNegativeInfinity);
        if (WasMoved)
        {
            Offset = Node.LocalPosition - hook;
        }

        placedAt = hook + Offset;
        if (Node.LocalPosition != placedAt)
        {
            Node.LocalPosition = placedAt;
        }

        var stretched = slot.Size * Anchor.Span + Size;
        Occupy(new(Anchor.Span.X > 0 ? stretched.X : Measured.X, Anchor.Span.Y > 0 ? stretched.Y : Measured.Y));
    }

    private protected void Occupy(Vector2 size)
    {
        size = Vector2.Round(size);
        var corner = -Vector2.Round(size * (Pivot ?? Anchor.Middle), MidpointRounding.ToNegativeInfinity);
        Area = new(corner, corner + size);
        OnArranged();
        Layout?.Arrange(flow, Area);
        for (var i = 0; i < ChildCount; i++)
        {
            if (ShownChild(i) is { } child && (Layout == null || child.Floats))
            {
                child.PlaceIn(Area);
            }
        }
    }

    void Measure()
    {
        flow.Clear();
        for (var i = 0; i < ChildCount; i++)
        {
            var child = ShownChild(i);
            child?.Measure();
            if (child is { Floats: false })
            {
                flow.Add(child);
            }
        }

        var natural = Vector2.Max(MinSize, Layout?.Measure(flow) ?? NaturalSize);
        Measured = new(Size.X > 0 ? Size.X : natural.X, Size.Y > 0 ? Size.Y : natural.Y);
    }
}
