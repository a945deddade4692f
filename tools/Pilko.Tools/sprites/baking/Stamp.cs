/*
 * Turns one posed copy of a part into a small grid of colours, placed in the sprite's whole pixels
 * with y up. The constructor only measures the grid; Fill must run before there is anything to
 * see, and Cut may then clear pixels again. Fill maps each pixel back into the shape, asks whether
 * it is covered and which way it faces, and goes from that slope to a light and from the light to
 * a tone. A hosted stamp reads its host's grid, so the host has to be filled first.
 */
namespace Pilko.Tools;

/// <summary>One copy of one part, posed and cut into lit pixels.</summary>
public sealed class Stamp
{
    const int LargestSide = 4096;

    // Sampled a hair off centre, so that an edge through pixel centres falls to the same side all along.
    static readonly Vector2 SamplePoint = new(0.501f, 0.502f);

    readonly float[] lights;
    /// <summary>
    /// Null where nothing is drawn, which is also what the indexer gives outside the grid, so
    /// callers may ask about any pixel.
    /// </summary>
    readonly Color?[] colours;

    public Stamp(Part part, Matrix3x2 place, PartPose pose, float depth)
    {
        (Part, Pose, Depth, Place) = (part, pose, depth, place);
        var (min, max) = (part.Shape!.Min, part.Shape.Max);
        // All four corners are needed, since after a turn any of them may be the outermost.
        Vector2[] corners = [.. Polygon.Box(min, max, 0).Select(corner => Vector2.Transform(corner, place))];
        (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        (Left, Bottom) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        Width = Math.Min((int)MathF.Ceiling(max.X) - Left, LargestSide);
        Height = Math.Min((int)MathF.Ceiling(max.Y) - Bottom, LargestSide);
        lights = new float[Width * Height];
        colours = new Color?[Width * Height];
    }

    public Part Part { get; }
    public PartPose Pose { get; }
    public Matrix3x2 Place { get; }
    public float Depth { get; }
    public int Left { get; }
    public int Bottom { get; }
    public int Width { get; }
    public int Height { get; }

    public Color? this[int x, int y] => IndexOf(x, y) is >= 0 and var index ? colours[index] : null;

    public void Fill(Stamp? host)
    {
        // A part squashed flat has no way back into its shape, so its stamp stays blank.
        if (!Matrix3x2.Invert(Place, out var toShape))
        {
            return;
        }

        // Slopes turn with the part, so that the light keeps coming from the upper left.
        var across = Vector2.Normalize(new(Place.M11, Place.M12));
        var up = Vector2.Normalize(new(Place.M21, Place.M22));
        for (var i = 0; i < colours.Length; i++)
        {
            var (x, y) = (Left + i % Width, Bottom + i / Width);
            var point = Vector2.Transform(new Vector2(x, y) + SamplePoint, toShape);
            // The host's test comes first, and it also ensures that the lookup in the host's
            // lights below has a valid index.
            if ((host != null && host[x, y] == null) || !Part.Shape!.Covers(point, out var slope))
            {
                continue;
            }

            lights[i] = Part.Lighting == Lighting.Hosted && host != null
                ? host.lights[host.IndexOf(x, y)]
                : Light(across * slope.X + up * slope.Y);
            // Grain is stored with the light, so a part with hosted lighting takes on its host's
            // grain. The pose's light and the dither touch only this stamp's colour.
            lights[i] += Part.Roughness == 0 ? 0 : Part.Roughness * Grain(point);
            colours[i] = Colour(point, lights[i] + Pose.Light + (Part.Dithered ? ((x + y) & 1) * 0.12f - 0.06f : 0));
        }
    }

    public void Cut(Stamp hole)
    {
        for (var i = 0; i < colours.Length; i++)
        {
            if (hole[Left + i % Width, Bottom + i / Width] != null)
            {
                colours[i] = null;
            }
        }
    }

    /// <summary>
    /// Only the four direct neighbours count, so outlines turn corners diagonally.
    /// </summary>
    public bool Borders(int x, int y) =>
        (this[x - 1, y] ?? this[x + 1, y] ?? this[x, y - 1] ?? this[x, y + 1]) != null;

    int IndexOf(int x, int y) =>
        x >= Left && x < Left + Width && y >= Bottom && y < Bottom + Height ? (y - Bottom) * Width + x - Left : -1;

    float Light(Vector2 slope)
    {
        if (Part.Lighting == Lighting.Glow)
        {
            return 1.4f - slope.Length();
        }

        slope.Y = Part.Lighting == Lighting.Tube ? 0 : slope.Y;
        // A surface facing the viewer gets 0.66, which is tone 2. A slope of (-0.5, 0.5), to the
        // upper left, gets 0.52 + 0.47 = 0.99, which is tone 4.
        return -0.42f * slope.X + 0.62f * slope.Y + 0.66f * MathF.Sqrt(Math.Max(0, 1 - slope.LengthSquared()));
    }

    Color Colour(Vector2 point, float light)
    {
        var ramp = Pose.Ramp!;
        if (Part.Shape is not Pixels pixels)
        {
            return ramp[Part.Tone ?? light switch { < 0.22f => 1, < 0.68f => 2, < 0.965f => 3, _ => 4 }];
        }

        return pixels.MarkAt(point) switch
        {
            Pixels.Plain => ramp[Part.Tone ?? Palette.Body],
            >= '0' and <= '4' and var tone => ramp[tone - '0'],
            var letter => Part.Inks[letter],
        };
    }

    /// <summary>From -1 to 1, in flecks of 3 by 2 pixels that move with the part.</summary>
    static float Grain(Vector2 point)
    {
        // Floor, not a cast, keeps the flecks the same size on both sides of zero. Adding the row
        // shifts each row sideways, so that the flecks do not stack in columns.
        var row = (int)MathF.Floor(point.Y / 2);
        var hash = (uint)(((int)MathF.Floor((point.X + row) / 3) * 374761393) + (row * 668265263));
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (hash >> 16) / 32768f - 1;
    }
}
