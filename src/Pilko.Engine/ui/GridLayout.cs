/*
 * Sizes every cell by the largest width and the largest height among the children, then fills row
 * after row from the top. The cell is worked out afresh for measuring and for placing, so both
 * rest on the children's current sizes.
 */
namespace Pilko.Engine;

/// <summary>Rows of equal cells from the top left, each as large as the largest child.</summary>
public sealed class GridLayout(int columns) : Layout
{
    public int Columns { get; set; } = columns;

    private protected override Vector2 Content(List<Widget> children)
    {
        // Rows round up: 7 children in 3 columns take (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Math.Min(Columns, children.Count), (children.Count + Columns - 1) / Columns);
        // The last cell has no gap after it. Without children that would leave minus the spacing,
        // hence the floor at zero.
        return Vector2.Max(Vector2.Zero, cells * (Cell(children) + Spacing) - Spacing);
    }

    private protected override void Place(List<Widget> children, Rect inside, Rect content)
    {
        var cell = Cell(children);
        for (var i = 0; i < children.Count; i++)
        {
            var step = new Vector2(i % Columns, i / Columns) * (cell + Spacing);
            children[i].PlaceIn(new Rect(content.Min.X + step.X, content.Max.Y - step.Y - cell.Y, cell.X, cell.Y));
        }
    }

    static Vector2 Cell(List<Widget> children)
    {
        var cell = Vector2.Zero;
        foreach (var child in children)
        {
            cell = Vector2.Max(cell, child.Measured);
        }

        return cell;
    }
}
