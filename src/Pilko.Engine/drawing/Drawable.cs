namespace Pilko.Engine;

/// <summary>A component that adds to the picture while it runs. Drawing must not change the game.</summary>
public abstract class Drawable : Component
{
    /// <summary>Orders from here up are the user interface, which a picture of a whole room leaves out.</summary>
    public const int OverlayOrder = 10_000;

    /// <summary>A move longer than this in one frame is a teleport, and is not smoothed.</summary>
    const float LongestGlide = 1.5f;

    Vector2? lastPosition;

    /// <summary>Higher is nearer. Among equals, the one enabled later is nearer.</summary>
    public int Order
    {
        get;
        set
        {
            Picture.NeedsSorting |= field != value;
            field = value;
        }
    }

    internal int Serial { get; set; }

    internal bool IsListed { get; set; }

    protected internal abstract void Draw(DrawList list);

    /// <summary>Before anything is drawn: tells the list's <see cref="DrawList.Cover"/> what this will hide.</summary>
    protected internal virtual void AddCover(DrawList list)
    {
    }

    protected override void OnEnabled()
    {
        lastPosition = null;
        Picture.Add(this);
    }

    /// <summary>The node's pose for this picture, between the last frame and the current one.</summary>
    protected Matrix3x2 DrawnPose(DrawList list) =>
        Node.ToWorld with { Translation = Glide(lastPosition, Node.DrawnPosition, list.Blend) };

    internal static Vector2 Glide(Vector2? from, Vector2 to, float blend) =>
        from is { } start && Vector2.Distance(start, to) < LongestGlide ? Vector2.Lerp(start, to, blend) : to;

    internal void RememberPose() => lastPosition = Node.DrawnPosition;
}
