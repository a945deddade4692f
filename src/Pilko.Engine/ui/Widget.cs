namespace Pilko.Engine;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>, in pixels with y up. A widget brings its own node, whose position is its
/// pivot; on a screen canvas that is a point of the screen. Later children are drawn over earlier ones.
/// </summary>
public partial class Widget : Component, IAnimated
{
    public Widget() => new Node(GetType().Name).Add(this);

    /// <summary>The node's own switch.</summary>
    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>Fades the widget and all that is in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the widget and of all that is in it.</summary>
    public Color Shade { get; set; } = Color.White;

    /// <summary>What is in it is neither drawn nor clicked beyond its edges.</summary>
    public bool Clips { get; set; }

    public Widget? Parent => Node.Parent?.Get<Widget>();

    /// <summary>What it covers, around its pivot, as last arranged.</summary>
    public Rect Area { get; private set; }

    /// <summary>What it covers on the screen, or in the world if its canvas stands there.</summary>
    public Rect Bounds => Area.Transformed(Node.ToWorld);

    int ChildCount => Node.Children.Count;

    public T Add<T>(T child) where T : Widget
    {
        Node.AddChild(child.Node);
        return child;
    }

    /// <summary>Destroys the children, which leave the layout at once.</summary>
    public void Clear()
    {
        foreach (var child in Node.Children)
        {
            child.Destroy();
        }
    }

    public virtual void Animate(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.Alpha:
                Alpha = value;
                break;
            case Channel.X or Channel.Y:
                Offset = channel == Channel.X ? Offset with { X = value } : Offset with { Y = value };
                break;
            case Channel.Width or Channel.Height:
                Size = channel == Channel.Width ? Size with { X = value } : Size with { Y = value };
                break;
        }
    }

    /// <summary>Draws the widget itself over its <see cref="Area"/>; <paramref name="shade"/> is the group's.</summary>
    protected virtual void Paint(DrawList list, Color shade) { }

    /// <summary>The list's clip, narrowed to a part of the current space.</summary>
    protected static Rect ClipTo(DrawList list, Rect part)
    {
        var onView = part.Transformed(list.Space);
        return list.Clip?.Intersection(onView) ?? onView;
    }

    internal void DrawTree(DrawList list, Matrix3x2 space, Color shade)
    {
        shade *= Shade.Faded(Alpha);
        if (shade.A == 0)
        {
            return;
        }

        var outerClip = list.Clip;
        list.Space = space;
        if (Enabled)
        {
            Paint(list, shade);
        }

        list.Clip = Clips ? ClipTo(list, Area) : outerClip;
        for (var i = 0; i < ChildCount; i++)
        {
            if (ShownChild(i) is { } child and not Canvas)
            {
                child.DrawTree(list, child.LocalPose * space, shade);
            }
        }

        list.Clip = outerClip;
    }

    Matrix3x2 LocalPose => Matrix3x2.CreateScale(Node.Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Node.LocalAngle))
        * Matrix3x2.CreateTranslation(Vector2.Round(Node.LocalPosition));

    Widget? ShownChild(int index) => Node.Children[index] is { Active: true } child && child.Exists()
        ? child.Get<Widget>()
        : null;
}
