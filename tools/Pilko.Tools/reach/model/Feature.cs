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

    /// <summary>A button's bit in <see cref="HeroState.Switches"/>, or an enemy's among those struck.</summary>
    public ulong Bit { get; init; }

    /// <summary>For a button: the switches that work the same machines, and that it takes over from.</summary>
    public int Replaces { get; init; }

    /// <summary>If not 0, it is only there while one of these switches is on.</summary>
    public int ComesWith { get; init; }

    /// <summary>It is not there while one of these switches is on.</summary>
    public int GoesWith { get; init; }

    public bool IsSolid => Kind < FeatureKind.Ledge;

    public bool IsFloor => Kind <= FeatureKind.Trapdoor;

    public bool IsThereFor(in HeroState hero) =>
        (hero.Switches & GoesWith) == 0 && (ComesWith == 0 || (hero.Switches & ComesWith) != 0);
}
