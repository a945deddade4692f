namespace Pilko.Engine;

/// <summary>The mouse, or the finger. Positions are in canvas pixels from the picture's bottom left corner.</summary>
public static class Pointer
{
    static Vector2 livePosition;
    static bool liveButton;
    static bool clicked;
    static float liveWheel;

    public static Vector2 Position { get; private set; }

    public static bool Moved { get; private set; }

    public static bool Held { get; private set; }

    public static bool Pressed { get; private set; }

    public static bool Released { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>It has been used since the last key or pad button was pressed.</summary>
    public static bool InUse { get; internal set; }

    /// <summary>The screen shows something that takes clicks.</summary>
    public static bool Wanted { get; set; }

    public static void MoveTo(Vector2 position) => livePosition = position;

    public static void SetButton(bool down)
    {
        liveButton = down;
        clicked |= down && !Held;
    }

    public static void Turn(float notches) => liveWheel += notches;

    internal static void Sample()
    {
        var down = liveButton || clicked;
        Moved = livePosition != Position;
        Position = livePosition;
        Pressed = down && !Held;
        Released = !down && Held;
        Held = down;
        Wheel = liveWheel;
        InUse |= Moved || Pressed || Wheel != 0;
        clicked = false;
        liveWheel = 0;
    }

    internal static void Reset()
    {
        livePosition = Position = default;
        liveWheel = Wheel = 0;
        liveButton = clicked = Moved = Held = Pressed = Released = InUse = Wanted = false;
    }
}
