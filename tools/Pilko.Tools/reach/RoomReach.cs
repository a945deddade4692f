namespace Pilko.Tools;

/// <summary>What the hero can reach in one room with certain moves, from each of the ways into it.</summary>
public sealed class RoomReach
{
    readonly Survey survey;
    readonly Dictionary<Thing, Feature> features;
    readonly bool[][] afterEntrance;
    readonly bool[] canLeave;

    public RoomReach(Survey survey, Moves moves)
    {
        this.survey = survey;
        Entrances =
        [
            .. survey.Room.Exits.Select(exit => new Entrance(exit.Arrival, exit)),
            .. survey.Marks.Values.OfType<Vector2>().Distinct().Select(mark => new Entrance(mark, null)),
        ];
        Reach = new(survey.AtLeisure(), moves, Entrances.Select(entrance => entrance.At));
        features = Reach.Course.Features.Where(feature => feature.Thing != null)
            .DistinctBy(feature => feature.Thing).ToDictionary(feature => feature.Thing!);
        afterEntrance = [.. Reach.Starts.Select(start => Reach.After([start]))];
        canLeave = Reach.Before(Exits, withBounces: true);
    }

    public Reach Reach { get; }

    public List<Entrance> Entrances { get; }

    IEnumerable<int> Exits =>
        survey.Things.Where(thing => thing.Kind == FeatureKind.Exit).SelectMany(Touching).Select(step => step.To);

    /// <summary>
    /// The steps that touch a thing of the survey; none for one that came later, such as storm debris.
    /// </summary>
    public List<Reach.Step> Touching(Thing thing) =>
        features.TryGetValue(thing, out var feature) ? Reach.Touching(feature) : [];

    /// <summary>Whether he can get to it, and on from there without being hurt.</summary>
    public bool Wins(Thing thing) => Touching(thing).Exists(step => canLeave[step.To] || survey.Room.Exits.Count == 0);

    /// <summary>Those from a mark come from no room.</summary>
    public List<Crossing> Crossings() =>
    [
        .. from way in Entrances.Zip(afterEntrance)
           from thing in survey.Things
           where thing.Exit != null && Touching(thing).Exists(step => way.Second[step.From])
           select new Crossing(way.First.Exit?.Target, survey.Room.Name, thing.Exit!.Target),
    ];

    /// <summary>The floors from which he cannot leave once the enemies are dead, lowest first.</summary>
    public IEnumerable<Vector2> Traps()
    {
        var isFree = Reach.Before(Exits, withBounces: false);
        var traps = new List<Vector2>();
        for (var number = 0; number < isFree.Length; number++)
        {
            var state = Reach.States[number];
            var isAtRest = state.Grounded && state.Velocity.Length() < 1;
            if (!isFree[number] && isAtRest && (state.Switches & Reach.Course.TimedSwitches) == 0)
            {
                traps.Add(state.Position);
            }
        }

        return traps.OrderBy(at => at.Y);
    }

    /// <summary>Two of these of which neither can be had after the other.</summary>
    public (Thing, Thing)? Rivals(List<Thing> prizes)
    {
        // Where one entrance leads to everything and everything leads back to it, any order will do.
        var returns = Reach.Before([Reach.Starts[0]], withBounces: true);
        var apart = prizes.FindAll(
            prize => !Touching(prize).Exists(step => afterEntrance[0][step.From] && returns[step.To]));
        var after = apart.ToDictionary(prize => prize, prize => Reach.After(Touching(prize).Select(step => step.To)));
        foreach (var one in apart)
        {
            if (prizes.Find(other => !Follows(one, other) && !Follows(other, one)) is { } rival)
            {
                return (one, rival);
            }
        }

        return null;

        bool Follows(Thing first, Thing second) => first == second
            || Touching(second).Exists(step => after.GetValueOrDefault(first, afterEntrance[0])[step.From]);
    }

    /// <summary>Where he is put down: inside an exit, or on a mark.</summary>
    public sealed record Entrance(Vector2 At, RoomExit? Exit);
}
