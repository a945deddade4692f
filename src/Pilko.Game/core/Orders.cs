namespace Pilko.Game;

/// <summary>What is drawn in front of what, from back to front.</summary>
public static class Orders
{
    public const int Sky = -950;
    public const int Decor = -500;

    /// <summary>For what sinks into the ground or shines out of it.</summary>
    public const int BehindGround = Ground - 10;
    public const int Ground = GroundView.DefaultOrder;
    public const int Scenery = 0;
    public const int Objects = 10;
    public const int Characters = 20;
    public const int Enemies = 30;
    public const int Pickups = 40;
    public const int Hero = 50;
    public const int Shots = 60;
    public const int Effects = 100;
    public const int Foreground = GroundView.PatchOrder + 100;
    public const int Signs = 1000;

    /// <summary>Over the world, and under the HUD.</summary>
    public const int ScreenEffects = Drawable.OverlayOrder;
}
