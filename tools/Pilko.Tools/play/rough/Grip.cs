namespace Pilko.Tools;

/// <summary>What the player of a bout begins with in his hands.</summary>
enum Grip
{
    Keyboard,
    Pad,
    Phone,
}
