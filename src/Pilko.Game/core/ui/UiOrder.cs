namespace Pilko.Game;

/// <summary>The orders of the canvases, from back to front.</summary>
public static class UiOrder
{
    /// <summary>Texts and bubbles that stand in the world.</summary>
    public const int World = Drawable.OverlayOrder - 100;
    public const int Hud = Drawable.OverlayOrder + 100;
    public const int Touch = Hud + 50;
    public const int Cinematic = Drawable.OverlayOrder + 200;
    public const int Dialog = Drawable.OverlayOrder + 300;

    /// <summary>The title, shops and selectors.</summary>
    public const int Screen = Drawable.OverlayOrder + 400;
    public const int Map = Drawable.OverlayOrder + 500;
    public const int Pause = Drawable.OverlayOrder + 600;
    public const int TouchLayout = Pause + 50;
    public const int Fade = Drawable.OverlayOrder + 700;

    /// <summary>What the player must read, whatever else is up: that the game cannot save, for one.</summary>
    public const int Notice = Fade + 50;
    public const int Debug = Drawable.OverlayOrder + 800;
}
