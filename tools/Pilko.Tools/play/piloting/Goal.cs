namespace Pilko.Tools;

/// <summary>What the hero is after: to take, strike or enter any one of some things, or to stand at a spot.</summary>
public sealed class Goal
{
    public Goal(IEnumerable<Sighting> targets) => Targets = [.. targets];

    public Goal(Vector2 spot, float within) =>
        Spot = new(FeatureKind.Spot, Rect.Around(spot + new Vector2(0, 0.4f), new(2 * within, 0.2f)));

    public List<Sighting> Targets { get; } = [];

    public Feature? Spot { get; }

    /// <summary>Where the hero has to get to, as things stand.</summary>
    public List<Rect> Places => Spot != null ? [Spot.Bounds] : [.. Targets.Select(PlaceOf).OfType<Rect>()];

    public bool IsMetBy(Feature touched) =>
        touched == Spot || Targets.Exists(target => target.Collider == touched.Collider);

    public bool IsLike(Goal? other) =>
        Spot?.Bounds == other?.Spot?.Bounds && other?.Targets.SequenceEqual(Targets) == true;

    /// <summary>Whatever has to be hit is come at from above.</summary>
    public static Rect? PlaceOf(Sighting target) =>
        target is { Pose: { } pose, Kind: not (FeatureKind.Crystal or FeatureKind.Coin or FeatureKind.Exit) }
            ? new Rect(pose.Min.X, pose.Max.Y + 0.5f, pose.Width, 0.1f)
            : target.Pose;
}
