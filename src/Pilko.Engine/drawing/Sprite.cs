namespace Pilko.Engine;

/// <summary>A bitmap or a piece of one. The pivot is in pixels from its top left, and may lie outside it.</summary>
public sealed record Sprite(Bitmap Atlas, PixelRect Source, Vector2 Pivot)
{
    public Border Border { get; init; }

    /// <summary>Whether every pixel of it hides what lies behind. Known for baked scenery only.</summary>
    public bool IsOpaque { get; init; }

    public Vector2 PixelSize => new(Source.Width, Source.Height);

    /// <summary>What the picture covers, in units from its pivot.</summary>
    public Rect Bounds => BoundsAt(PixelSize / Maths.PixelsPerUnit);

    /// <summary>What it covers at another size, with the pivot in the same proportion.</summary>
    public Rect BoundsAt(Vector2 size)
    {
        var share = Pivot / Vector2.Max(PixelSize, Vector2.One);
        return new(-share.X * size.X, (share.Y - 1) * size.Y, size.X, size.Y);
    }
}
