namespace Pilko.Engine;

/// <summary>
/// One piece of a bitmap on the picture. <paramref name="ToView"/> takes the unit square (y down) to view pixels,
/// counted from the top left; <paramref name="Clip"/> is in view pixels too.
/// </summary>
public readonly record struct Quad(Bitmap Bitmap, PixelRect Source, Matrix3x2 ToView, Color Tint, Rect? Clip)
{
    /// <summary>
    /// For a quad that is not turned: the part of its unit square inside its clip, the whole square without one.
    /// Empty (no width or no height) when the clip leaves nothing of it.
    /// </summary>
    public Rect ShownPart()
    {
        if (Clip is not { } clip)
        {
            return new(Vector2.Zero, Vector2.One);
        }

        var (m, flipX, flipY) = (ToView, ToView.M11 < 0, ToView.M22 < 0);
        var from = new Vector2((clip.Min.X - m.M31) / m.M11, (clip.Min.Y - m.M32) / m.M22);
        var to = new Vector2((clip.Max.X - m.M31) / m.M11, (clip.Max.Y - m.M32) / m.M22);
        var (left, right) = flipX ? (to.X, from.X) : (from.X, to.X);
        var (top, bottom) = flipY ? (to.Y, from.Y) : (from.Y, to.Y);

        // Not Rect.Between, which would turn a clip beyond the quad into a part of it.
        return new(Vector2.Max(Vector2.Zero, new(left, top)), Vector2.Min(Vector2.One, new(right, bottom)));
    }
}
