namespace Pilko.Game;

/// <summary>The king's fury: a wall of night that sweeps the last room, never far behind the view.</summary>
public sealed class DarkForce : BaseEnemy
{
    const float StartLine = 8;
    const float LongestLag = 4;
    const float LagAtRest = 5;

    /// <summary>Units a second, before the factor for the picture's shape.</summary>
    public float velocity;
    public float velMulplyer;
    public bool running;

    static float ViewEdge => CameraFolow._camera.Node.X - Lens.Current.HalfWidth;

    /// <summary>Its face leads its origin, so that it shows at the view's edge even when it lags the most.</summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(DarkForce)) { Layer = Layers.Hazard };
        var size = props.Get<Vector2>("bulk");
        node.Add(new Box(size) { Offset = new(props.Get<float>("bite") - size.X / 2, size.Y / 2), IsTrigger = true });
        node.AddChild("Face", new(props.Get<float>("lead"), 0)).Animate(nameof(DarkForce), Orders.Foreground);
        return node.Add<DarkForce>().Node;
    }

    protected override void OnCreate() { }

    protected override void OnStart() => Run(StartRun());

    protected override void OnStep()
    {
        if (running)
        {
            Node.X = MathF.Max(Node.X + Clock.Step * velocity * velMulplyer, ViewEdge - LongestLag);
        }
    }

    public IEnumerator<Wait> StartRun()
    {
        velMulplyer = 0;
        yield return Wait.Until(() => !Hero.Exists() || Hero.Node.X >= StartLine);

        running = true;
        velMulplyer = (int)Picture.Aspect + 1;
        ShakeEffect._shake.Shake();
        Audio.PlayGenericFx("event:/SFX/Cutscenes/Intro02");
    }

    public void FinishedRun()
    {
        running = false;
        velMulplyer = 0;
        Node.X = MathF.Max(Node.X, ViewEdge - LagAtRest);
    }
}
