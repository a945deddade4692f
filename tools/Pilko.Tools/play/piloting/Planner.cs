namespace Pilko.Tools;

/// <summary>
/// Searches, best first, for choices that meet a goal or come much nearer to it, among things as they will move, and
/// that end on a safe footing.
/// </summary>
public sealed class Planner
{
    const float Greed = 2.5f;
    const float SecondsPerChoice = Choices.Frames * Clock.Step;
    const float Headway = 1.5f;
    const float WinningLead = 1.25f;
    const float Unguided = 0.3f;
    const float Hopeless = 60;
    const int BreathingFrames = 12;

    readonly List<Branch> branches = [];
    readonly HashSet<long> seen = [];
    readonly PriorityQueue<int, float> open = new();
    readonly Random whims = new(0);

    /// <summary>Seconds of chance in each judgement, so that he does not keep repeating a plan that misfires.</summary>
    public float Restlessness { get; set; }

    /// <summary>Whether the last search ran out, and settled for staying unhurt.</summary>
    public bool GaveUp { get; private set; }

    /// <param name="mayEndAt">Keeps him from footings that he could not come back from.</param>
    /// <returns>Null if there is no safe footing to be had at all.</returns>
    public Plan? Search(
        in HeroState hero, Rehearsal model, Goal goal, Guide guide, Func<HeroState, bool> mayEndAt, int effort)
    {
        branches.Clear();
        seen.Clear();
        open.Clear();
        var distance = MathF.Min(guide.From(hero) ?? Hopeless, Hopeless);
        branches.Add(new(hero, -1, 0, distance, null));
        open.Enqueue(0, 0);
        int? refuge = null;
        for (; effort > 0 && open.TryDequeue(out var index, out _); effort--)
        {
            var branch = branches[index];
            var isWorthIt = branch.WinFrame != null || branch.Distance < distance - Headway;
            var isNearer = refuge is not { } best || branch.Distance < branches[best].Distance;
            if (index > 0 && (isWorthIt || isNearer) && IsSafe(branch.Hero, model) && mayEndAt(branch.Hero))
            {
                if (isWorthIt)
                {
                    GaveUp = false;
                    return PlanTo(index);
                }

                refuge = index;
            }

            Extend(index, model, goal, guide);
        }

        GaveUp = true;
        return refuge is { } nearest ? PlanTo(nearest) : null;
    }

    static bool IsSafe(in HeroState hero, Rehearsal model) => hero.Gone
        || (hero.Grounded && model.Play(hero, Buttons.None, BreathingFrames) is { Hurt: false, Grounded: true });

    void Extend(int index, Rehearsal model, Goal goal, Guide guide)
    {
        var from = branches[index];
        var depth = from.Depth + 1;
        foreach (var buttons in Choices.For(from.Hero, model, stackalloc Buttons[Choices.Most]))
        {
            var hero = model.Play(from.Hero, buttons, Choices.Frames);
            var winFrame = from.WinFrame ?? (model.Touched.Exists(goal.IsMetBy) ? hero.Frame : null);
            if (hero.Hurt || (hero.Gone && !goal.IsMetBy(model.Touched[^1])))
            {
                continue;
            }

            // Waiting is a move too, so the time is a part of the state.
            var moment = (hero.Grounded ? depth : depth / 3) * 2 + (winFrame == null ? 0 : 1);
            if (seen.Add(Choices.KeyOf(hero) + moment))
            {
                var distance = winFrame != null ? 0 : MathF.Min(guide.From(hero) ?? from.Distance + Unguided, Hopeless);
                branches.Add(new(hero, index, depth, distance, winFrame));
                var promise = winFrame == null ? Greed * distance : -WinningLead;
                var whim = Restlessness * whims.NextSingle();
                open.Enqueue(branches.Count - 1, depth * SecondsPerChoice + promise + whim);
            }
        }
    }

    Plan PlanTo(int index)
    {
        var steps = new List<Buttons>();
        for (var at = index; at > 0; at = branches[at].Parent)
        {
            steps.Add(branches[at].Hero.Held);
        }

        steps.Reverse();
        return new(branches[0].Hero.Frame, steps, branches[index].Hero.Position, branches[index].WinFrame);
    }

    readonly record struct Branch(HeroState Hero, int Parent, int Depth, float Distance, int? WinFrame);
}
