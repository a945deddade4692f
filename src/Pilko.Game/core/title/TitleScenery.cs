namespace Pilko.Game;

/// <summary>Behind the title, Pilko runs along Monsters Trail for as long as the player cares to watch.</summary>
public sealed class TitleScenery : Component
{
    const string Theme = "TDM";
    const int Columns = 40;
    const int Rows = 12;
    const int GroundRows = 3;

    /// <summary>Two whole pixels a frame, in units a second, so that the ground does not shimmer.</summary>
    const float RunSpeed = 2f / Maths.PixelsPerUnit / Clock.Step;

    /// <summary>The wayside comes round again after this many units.</summary>
    const float Lap = 64;

    static readonly (string Sprite, float X)[] Wayside =
    [
        ("TrailOak", 7), ("TrailRoses", 9), ("TrailSign", 12.5f), ("TrailBirch", 17), ("TrailRock", 18.5f),
        ("TrailFence", 23), ("TrailFence", 25), ("TrailSunflowers", 26.5f), ("TrailBlossom", 31), ("TrailLog", 35),
        ("TrailToadstools", 36.5f), ("TrailPine", 41), ("TrailPine", 43.5f), ("TrailBush", 42), ("TrailRuin", 48),
        ("TrailStump", 52), ("TrailBlossom", 56), ("TrailFence", 58), ("TrailSunflowers", 61.5f),
    ];

    readonly List<Node> wayside = [];

    public static Node Build()
    {
        var solid = new bool[Columns, Rows];
        for (var cell = 0; cell < Columns * GroundRows; cell++)
        {
            solid[cell % Columns, cell / Columns] = true;
        }

        var node = new Node(nameof(TitleScenery));
        node.Add(new Backdrop(Theme, new(Columns, Rows)));
        node.Add(new GroundView(Theme, solid));

        var traveller = node.AddChild("Traveller");
        var scenery = traveller.Add<TitleScenery>();
        foreach (var (sprite, x) in Wayside)
        {
            var decor = node.AddChild(sprite, new(x, 0));
            decor.Add(new SpriteView { Order = Orders.Decor });
            decor.Add(new ClipPlayer(Art.Clips(sprite)));
            scenery.wayside.Add(decor);
        }

        traveller.AddChild("Lens", new(0, Lens.NaturalHalfHeight - 2)).Add<Lens>();
        var pilko = traveller.AddChild("Pilko", new(-5.5f, 0));
        pilko.Add(new SpriteView { Order = Orders.Hero });
        var run = Art.Clips("BasePilko").Find("Run")!;
        var endlessRun = new Clip(run.Name, run.Duration) { Frames = run.Frames, Loops = true };
        pilko.Add(new ClipPlayer(new("Runner", endlessRun)));
        return node;
    }

    protected override void OnUpdate()
    {
        Node.X += RunSpeed * Clock.Delta;
        foreach (var decor in wayside)
        {
            decor.X += Lap * MathF.Round((Node.X - decor.X) / Lap);
        }
    }
}
