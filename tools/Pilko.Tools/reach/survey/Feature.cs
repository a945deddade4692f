namespace Pilko.Tools;

/// <summary>Something in a room, other than its ground, as far as it matters to the hero's way.</summary>
public sealed class Feature(FeatureKind kind, Rect bounds)
{
    public FeatureKind Kind { get; set; } = kind;

    public Rect Bounds { get; } = bounds;

    /// <summary>What it was made from.</summary>
    public Thing? Thing { get; init; }

    /// <summary>The speed that it throws the hero at, or its factor of gravity.</summary>
    public float Strength { get; init; }

    /// <summary>Where a portal sends him.</summary>
    public Vector2? Destination { get; init; }

    /// <summary>A button's bit in <see cref="HeroState.Switches"/>, or an enemy's among those struck.</summary>
    public ulong Bit { get; init; }

    /// <summary>For a button: the switches that work the same machines, and that it takes over from.</summary>
    public int Replaces { get; init; }

    /// <summary>If not 0, it is only there while one of these switches is on.</summary>
    public int ComesWith { get; init; }

    /// <summary>It is not there while one of these switches is on.</summary>
    public int GoesWith { get; init; }

    /// <summary>The collider that it stands for, while a room is being played.</summary>
    public Collider? Collider { get; init; }

    /// <summary>How it is going to move, if at all. <see cref="Bounds"/> holds all of that way.</summary>
    public Forecast? Forecast { get; init; }

    /// <summary>An enemy hurts a hero who is not above it, if he comes this near.</summary>
    public float? Bite { get; init; }

    public bool IsSolid => Kind < FeatureKind.Ledge;

    public bool IsFloor => Kind <= FeatureKind.Trapdoor;

    public Rect BoundsFor(in HeroState hero) => Forecast?.At(hero, hero.Frame) ?? Bounds;

    public bool IsThereFor(in HeroState hero) =>
        (hero.Switches & GoesWith) == 0 && (ComesWith == 0 || (hero.Switches & ComesWith) != 0);
}
