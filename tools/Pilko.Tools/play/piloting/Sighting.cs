namespace Pilko.Tools;

/// <summary>One collider of the room being played, watched from frame to frame to tell where it is going.</summary>
public sealed class Sighting(Collider collider, FeatureKind kind, Thing? thing)
{
    const int ForecastFrames = 50;
    const float SameSpot = 0.02f;

    /// <summary>Anything that seems to go further in a frame has been put somewhere else.</summary>
    const float LongestStride = 0.6f;

    readonly Dictionary<List<Rect?>, Rect> extents = [];

    Rect? before;
    int seenAt;

    /// <summary>What it did in the survey, if it is doing that again, and how far it has got.</summary>
    List<Rect?>? film = thing != null && kind != FeatureKind.Enemy && Thing.Moves(thing.Film) ? thing.Film : null;
    int cursor;
    bool followsFilm;

    public Collider Collider => collider;

    public Thing? Thing => thing;

    public BaseEnemy? Enemy { get; } = collider.Get<BaseEnemy>();

    /// <summary>Null while it does nothing to the hero.</summary>
    public FeatureKind? Kind => kind is not (FeatureKind.Enemy or FeatureKind.Hazard) ? kind : Enemy?._damageType switch
    {
        BaseEnemy.DamageType.Simple => FeatureKind.Enemy,
        BaseEnemy.DamageType.NoDamage => FeatureKind.Chest,
        BaseEnemy.DamageType.Spike or BaseEnemy.DamageType.SpikeTemp => FeatureKind.Hazard,
        _ => null,
    };

    public Rect? Pose { get; private set; } = Thing.PoseOf(collider);

    /// <summary>It may move, change or be switched at any time.</summary>
    public bool IsLively =>
        HasChanged || film != null || thing == null || thing.Driven.Count > 0 || kind == FeatureKind.Enemy;

    bool HasChanged { get; set; }

    public void Watch(int frame)
    {
        if (frame == seenAt)
        {
            return;
        }

        (before, Pose, seenAt) = (Pose, Thing.PoseOf(collider), frame);
        HasChanged |= !Thing.AreAlike(before, Pose) && collider.Exists();
        if (film != null)
        {
            FindPlaceInFilm(film);
        }
    }

    public void NoteSwitch(int number)
    {
        if (thing?.Driven.GetValueOrDefault(number) is { } driven)
        {
            (film, cursor) = (driven, 0);
        }
    }

    public Rect ExtentOf(List<Rect?> poses) =>
        extents.TryGetValue(poses, out var extent) ? extent : extents[poses] = Thing.Extent(poses);

    /// <summary>Null if it is at rest.</summary>
    public (Forecast Forecast, Rect Extent)? Foresee(RoomGrid grid)
    {
        if (film != null && followsFilm)
        {
            return (new(film, seenAt - cursor), ExtentOf(film));
        }

        if (Pose is not { } pose || (pose.Centre - before?.Centre) is not { } stride
            || stride.Length() is < 0.002f or > LongestStride)
        {
            return null;
        }

        var poses = Extrapolate(pose, stride, grid);
        return (new(poses, seenAt), Thing.Extent(poses));
    }

    void FindPlaceInFilm(List<Rect?> poses)
    {
        // A machine repeats itself, so the earliest place that fits leaves the most to come.
        var isMoving = !Thing.AreAlike(before, Pose, within: 0.001f);
        cursor = Math.Min(cursor + 1, poses.Count - 1);
        followsFilm = Thing.AreAlike(poses[cursor], Pose, SameSpot);
        if (followsFilm && !(isMoving && cursor % 60 == 0))
        {
            return;
        }

        for (var i = 1; i < poses.Count; i++)
        {
            if (Thing.AreAlike(poses[i], Pose, SameSpot) && Thing.AreAlike(poses[i - 1], before, SameSpot))
            {
                (cursor, followsFilm) = (i, true);
                return;
            }
        }
    }

    /// <summary>It keeps its speed, falls if it has weight, and as a creature turns at walls and ledges.</summary>
    List<Rect?> Extrapolate(Rect pose, Vector2 stride, RoomGrid grid)
    {
        var weight = collider.Body?.GravityScale ?? 0;
        var isWalking = weight > 0 && MathF.Abs(stride.Y) < 0.001f && kind == FeatureKind.Enemy;
        List<Rect?> poses = [pose];
        for (var frame = 0; frame < ForecastFrames; frame++)
        {
            stride.Y += isWalking ? 0 : weight * Physics.Gravity.Y * Clock.Step * Clock.Step;
            var nose = Maths.Floor((stride.X > 0 ? pose.Max.X : pose.Min.X) + stride.X);
            var below = Maths.Floor(pose.Min.Y - 0.1f);
            var hasFloorAhead = grid[nose, below] is not (RoomGrid.Air or RoomGrid.Cave);
            var isStopped = grid.IsSolid(nose, Maths.Floor(pose.Centre.Y)) || (isWalking && !hasFloorAhead);
            if (kind == FeatureKind.Enemy && isStopped)
            {
                stride.X = -stride.X;
            }

            if (kind == FeatureKind.Enemy && stride.Y < 0 && grid.IsSolid(Maths.Floor(pose.Centre.X), below))
            {
                stride.Y = 0;
            }

            pose = new(pose.Min + stride, pose.Max + stride);
            poses.Add(pose);
        }

        return poses;
    }
}
