namespace Pilko.Tools;

/// <summary>The drawn frames of one looping clip.</summary>
public sealed record Reel(Cel[] Frames, float Seconds);
