namespace Pilko.Game;

/// <summary>
/// An endless landscape for a runner: stretches laid end to end ahead of it and taken away behind it, on two rings,
/// the ground that it runs on and the scenery behind, over and over. The runner is the scene's own, or else the
/// hero himself, whom the sky zones along the way take under the skies of every region.
/// </summary>
public sealed class SceneControllerIntro : Component
{
    /// <summary>The skies are sized for a room of one screen's height.</summary>
    static readonly Vector2 SkyRoom = new(40, 12);

    /// <summary>The scene's runner; without one, the hero runs.</summary>
    public PilkoManagerIntro? pilkoManager;

    public Node? pilkoTarget;
    public Node[] sceneChunks = [];
    public List<SceneObjectIntro> scenesActive = [];
    public Node[] sceneChunks_Back = [];
    public List<SceneObjectIntro> scenesActive_Back = [];

    /// <summary>The next stretch is laid when the runner comes this close to the end of the last.</summary>
    public float distanceToSpawn = 15;

    /// <summary>The oldest stretch is taken away when the runner is this far past its end.</summary>
    public float distanceToDestroy = 16;

    public int currentIndex;
    public int currentIndex_Back;

    /// <summary>The skies, by the number of their region; a region without one has an empty place.</summary>
    public List<Node?> cameraSky = [];

    /// <summary>The next frame lays nothing, after a stretch of ground was laid.</summary>
    public bool waitUpdate;

    /// <summary>The sky shown as the scene begins.</summary>
    public Regions firstSky = Regions.TDM;

    /// <summary>Where the camera looks, from the runner's x and the ground's height.</summary>
    public Vector2 cameraOffset = new(0, 3.1f);

    [Template("Scroller")]
    [Template("TitleScroller")]
    static Node Build(Props props)
    {
        var node = new Node("Scroller");
        var scroller = node.Add<SceneControllerIntro>();
        scroller.sceneChunks = Lay(props.Get<string[]>("chunks"));
        scroller.sceneChunks_Back = Lay(props.Get("backChunks", Array.Empty<string>()));
        scroller.cameraSky = [.. props.Get("skies", Array.Empty<string>()).Select(Sky)];
        if (props.Get("runner", false))
        {
            scroller.pilkoManager = node.AddChild(Templates.Build("Runner")).Require<PilkoManagerIntro>();
            scroller.pilkoManager.pilko.Node.LocalPosition = props.Get<Vector2>("runnerAt");
        }

        return node;

        // The first stretch of each ring begins at the scroller's point.
        Node[] Lay(string[] names)
        {
            Node[] ring = [.. names.Select(name => node.AddChild(SceneObjectIntro.Build(name)))];
            if (ring.Length > 0)
            {
                ring[0].LocalPosition = new(-ring[0].Require<SceneObjectIntro>().MinX, 0);
            }

            return ring;
        }

        Node? Sky(string theme) => theme == "" ? null : node.AddChild(new Node($"Sky{theme}") { Active = false })
            .Add(new Backdrop(theme, SkyRoom) { Order = Backdrop.DefaultOrder + 1 }).Node;
    }

    /// <summary>Flashes the screen, and turns the sky to a region's.</summary>
    public void ChangeSkyScene(int index, Color color) => Run(ChangeSky(index, color));

    /// <summary>Before the camera starts, so that it neither looks for the hero nor keeps to a room's limits.</summary>
    protected override void OnCreate()
    {
        if (CameraFolow._camera.Exists())
        {
            CameraFolow._camera.cameraState = CameraFolow.CameraState.PilkoIntro;
        }
    }

    protected override void OnStart()
    {
        // Where the hero runs it, the room is nothing but the scroller: its own ground would fill the picture.
        if (pilkoManager == null && Room.Exists())
        {
            Room.tileMap.Node.Active = false;
        }

        pilkoTarget ??= pilkoManager != null ? pilkoManager.pilko.Node : Hero.Node;
        FollowWithTheCamera();
        ShowSky((int)firstSky);
        currentIndex = Begin(sceneChunks, scenesActive);
        currentIndex_Back = Begin(sceneChunks_Back, scenesActive_Back);
    }

    protected override void OnUpdate()
    {
        if (waitUpdate)
        {
            waitUpdate = false;
            return;
        }

        if (!pilkoTarget.Exists())
        {
            return;
        }

        var x = Node.WorldToLocal(pilkoTarget.Position).X;
        if (scenesActive.Count > 0 && MathF.Abs(x - scenesActive[^1].PositionEnd_X) <= distanceToSpawn)
        {
            currentIndex = LayNext(sceneChunks, scenesActive, currentIndex, 0);
            waitUpdate = true;
        }

        TakeAwayBehind(scenesActive, x);
        if (scenesActive_Back.Count > 0 && MathF.Abs(x - scenesActive_Back[^1].PositionEnd_X) <= distanceToSpawn)
        {
            currentIndex_Back = LayNext(sceneChunks_Back, scenesActive_Back, currentIndex_Back,
                scenesActive_Back[^1].Node.LocalPosition.Y);
        }

        TakeAwayBehind(scenesActive_Back, x);
    }

    /// <summary>Only the first stretch of a ring shows, where the scene put it.</summary>
    static int Begin(Node[] ring, List<SceneObjectIntro> laid)
    {
        Array.ForEach(ring, chunk => chunk.Active = false);
        if (ring.Length == 0)
        {
            return 0;
        }

        ring[0].Active = true;
        laid.Add(ring[0].Require<SceneObjectIntro>());
        return ring.Length == 1 ? 0 : 1;
    }

    /// <summary>
    /// Lays the next stretch of a ring with its left end at the end of the last one, afresh; one still laid is taken
    /// from its place.
    /// </summary>
    static int LayNext(Node[] ring, List<SceneObjectIntro> laid, int index, float height)
    {
        var chunk = ring[index];
        var stretch = chunk.Require<SceneObjectIntro>();
        var end = laid[^1].PositionEnd_X;
        chunk.Active = false;
        chunk.LocalPosition = new(end - stretch.MinX, height);
        chunk.Active = true;
        laid.Remove(stretch);
        laid.Add(stretch);
        return (index + 1) % ring.Length;
    }

    void TakeAwayBehind(List<SceneObjectIntro> laid, float x)
    {
        if (laid.Count > 1 && x > laid[0].PositionEnd_X && x - laid[0].PositionEnd_X >= distanceToDestroy)
        {
            laid[0].Node.Active = false;
            laid.RemoveAt(0);
        }
    }

    /// <summary>The camera follows the runner from where it is, with the ground low in the picture.</summary>
    void FollowWithTheCamera()
    {
        var camera = CameraFolow._camera;
        if (camera.Exists())
        {
            camera.pilkoIntro = pilkoTarget;
            camera.offsetIntroScene = cameraOffset + new Vector2(0, Node.Y);
            camera.Position = new Vector2(pilkoTarget!.X, 0) + camera.offsetIntroScene;
        }
    }

    IEnumerator<Wait> ChangeSky(int index, Color color)
    {
        Hud.FlashWithSound();
        yield return Wait.Seconds(0.2f);
        ShowSky(index);
        Lens.Current.Background = color;
    }

    void ShowSky(int index)
    {
        for (var sky = 0; sky < cameraSky.Count; sky++)
        {
            cameraSky[sky]?.Active = sky == index;
        }
    }
}
