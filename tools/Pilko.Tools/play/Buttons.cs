namespace Pilko.Tools;

/// <summary>What a player holds in one frame. Each is named after its action.</summary>
[Flags]
public enum Buttons : byte
{
    None = 0,
    Left = 1,
    Right = 2,
    Jump = 4,
    Dash = 8,
    Stomp = 16,
    SPilko = 32,
}
