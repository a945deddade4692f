namespace Pilko.Tools;

/// <summary>A room as the model of the hero meets it: its ground, and its features sorted by place.</summary>
public sealed class Course
{
    /// <summary>Further than the hero's body and probes reach from his feet, with his longest stride.</summary>
    const float Vicinity = 1.5f;

    readonly bool[,] ground;
    readonly Feature[,][] near;
    readonly int columns;
    readonly int rows;

    /// <param name="switchFrames">How long each switch stays on; 0 for good.</param>
    public Course(RoomGrid grid, IEnumerable<Feature> features, int[] switchFrames)
    {
        ground = grid.Mask(grid.IsSolid);
        (columns, rows) = (ground.GetLength(0), ground.GetLength(1));
        Features = [.. features];
        SwitchFrames = switchFrames;
        TimedSwitches = switchFrames.Select((frames, number) => frames > 0 ? 1 << number : 0).Sum();
        near = new Feature[columns, rows][];
        Array.ForEach(Features, File);
    }

    /// <summary>Another course with some more features, which is much quicker than making one anew.</summary>
    public Course(Course basis, List<Feature> more)
    {
        (ground, columns, rows) = (basis.ground, basis.columns, basis.rows);
        (SwitchFrames, TimedSwitches) = (basis.SwitchFrames, basis.TimedSwitches);
        Features = [.. basis.Features, .. more];
        near = (Feature[,][])basis.near.Clone();
        more.ForEach(File);
    }

    public Feature[] Features { get; }

    public int[] SwitchFrames { get; }

    public int TimedSwitches { get; }

    public ReadOnlySpan<Feature> Near(Vector2 feet) => near[Column(feet.X), Row(feet.Y)];

    /// <summary>Whether there is ground at a corner of an area that is less than a cell each way.</summary>
    public bool HasGround(float left, float bottom, float right, float top)
    {
        var (x0, x1, y0, y1) = (Column(left), Column(right), Row(bottom), Row(top));

        // Open sky has a lid.
        return ground[x0, y0] || ground[x1, y0] || ground[x0, y1] || ground[x1, y1] || top >= rows - RoomGrid.Border;
    }

    void File(Feature feature)
    {
        Feature[] alone = [feature];
        var around = feature.Bounds.Grown(Vicinity);
        for (var x = Column(around.Min.X); x <= Column(around.Max.X); x++)
        {
            for (var y = Row(around.Min.Y); y <= Row(around.Max.Y); y++)
            {
                near[x, y] = near[x, y] is { } others ? [.. others, feature] : alone;
            }
        }
    }

    int Column(float x) => Math.Clamp((int)(x + RoomGrid.Border), 0, columns - 1);

    int Row(float y) => Math.Clamp((int)(y + RoomGrid.Border), 0, rows - 1);
}
