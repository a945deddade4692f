namespace Pilko.Tools;

/// <summary>
/// An endless pattern of round stones, angular slabs, laid bricks, inlaid blocks, knotted roots, cut heartwood,
/// rock strata or upright columns, y up.
/// </summary>
public sealed class Material
{
    const int Cell = Maths.PixelsPerUnit;
    const int Period = GroundArt.Phases * Cell;

    readonly Func<Vector2, Stone> pattern;
    readonly Color[] ramp;
    readonly Color[]? fleck;
    readonly float fleckShare;
    readonly int columns;
    readonly int rows;
    readonly Vector2 size;

    /// <summary>From a line such as "ground stones earth size=16,11".</summary>
    public Material(Statement line)
    {
        pattern = line.Phrase[1] switch
        {
            "stones" => RoundStone,
            "slabs" => Slab,
            "bricks" => Brick,
            "inlay" => Inlaid,
            "roots" => Root,
            "rings" => Rings,
            "strata" => Stratum,
            "columns" => Column,
            var kind => throw line.Phrase.Fault(
                $"no material \"{kind}\": stones, slabs, bricks, inlay, roots, rings, strata or columns"),
        };
        ramp = line.Ramp(2);
        fleck = line.Ramp("fleck");
        fleckShare = line.Number("share", 0.12f);
        Joint = line.Colour("joint") ?? ramp[Palette.Shade];

        // Stretched a little, so that a whole number of stones fits the tiles.
        var wanted = Vector2.Clamp(line.Range("size", 16, 11), new(4), new(2 * Cell, Cell));
        (columns, rows) = (Maths.Round(Period / wanted.X), Maths.Round(Cell / wanted.Y));
        size = new((float)Period / columns, (float)Cell / rows);
    }

    public Color Joint { get; }

    public Color Outline => ramp[Palette.Outline];

    public Color Dark => ramp[Palette.Shade];

    public Stone At(int x, int y) => pattern(new(x + 0.5f, y + 0.5f));

    public Color ColourOf(Stone stone) =>
        stone.Tone is { } tone ? (fleck != null && stone.Luck > 1 - fleckShare ? fleck : ramp)[tone] : Joint;

    Stone RoundStone(Vector2 point)
    {
        var (centre, luck, toJoint, _) = Nearest(point, jitter: 0.55f);
        var local = (point - centre) / (size * (0.5f + 0.14f * Fraction(luck * 7)));
        if (toJoint < 0.6f || local.LengthSquared() > 1)
        {
            return new(centre, luck, null);
        }

        var light = Noise.Light(local) + (Fraction(luck * 13) - 0.6f) * 0.25f;
        return new(centre, luck, light > 0.94f ? 4 : light > 0.42f ? 3 : 2);
    }

    Stone Slab(Vector2 point)
    {
        var (centre, luck, toJoint, outward) = Nearest(point, jitter: 0.75f);
        var facing = Vector2.Dot(outward, new(-0.55f, 0.83f));
        var facet = Vector2.Dot(point - centre, Maths.Direction(70 + 100 * Fraction(luck * 7))) > 0;
        int? tone = toJoint < 0.7f ? null
            : toJoint < 1.8f && facing > 0.55f ? (Fraction(luck * 13) > 0.45f ? 4 : 3)
            : toJoint < 2.4f && facing < -0.2f ? 2
            : facet ? 3 : 2;
        return new(centre, luck, tone);
    }

    Stone Brick(Vector2 point)
    {
        var row = Maths.Floor(point.Y / size.Y);
        var column = Maths.Floor((point.X - RowStart(row)) / size.X);
        var corner = new Vector2(RowStart(row) + column * size.X, row * size.Y);
        var (luck, near, far) = (Luck(column, row, 0), point - corner, corner + size - point);
        var chipped = MathF.Min(near.X, far.X - 1) + MathF.Min(near.Y - 1, far.Y) < 1.5f;
        var pitted = Scatter.At((int)near.X / 2, (int)near.Y, (int)(luck * 999)) < 0.05f;
        var face = Fraction(luck * 7) < 0.3f ? 2 : 3;
        int? tone = far.X < 1 || near.Y < 1 || chipped ? null
            : near.Y < 2.5f || far.X < 2 ? 2
            : far.Y < 1 || (near.X < 1 && far.Y < size.Y / 2) ? face + 1
            : pitted ? 5 - face : face;
        return new(corner + size / 2, luck, tone);
    }

