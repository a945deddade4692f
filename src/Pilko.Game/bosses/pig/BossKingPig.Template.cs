namespace Pilko.Game;

// How the pig king is assembled: his body and hammer, his one fire ball, and the blast of his blows.
public sealed partial class BossKingPig
{
    const float GravityScale = 2;

    public ClipPlayer animator = null!;
    public Node fireBall = null!;
    public Node fireBallSpawnPosition = null!;
    public Node lavaPlataform = null!;

    /// <summary>The dust of a blow.</summary>
    public Node hammerParticles = null!;

    /// <summary>The blow itself, which hurts whoever stands in it for a moment.</summary>
    public Node shock = null!;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(BossKingPig)) { Layer = Layers.Enemy, ScaleX = -1 };
        var width = props.Get<float>("width");
        node.Add(Box.Standing(width, props.Get<float>("size")));
        var pig = node.Add(new BossKingPig
        {
            dir = -1,
            whatIsWall = Layers.Walls,
            whatIsGround = Layers.Floors,
            _rigid = node.Add(new Body { GravityScale = GravityScale }),
            groundChecker = node.AddChild("GroundChecker", new(width / 2, -0.05f)),
            fireBallSpawnPosition = node.AddChild("Swing", props.Get<Vector2>("swing")),
            animator = node.AddChild("Body").Animate(nameof(BossKingPig), Orders.Enemies),
        });

        pig._renderer = pig.animator.Node.Require<SpriteView>();
        pig.animator.EventTarget = node;
        pig.wallChecker = pig.groundChecker;
        pig.fireBall = node.AddChild(Templates.Build("BossKingPigFireBall"));
        pig.fireBall.Active = false;
        pig.hammerParticles = node.AddChild(Effect.Of("LandingImpactFx").Node);
        pig.shock = node.AddChild("Shock", props.Get<Vector2>("hammerHead"));
        pig.hammerParticles.LocalPosition = pig.shock.LocalPosition;
        pig.shock.Layer = Layers.Hazard;
        pig.shock.Add(Box.StandingTrigger(props.Get<float>("blowReach"), props.Get<float>("blowHeight")));
        pig.shock.Add(new EnemySpike { _damageType = DamageType.Spike, damage = 1 });
        pig.shock.Active = false;
        pig.AddBarAndDeath("bossPig", nameof(BossDying));
        return node;
    }

    /// <summary>A ball of fire that rolls along the raft, and ends at a wall.</summary>
    [Template("BossKingPigFireBall")]
    static Node FireBallShot(Props props)
    {
        var ball = EnemyTemplate.Shot<BulletBase>(props);
        ball.destroyOnCollide = false;
        return ball.Node;
    }
}
