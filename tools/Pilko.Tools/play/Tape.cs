using System.Globalization;

namespace Pilko.Tools;

/// <summary>
/// A run as the keys held in each frame and where the hero stood after it. Played back, the same keys must put him
/// in the same places, whatever was changed in the code that moves him.
/// </summary>
public sealed class Tape : IDisposable
{
    /// <summary>Further apart than this, two places differ.</summary>
    public const float Tolerance = 0.01f;

    const string SeedHeading = "seed ";
    const string Nowhere = "-";
    const int DifferencesShown = 12;

    static readonly CultureInfo Plain = CultureInfo.InvariantCulture;

    readonly StreamWriter writer;
    string held = "";

    Tape(string path, int seed)
    {
        writer = new(path);
        writer.WriteLine($"{SeedHeading}{seed}");
    }

    public static Tape Record(string path, int seed) => new(path, seed);

    /// <summary>Plays a tape's keys to a new game, and tells where the hero strays from his recorded way.</summary>
    public static int Replay(string path)
    {
        var lines = File.ReadLines(path).GetEnumerator();
        var seed = lines.MoveNext() && lines.Current.StartsWith(SeedHeading, StringComparison.Ordinal)
            ? int.Parse(lines.Current[SeedHeading.Length..], Plain)
            : throw new PlayException($"{path} is no tape");
        Log.Strict = true;
        PilkoGame.Boot(seed: seed);
        PilkoGame.Start();
        var (frames, placed, worst, worstAt) = (0, 0, 0f, "");
        var differences = new List<string>();
        while (lines.MoveNext())
        {
            var fields = lines.Current.Split('\t');
            Hold(fields[1]);
            Stage.Tick();
            frames++;
            var was = Place(fields[2]);
            var (now, room) = (Where(), Scenes.Current);
            if (was == null && now == null)
            {
                continue;
            }

            placed++;
            var gap = was is { } before && now is { } after ? Vector2.Distance(before, after) : float.PositiveInfinity;
            var at = $"frame {fields[0]} in {fields[3]}: {fields[2]} then, {Spell(now)} now";
            if (gap > worst)
            {
                (worst, worstAt) = (gap, at);
            }

            if (gap > Tolerance || room != fields[3])
            {
                differences.Add(at);
            }
        }

        Console.WriteLine($"{frames} frames replayed, {placed} with the hero, {differences.Count} of them apart.");
        differences.Take(DifferencesShown).ToList().ForEach(Console.WriteLine);
        Console.WriteLine(worst > 0 ? $"Furthest apart, by {worst:0.####}: {worstAt}" : "Every place is the same.");
        return differences.Count == 0 ? 0 : 1;
    }

    /// <summary>The keys that the next frame is played with.</summary>
    public void Hold(IReadOnlyCollection<int> keys) => held = string.Join(',', keys);

    /// <summary>Takes down a frame just played.</summary>
    public void Note(int frame) => writer.WriteLine($"{frame}\t{held}\t{Spell(Where())}\t{Scenes.Current}");

    public void Dispose() => writer.Dispose();

    static Vector2? Where() => Hero.Exists() && Hero.Node.IsAwake ? Hero.Position : null;

    static string Spell(Vector2? place) =>
        place is { } at ? string.Create(Plain, $"{at.X:R} {at.Y:R}") : Nowhere;

    static Vector2? Place(string spelt) => spelt == Nowhere
        ? null
        : spelt.Split(' ') is [var x, var y] ? new(float.Parse(x, Plain), float.Parse(y, Plain)) : null;

    static void Hold(string keys)
    {
        var wanted = keys.Length == 0 ? [] : keys.Split(',').Select(key => int.Parse(key, Plain)).ToHashSet();
        foreach (var key in ButtonKeys.HeldKeys.Except(wanted).ToList())
        {
            ButtonKeys.Set(key, held: false);
        }

        foreach (var key in wanted)
        {
            ButtonKeys.Set(key, held: true);
        }
    }
}
