namespace Pilko.Engine;

/// <summary>
/// One piece of a bitmap on the picture. <paramref name="ToView"/> takes the unit square (y down) to view pixels,
/// counted from the top left; <paramref name="Clip"/> is in view pixels too.
/// </summary>
public readonly record struct Quad(Bitmap Bitmap, PixelRect Source, Matrix3x2 ToView, Color Tint, Rect? Clip);
