namespace Pilko.Game;

/// <summary>Marks a waypoint of a spark loop. It does nothing in play.</summary>
public sealed class SparkWayPoint : Component;
