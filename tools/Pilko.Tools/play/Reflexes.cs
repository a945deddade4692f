namespace Pilko.Tools;

/// <summary>How far a scripted player falls short of perfect. The default has no failings.</summary>
/// <param name="Reaction">What he knows of his foe is this many seconds old.</param>
/// <param name="Fumble">His fingers stay as they are for up to this many seconds more.</param>
/// <param name="Aim">He misjudges where he stands by up to this many cells.</param>
/// <param name="Seed">Of his own mistakes, which leave the game's dice alone.</param>
public readonly record struct Reflexes(float Reaction, float Fumble, float Aim, int Seed)
{
    /// <summary>A fair player, whom every boss is tuned to lose to more often than not.</summary>
    public static Reflexes Human(int seed) => new(Reaction: 0.25f, Fumble: 0.15f, Aim: 0.75f, seed);
}
