namespace Pilko.Tools;

/// <summary>Where something will be in each frame. After the last pose, it stays.</summary>
/// <param name="Start">The frame of the first pose.</param>
/// <param name="Switch">If given, the poses begin when this switch is pressed.</param>
public sealed record Forecast(IReadOnlyList<Rect?> Poses, int Start, int? Switch = null)
{
    static readonly Rect Nowhere = new(-100, -100, 0, 0);

    public Rect At(in HeroState hero, int frame)
    {
        var start = Switch is { } number ? hero.PressedAt[number] : Start;
        return Poses[Math.Clamp(frame - start, 0, Poses.Count - 1)] ?? Nowhere;
    }
}
