namespace Pilko.Engine;

/// <summary>Where on the ground something grows.</summary>
public enum Site
{
    Top,
    Under,
    Side,
    Inside,
    Wall,
}
