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
        traveller.Add<TitleScenery>();
        traveller.AddChild("Lens", new(0, Lens.NaturalHalfHeight - 2)).Add<Lens>();
        var pilko = traveller.AddChild("Pilko", new(-4.5f, 0));
        pilko.Add(new SpriteView { Order = Orders.Hero });
        var run = Art.Clips("BasePilko").Find("Run")!;
        pilko.Add(new ClipPlayer(new("Runner", new Clip(run.Name, run.Duration) { Frames = run.Frames, Loops = true })));
        return node;
    }

    protected override void OnUpdate() => Node.X += RunSpeed * Clock.Delta;
}
