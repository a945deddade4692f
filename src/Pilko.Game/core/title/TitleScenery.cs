/*
 * Builds an endless stretch of road and keeps a runner moving along it. Build lays the ground and
 * backdrop, plants three rows of decor, and hangs both the lens and Pilko on the Traveller node,
 * which carries this component. OnUpdate moves that node alone, so view and hero advance together,
 * and then shifts decor by whole laps to keep it around them.
 */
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

    /// <summary>The near side of the road goes by at three whole pixels a frame.</summary>
    const float VergeFactor = -0.5f;

    const float VergeY = -2.0625f;
    /// <summary>
    /// One bush to each unit of the lap. The square's remainder by 7 is 0, 1, 2 or 4, which adds up
    /// to half a unit: bush 3 stands at 3 + 2 / 8 = 3.25.
    /// </summary>
    const int HedgeBushes = 64;

    /// <summary>
    /// Positions within one lap, so each X should stay from 0 up to 64.
    /// </summary>
    static readonly (string Sprite, float X)[] Wayside =
    [
        ("TrailOak", 7), ("TrailRoses", 9), ("TrailSign", 12.5f), ("TrailBirch", 17), ("TrailRock", 18.5f),
        ("TrailFence", 23), ("TrailFence", 25), ("TrailSunflowers", 26.5f), ("TrailBlossom", 31), ("TrailLog", 35),
        ("TrailToadstools", 36.5f), ("TrailPine", 41), ("TrailPine", 43.5f), ("TrailBush", 42), ("TrailRuin", 48),
        ("TrailStump", 52), ("TrailBlossom", 56), ("TrailFence", 58), ("TrailSunflowers", 61.5f),
    ];

    static readonly (string Sprite, float X)[] Verge =
    [
        ("TrailRock", 4), ("TrailRoses", 13), ("TrailStump", 24), ("TrailFence", 32), ("TrailFence", 34),
        ("TrailRock", 41.5f), ("TrailRoses", 50), ("TrailLog", 58.5f),
    ];

    static readonly Color VergeShade = Color.Hex(0xa8b0c8);
    static readonly Color HedgeShade = Color.Hex(0x7888a8);

    /// <summary>
    /// Holds the decor of all three plantings, verge and hedge included, since OnUpdate must bring
    /// each of them round.
    /// </summary>
    readonly List<Node> wayside = [];

    public static Node Build()
    {
        var solid = new bool[Columns, Rows];
        for (var cell = 0; cell < Columns * GroundRows; cell++)
        {
            // Fills the lowest rows, column by column: cell 85 is column 5 of row 2.
            solid[cell % Columns, cell / Columns] = true;
        }

        var node = new Node(nameof(TitleScenery));
        node.Add(new Backdrop(Theme, new(Columns, Rows)));
        node.Add(new GroundView(Theme, solid));

        var traveller = node.AddChild("Traveller");
        var scenery = traveller.Add<TitleScenery>();
        scenery.Plant(node, Wayside, Orders.Decor, Color.White);

        var verge = node.AddChild("Verge", new(0, VergeY));
        verge.Add(new ParalaxFx { paralaxFactor = VergeFactor, initialSceneBG = true });
        scenery.Plant(verge, Verge, Orders.Foreground, VergeShade);
        scenery.Plant(verge, Hedge(), Orders.Foreground + 1, HedgeShade);

        traveller.AddChild("Lens", new(0, Lens.NaturalHalfHeight - 2)).Add<Lens>();
        var pilko = traveller.AddChild("Pilko", new(-5.5f, 0));
        pilko.Add(new SpriteView { Order = Orders.Hero });
        var run = Art.Clips("BasePilko").Find("Run")!;
        // A new clip with the same frames, so that looping is set without changing the one that
        // was found.
        var endlessRun = new Clip(run.Name, run.Duration) { Frames = run.Frames, Loops = true };
        pilko.Add(new ClipPlayer(new("Runner", endlessRun)));
        return node;
    }

    protected override void OnUpdate()
    {
        Node.X += RunSpeed * Clock.Delta;
        foreach (var decor in wayside)
        {
            // Moves decor only once it is more than half a lap away. With the traveller at 40,
            // decor at 7 is 33 behind, 33 / 64 rounds to 1, and it jumps ahead to 71; at 38 it
            // stays.
            decor.X += Lap * MathF.Round((Node.X - decor.X) / Lap);
        }
    }

    /// <summary>Unevenly spaced, and without a gap all the way round.</summary>
    static IEnumerable<(string, float)> Hedge() => Enumerable.Range(0, HedgeBushes)
        .Select(bush => ("TrailBush", bush * Lap / HedgeBushes + bush * bush % 7 / 8f));

    void Plant(Node layer, IEnumerable<(string Sprite, float X)> plants, int order, Color tint)
    {
        foreach (var (sprite, x) in plants)
        {
            // Plants stand at height 0 of their layer, so the layer's own position raises or
            // lowers the whole row.
            var plant = layer.AddChild(sprite, new(x, 0));
            plant.Animate(sprite, order);
            plant.Require<SpriteView>().Tint = tint;
            wayside.Add(plant);
        }
    }
}
