/*
 * Draws a sprite into the widget's area by one of three ways: tiled, in nine slices, or once at
 * its own size. Paint asks Shown what to draw, so a subclass can swap the picture by its state,
 * and narrows the list's clip when only part is to show. Layout goes by Sprite instead, so such a
 * swap does not resize the widget.
 */
namespace Pilko.Engine;

/// <summary>A widget that shows a sprite, or the frames of a <see cref="ClipPlayer"/> on its node.</summary>
public class Image(Sprite? sprite = null) : Widget, IShowsSprite
{
    static readonly Sprite Blank = new(Bitmap.Blank, Bitmap.Blank.Whole, Vector2.Zero);

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Tints this picture alone; <see cref="Widget.Shade"/> reaches the children too.</summary>
    public Color Color { get; set; } = Color.White;

    public ImageFit Fit { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The edge that it fills from.</summary>
    public Anchor FillFrom { get; set; } = Anchor.Left;

    protected virtual Sprite? Shown => Sprite;

    /// <summary>
    /// An image without a sprite measures zero, so it needs a size or a stretching anchor to have
    /// an area.
    /// </summary>
    protected override Vector2 NaturalSize => Sprite?.PixelSize ?? Vector2.Zero;

    /// <summary>A rectangle of one colour.</summary>
    public static Image Plain(Color color) => new(Blank) { Color = color, Fit = ImageFit.Sliced };

    public override void Animate(Channel channel, float value)
    {
        base.Animate(channel, value);
        // Other channels leave Fill as it is; this one passes through the setter and so is
        // clamped.
        Fill = channel == Channel.Fill ? value : Fill;
    }

    protected override void Paint(DrawList list, Color shade)
    {
        if (Shown is not { } shown || Fill <= 0)
        {
            return;
        }

        // The draw list is shared with whatever is drawn next, so the clip is put back at the end.
        // The early return above comes before any change to it.
        var outerClip = list.Clip;
        list.Clip = Fill < 1 ? ClipTo(list, FilledPart()) : outerClip;
        var tint = Color * shade;
        if (Fit == ImageFit.Tiled)
        {
            list.DrawTiled(shown.Atlas, shown.Source, shown.Border, Area, 1, tint);
        }
        else if (Fit == ImageFit.Sliced || (Fit == ImageFit.Natural && shown.Border != default))
        {
            PaintSlices(list, shown, tint);
        }
        else
        {
            // Origin puts the sprite's pivot on the node's own zero, turning a height counted from
            // the top into one from the bottom: pivot (8, 24) in a source 32 high gives the corner
            // (-8, -8).
            var corner = Fit == ImageFit.Origin
                ? new Vector2(-shown.Pivot.X, shown.Pivot.Y - shown.Source.Height)
                : Area.Centre - shown.PixelSize / 2;
            // An odd sprite in an even area would land on half a pixel. Rounding down shifts it
            // the same way on both sides of zero.
            corner = Vector2.Round(corner, MidpointRounding.ToNegativeInfinity);
            list.Draw(shown.Atlas, shown.Source, new Rect(corner, corner + shown.PixelSize), tint);
        }

        list.Clip = outerClip;
    }

    /// <summary>Where one of the three slices along an axis begins, and how long it is.</summary>
    static (int Start, int Length) Slice(int index, int total, int head, int tail) => index switch
    {
        0 => (0, head),
        1 => (head, total - head - tail),
        _ => (total - tail, tail),
    };

    Rect FilledPart()
    {
        var edge = FillFrom.Middle;
        // An axis on which the edge lies in the middle keeps its full length. At a Fill of 0.25,
        // an area of 100 by 10 filled from the right shows 25 by 10, and its corner moves 75 * 1
        // to the right. With FillFrom at the centre nothing is cut off.
        var size = Vector2.Round(Area.Size * new Vector2(edge.X == 0.5f ? 1 : Fill, edge.Y == 0.5f ? 1 : Fill));
        var corner = Area.Min + (Area.Size - size) * edge;
        return new(corner, corner + size);
    }

    void PaintSlices(DrawList list, Sprite shown, Color tint)
    {
        // The same index picks a slice in the source and in the area, with equal borders in both,
        // so only the middle stretches. With borders of 4, a source 16 wide and an area 40 wide, 8
        // source pixels cover 32.
        var (source, border) = (shown.Source, shown.Border);
        for (var i = 0; i < 9; i++)
        {
            var (left, columns) = Slice(i % 3, source.Width, border.Left, border.Right);
            var (top, rows) = Slice(i / 3, source.Height, border.Top, border.Bottom);
            var (x, width) = Slice(i % 3, (int)Area.Width, border.Left, border.Right);
            var (y, height) = Slice(i / 3, (int)Area.Height, border.Top, border.Bottom);
            // Skips sides without a border, and a middle that comes out negative because the area
            // is smaller than its borders.
            if (width > 0 && height > 0)
            {
                // Slices count down from the top, while the area's Y grows upwards.
                var target = new Rect(Area.Min.X + x, Area.Max.Y - y - height, width, height);
                list.Draw(shown.Atlas, new(source.X + left, source.Y + top, columns, rows), target, tint);
            }
        }
    }
}
