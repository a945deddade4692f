namespace Pilko.Engine;

/// <summary>Gives each of a widget's shown children a place.</summary>
public abstract class Layout
{
    public Vector2 Spacing { get; set; }

    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when the widget has room to spare.</summary>
    public Anchor Gather { get; set; } = Anchor.Centre;

    internal Vector2 Measure(List<Widget> children) => Content(children) + 2 * Padding;

    internal void Arrange(List<Widget> children, Rect area)
    {
        var inside = new Rect(area.Min + Padding, area.Max - Padding);
        var content = Content(children);
        var corner = inside.Min + (inside.Size - content) * Gather.Middle;
        corner = Vector2.Round(corner, MidpointRounding.ToNegativeInfinity);
        Place(children, inside, new(corner, corner + content));
    }

    private protected abstract Vector2 Content(List<Widget> children);

    private protected abstract void Place(List<Widget> children, Rect inside, Rect content);
}
