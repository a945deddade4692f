namespace Pilko.Engine;

/// <summary>
/// One square of a backdrop's painting: the rectangle of it that paints anything, in pixels from its top left, and
/// which of its sixteen smaller squares hide all that lies behind them, a bit each, row by row from the top left.
/// </summary>
public readonly record struct PaintedSquare(byte Left, byte Top, byte Right, byte Bottom, ushort Opaque)
{
    /// <summary>Pixels a side of the smaller squares.</summary>
    public const int CellSize = BackdropLayer.SquareSize / 4;

    public bool IsClear => Right == 0;
}
