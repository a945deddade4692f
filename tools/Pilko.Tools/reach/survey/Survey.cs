namespace Pilko.Tools;

/// <summary>
/// What a room holds, learnt by running it with nobody in it, and again with each of its buttons pressed. So a new
/// machine or creature needs no description: it is what its colliders are seen to do. Taking one reboots the stage.
/// </summary>
public sealed partial class Survey
{
    const int GlanceFrames = 5 * 60;
    const int MachineFrames = 40 * 60;
    const int SwitchedFrames = 25 * 60;

    /// <summary>What has been back in its place for this long is going to stay there.</summary>
    const int RestFrames = 4 * 60;

    public Survey(RoomFile room)
    {
        Room = room;
        Moves = room.Source["moves"]?.Items.Aggregate(Moves.None, (all, move) => all | ReadMove(move))
            ?? Moves.BaseForm;
        var colliders = Enter();
        Things = [.. colliders.Select(Describe)];
        Manager = Current.Room;
        Contents = Stage.FindAll<Component>(includeInactive: true);
        Marks = new()
        {
            [God.EnterInSceneWays.LoadDirectly] = Contents.OfType<RoomMark>()
                .FirstOrDefault(mark => mark.Way == God.EnterInSceneWays.LoadDirectly)?.Position,
            [God.EnterInSceneWays.Healing] = Manager.healingTransform?.Position,
            [God.EnterInSceneWays.Teleport] = Manager.teleportPosition?.Position,
            [God.EnterInSceneWays.NPC] = Manager.npcPosition?.Position,
        };

        var films = Film(colliders, GlanceFrames);
        if (Things.Where((thing, i) => thing.Kind <= FeatureKind.Trapdoor && Thing.Moves(films[i])).Any())
        {
            films = Film(colliders, MachineFrames, films);
        }

        foreach (var (thing, film) in Things.Zip(films))
        {
            thing.Film = film;
        }

        foreach (var button in Things.Where(thing => thing.Kind == FeatureKind.Button))
        {
            Try(button);
        }
    }

    public RoomFile Room { get; }

    /// <summary>Those that the hero has here, in his base form.</summary>
    public Moves Moves { get; }

    public List<Thing> Things { get; }

    /// <summary>The buttons that move something. A switch's number is its place here.</summary>
    public List<Thing> Switches { get; } = [];

    /// <summary>How long each stays on; 0 for good.</summary>
    public List<int> SwitchFrames { get; } = [];

    // These have left the stage: only their plain fields can still be read.
    public BaseSceneManager Manager { get; }

    public List<Component> Contents { get; }

    public Dictionary<God.EnterInSceneWays, Vector2?> Marks { get; }

    /// <summary>A fault on the line of the grid that draws a place.</summary>
    public ContentException Fault(Vector2 at, string reason) =>
        Room.Grid.Fault(Math.Clamp(Maths.Floor(at.Y + 0.1f), -1, Room.Grid.Height), reason);

    public static string Spell(Vector2 at) => $"({Maths.Floor(at.X)}, {Maths.Floor(at.Y + 0.1f)})";

    public static string Spell(Thing thing) => $"the {thing.Name} at {Spell(thing.Placement?.At ?? thing.Home.Centre)}";

    public ContentException Fault(Thing thing, string reason) =>
        Fault(thing.Placement?.At ?? thing.Home.Centre, $"{Spell(thing)} {reason}");

    static Moves ReadMove(Data move) => Enum.TryParse<Moves>(move.Text, ignoreCase: true, out var known)
        ? known
        : throw move.Fault("the moves are stomp, wallJump, dash and wallDash");

    List<Collider> Enter()
    {
        PilkoGame.Boot();
        RoomCatalog.Add(Room);
        PilkoGame.StartIn(Room.Name);
        Stage.Tick();
        if (Hero.Exists())
        {
            Hero.DisableThisPilko();
        }

        var spawners = Stage.FindAll<EnemyTutorialSpawner>();
        for (var frame = 0; frame < GlanceFrames && spawners.Exists(spawner => spawner.g == null); frame++)
        {
            Stage.Tick();
        }

        // These wait for a passenger, and there is none.
        Stage.FindAll<MovingPlatform>().FindAll(lift => !lift.autoStart).ForEach(lift => lift.StartMoveBlock());
        return Stage.FindAll<Collider>().FindAll(collider => collider.Enabled && Thing.KindOf(collider) != null);
    }

    Thing Describe(Collider collider)
    {
        var placement = Room.Things
            .Where(each => IsPartOf(collider.Node, each.Id ?? each.Template))
            .MinBy(each => Vector2.Distance(each.At, collider.Position));
        return new(collider, Thing.KindOf(collider)!.Value, placement)
        {
            Exit = Room.Exits.FirstOrDefault(exit => exit.Slot == collider.Get<Exit>()?._exitReference),
        };

        static bool IsPartOf(Node? node, string name) =>
            node != null && (node.Name == name || IsPartOf(node.Parent, name));
    }

    List<Rect?>[] Film(List<Collider> colliders, int frames, List<Rect?>[]? begun = null)
    {
        var films = begun ?? [.. colliders.Select(collider => new List<Rect?> { Thing.PoseOf(collider) })];
        var moving = Enumerable.Range(0, films.Length).Where(i => Things[i].Kind < FeatureKind.LowGravity).ToList();
        for (var frame = 0; frame < frames && Scenes.Current == Room.Name && !Scenes.IsLoading; frame++)
        {
            Stage.Tick();
            moving.ForEach(i => films[i].Add(Thing.PoseOf(colliders[i])));
        }

        return films;
    }

    void Try(Thing button)
    {
        var colliders = Enter();
        var films = Film(colliders, frames: 0);
        colliders[Things.IndexOf(button)].Get<IInteractableObject>()!.CollideWithPilko(StompState.Stomp);
        var driven = Things.Zip(Film(colliders, SwitchedFrames, films), (thing, film) => (Thing: thing, Film: film))
            .Where(each => each.Thing.Kind is FeatureKind.Solid or FeatureKind.Ledge or FeatureKind.Hazard)
            .Where(each => !Thing.Moves(each.Thing.Film) && Thing.Moves(each.Film))
            .ToList();
        if (driven.Count == 0)
        {
            return;
        }

        if (Switches.Count == HeroState.MostSwitches)
        {
            throw Fault(button, $"is one too many: a room has {HeroState.MostSwitches} buttons at most");
        }

        driven.ForEach(each => each.Thing.Driven[Switches.Count] = each.Film);
        Switches.Add(button);
        SwitchFrames.Add(driven.Max(each => FramesUntilHalfWayBack(each.Film)));
    }

    /// <summary>0 if it does not come back to stay.</summary>
    static int FramesUntilHalfWayBack(List<Rect?> film)
    {
        if (!film.TakeLast(RestFrames).All(pose => Thing.AreAlike(pose, film[0], within: 0.1f)))
        {
            return 0;
        }

        var home = film[0]!.Value;
        var farthest = film.Max(Distance);
        return film.FindLastIndex(pose => Distance(pose) >= farthest / 2);

        float Distance(Rect? pose) => pose is { } there
            ? Vector2.Distance(there.Min, home.Min) + Vector2.Distance(there.Max, home.Max)
            : home.Height;
    }
}
