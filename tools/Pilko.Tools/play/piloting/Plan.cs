namespace Pilko.Tools;

/// <summary>Choices to make one after another, from a frame on.</summary>
/// <param name="WinFrame">By this frame the goal is met, if the plan goes as far as that.</param>
public sealed record Plan(int Start, List<Buttons> Steps, Vector2 Destination, int? WinFrame)
{
    const float Tolerance = 0.4f;

    public int End => Start + Steps.Count * Choices.Frames;

    public Buttons this[int frame] => frame < End ? Steps[(frame - Start) / Choices.Frames] : Buttons.None;

    /// <summary>To stand where he is.</summary>
    public static Plan Pause(in HeroState hero, int choices) =>
        new(hero.Frame, [.. Enumerable.Repeat(Buttons.None, choices)], hero.Position, null);

    /// <summary>Whether the rest of it still does what it was meant to.</summary>
    public bool Holds(in HeroState hero, Rehearsal model, Goal goal) =>
        Rehearse(hero, model, goal) is ({ Hurt: false } end, var wins)
        && wins == WinFrame.HasValue && Vector2.Distance(end.Position, Destination) < Tolerance;

    public (HeroState End, bool Wins) Rehearse(HeroState hero, Rehearsal model, Goal goal)
    {
        var wins = false;
        while (hero.Frame < End && !hero.Hurt && !hero.Gone)
        {
            hero = model.Play(hero, this[hero.Frame], Choices.Frames - (hero.Frame - Start) % Choices.Frames);
            wins |= model.Touched.Exists(goal.IsMetBy);
        }

        return (hero, wins);
    }
}
