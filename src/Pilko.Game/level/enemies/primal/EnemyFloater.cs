namespace Pilko.Game;

/// <summary>
/// A thorny pod on a bladder of gas that drifts on a slant and bounces off whatever its side feelers meet, or to
/// and fro on one line. It fills one cell, from the bottom middle, and is snapped back into its column and row at
/// each bounce.
/// </summary>
public sealed class EnemyFloater : BaseEnemy
{
    const float BounceSwell = 1.1f;
    const float RowLeeway = 0.05f;
    const float FeelerDepth = 0.1f;

    public Node spriteHolder = null!;
    public ClipPlayer _animator = null!;
    public int dirX = 1;
    public int dirY = 1;

    /// <summary>Goes back and forth on one line, instead of bouncing on a slant.</summary>
    public bool oneAxixMove;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(EnemyFloater)) { Layer = Layers.Enemy };
        var holder = node.AddChild("Pod", new(0, 0.5f));
        var floater = node.Add(new EnemyFloater
        {
            spriteHolder = holder,
            _animator = holder.Animate(nameof(EnemyFloater), Orders.Enemies),
            _rigid = node.Add(new Body { GravityScale = 0 }),
        });
        floater._anim = floater._animator;
        floater._renderer = holder.Require<SpriteView>();
        var body = props.Get<float>("size");
        node.Add(new Box(body, body) { IsTrigger = true, Offset = new(0, 0.5f) });
        Feeler(node, floater, "Up", new(0, 1), horizontal: true);
        Feeler(node, floater, "Down", new(0, 0), horizontal: true);
        Feeler(node, floater, "Left", new(-0.5f, 0.5f), horizontal: false);
        Feeler(node, floater, "Right", new(0.5f, 0.5f), horizontal: false);
        floater.enemyDeathSprite = floater._animator.Clips.Default.SpriteAt(0);
        (floater._canBlink, floater._amount, floater._duration, floater._interval) = (true, 2, 0.07f, 0.05f);
        return node;

        // Each feels the next cell: the wall that it touches there is half a unit from the pod's middle.
        static void Feeler(Node node, EnemyFloater floater, string side, Vector2 at, bool horizontal)
        {
            var feeler = node.AddChild(new Node(side) { Layer = Layers.Feeler, LocalPosition = at });
            var size = horizontal ? new Vector2(0.5f, FeelerDepth) : new Vector2(FeelerDepth, 0.5f);
            feeler.Add(new Box(size) { IsTrigger = true });
            feeler.Add(new FloaterTrigger { floater = floater, side = side });
        }
    }

    public override void SetVelocity() => _rigid.Velocity = new(vel * dirX, vel * dirY);

    public override void Flip()
    {
        _animator.Replay("FloaterBouncing");
        if (!oneAxixMove)
        {
            Lean(BounceSwell);
        }
    }

    public override void FlipInInspector()
    {
        (dirX, dirY) = (-dirX, -dirY);
        if (!oneAxixMove)
        {
            Lean(BounceSwell);
        }
    }

    public void CollideWithWall(string side)
    {
        if (oneAxixMove)
        {
            (dirX, dirY) = (-dirX, -dirY);
            Flip();
            SetVelocity();
            return;
        }

        if (side is "Up" or "Down")
        {
            dirY = -dirY;
        }
        else if (side is "Left" or "Right")
        {
            dirX = -dirX;
        }

        Flip();
        SetVelocity();
        Position = new(MathF.Truncate(Node.X) + 0.5f, MathF.Truncate(Node.Y + RowLeeway));
    }

    protected override void OnStart()
    {
        if (!oneAxixMove)
        {
            Lean(1);
        }
    }

    /// <summary>It is drawn heading right and up; one that goes straight across keeps upright.</summary>
    void Lean(float swell) => spriteHolder.Scale = new(Sign(dirX) * swell, Sign(dirY) * swell);

    static int Sign(int direction) => direction == 0 ? 1 : direction;
}
