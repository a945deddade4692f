namespace Pilko.Engine;

/// <summary>What a square of a backdrop's painting does to what lies behind it.</summary>
public enum Coverage : byte
{
    /// <summary>Paints nothing.</summary>
    Clear,

    /// <summary>Paints some of it, or lets some show through.</summary>
    Partial,

    /// <summary>Hides all of it.</summary>
    Opaque,
}

/// <summary>One square of a backdrop's painting: what it covers, and the rectangle of it that it paints.</summary>
/// <param name="Left">In pixels from the square's top left, as are the others.</param>
public readonly record struct PaintedSquare(Coverage Coverage, byte Left, byte Top, byte Right, byte Bottom);
