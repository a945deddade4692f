namespace Pilko.Engine;

/// <summary>Which of a cell's eight neighbours are filled.</summary>
[Flags]
public enum Around
{
    None = 0,
    Above = 1,
    Right = 2,
    Below = 4,
    Left = 8,
    AboveRight = 16,
    BelowRight = 32,
    BelowLeft = 64,
    AboveLeft = 128,
    Sides = Above | Right | Below | Left,
    All = 255,
}
