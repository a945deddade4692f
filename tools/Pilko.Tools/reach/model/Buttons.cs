namespace Pilko.Tools;

/// <summary>What a player holds down. Each is named after its action.</summary>
[Flags]
public enum Buttons : byte
{
    None = 0,
    Left = 1,
    Right = 2,
    Jump = 4,
    Stomp = 8,
    Dash = 16,
}
