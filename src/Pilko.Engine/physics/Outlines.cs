namespace Pilko.Engine;

/// <summary>Traces the edges of a grid's filled cells into closed loops, which have no seams to catch on.</summary>
static class Outlines
{
    static readonly (int X, int Y)[] Headings = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>From a corner, the cell on the left of the edge that leaves it on each heading.</summary>
    static readonly (int X, int Y)[] LeftCells = [(0, 0), (-1, 0), (-1, -1), (0, -1)];

    /// <summary>The corners of each loop, with the filled cells on the left.</summary>
    public static List<List<Vector2>> Trace(TileMap map)
    {
        var loops = new List<List<Vector2>>();
        var traced = new bool[map.Columns + 1, map.Rows + 1];
        for (var y = 0; y < map.Rows; y++)
        {
            for (var x = 0; x < map.Columns; x++)
            {
                if (!traced[x, y] && IsEdge(map, x, y, heading: 0))
                {
                    loops.Add(Follow(map, x, y, traced));
                }
            }
        }

        return loops;
    }

    static List<Vector2> Follow(TileMap map, int x, int y, bool[,] traced)
    {
        var corners = new List<Vector2>();
        var heading = 0;
        while (heading != 0 || !traced[x, y])
        {
            traced[x, y] |= heading == 0;
            x += Headings[heading].X;
            y += Headings[heading].Y;

            // Turning left first keeps apart cells that only share a corner.
            var left = (heading + 1) % 4;
            var next = IsEdge(map, x, y, left) ? left : IsEdge(map, x, y, heading) ? heading : (heading + 3) % 4;
            if (next != heading)
            {
                corners.Add(new(x, y));
                heading = next;
            }
        }

        return corners;
    }

    static bool IsEdge(TileMap map, int x, int y, int heading)
    {
        var left = LeftCells[heading];
        var right = LeftCells[(heading + 3) % 4];
        return map[x + left.X, y + left.Y] && !map[x + right.X, y + right.Y];
    }
}
