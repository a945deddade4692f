namespace Pilko.Engine;

/// <summary>A letter in an atlas. Its outline is a pixel larger all round; its top counts from the baseline.</summary>
public readonly record struct Glyph(PixelRect Ink, PixelRect Outline, int Top);
