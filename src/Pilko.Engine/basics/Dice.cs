namespace Pilko.Engine;

/// <summary>The one seeded random source of game logic: the same inputs give the same run.</summary>
public static class Dice
{
    static Random source = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Excludes the upper bound; an empty range gives its lower bound.</summary>
    public static int Range(int from, int below) => below <= from ? from : source.Next(from, below);

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
