namespace Pilko.Game;

/// <summary>
/// A carved head of basalt that travels to and fro between walls, facing its way, and carries whoever stands on it.
/// Its origin is the middle of its top.
/// </summary>
public sealed class PlatformStoneWarior : AtachTransform
{
    const float Reach = 0.1f;

    /// <summary>Beyond its front, so that its probe does not meet itself.</summary>
    const float ProbeLead = 0.05f;

    /// <summary>Before its front: it turns with the picture, so it always leads.</summary>
    public Node leftTarget = null!;

    /// <summary>Units a physics step.</summary>
    public float vel;

    public int dir = 1;
    public LayerSet whatIsWall = Layers.Walls;
    public Vector3 vectorDirection;
    public Node spriteRendererTransform = null!;

    [Template]
    static Node Build(Props props)
    {
        var (width, height) = (props.Get<float>("width"), props.Get<float>("height"));
        var node = new Node(nameof(PlatformStoneWarior)) { Layer = Layers.Ground };
        node.Add(new Box(width, height) { Offset = new(0, -height / 2) });
        var picture = node.AddChild("Picture");
        picture.Animate(nameof(PlatformStoneWarior), Orders.Objects);
        var stone = node.Add(new PlatformStoneWarior
        {
            spriteRendererTransform = picture,
            leftTarget = picture.AddChild("Front", new(width / 2 + ProbeLead, -height / 2)),
        });
        if (props.Get("dir", 1) < 0)
        {
            stone.FlipInInspector();
        }

        return node;
    }

    public void FlipInInspector()
    {
        spriteRendererTransform.ScaleX = -spriteRendererTransform.ScaleX;
        dir = -dir;
    }

    protected override void OnStart()
    {
        vectorDirection = new(vel, 0, 0);
        Run(TurnAtWalls());
    }

    protected override void OnStep() => Position += new Vector2(vectorDirection.X, vectorDirection.Y) * dir;

    IEnumerator<Wait> TurnAtWalls()
    {
        while (true)
        {
            if (Physics.Ray(leftTarget.Position, new(dir, 0), Reach, whatIsWall))
            {
                FlipInInspector();
            }

            yield return Wait.Frame;
        }
    }
}
