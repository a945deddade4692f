namespace Pilko.Tools;

// The room as the model of the hero meets it.
public sealed partial class Survey
{
    /// <summary>How far apart the ledges are that stand for a moving floor.</summary>
    const float LedgeSpacing = 0.9f;

    /// <summary>
    /// The room for a player who can wait for the right moment. A moving floor is a trapdoor at every place that it
    /// passes, a moving hazard is out of the way, and an enemy is where it was put.
    /// </summary>
    public Course AtLeisure() => new(Room.Grid, Things.SelectMany(AtLeisure), [.. SwitchFrames]);

    IEnumerable<Feature> AtLeisure(Thing thing)
    {
        if (thing.Kind is FeatureKind.Solid or FeatureKind.Ledge or FeatureKind.Hazard && Thing.Moves(thing.Film))
        {
            return Sweep(thing, thing.Film, comesWith: 0);
        }

        if (thing.Kind == FeatureKind.Berry)
        {
            return Spaced(thing.Film).Select(pose => new Feature(thing.Kind, pose) { Strength = thing.Strength });
        }

        var atRest = new Feature(thing.Kind, thing.Home)
        {
            Thing = thing,
            Strength = thing.Strength,
            Destination = thing.Destination,
            Bit = BitOf(thing),
            GoesWith = thing.Switches,
            Replaces = SiblingsOf(thing),
        };
        return thing.Driven.SelectMany(driven => Sweep(thing, driven.Value, 1 << driven.Key)).Append(atRest);
    }

    public int SiblingsOf(Thing button) => Things.Where(machine => machine.Driven.ContainsKey(Switches.IndexOf(button)))
        .Select(machine => machine.Switches).DefaultIfEmpty().Aggregate((shared, switches) => shared & switches);

    public ulong BitOf(Thing thing) => thing.Kind switch
    {
        FeatureKind.Enemy or FeatureKind.Chest =>
            1ul << Things.FindAll(each => each.Kind is FeatureKind.Enemy or FeatureKind.Chest).IndexOf(thing),
        FeatureKind.Button when Switches.Contains(thing) => 1ul << Switches.IndexOf(thing),
        _ => 0,
    };

    static IEnumerable<Feature> Sweep(Thing thing, List<Rect?> film, int comesWith)
    {
        var neverLeft = film.Aggregate((shared, pose) => pose is { } there ? shared?.Intersection(there) : null);
        if (neverLeft is { Width: > 0.1f, Height: > 0.1f } core)
        {
            yield return new(thing.Kind, core) { Thing = thing, ComesWith = comesWith };
        }

        foreach (var pose in thing.Kind == FeatureKind.Hazard ? [] : Spaced(film))
        {
            yield return new(FeatureKind.Trapdoor, pose with { Min = new(pose.Min.X, pose.Max.Y - Rehearsal.Skin) })
            {
                ComesWith = comesWith,
            };
        }
    }

    /// <summary>Poses some way apart, with those at which it stops or turns.</summary>
    static List<Rect> Spaced(List<Rect?> film)
    {
        var spaced = new List<Rect>();
        var poses = film.OfType<Rect>().ToList();
        for (var i = 0; i < poses.Count; i++)
        {
            var isAtAnEnd = i == 0 || i == poses.Count - 1
                || Vector2.Dot(poses[i].Centre - poses[i - 1].Centre, poses[i + 1].Centre - poses[i].Centre) <= 0;
            if (!spaced.Exists(pose => Thing.AreAlike(pose, poses[i], isAtAnEnd ? 0.1f : LedgeSpacing)))
            {
                spaced.Add(poses[i]);
            }
        }

        return spaced;
    }
}
