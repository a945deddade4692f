using System.Runtime.InteropServices;

namespace Pilko.Engine;

/// <summary>A picture as quads, back to front, for a host or the <see cref="SoftwarePainter"/> to paint.</summary>
public sealed class DrawList
{
    readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public Color Background { get; internal set; }

    /// <summary>Whether any of the background is left uncovered.</summary>
    public bool ShowsBackground => !Cover.IsWhole;

    /// <summary>What the nearer parts of the picture hide, known before they are drawn.</summary>
    public Cover Cover { get; } = new();

    /// <summary>Whether drawables leave out what is hidden or clear. Off, the same picture costs more.</summary>
    public bool LeavesOutHidden { get; set; } = true;

    /// <summary>The picture's size in view pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The part of the world that the picture shows.</summary>
    public Rect View { get; private set; }

    /// <summary>Where the picture falls between the last frame (0) and the current one (1).</summary>
    public float Blend { get; private set; }

    /// <summary>Takes the world, in units with y up, to view pixels.</summary>
    public Matrix3x2 WorldSpace { get; private set; }

    /// <summary>Takes the canvas, in pixels from the bottom left with y up, to view pixels.</summary>
    public Matrix3x2 CanvasSpace => new(1, 0, 0, -1, 0, Size.Y);

    /// <summary>The space that drawing is done in. Each drawable begins in <see cref="WorldSpace"/>.</summary>
    public Matrix3x2 Space { get; set; }

    /// <summary>In view pixels. Each drawable begins with none.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Stretches a piece of a bitmap over a rectangle of the current space.</summary>
    public void Draw(Bitmap bitmap, PixelRect source, Rect target, Color tint)
    {
        if (tint.A > 0 && source.Width > 0 && source.Height > 0)
        {
            var toView = new Matrix3x2(target.Width, 0, 0, -target.Height, target.Min.X, target.Max.Y) * Space;
            if (new Rect(0, 0, 1, 1).Transformed(toView).Overlaps(new(Vector2.Zero, Size)))
            {
                quads.Add(new(bitmap, source, toView, tint, Clip));
            }
        }
    }

    /// <summary>Draws a sprite at its size in the world, with its pivot at a point.</summary>
    public void Draw(Sprite sprite, Vector2 at, Color tint)
    {
        var bounds = sprite.Bounds;
        Draw(sprite.Atlas, sprite.Source, new Rect(bounds.Min + at, bounds.Max + at), tint);
    }

    public void Fill(Rect target, Color color) => Draw(Bitmap.Blank, Bitmap.Blank.Whole, target, color);

    /// <summary>Covers a rectangle by keeping the border and repeating the middle, at so many pixels a unit.</summary>
    public void DrawTiled(Bitmap bitmap, PixelRect source, Border border, Rect target, float density, Color tint)
    {
        var width = Maths.Round(target.Width * density);
        var height = Maths.Round(target.Height * density);
        for (var y = 0; y < height;)
        {
            var (top, rows) = NextRun(y, height, source.Height, border.Top, border.Bottom);
            for (var x = 0; x < width;)
            {
                var (left, columns) = NextRun(x, width, source.Width, border.Left, border.Right);
                var corner = new Vector2(target.Min.X + x / density, target.Max.Y - (y + rows) / density);
                var piece = new PixelRect(source.X + left, source.Y + top, columns, rows);
                Draw(bitmap, piece, new Rect(corner, corner + new Vector2(columns, rows) / density), tint);
                x += columns;
            }

            y += rows;
        }
    }

    /// <summary>Empties the list for a picture of this part of the world.</summary>
    public void Begin(Rect view, Vector2 size, float blend = 1)
    {
        quads.Clear();
        (View, Size, Blend) = (view, size, blend);
        var zoom = size.Y / view.Height;
        Space = WorldSpace = new(zoom, 0, 0, -zoom, -view.Min.X * zoom, view.Max.Y * zoom);
        Clip = null;
        Cover.Begin(size);
    }

    /// <summary>
    /// How much of the picture the quads so far fill, in pictures: what the graphics card has to paint, the background
    /// included where it shows.
    /// </summary>
    public float Fill()
    {
        var view = new Rect(Vector2.Zero, Size);
        var pixels = ShowsBackground ? view.Width * view.Height : 0;
        foreach (ref readonly var quad in Quads)
        {
            // A turned quad covers less than the upright rectangle around it.
            var box = new Rect(0, 0, 1, 1).Transformed(quad.ToView).Intersection(quad.Clip ?? view).Intersection(view);
            var upright = MathF.Max(0, box.Width) * MathF.Max(0, box.Height);
            pixels += MathF.Min(upright, MathF.Abs(quad.ToView.GetDeterminant()));
        }

        return pixels / (view.Width * view.Height);
    }

    /// <summary>A plain fill over the whole picture, such as a fade at its darkest, hides all before it.</summary>
    void HideBehind(Bitmap bitmap, Rect box, Matrix3x2 toView, Color tint)
    {
        if (LeavesOutHidden && bitmap == Bitmap.Blank && tint.A == 255 && toView.M12 == 0 && toView.M21 == 0
            && box.Intersection(Clip ?? box) is var shown && shown.Min.X <= 0 && shown.Min.Y <= 0
            && shown.Max.X >= Size.X && shown.Max.Y >= Size.Y)
        {
            quads.Clear();
            Cover.Add(new(Vector2.Zero, Size));
            Cover.Seal(int.MaxValue);
        }
    }

    /// <summary>Which stretch of the source comes next along one axis of a tiled picture.</summary>
    static (int Start, int Length) NextRun(int at, int total, int size, int head, int tail)
    {
        var tailStart = total - Math.Min(tail, total / 2);
        if (at >= tailStart)
        {
            return (size - (total - at), total - at);
        }

        return at < head
            ? (at, Math.Min(head, tailStart) - at)
            : (head, Math.Min(Math.Max(1, size - head - tail), tailStart - at));
    }
}
