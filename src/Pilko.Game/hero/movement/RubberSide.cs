namespace Pilko.Game;

/// <summary>The side of a rubber block that was touched.</summary>
public enum RubberSide
{
    Left,
    Right,
    Top,
    Bottom,
}
