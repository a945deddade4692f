namespace Pilko.Engine;

/// <summary>A window on a column that may be taller, moved by the wheel, by dragging, or by its bar.</summary>
public sealed class ScrollView : Widget
{
    const float PixelsPerNotch = 24;
    const float ShortestThumb = 12;
    const float BarGap = 3;

    readonly Image bar;
    readonly Image thumb;

    /// <summary>Without sprites it has no bar.</summary>
    public ScrollView(Sprite? track = null, Sprite? handle = null)
    {
        var barRoom = track == null ? 0 : track.PixelSize.X + BarGap;
        Viewport = Add(new Widget { Clips = true }).At(Anchor.Fill, -MathF.Ceiling(barRoom / 2)).Sized(-barRoom);
        Content = Viewport.Add(new Widget()).At(Anchor.TopEdge).Column();
        bar = Add(new Image(track)).At(Anchor.RightEdge);
        thumb = bar.Add(new Image(handle)).At(Anchor.TopEdge);
        bar.Pressed += FollowPointer;
        bar.Dragged += _ => FollowPointer();
        Dragged += by => Scrolled += by.Y;
        Wheeled += notches => Scrolled -= notches * PixelsPerNotch;
    }

    public Widget Viewport { get; }

    /// <summary>Takes the entries. It is a column unless given another layout.</summary>
    public Widget Content { get; }

    /// <summary>Pixels from the top.</summary>
    public float Scrolled
    {
        get => Content.Offset.Y;
        set => Content.Offset = new(0, Math.Clamp(value, 0, Surplus));
    }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float Value
    {
        get => Surplus > 0 ? 1 - Scrolled / Surplus : 1;
        set => Scrolled = (1 - value) * Surplus;
    }

    float Surplus => Math.Max(0, Content.Measured.Y - Area.Height);

    /// <summary>Brings something in the content as near to the middle of the window as the ends allow.</summary>
    public void Reveal(Widget entry)
    {
        ArrangeNow();
        Scrolled = -Content.Node.WorldToLocal(entry.Bounds.Centre).Y - Area.Height / 2;
        ArrangeNow();
    }

    protected override void OnArranged()
    {
        Scrolled = Content.WasMoved ? Content.Node.LocalPosition.Y - Viewport.Area.Max.Y : Scrolled;
        bar.Alpha = Surplus > 0 ? 1 : 0;
        var shownShare = Area.Height / Math.Max(1, Area.Height + Surplus);
        var length = Math.Max(ShortestThumb, MathF.Round(Area.Height * shownShare));
        thumb.Size = new(0, length);
        thumb.Offset = new(0, (Value - 1) * (Area.Height - length));
    }

    void FollowPointer() => Value = (bar.LocalPointer.Y - bar.Area.Centre.Y) / (Area.Height - thumb.Size.Y) + 0.5f;
}
