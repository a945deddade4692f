namespace Pilko.Engine;

/// <summary>Base of the scenery that is drawn from a room's grid, one cell a unit, with y up.</summary>
public abstract class GridView(string theme, bool[,] cells) : Drawable
{
    /// <summary>How many cells away a cell's growth can still be seen.</summary>
    const int Reach = 2;

    /// <summary>The lower left corner of the first cell, from the node.</summary>
    public Vector2 Origin { get; init; } = new(-3, -3);

    /// <summary>Whether the outermost cells go on beyond the grid. Off for a piece that floats free.</summary>
    public bool Endless { get; init; } = true;

    /// <summary>
    /// Draws nothing left or right of the grid, which still goes on there for its edges: for a piece of ground that
    /// is laid between others.
    /// </summary>
    public bool EndsAtSides { get; init; }

    public Color Tint { get; set; } = Color.White;

    public string Theme { get; set; } = theme;

    protected bool IsFilled(int x, int y) => IsSet(cells, x, y);

    protected bool IsSet(bool[,] grid, int x, int y)
    {
        var (column, row) = (Math.Clamp(x, 0, grid.GetLength(0) - 1), Math.Clamp(y, 0, grid.GetLength(1) - 1));
        return grid[column, row] && (Endless || (column == x && row == y));
    }

    protected Around Neighbours(bool[,] grid, int x, int y) =>
        (IsSet(grid, x, y + 1) ? Around.Above : 0)
        | (IsSet(grid, x + 1, y) ? Around.Right : 0)
        | (IsSet(grid, x, y - 1) ? Around.Below : 0)
        | (IsSet(grid, x - 1, y) ? Around.Left : 0)
        | (IsSet(grid, x + 1, y + 1) ? Around.AboveRight : 0)
        | (IsSet(grid, x + 1, y - 1) ? Around.BelowRight : 0)
        | (IsSet(grid, x - 1, y - 1) ? Around.BelowLeft : 0)
        | (IsSet(grid, x - 1, y + 1) ? Around.AboveLeft : 0);

    protected Around Neighbours(int x, int y) => Neighbours(cells, x, y);

    protected virtual bool Shows(int x, int y) => IsFilled(x, y);

    /// <summary>The tile of a cell that <see cref="Shows"/>, if it has one.</summary>
    protected virtual Sprite? TileAt(GroundArt art, int x, int y) => null;

    /// <summary>Called after every cell has been drawn, for what overlaps a cell's neighbours.</summary>
    protected virtual void Dress(DrawList list, GroundArt art, int x, int y)
    {
    }

    /// <summary>Draws the tile a hair too large, so that no crack opens between two of them at any zoom.</summary>
    protected virtual void DrawCell(DrawList list, GroundArt art, int x, int y)
    {
        if (TileAt(art, x, y) is { } tile)
        {
            list.Draw(tile.Atlas, tile.Source, new Rect(x, y, 1, 1).Grown(0.0001f), Tint);
        }
    }

    /// <summary>Scatters what grows at a site over a part of a cell.</summary>
    protected void Grow(DrawList list, GroundArt art, Site site, int x, int y, Rect bed, bool mirrored = false)
    {
        const int SaltsPerGrowth = 64;
        const float WindWavesPerCell = -0.13f;

        var space = list.Space;
        for (var kind = 0; kind < art.Growths.Length; kind++)
        {
            var (grownAt, density, variants) = art.Growths[kind];
            var salt = kind * SaltsPerGrowth + (mirrored ? SaltsPerGrowth / 2 : 0);
            var count = grownAt == site ? (int)(density + Scatter.At(x, y, salt++)) : 0;
            for (var i = 0; i < count; i++)
            {
                var share = new Vector2((i + Scatter.At(x, y, salt++)) / count, Scatter.At(x, y, salt++));
                var at = Maths.SnapToPixel(new Vector2(x, y) + bed.Min + bed.Size * share);
                var look = variants[(int)(Scatter.At(x, y, salt++) * variants.Length)];
                list.Space = Matrix3x2.CreateScale(mirrored ? -1 : 1, 1, at) * space;
                list.Draw(look.At(Clock.Now, at.X * WindWavesPerCell + share.Y / 4), at, Tint);
            }
        }

        list.Space = space;
    }

    protected internal override void Draw(DrawList list)
    {
        var toWorld = Matrix3x2.CreateTranslation(Origin) * DrawnPose(list);
        if (Tint.A == 0 || cells.Length == 0 || !Matrix3x2.Invert(toWorld, out var toGrid))
        {
            return;
        }

        var art = Themes.Ground(Theme);
        var view = list.View.Transformed(toGrid);
        list.Space = toWorld * list.Space;
        Visit(view, list, art, dressing: false);
        Visit(view.Grown(Reach), list, art, dressing: true);
    }

    /// <summary>Its opaque tiles hide what is behind them.</summary>
    protected internal override void AddCover(DrawList list)
    {
        var toWorld = Matrix3x2.CreateTranslation(Origin) * DrawnPose(list);
        var toView = toWorld * list.Space;
        if (Tint.A < 255 || cells.Length == 0 || toView.M12 != 0 || toView.M21 != 0
            || !Matrix3x2.Invert(toWorld, out var toGrid))
        {
            return;
        }

        var art = Themes.Ground(Theme);
        var view = list.View.Transformed(toGrid);
        // A row's runs of opaque tiles, each as one rectangle.
        for (var y = Maths.Floor(view.Min.Y); y < view.Max.Y; y++)
        {
            for (var x = Maths.Floor(view.Min.X); x < view.Max.X; x++)
            {
                var start = x;
                while (x < view.Max.X && IsDrawn(x) && Shows(x, y) && TileAt(art, x, y) is { IsOpaque: true })
                {
                    x++;
                }

                if (x > start)
                {
                    list.Cover.Add(new Rect(start, y, x - start, 1).Transformed(toView));
                }
            }
        }

        list.Cover.Seal(Order);
    }


    void Visit(Rect area, DrawList list, GroundArt art, bool dressing)
    {
        for (var y = Maths.Floor(area.Min.Y); y < area.Max.Y; y++)
        {
            for (var x = Maths.Floor(area.Min.X); x < area.Max.X; x++)
            {
                if (!IsDrawn(x) || !Shows(x, y))
                {
                    continue;
                }

                if (dressing)
                {
                    Dress(list, art, x, y);
                }
                else
                {
                    DrawCell(list, art, x, y);
                }
            }
        }
    }

    bool IsDrawn(int x) => !EndsAtSides || (x >= 0 && x < cells.GetLength(0));
}
