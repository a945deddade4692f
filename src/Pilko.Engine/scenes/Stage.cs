namespace Pilko.Engine;

/// <summary>Everything that is alive, and the order in which a frame reaches it.</summary>
public static class Stage
{
    static readonly Roster steps = new(Callback.Step);
    static readonly Roster updates = new(Callback.Update);
    static readonly Roster clipPlayers = new(Callback.Animate);
    static readonly Roster afterUpdates = new(Callback.AfterUpdate);
    static readonly Roster viewWatchers = new(Callback.View);
    static readonly Roster[] rosters = [steps, updates, clipPlayers, afterUpdates, viewWatchers];
    static readonly Queue<Component> unstarted = [];
    static readonly Queue<Node> doomedNodes = [];
    static readonly Queue<Component> doomedComponents = [];

    /// <summary>Raised on an emptied stage. Whatever keeps state in statics resets it here.</summary>
    public static event Action? Booting;

    internal static List<Node> Roots { get; } = [];

    /// <summary>The component whose per-frame callback is running, if one is.</summary>
    internal static Component? Running { get; set; }

    /// <summary>Destroys everything, and starts again from time zero.</summary>
    public static void Boot(int seed = 0, Host? host = null)
    {
        Unload(keepLasting: false);
        unstarted.Clear();
        Array.ForEach(rosters, roster => roster.Clear());
        Scheduler.Clear();
        MainThread.Reset();
        Physics.Reset();
        Scenes.Reset();
        Clock.Reset();
        Dice.Seed(seed);
        Platform.Reset(host ?? new());
        Controls.Reset();
        Booting?.Invoke();
        Log.ForgetFailures();
    }

    /// <summary>Runs one frame.</summary>
    public static void Tick()
    {
        using var mainThread = MainThread.Enter();
        Clock.BeginFrame();
        Picture.RememberPoses();
        MainThread.ResumeWaiting();

        Controls.Sample();
        PointerRouter.Route();
        Controls.RaiseEvents();

        StartNewcomers();
        Clock.AdvanceGameTime();
        while (Clock.NextStep())
        {
            Step();
        }

        Physics.LeadBodies();
        StartNewcomers();
        updates.Call();
        Scheduler.ResumeFrame();
        clipPlayers.Call();

        StartNewcomers();
        afterUpdates.Call();

        TakeApartTheDoomed();
        viewWatchers.Call();
        Scheduler.ResumeEndOfFrame();
        TakeApartTheDoomed();
        Scenes.ChangeIfDue();
        Sound.Mixer.Skip(Clock.Step);
        Log.ThrowIfFailed();
    }

    /// <summary>Brings a dormant node to life where it stands. Its creation steps have run on return.</summary>
    public static Node Spawn(Node node)
    {
        node.JoinStage();
        node.Refresh();
        return node;
    }

    public static Node Spawn(Node node, Vector2 at, Node? parent = null)
    {
        node.LocalPosition = parent?.WorldToLocal(at) ?? at;
        return parent == null ? Spawn(node) : parent.AddChild(node);
    }

    /// <summary>Searches the whole stage: for creation and start steps, not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Roots.ForEach(root => root.AllBelow(found));
        found.RemoveAll(each => !includeInactive && each is Component { Node.IsAwake: false });
        return found;
    }

    /// <summary>
    /// Every bitmap that the stage can show, asleep or awake: the frames of its players' clips, the stills of its
    /// views and widgets, such as a hidden speech bubble, the scenery and particles that its drawables name, and the
    /// letters of every font. It is what a host sends to
    /// the graphics card before a scene's first picture, so that nothing met later in the room waits for the card.
    /// </summary>
    public static IEnumerable<Bitmap> Bitmaps() => FindAll<ClipPlayer>(includeInactive: true)
        .Select(player => player.Clips).Distinct().SelectMany(set => set.Bitmaps)
        .Concat(FindAll<IShowsSprite>(includeInactive: true).Select(view => view.Sprite?.Atlas).OfType<Bitmap>())
        .Concat(FindAll<IShowsBitmaps>(includeInactive: true).SelectMany(drawable => drawable.Bitmaps))
        .Concat(Font.All().Select(font => font.Atlas));

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        FindAll<T>(includeInactive).FirstOrDefault();

    internal static void Enlist(Component component, bool started)
    {
        if (!started)
        {
            unstarted.Enqueue(component);
            return;
        }

        var wanted = component.Wanted;
        foreach (var roster in rosters)
        {
            roster.Offer(component, wanted);
        }
    }

    internal static void Doom(Node node) => doomedNodes.Enqueue(node);

    internal static void Doom(Component component) => doomedComponents.Enqueue(component);

    internal static void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    internal static void Unload(bool keepLasting)
    {
        // Repeated, because what is being destroyed may let go of a child or spawn something on its way out.
        do
        {
            Roots.FindAll(Goes).ForEach(root => root.Destroy());
            TakeApartTheDoomed();
        }
        while (Roots.Exists(Goes));

        bool Goes(Node root) => !(keepLasting && root.Lasting);
    }

    static void Step()
    {
        steps.Call();
        StartNewcomers();
        Physics.Step();
        Scheduler.ResumeStep();
    }

    internal static void TakeApartTheDoomed()
    {
        while (doomedComponents.TryDequeue(out var component))
        {
            component.TakeApart();
            component.Node.Remove(component);
        }

        while (doomedNodes.TryDequeue(out var node))
        {
            node.TakeApart();
        }
    }
}
