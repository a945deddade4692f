using System.Runtime.InteropServices;

namespace Pilko.Tools;

/// <summary>Every state that the hero can get into in a room without being hurt, and the steps between them.</summary>
public sealed partial class Reach
{
    const float DiggingRange = 2;

    readonly Rehearsal model;
    readonly Dictionary<long, int> numbers = [];
    readonly List<HeroState> states = [];
    readonly List<Step> steps = [];
    readonly Dictionary<Feature, List<Step>> touches = [];
    readonly Queue<int> unexplored = [];

    /// <summary>Changes the course: blocks that he can break become trapdoors, as they may be gone.</summary>
    public Reach(Course course, Moves moves, IEnumerable<Vector2> starts)
    {
        model = new(course, moves);
        Starts = [.. starts.Select(start => Number(HeroState.StandingAt(start)))];
        do
        {
            while (unexplored.TryDequeue(out var state))
            {
                Explore(state);
            }
        }
        while (ClearBrokenBlocks());

        forwards = Sorted(step => step.From);
        backwards = Sorted(step => step.To);
    }

    public Course Course => model.Course;

    public int[] Starts { get; }

    public ReadOnlySpan<HeroState> States => CollectionsMarshal.AsSpan(states);

    /// <summary>The steps in which he takes, strikes, presses or enters something.</summary>
    public List<Step> Touching(Feature feature) => touches.GetValueOrDefault(feature) ?? [];

    /// <summary>The number of the state that this one would be taken for, or -1.</summary>
    public int Find(in HeroState state) => numbers.GetValueOrDefault(Choices.KeyOf(state), -1);

    void Explore(int number)
    {
        var from = states[number];
        if (from.Gone)
        {
            return;
        }

        foreach (var buttons in Choices.For(from, model, stackalloc Buttons[Choices.Most]))
        {
            if (Try(number, from, buttons))
            {
                model.MeetsEnemies = false;
                Try(number, from, buttons);
                model.MeetsEnemies = true;
            }
        }

        if (from.Grounded && (from.Switches & Course.TimedSwitches) != 0)
        {
            Dawdle(number, from);
        }
    }

    /// <summary>Returns whether he bounced on something that he may have killed before.</summary>
    bool Try(int number, in HeroState from, Buttons buttons)
    {
        var to = model.Play(from, buttons, Choices.Frames);
        var bounces = model.Touched.Exists(feature => feature.Kind is FeatureKind.Enemy or FeatureKind.Chest);
        if (to.Hurt)
        {
            return bounces;
        }

        var next = Number(to);

        // Taking one state for another must not be a way of getting ahead.
        var shortcut = Vector2.Distance(to.Position, states[next].Position) / Rehearsal.RunSpeed;
        var step = new Step(number, next, Choices.Frames * Clock.Step + shortcut, bounces);
        steps.Add(step);
        foreach (var feature in model.Touched)
        {
            (CollectionsMarshal.GetValueRefOrAddDefault(touches, feature, out _) ??= []).Add(step);
        }

        return bounces;
    }

    /// <summary>He stands there until the timed switches have let go.</summary>
    void Dawdle(int number, HeroState hero)
    {
        hero.Switches &= (byte)~Course.TimedSwitches;
        if (!model.Play(hero, Buttons.None, frames: 1).Hurt)
        {
            steps.Add(new(number, Number(hero), Course.SwitchFrames.Max() * Clock.Step, Bounces: false));
        }
    }

    int Number(in HeroState state)
    {
        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, Choices.KeyOf(state), out var isKnown);
        if (!isKnown)
        {
            number = states.Count;
            states.Add(state);
            unexplored.Enqueue(number);
        }

        return number;
    }

    bool ClearBrokenBlocks()
    {
        var broken = touches.Keys.Where(feature => feature.Kind is FeatureKind.Block or FeatureKind.HardBlock).ToList();
        broken.ForEach(block => block.Kind = FeatureKind.Trapdoor);
        var areas = broken.ConvertAll(block => block.Bounds.Grown(DiggingRange));
        for (var number = 0; number < states.Count && areas.Count > 0; number++)
        {
            var at = states[number].Position;
            if (areas.Exists(area => area.Contains(at)))
            {
                unexplored.Enqueue(number);
            }
        }

        return broken.Count > 0;
    }

    /// <summary>One choice of the player's, between two numbered states.</summary>
    public readonly record struct Step(int From, int To, float Seconds, bool Bounces);
}
