namespace Pilko.Engine;

/// <summary>A rectangle of a bitmap's pixels, from its top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
