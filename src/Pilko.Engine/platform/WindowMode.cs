namespace Pilko.Engine;

/// <summary>A window's size in pixels, or a borderless window over the whole display.</summary>
public readonly record struct WindowMode(int Width, int Height)
{
    public static WindowMode FullScreen => default;

    public bool IsFullScreen => this == FullScreen;
}
