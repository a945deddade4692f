namespace Pilko.Engine;

/// <summary>Ground made of unit cells. Bodies slide along its outlines; to queries and triggers it is filled.</summary>
public sealed class TileMap : Collider
{
    readonly bool[,] cells;
    List<Rect>? slabs;

    /// <param name="cells">By column and then row, with row 0 at the bottom.</param>
    /// <param name="origin">The lower left corner of the first cell.</param>
    public TileMap(bool[,] cells, Vector2 origin)
    {
        this.cells = cells;
        Offset = origin;
    }

    public int Columns => cells.GetLength(0);

    public int Rows => cells.GetLength(1);

    /// <summary>The whole grid in the world, empty cells included.</summary>
    public Rect Area => new Rect(Offset.X, Offset.Y, Columns, Rows).Transformed(Node.ToWorld);

    private protected override int PieceCount => Slabs.Count;

    List<Rect> Slabs => slabs ??= CutIntoSlabs();

    /// <summary>False outside the grid.</summary>
    public bool this[int column, int row] =>
        column >= 0 && column < Columns && row >= 0 && row < Rows && cells[column, row];

    public bool IsFilledAt(Vector2 point)
    {
        var cell = Node.WorldToLocal(point) - Offset;
        return this[Maths.Floor(cell.X), Maths.Floor(cell.Y)];
    }

    private protected override Convex LocalPiece(int index) => Convex.Box(Slabs[index].Min, Slabs[index].Max);

    /// <summary>Each run of cells is a slab, or makes the slab under it taller. Platforms keep every top.</summary>
    List<Rect> CutIntoSlabs()
    {
        var cut = new List<Rect>();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var first = column;
                while (this[column, row])
                {
                    column++;
                }

                if (column > first)
                {
                    AddRun(new(first, row, column - first, 1));
                }
            }
        }

        return cut;

        void AddRun(Rect run)
        {
            var under = cut.FindIndex(slab => slab.Min.X == run.Min.X && slab.Max == new Vector2(run.Max.X, run.Min.Y));
            if (under < 0 || OneWay)
            {
                cut.Add(run);
            }
            else
            {
                cut[under] = cut[under] with { Max = run.Max };
            }
        }
    }
}
