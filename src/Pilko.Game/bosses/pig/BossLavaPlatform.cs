namespace Pilko.Game;

/// <summary>The pig king's raft of basalt, which sinks into the lava at each stomp and floats up again.</summary>
public sealed class BossLavaPlatform : AtachTransform
{
    const float CloseEnough = 0.1f;
    const float SinkRate = 10;
    const float RiseRate = 4;

    public Node lavaPlataform = null!;

    /// <summary>Where it floats at rest.</summary>
    public Vector2 initialPos;

    /// <summary>Its origin is the middle of its top.</summary>
    [Template]
    static Node Build(Props props)
    {
        var (width, depth) = (props.Get<float>("width"), props.Get<float>("depth"));
        var node = new Node(nameof(BossLavaPlatform)) { Layer = Layers.Ground };
        node.Add(new Box(width, depth) { Offset = new(0, -depth / 2) });
        node.Animate(nameof(BossLavaPlatform), Orders.Objects + 2);
        return node.Add(new BossLavaPlatform { lavaPlataform = node }).Node;
    }

    public void BossImpact(float h) => Run(MoveLavaPlatform(h));

    /// <summary>
    /// Down by a height, quickly, and back up to its rest, slowly. Each stomp moves it from where it is.
    /// </summary>
    public IEnumerator<Wait> MoveLavaPlatform(float sinkHeight)
    {
        var target = lavaPlataform.Position - new Vector2(0, sinkHeight);
        while (lavaPlataform.Y > target.Y + CloseEnough)
        {
            lavaPlataform.Position = Maths.Lerp(lavaPlataform.Position, target, Clock.Delta * SinkRate);
            yield return Wait.Frame;
        }

        target = initialPos;
        while (lavaPlataform.Y < target.Y - CloseEnough)
        {
            lavaPlataform.Position = Maths.Lerp(lavaPlataform.Position, target, Clock.Delta * RiseRate);
            yield return Wait.Frame;
        }
    }

    protected override void OnStart() => initialPos = lavaPlataform.Position;
}
