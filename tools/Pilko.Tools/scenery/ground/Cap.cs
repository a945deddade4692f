namespace Pilko.Tools;

/// <summary>What covers the top of the ground: grass, a dripping crust, a riveted trim, paving or moss.</summary>
public sealed class Cap
{
    const int Period = GroundArt.Phases * Maths.PixelsPerUnit;
    const int Deepest = 14;

    readonly Func<int, float> lip;
    readonly Func<int, int, int, int> tone;
    readonly Color[] ramp;
    readonly float depth;

    /// <summary>From a line such as "cap grass leaf depth=10".</summary>
    public Cap(Statement line)
    {
        ramp = line.Ramp(2);
        depth = Math.Clamp(line.Number("depth", 9), 3, Deepest);
        (lip, tone) = line.Phrase[1] switch
        {
            "grass" => Pair(Blades, GrassTone),
            "crust" => Pair(Drips, CrustTone),
            "trim" => Pair(_ => depth, TrimTone),
            "paving" => Pair(x => depth - (Joint(x) is 0 or 1 or 15 ? 1 : 0), PavingTone),
            "moss" => Pair(Cushions, MossTone),
            "sand" => Pair(Dunes, SandTone),
            var kind => throw line.Phrase.Fault($"no cap \"{kind}\": grass, crust, trim, paving, moss or sand"),
        };
    }

    public Color Outline => ramp[Palette.Outline];

    /// <summary>How many pixels it reaches down in a column.</summary>
    public int DepthAt(int x) => Maths.Round(lip(Maths.Wrap(x, Period)));

    /// <param name="down">Pixels below the surface, from 0.</param>
    /// <param name="thickness">Of the cap in this column.</param>
    public Color At(int x, int down, int thickness) => ramp[tone(Maths.Wrap(x, Period), down, thickness)];

    static (Func<int, float>, Func<int, int, int, int>) Pair(Func<int, float> lip, Func<int, int, int, int> tone) =>
        (lip, tone);

    static float Wobble(int x, int wavelength, int salt) => Noise.At((float)x / wavelength, salt, Period / wavelength);

    /// <summary>From 0 at the root of a tooth to 1 at its point, with teeth of uneven width.</summary>
    static float Teeth(int x, int salt) => 1 - MathF.Abs(Maths.Wrap(x / 8f + Wobble(x, 16, salt) * 0.5f, 1) * 2 - 1);

    static int Joint(int x) => Maths.Wrap(x + (int)(Wobble(x, 32, 9) * 5 + 5), 16);

    float Blades(int x) => depth - 2 + Teeth(x, 1) * 4.5f + Wobble(x, 16, 2) * 1.3f;

    float Drips(int x) => depth - 1 + Wobble(x, 16, 3) * 1.2f + MathF.Sqrt(MathF.Max(0, Wobble(x, 4, 4) - 0.3f)) * 6;

    /// <summary>Round cushions that hang over the lip, each of its own width.</summary>
    float Cushions(int x)
    {
        var bulge = 1 - MathF.Pow(Maths.Wrap(x * 23f / Period + Wobble(x, 32, 7) * 0.6f, 1) * 2 - 1, 2);
        return depth - 3 + MathF.Sqrt(bulge) * 5 + Wobble(x, 8, 8) * 0.8f;
    }

    /// <summary>Packed sand whose lip the wind has carved into long scallops with a point between two.</summary>
    float Dunes(int x)
    {
        var scallop = Maths.Wrap(x * 9f / Period + Wobble(x, 32, 12) * 0.4f, 1);
        return depth - 2 + MathF.Pow(scallop, 2.2f) * 5 + Wobble(x, 8, 13) * 0.7f;
    }

    /// <summary>A bright rim, then wind ripples that run aslant, then a dark band where it meets the rock.</summary>
    int SandTone(int x, int down, int thickness) =>
        down == 1 && Wobble(x, 8, 14) > -0.4f ? 4
        : down >= thickness - 1 ? 1
        : down < 3 ? 3
        : Maths.Wrap(x + down * 3 + (int)(Wobble(x, 16, 15) * 6), 11) == 0 ? 4
        : Maths.Wrap(x + down * 3 + (int)(Wobble(x, 16, 15) * 6), 11) == 1 ? 2
        : down >= thickness - 3 ? 2
        : 3;

    int MossTone(int x, int down, int thickness) =>
        down == 1 && Wobble(x, 8, 5) > 0.1f ? 4
        : down < 3 + Wobble(x, 8, 6) * 1.5f ? 3
        : down >= thickness - 1 ? 1
        : down > 3 && Scatter.At(x, down, 11) < 0.14f ? 3
        : 2;

    int GrassTone(int x, int down, int thickness) =>
        down == 1 && Wobble(x, 4, 5) > -0.35f ? 4
        : down < 2.6f + Teeth(x + 3, 6) * 2.6f ? 3
        : down < thickness - 3 ? 2
        : 1;

    int CrustTone(int x, int down, int thickness) =>
        down == 1 && Wobble(x, 8, 5) > -0.3f ? 4
        : down >= thickness - 1 ? 1
        : down < 3.5f + Wobble(x, 8, 6) ? 3
        : down < thickness - 2 && thickness > depth + 1 && DepthAt(x - 1) < thickness ? 3
        : 2;

    int TrimTone(int x, int down, int thickness) => (x % 16, down - thickness / 2) switch
    {
        _ when down == 1 => x % 32 is > 2 and < 22 ? 4 : 3,
        _ when down == thickness - 1 || x % 32 == 31 => 1,
        (7, 0) => 4,
        (8, 0) or (7, 1) => 3,
        (9, 0) or (8 or 9, 1) or (7 or 8, 2) => 1,
        _ => down == 2 || x % 32 == 0 ? 3 : 2,
    };

    int PavingTone(int x, int down, int thickness) =>
        Joint(x) == 0 || down == thickness - 1 ? 1
        : down == 1 && Joint(x) < 12 ? 4
        : down >= thickness - 3 || Joint(x) == 15 || Scatter.At(x / 2, down) < 0.07f ? 2
        : 3;
}
