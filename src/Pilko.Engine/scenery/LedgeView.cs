/*
 * Draws each filled cell as two half-cell pieces cut from the theme's ledge sprite, each chosen by
 * whether the neighbour on its side is filled.
 */
namespace Pilko.Engine;

/// <summary>A room's one-way platforms, along the top of their cells.</summary>
public sealed class LedgeView : GridView
{
    const int HalfCell = Maths.PixelsPerUnit / 2;

    public LedgeView(string theme, bool[,] ledges)
        : base(theme, ledges) => (Order, Endless) = (GroundView.DefaultOrder - 1, false);

    protected override void DrawCell(DrawList list, GroundArt art, int x, int y)
    {
        // Quarters 1 and 2 are the middle and meet across the border of two cells, so a two-cell
        // ledge draws 0, 1, 2, 3.
        DrawQuarter(list, art.Ledge, IsFilled(x - 1, y) ? 2 : 0, new(x, y + 1));
        DrawQuarter(list, art.Ledge, IsFilled(x + 1, y) ? 1 : 3, new(x + 0.5f, y + 1));
    }

    void DrawQuarter(DrawList list, Sprite ledge, int quarter, Vector2 topLeft)
    {
        var piece = ledge.Source with { X = ledge.Source.X + quarter * HalfCell, Width = HalfCell };
        var target = new Rect(topLeft.X, topLeft.Y + ledge.Bounds.Min.Y, 0.5f, ledge.Bounds.Height);
        list.Draw(ledge.Atlas, piece, target, Tint);
    }
}
