namespace Pilko.Tools;

/// <summary>What a material is at one pixel: which stone, and which of its tones, or none in a joint.</summary>
/// <param name="Luck">From 0 to 1, the same all over the stone.</param>
public readonly record struct Stone(Vector2 Centre, float Luck, int? Tone);