    /// <summary>
    /// Dressed blocks, bevelled, with lines of inlay in the joint's colour: a frame set into some, a trace with a
    /// stud in others, so that a wall of them reads as worked stone and metal rather than brick.
    /// </summary>
    Stone Inlaid(Vector2 point)
    {
        var row = Maths.Floor(point.Y / size.Y);
        var column = Maths.Floor((point.X - RowStart(row)) / size.X);
        var corner = new Vector2(RowStart(row) + column * size.X, row * size.Y);
        var (luck, near, far) = (Luck(column, row, 0), point - corner, corner + size - point);
        var centre = corner + size / 2;
        if (far.X < 1 || near.Y < 1)
        {
            return new(centre, luck, null);
        }

        var kind = Fraction(luck * 7);
        var inset = MathF.Min(MathF.Min(near.X, far.X), MathF.Min(near.Y, far.Y));
        var middle = MathF.Abs(point.Y - centre.Y - 0.5f);
        var stud = centre + new Vector2((Fraction(luck * 13) - 0.5f) * (size.X - 10), 0);
        var inlay = kind < 0.35f
            ? MathF.Abs(inset - 3.5f) < 0.5f
            : kind < 0.65f && ((middle < 0.5f && near.X > 3 && far.X > 3) || Vector2.Distance(point, stud) < 1.8f);
        if (inlay)
        {
            return new(centre, luck, null);
        }

        var pitted = Scatter.At((int)near.X / 2, (int)near.Y, (int)(luck * 999)) < 0.04f;
        int? tone = far.Y < 2 || near.X < 2 ? 3
            : near.Y < 2.5f || far.X < 2.5f ? 1
            : pitted ? 1 : 2;
        return new(centre, luck, far.Y < 1 && near.X < size.X / 3 ? 4 : tone);
    }

    /// <summary>Strands of root that wander up and down along the ground, in lengths with tapered ends.</summary>
    Stone Root(Vector2 point)
    {
        var wave = Noise.At(point.X / 16, 7, Period / 16) * size.Y * 0.5f;
        var level = (point.Y + wave) / size.Y;
        var row = Maths.Floor(level);
        var across = (level - row) * 2 - 1;
        var start = RowStart(row) + Luck(0, row, 3) * size.X;
        var column = Maths.Floor((point.X - start) / size.X);
        var along = (point.X - start) / size.X - column;
        var luck = Luck(column, row, 0);
        var centre = new Vector2(start + (column + 0.5f) * size.X, (row + 0.5f) * size.Y - wave);
        var taper = MathF.Min(1, MathF.Min(along, 1 - along) * size.X / (size.Y * 0.7f));
        var girth = 0.62f + 0.3f * Fraction(luck * 11);
        var reach = girth * MathF.Sqrt(taper);
        if (MathF.Abs(across) > reach)
        {
            return new(centre, luck, null);
        }

        // Lit from above, with the grain of the bark running along it.
        var height = across / reach;
        var grain = Noise.At(point.X / 4, Maths.Wrap(row, rows) * 31 + 5, Period / 4) * 0.5f + height * 2.6f;
        var light = height * 0.9f + 0.25f - (Fraction(MathF.Abs(grain) + 7) < 0.22f ? 0.45f : 0);
        return new(centre, luck, light > 0.92f && Fraction(luck * 5) > 0.3f ? 4 : light > 0.4f ? 3 : 2);
    }

    /// <summary>Beds of sandstone laid one on another, each of its own thickness and tone, lit along its top, worn
    /// back at its foot, crossed by slanting grain and split now and then by a crack.</summary>
    Stone Stratum(Vector2 point)
    {
        var wave = Noise.At(point.X / 24, 11, Period / 24) * size.Y * 0.35f;
        var level = (point.Y + wave) / size.Y;
        var row = Maths.Floor(level);
        var across = level - row;
        var luck = Luck(0, row, 0);
        var start = RowStart(row) + Luck(0, row, 3) * size.X;
        var column = Maths.Floor((point.X - start) / size.X);
        var along = (point.X - start) / size.X - column;
        var centre = new Vector2(start + (column + 0.5f) * size.X, (row + 0.5f) * size.Y - wave);
        var cracked = Luck(column, row, 4) < 0.45f && MathF.Abs(along - 0.5f) * size.X < 0.7f;
        var worn = Noise.At(point.X / 6, Maths.Wrap(row, rows) * 17 + 3, Period / 6) * 0.12f + 0.12f;
        if (across < worn || cracked)
        {
            return new(centre, Luck(column, row, 5), null);
        }

        var face = Fraction(luck * 7) < 0.4f ? 2 : 3;
        var grain = Fraction((point.X * 0.45f + point.Y) / 5 + luck * 3) < 0.18f && Fraction(luck * 11) < 0.6f;
        var specked = Scatter.At((int)point.X, (int)point.Y, 21) < 0.04f;
        int? tone = across > 1 - 1.2f / size.Y ? 4
            : across > 1 - 3f / size.Y ? 3
            : across < worn + 1.5f / size.Y ? 1
            : grain || specked ? 5 - face : face;
        return new(centre, Luck(column, row, 5), tone);
    }

