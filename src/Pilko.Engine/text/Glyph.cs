namespace Pilko.Engine;

/// <summary>A letter in a font's atlas. Its outline is a pixel larger all round; its top is above the baseline.</summary>
public readonly record struct Glyph(PixelRect Ink, PixelRect Outline, int Top);
