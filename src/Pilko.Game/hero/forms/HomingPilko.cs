namespace Pilko.Game;

/// <summary>A form whose special move goes to a target that a search around the hero has picked.</summary>
public abstract class HomingPilko : BasePilko
{
    /// <summary>A stomp press this soon after a bounce heightens it, which is longer than in the other forms.</summary>
    public const float LongLateStompSeconds = 0.1f;

    /// <summary>The reach for enemies, to which half their size is added.</summary>
    public float enemyRadius = 3;

    /// <summary>How far behind the hero an enemy still counts as in front.</summary>
    public float enemyDistanceBack = 1;

    public Vector2 eletricOffset;
    public LayerSet onlyGoundObjects = Layers.Walls;
    public LayerSet onlyGoundWithPlatformObjects = Layers.Floors;

    /// <summary>The special move is running.</summary>
    public bool eletricField => motion.Homing != MotionState.HomingPart.None;

    protected abstract TargetSearch Search { get; }

    public override HomingTarget? Target(in MotionState at) => Search.Target;

    public override Vector2? WallOnLine(Vector2 from, Vector2 to) =>
        Physics.Line(from, to, onlyGoundObjects) is { Collider: not null } wall ? wall.Point : null;

    /// <summary>Sweeps his whole body along: a line from his feet could leave the rest of him in the rock.</summary>
    public override Vector2 RoomTowards(in MotionState at, Vector2 aim)
    {
        var body = Node.Require<Box>();
        var way = aim - at.Position;
        var wall = Physics.BoxCast(
            at.Position + body.Offset, body.Size, way.Normalized(), way.Length(), onlyGoundObjects);
        return wall ? wall.Centre - body.Offset : aim;
    }

    /// <summary>Unlike the other forms, these bounce out of their special move.</summary>
    public override void EnemyJump(IFoe foe, bool hasDamage)
    {
        if (hasDamage)
        {
            foe.SoundHit();
        }

        if (_pilkoState is PilkoState.Moving or PilkoState.SecondAbility)
        {
            BounceOffEnemy(foe, hasDamage);
            lastEnemyHitTimer = Clock.Now + LongLateStompSeconds;
        }
        else
        {
            ShowHit(foe, addHit: true, byStomp: false);
        }
    }

    public override void OnPilkoDeath() => Search.Node.Active = false;

    protected override void OnEnabled() => Search.Node.Active = true;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Search.Node.Active = false;
    }

    /// <summary>The move is over: it hands the steering back, however it ended.</summary>
    protected bool StopHoming()
    {
        using (Drive())
        {
            return motion.StopHoming();
        }
    }

    /// <inheritdoc cref="MotionState.SomersaultOut"/>
    protected void SomersaultOut(bool always = false, bool isRelaunched = false)
    {
        bool somersaults;
        using (Drive())
        {
            somersaults = motion.SomersaultOut(always, isRelaunched);
        }

        if (somersaults)
        {
            anim.Replay("JumpFlipping");
        }
    }
}
