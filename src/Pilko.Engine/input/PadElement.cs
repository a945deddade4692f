namespace Pilko.Engine;

/// <summary>A button of a pad, or one direction of a stick. Stored remaps rely on the numbers.</summary>
public enum PadElement
{
    South, East, West, North,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Select, Start, LeftClick, RightClick,
    CrossUp, CrossDown, CrossLeft, CrossRight,
    StickUp, StickDown, StickLeft, StickRight,
    AimUp, AimDown, AimLeft, AimRight,
}
