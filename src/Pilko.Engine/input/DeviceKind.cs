namespace Pilko.Engine;

/// <summary>The kinds of thing that the player presses.</summary>
public enum DeviceKind
{
    Keyboard,
    Pad,
    Touch,
}
