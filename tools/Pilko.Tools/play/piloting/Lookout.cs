/*
 * Keeps a record of the colliders in the room, tied where possible to what the survey found, and
 * of which switches are on, and turns both into courses and hero states to plan with. The
 * constructor and Look both search for new colliders, so things that appear later join in. Watch
 * must run in every frame to advance the sightings and then the switch bits. Hero and Look read
 * what it left, and FeaturesOf expresses a sighting as features under the present switches.
 */
namespace Pilko.Tools;

/// <summary>Watches the room being played, and makes a course of what it sees and expects.</summary>
public sealed class Lookout
{
    /// <summary>
    /// Goes to lively hazards as well as enemies; a hazard that is not lively gets the smaller
    /// margin below.
    /// </summary>
    const float EnemyMargin = 0.2f;
    const float FixedHazardMargin = 0.05f;

    readonly Survey survey;
    /// <summary>
    /// Holds null for a collider of no interest, so that it is not judged again in the next search.
    /// </summary>
    readonly Dictionary<Collider, Sighting?> known = [];
    readonly List<Collider> found = [];
    /// <summary>
    /// Things from the survey that no collider has claimed yet. It must be filled before the first
    /// Search, which takes matches out of it.
    /// </summary>
    readonly List<Thing> unseen;

    Course? fixtures;
    int fixtureCount;
    byte fixtureSwitches;
    byte switches;
    HeroState.SwitchFrames pressedAt;
    /// <summary>
    /// Which buttons were down in the last frame, kept apart from the switches because a timed
    /// switch stays on after its button is let go.
    /// </summary>
    int buttonsDown;

    public Lookout(Survey survey)
    {
        this.survey = survey;
        unseen = [.. survey.Things];
        Search();
    }

    public List<Sighting> Sightings { get; } = [];

    /// <summary>
    /// The switches whose buttons are toggles: a press of any of them turns their machines the other way. The model
    /// of the hero only turns switches on, so while they are on, the course gives their buttons a spare switch that
    /// sends the machines home.
    /// </summary>
    public int Toggles { get; private set; }

    /// <summary>The spare switch; 0 if the room has none to spare.</summary>
    int Homeward => survey.Switches.Count < HeroState.MostSwitches ? 1 << survey.Switches.Count : 0;

    bool TurnsBack => (switches & Toggles) != 0 && Homeward != 0;

    /// <summary>To be called in every frame.</summary>
    public void Watch()
    {
        var frame = HeroState.CurrentFrame;
        Sightings.RemoveAll(sighting => !sighting.Collider.Exists());
        // Sightings go before switches: a press sets a film to its place 0, and only the next
        // frame's Watch may move it on to 1.
        foreach (var sighting in Sightings)
        {
            sighting.Watch(frame);
        }

        for (var number = 0; number < survey.Switches.Count; number++)
        {
            WatchSwitch(number, frame);
        }
    }

    public HeroState Hero(Buttons held)
    {
        // The switches and the times of their presses are tracked here, so they are written over
        // the hero's state, and are only as fresh as the last Watch.
        var hero = HeroState.Of(Current.Hero, held);
        (hero.Switches, hero.PressedAt) = (switches, pressedAt);

        // A portal sends him as he steps in, and lets him be while he stands in it.
        var box = hero.Box;
        hero.InPortal = Sightings.Exists(sighting => sighting.Kind == FeatureKind.Portal && sighting.Pose is { } mouth
            && mouth.Overlaps(box));
        return hero;
    }

    public Course Look(Feature? spot)
    {
        Search();
        var fixedOnes = Sightings.FindAll(sighting => !sighting.IsLively);
        // The course of fixed things is kept between looks. The switches count too, because a
        // button's bit and what it replaces depend on whether a toggle is on.
        if (fixtures == null || fixedOnes.Count != fixtureCount || switches != fixtureSwitches)
        {
            // The spare switch takes the number after the surveyed ones, so its entry has to come
            // last: with 3 switches it is number 3, and its bit is 8.
            int[] frames = [.. survey.SwitchFrames, .. Homeward != 0 ? [0] : Array.Empty<int>()];
            fixtures = new(survey.Room.Grid, fixedOnes.SelectMany(FeaturesOf), frames);
            (fixtureCount, fixtureSwitches) = (fixedOnes.Count, switches);
        }

        var lively = Sightings.Where(sighting => sighting.IsLively).SelectMany(FeaturesOf).ToList();
        return new(fixtures, spot == null ? lively : [.. lively, spot]);
    }

    void Search()
    {
        var room = survey.Room.Grid.Bounds;
        found.Clear();
        Physics.OverlapBox(room.Centre, room.Size, LayerSet.All, found);
        foreach (var collider in found.Where(collider => !known.ContainsKey(collider)))
        {
            if ((known[collider] = Recognise(collider)) is { } sighting)
            {
                Sightings.Add(sighting);
            }
        }
    }