    /// <summary>Old wood cut across: each block shows its growth rings about a pith, split from the next by cracks,
    /// with a rim of bark lit on its upper left.</summary>
    Stone Rings(Vector2 point)
    {
        var (centre, luck, toJoint, outward) = Nearest(point, jitter: 0.6f);
        if (toJoint < 0.8f)
        {
            return new(centre, luck, null);
        }

        var local = (point - centre) / size;
        var angle = MathF.Atan2(local.Y, local.X);
        var wobble = 0.06f * MathF.Sin(angle * 3 + luck * 40) + 0.03f * MathF.Sin(angle * 5 + luck * 17);
        var reach = local.Length() * 2 + wobble;
        var band = Fraction(reach * (2.6f + 1.2f * Fraction(luck * 5)) + luck * 3);
        var facing = Vector2.Dot(outward, new(-0.55f, 0.83f));
        var tone = toJoint < 2.2f ? (facing > 0.4f ? 4 : facing > -0.3f ? 3 : 2)
            : reach < 0.14f ? 2
            : band < 0.26f ? 2
            : band > 0.75f && Fraction(luck * 13) > 0.5f ? 4 : 3;
        return new(centre, luck, tone);
    }

    /// <summary>
    /// Upright prisms, as cooled lava cracks into: each column is as wide as a stone and broken into lengths of its
    /// height at its own offset; its left face catches the light, its right one falls away. A column goes on through
    /// the rows of tiles, which are laid a whole number of columns apart.
    /// </summary>
    Stone Column(Vector2 point)
    {
        var along = (point.X + Maths.Floor(point.Y / Cell) * GroundArt.RowShift * Cell) / size.X;
        var column = Maths.Floor(along);
        var luck = Luck(column, 0, 0);
        var length = (point.Y + Luck(column, 0, 1) * size.Y) / size.Y;
        var piece = Maths.Floor(length);
        var (across, up) = ((along - column) * size.X, (length - piece) * size.Y);
        var centre = new Vector2(point.X - across + size.X / 2, point.Y - up + size.Y / 2);
        var cracked = Scatter.At(Maths.Wrap(column, columns), Maths.Wrap(piece, rows), 4) < 0.3f
            && MathF.Abs(up - size.Y * 0.55f - (across - size.X / 2) * 0.6f) < 0.5f;
        int? tone = across < 1 || up < 1 || cracked ? null
            : up > size.Y - 2.5f ? (Fraction(luck * 13) > 0.4f ? 4 : 3)
            : across < size.X * 0.32f ? 3
            : across > size.X * 0.78f ? 1
            : 2;
        return new(centre, Fraction(luck + piece * 0.37f), tone);
    }

    /// <summary>The stone whose centre is nearest, and how far and which way its nearest joint is.</summary>
    (Vector2 Centre, float Luck, float ToJoint, Vector2 Outward) Nearest(Vector2 point, float jitter)
    {
        Span<Vector3> sites = stackalloc Vector3[9];
        var own = 0;
        for (var i = 0; i < sites.Length; i++)
        {
            var row = Maths.Floor(point.Y / size.Y) + i / 3 - 1;
            var column = Maths.Floor((point.X - RowStart(row)) / size.X) + i % 3 - 1;
            var offset = (new Vector2(Luck(column, row, 1), Luck(column, row, 2)) - new Vector2(0.5f)) * jitter;
            var site = new Vector2(RowStart(row), 0) + (new Vector2(column + 0.5f, row + 0.5f) + offset) * size;
            sites[i] = new((site - point) / size, Luck(column, row, 0));
            own = sites[i].AsVector2().LengthSquared() < sites[own].AsVector2().LengthSquared() ? i : own;
        }

        var (centre, toJoint, outward) = (sites[own].AsVector2(), float.MaxValue, Vector2.Zero);
        for (var i = 0; i < sites.Length; i++)
        {
            var other = sites[i].AsVector2();
            var across = (other - centre) / size;
            var distance = Vector2.Dot((other + centre) / 2, other - centre) / across.Length();
            if (i != own && distance < toJoint)
            {
                (toJoint, outward) = (distance, across.Normalized());
            }
        }

        return (point + centre * size, sites[own].Z, toJoint, outward);
    }

    /// <summary>Each row of cells is the one below it moved along, exactly as the tiles are laid.</summary>
    float RowStart(int row) =>
        Maths.Wrap(row, rows) * size.X / 2 - Maths.Floor((float)row / rows) * GroundArt.RowShift * Cell;

    float Luck(int column, int row, int purpose) =>
        Scatter.At(Maths.Wrap(column, columns), Maths.Wrap(row, rows), purpose);

    static float Fraction(float value) => value % 1;
}
