namespace Pilko.Engine;

/// <summary>What a cast ran into. It reads as false when there was nothing.</summary>
public readonly record struct Hit
{
    public Collider? Collider { get; init; }

    public Vector2 Point { get; init; }

    /// <summary>Points out of the surface; against the cast, if that began inside.</summary>
    public Vector2 Normal { get; init; }

    public float Distance { get; init; }

    /// <summary>Where the centre of the cast shape stopped.</summary>
    public Vector2 Centre { get; init; }

    public static implicit operator bool(Hit hit) => hit.Collider != null;
}
