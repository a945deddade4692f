namespace Pilko.Engine;

/// <summary>A theme's baked ground: a tile for every neighbourhood and phase, a ledge, and what grows there.</summary>
/// <param name="Ledge">Two cells wide: half a cell of left end, a cell of middle, and half a cell of right end.</param>
public sealed record GroundArt(Sprite[] Tiles, Sprite[] WallTiles, Sprite Ledge, Growth[] Growths)
{
    /// <summary>The material repeats after this many cells, both across and up.</summary>
    public const int Phases = 8;

    /// <summary>Each row is shifted by this many cells, so that one row of tiles makes a square of material.</summary>
    public const int RowShift = 3;

    /// <summary>The 47 neighbourhoods that look different, in the order of <see cref="Tiles"/>.</summary>
    public static readonly Around[] Shapes = [.. Enumerable.Range(0, 256).Select(i => Reduced((Around)i)).Distinct()];

    static readonly int[] ShapeIndices =
        [.. Enumerable.Range(0, 256).Select(i => Array.IndexOf(Shapes, Reduced((Around)i)))];

    /// <summary>Every sprite of the ground: its tiles, its ledge, and each frame of what grows there.</summary>
    public IEnumerable<Sprite> Sprites =>
    [
        .. Tiles,
        .. WallTiles,
        Ledge,
        .. Growths.SelectMany(growth => growth.Variants).SelectMany(look => look.Frames),
    ];

    public Sprite Tile(Around around, int x, int y) => Tiles[ShapeIndices[(int)around] * Phases + Phase(x, y)];

    /// <summary>The back wall has no shading at its edges, so only the four sides matter to it.</summary>
    public Sprite WallTile(Around around, int x, int y) =>
        WallTiles[(int)(around & Around.Sides) * Phases + Phase(x, y)];

    static int Phase(int x, int y) => Maths.Wrap(x + y * RowShift, Phases);

    /// <summary>A corner shows only between two filled sides.</summary>
    static Around Reduced(Around around)
    {
        Around Kept(Around corner, Around sides) => around.HasFlag(sides) ? around & corner : Around.None;

        return (around & Around.Sides)
            | Kept(Around.AboveRight, Around.Above | Around.Right)
            | Kept(Around.BelowRight, Around.Below | Around.Right)
            | Kept(Around.BelowLeft, Around.Below | Around.Left)
            | Kept(Around.AboveLeft, Around.Above | Around.Left);
    }
}
