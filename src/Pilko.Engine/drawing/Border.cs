namespace Pilko.Engine;

/// <summary>The pixels at each edge of a sprite that keep their size when it is drawn larger.</summary>
public readonly record struct Border(int Left, int Top, int Right, int Bottom);
