/*
 * Moves a rat at a steady speed with two coroutines, started in OnStart, that both turn it through
 * Flip. WallCheck tests two checker nodes ahead of the rat for walls and ledges, while
 * RandomizeMoviment turns it by chance. SetVelocity mirrors the node by dir, which also carries
 * the checkers round to the new front.
 */
namespace Pilko.Game;

/// <summary>A harmless rat that scurries along its ledge, and now and then thinks better of it.</summary>
public sealed class DecoRat : Component
{
    const float Length = 0.5f;
    const float Height = 0.25f;
    const float Footing = 0.045f;
    const float Reach = 0.1f;
    const float ResolveSeconds = 5;

    public float vel = 2;

    /// <summary>The chance of a turn, in each <see cref="randomInterval"/>.</summary>
    public float randomRate = 0.1f;

    public float randomInterval = 1;
    public int dir = 1;
    public Body _rigid = null!;
    public Node wallChecker = null!;
    public Node groundChecker = null!;
    public LayerSet whatIsWall = Layers.Walls;
    public LayerSet whatIsGround = Layers.Floors;
    public float verifyPositionRate = 0.1f;

    /// <summary>
    /// The second test asks for ground under the rat itself. Without it, a rat in the air would
    /// count as at a ledge and flip at every check.
    /// </summary>
    bool IsAtLedge =>
        Physics.OverlapPoint(groundChecker.Position, whatIsGround) == null
        && Physics.OverlapPoint(Position, whatIsGround) != null;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(DecoRat)) { Layer = Layers.Prop };
        node.Animate(nameof(DecoRat), Orders.Scenery);
        node.Add(new Box(Length, Height) { Offset = new(0, Height / 2 + Footing) });
        node.Add(new DecoRat
        {
            _rigid = node.Add<Body>(),
            wallChecker = node.AddChild("WallChecker", new(Length / 2 + Reach, Height / 2)),
            groundChecker = node.AddChild("GroundChecker", new(Length / 2 + Reach, -Reach / 2)),
        });
        return node;
    }

    public void SetVelocity()
    {
        Node.ScaleX = dir;
        _rigid.VelocityX = vel * dir;
    }

    public void Flip()
    {
        dir = -dir;
        SetVelocity();
    }

    protected override void OnStart()
    {
        SetVelocity();
        Run(WallCheck());
        Run(RandomizeMoviment());
    }

    IEnumerator<Wait> WallCheck()
    {
        // Just once, at the start, a lack of ground within 0.1 of the checker is enough to turn
        // it, whether or not it stands on anything.
        if (Physics.OverlapCircle(groundChecker.Position, Reach, whatIsGround) == null)
        {
            Flip();
        }

        while (true)
        {
            if (Physics.OverlapPoint(wallChecker.Position, whatIsWall) != null || IsAtLedge)
            {
                Flip();
            }

            yield return Wait.Seconds(verifyPositionRate);
        }
    }

    IEnumerator<Wait> RandomizeMoviment()
    {
        while (true)
        {
            yield return Wait.Seconds(randomInterval);
            if (Dice.Value <= randomRate)
            {
                Flip();
                // This pause comes on top of the next randomInterval, so with the defaults two
                // chance turns are at least 6 seconds apart.
                yield return Wait.Seconds(ResolveSeconds);
            }
        }
    }
}