    Sighting? Recognise(Collider collider)
    {
        var isWall = collider is Box { IsTrigger: false } && Layers.Walls.Contains(collider.Layer);
        var isShot = collider.Layer == Layers.Bullet && collider.Has<BaseEnemy>();
        FeatureKind? unsurveyed = isWall ? FeatureKind.Solid : isShot ? FeatureKind.Hazard : null;
        // Thing.KindOf has the first say; plain walls and enemy shots are added only where it
        // gives nothing.
        if ((Thing.KindOf(collider) ?? unsurveyed) is not { } kind)
        {
            return null;
        }

        var centre = collider.Bounds.Centre;
        // The nearest thing of the same kind within half a unit is claimed, and then removed so
        // that no second collider can claim it. Without a match the sighting has no thing, which
        // makes it count as lively.
        var thing = unseen.Where(each => each.Kind == kind && Vector2.Distance(each.Home.Centre, centre) < 0.5f)
            .MinBy(each => Vector2.Distance(each.Home.Centre, centre));
        unseen.Remove(thing!);
        return new(collider, kind, thing);
    }

    void WatchSwitch(int number, int frame)
    {
        var (button, bit) = (survey.Switches[number], 1 << number);
        var collider = Sightings.Find(sighting => sighting.Thing == button)?.Collider;
        Toggles |= collider?.Get<LabButton>() is { auto: false, singlePress: false } ? bit : 0;
        var isDown = collider?.Get<LabButton>() is { pressed: true, isSyncing: false }
            || (collider?.Get<FloorButton>() is { levelDoor: { } door } its && door.activeButtons[its.currentButton]);
        // Only the moment of going down counts as a press. A button that stays down does not
        // restart its time or its machines' films.
        if (isDown && (buttonsDown & bit) == 0)
        {
            // A press puts out the button's siblings: with switches 0b011 on and sibling bits
            // 0b001, pressing number 2 leaves 0b110.
            switches = (byte)((switches & ~survey.SiblingsOf(button)) | bit);
            pressedAt[number] = frame;
            Sightings.ForEach(sighting => sighting.NoteSwitch(number));
        }

        buttonsDown = isDown ? buttonsDown | bit : buttonsDown & ~bit;
        var frames = survey.SwitchFrames[number];
        // With 60 frames, a switch pressed in frame 100 is still on in frame 160 and goes off in
        // 161, even if its button is still down. With 0 it lasts only while the button is down.
        if (frames > 0 ? frame - pressedAt[number] > frames : !isDown)
        {
            switches &= (byte)~bit;
        }
    }

    /// <summary>A toggle that would turn its machines home.</summary>
    bool IsToggle(Thing button) => TurnsBack && ((int)survey.BitOf(button) & Toggles) != 0;

    IEnumerable<Feature> FeaturesOf(Sighting sighting)
    {
        if (sighting.Kind is not { } kind)
        {
            yield break;
        }

        var thing = sighting.Thing;
        // The switches that could still set the thing going, if none of them is on. With thing
        // switches 0b110 and only 0b001 on, this is 0b110; once 0b010 is on, it is 0. Without a
        // thing, the comparison with null fails and it is 0 too.
        var awaited = (thing?.Switches & switches) == 0 ? thing!.Switches : 0;
        var goesHome = TurnsBack && (thing?.Switches & switches & Toggles) != 0;
        if (goesHome)
        {
            yield return new(kind, thing!.Home) { ComesWith = Homeward };
        }

        // One feature for each film that a press could start, present only with that switch, while
        // the feature for the current pose goes away with any awaited one.
        foreach (var (number, film) in awaited == 0 ? [] : thing!.Driven)
        {
            var oncePressed = new Forecast(film, 0, number);
            yield return new(kind, sighting.ExtentOf(film)) { Forecast = oncePressed, ComesWith = 1 << number };
        }

        var future = sighting.IsLively ? sighting.Foresee(survey.Room.Grid) : null;
        // A forecast gives the whole extent of the movement; a thing at rest gives its pose. With
        // neither, nothing is yielded.
        if ((future?.Extent ?? sighting.Pose) is { } bounds)
        {
            yield return new(kind, bounds)
            {
                Collider = sighting.Collider,
                Forecast = future?.Forecast,
                GoesWith = awaited | (goesHome ? Homeward : 0),
                Strength = thing?.Strength ?? Rehearsal.BounceSpeed,
                Destination = thing?.Destination,
                Bit = kind is FeatureKind.Enemy or FeatureKind.Chest ? 1ul << Sightings.IndexOf(sighting)
                    : kind != FeatureKind.Button || thing == null ? 0
                    : IsToggle(thing) ? (ulong)Homeward
                    : survey.BitOf(thing),
                Replaces = kind == FeatureKind.Button && thing != null
                    ? IsToggle(thing) ? Toggles : survey.SiblingsOf(thing)
                    : 0,
                Bite = kind is not (FeatureKind.Enemy or FeatureKind.Hazard) ? null
                    : sighting.IsLively ? EnemyMargin
                    : FixedHazardMargin,
            };
        }
    }
}
