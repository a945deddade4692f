/*
 * Searches a surveyed room with the model of the hero, in the base form and in the forms its
 * things need. The constructor sets up the base search and takes the room's crossings from it,
 * which the check of exits reads. Faults first asks whether things can be reached and whether the
 * hero can be trapped, and goes on to crystals and combos only if that finds nothing.
 */
namespace Pilko.Tools;

/// <summary>Checks that the hero can get to all that a room offers, and out again. It needs no stage.</summary>
public sealed class ReachCheck
{
    readonly Survey survey;
    readonly RoomReach inBaseForm;
    /// <summary>
    /// Lazy, so that a form is searched only when something asks for it. A form without a key here
    /// is one the model cannot play.
    /// </summary>
    readonly Dictionary<God.Pilkos, Lazy<RoomReach>> inForm;

    public ReachCheck(Survey survey)
    {
        this.survey = survey;
        inBaseForm = new(survey, survey.Moves);
        inForm = Rehearsal.Forms.ToDictionary(
            form => form.Key, form => new Lazy<RoomReach>(() => new(survey, form.Value)));
        Crossings = inBaseForm.Crossings();
    }

    public List<Crossing> Crossings { get; }

    public IEnumerable<ContentException> Faults()
    {
        // Traps are looked for in the base form and in those forms that things here need and the
        // model can play. The first trap found ends the search, so a room reports one at most.
        var needed = survey.Things.Select(thing => thing.Needs).Where(inForm.ContainsKey).Distinct();
        List<ContentException> faults =
        [
            .. from thing in survey.Things
               let reason = FaultOf(thing)
               where reason != null
               select survey.Fault(thing, reason),
            .. TrapFaults(inBaseForm).Concat(needed.SelectMany(form => TrapFaults(inForm[form].Value))).Take(1),
        ];
        return faults.Count > 0 ? faults : CrystalFaults().Concat(ComboFaults());
    }

    /// <summary>
    /// The order of the arms matters: exits come first, then kinds that need no reaching, then
    /// prizes for the base form. A prize that asks for another form is at fault if the base form
    /// can win it, as well as if its own form cannot.
    /// </summary>
    string? FaultOf(Thing thing) => thing switch
    {
        // The rooms of the lair shut behind him.
        { Exit.IsLeft: true } when survey.Contents.OfType<LairGate>().Any() => null,
        { Exit: { } exit } => IsReached(exit) ? null : "cannot be reached",
        {
            Kind: < FeatureKind.Enemy and not FeatureKind.Cage or FeatureKind.Berry or FeatureKind.LowGravity
            or FeatureKind.RisingAir or FeatureKind.Vine or FeatureKind.Portal
        } => null,
        { Needs: God.Pilkos.BasePilko } => inBaseForm.Wins(thing) ? null : "cannot be reached",
        { Needs: var form } when !inForm.ContainsKey(form) =>
            $"needs {form}, whose move the model of the hero does not have",
        _ when inBaseForm.Wins(thing) => $"can be had without the {NameOf(thing.Needs)} form",
        _ => inForm[thing.Needs].Value.Wins(thing) ? null : $"cannot be reached in the {NameOf(thing.Needs)} form",
    };

    static string NameOf(God.Pilkos form) => form.ToString().Replace("Pilko", "");

    /// <summary>Turning straight round does not count, unless there is no other way in.</summary>
    bool IsReached(RoomExit exit) =>
        Crossings.Exists(way => way.To == exit.Target && (way.From != way.To || inBaseForm.Entrances.Count == 1));

    /// <summary>
    /// A room without exits has no way out to look for, so its traps are not sought.
    /// </summary>
    IEnumerable<ContentException> TrapFaults(RoomReach reach) =>
        from at in survey.Room.Exits.Count > 0 ? reach.Traps() : []
        select survey.Fault(at, $"there is no way out from {Survey.Spell(at)}");

    /// <summary>They pay only if they are all taken in one visit.</summary>
    IEnumerable<ContentException> CrystalFaults()
    {
        var crystals = survey.Things.FindAll(thing => thing.Kind == FeatureKind.Crystal);
        // The pattern fails on null, so a fault is given only when two crystals rule each other
        // out.
        if (ReachFor(crystals).Rivals(crystals) is var (one, other))
        {
            yield return survey.Fault(one, $"and {Survey.Spell(other)} cannot be had in one visit");
        }
    }

    IEnumerable<ContentException> ComboFaults()
    {
        var enemies = survey.Things.FindAll(thing => thing.Hits > 0);
        // A chain needs at least two enemies that can be hit, and boss rooms are exempt.
        var isChain = !survey.Room.IsBoss && enemies.Count > 1;
        if (isChain && new ComboChain(ReachFor(enemies), enemies).Gap() is var (from, to))
        {
            yield return survey.Fault(to, $"is too far: at best the combo runs out after {Survey.Spell(from)}");
        }
    }

    /// <summary>
    /// Takes the first form among the things that the model can play. If there is none,
    /// FirstOrDefault gives the enum's zero value, which here means the base form's search.
    /// </summary>
    RoomReach ReachFor(List<Thing> things) =>
        things.Select(thing => thing.Needs).FirstOrDefault(inForm.ContainsKey) is var form && form != default
            ? inForm[form].Value
            : inBaseForm;
}
