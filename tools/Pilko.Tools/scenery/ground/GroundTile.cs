namespace Pilko.Tools;

/// <summary>Paints one cell of ground or back wall, given which of its neighbours are filled.</summary>
public sealed class GroundTile(Material material, Around around, int phase)
{
    /// <summary>The edge pixels are repeated all round, for a sampler that strays outside the tile.</summary>
    public const int Margin = 1;

    const int Side = Maths.PixelsPerUnit;
    const float CornerRadius = 6;

    /// <summary>A stone is lit as a whole, but from within this of each pixel: a tile sees no further.</summary>
    const float StoneReach = 7;

    static readonly (int X, int Y)[] Steps = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    static readonly (Around Neighbour, int X, int Y)[] Neighbours =
    [
        (Around.Above, 0, 1), (Around.Right, 1, 0), (Around.Below, 0, -1), (Around.Left, -1, 0),
        (Around.AboveRight, 1, 1), (Around.BelowRight, 1, -1), (Around.BelowLeft, -1, -1), (Around.AboveLeft, -1, 1),
    ];

    /// <summary>Where it lies in its material.</summary>
    Vector2 Corner => new(phase * Side, 0);

    public Cel Ground(Cap cap) => Paint((x, y) =>
    {
        if (!IsGround(x, y, cap))
        {
            return Color.Clear;
        }

        var (down, thickness) = (Side - 1 - y, CapThickness(x, cap));
        if (Steps.Any(step => !IsGround(x + step.X, y + step.Y, cap)))
        {
            return down < thickness ? cap.Outline : material.Outline;
        }

        if (down < thickness)
        {
            return cap.At(phase * Side + x, down - (IsOpen(Around.Above) ? Rounding(x, cap) : 0), thickness);
        }

        var shadow = thickness == 0 ? 0 : down == thickness ? 1 : down < thickness + 3 ? 0.5f : 0;
        return Color.Lerp(LitStone(x, y), material.Outline, shadow);
    });

    /// <summary>It ends in whole stones where it opens on to the backdrop.</summary>
    public Cel Wall(float contrast) => Paint((x, y) =>
    {
        var stone = StoneAt(x, y);
        var present = Depth(stone.Centre - Corner) > 4 + stone.Luck * 9;
        return present ? Color.Lerp(material.Dark, material.ColourOf(stone), contrast) : Color.Clear;
    });

    static Cel Paint(Func<int, int, Color> colourAt)
    {
        const int Width = Side + 2 * Margin;
        var pixels = new Color[Width * Width];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, down) = (Math.Clamp(i % Width - Margin, 0, Side - 1), Math.Clamp(i / Width - Margin, 0, Side - 1));
            pixels[i] = colourAt(x, Side - 1 - down);
        }

        return new(pixels, Width, 0, 0);
    }

    bool IsOpen(Around neighbour) => (around & neighbour) == 0;

    Stone StoneAt(int x, int y) => material.At(phase * Side + x, y);

    Color LitStone(int x, int y)
    {
        var stone = StoneAt(x, y);
        var luck = stone.Luck * 29 % 1;
        var (pixel, reach) = (new Vector2(x, y), new Vector2(StoneReach));
        var centre = Vector2.Clamp(stone.Centre - Corner, pixel - reach, pixel + reach);
        var light = (Depth(centre, lidBonus: 4) + luck * 4) switch
        {
            < 13 => 1,
            < 19 => 0.62f,
            < 24 => 0.34f,
            _ => luck < 0.5f ? 0.13f : 0.06f,
        };
        return Color.Lerp(material.Dark, material.ColourOf(stone), light);
    }

    /// <summary>Pixels to the nearest open air.</summary>
    /// <param name="lidBonus">Taken off the way up, since the cap hides the first stones there.</param>
    float Depth(Vector2 point, float lidBonus = 0)
    {
        var least = float.MaxValue;
        foreach (var (neighbour, x, y) in Neighbours)
        {
            if (IsOpen(neighbour))
            {
                var corner = new Vector2(x, y) * Side;
                var distance = Vector2.Distance(point, Vector2.Clamp(point, corner, corner + new Vector2(Side)));
                least = MathF.Min(least, distance - (y > 0 ? lidBonus : 0));
            }
        }

        return least;
    }

    bool IsGround(int x, int y, Cap cap)
    {
        var point = new Vector2(x + 0.5f, y + 0.5f);
        var across = MathF.Min(IsOpen(Around.Left) ? point.X : Side, IsOpen(Around.Right) ? Side - point.X : Side);
        var along = MathF.Min(IsOpen(Around.Below) ? point.Y : Side, IsOpen(Around.Above) ? Side - point.Y : Side);
        var radius = y < Side / 2 ? CornerRadius * 1.5f : CornerRadius;
        var depth = radius - Vector2.Max(Vector2.Zero, new Vector2(radius - across, radius - along)).Length();

        // The sides and the underside give way at the joints, so that stones stand out of them.
        var capped = Side - 1 - y <= CapThickness(x, cap);
        return depth > 0 && (depth > 2 || capped || TouchesStone(x, y));
    }

    bool TouchesStone(int x, int y) =>
        StoneAt(x, y).Tone != null || Steps.Any(step => StoneAt(x + step.X, y + step.Y).Tone != null);

    /// <summary>How many pixels the surface has dropped in a column, at a rounded corner.</summary>
    int Rounding(int x, Cap cap) =>
        Enumerable.Range(0, Side).TakeWhile(down => !IsGround(x, Side - 1 - down, cap)).Count();

    /// <summary>The cap also runs a little way into the foot of a wall.</summary>
    int CapThickness(int x, Cap cap)
    {
        const float RunIn = 5;

        var full = cap.DepthAt(phase * Side + x);
        if (IsOpen(Around.Above))
        {
            return full;
        }

        var fromLeft = !IsOpen(Around.Left) && IsOpen(Around.AboveLeft) ? x + 0.5f : Side;
        var fromRight = !IsOpen(Around.Right) && IsOpen(Around.AboveRight) ? Side - x - 0.5f : Side;
        var share = MathF.Min(fromLeft, fromRight) / RunIn;
        return share < 1 ? (int)(full * MathF.Sqrt(1 - share * share)) : 0;
    }
}
