namespace Pilko.Game;

/// <summary>A form whose special move goes to a target that a search around the hero has picked.</summary>
public abstract class HomingPilko : BasePilko
{
    const float LongLateStompSeconds = 0.1f;

    /// <summary>The reach for enemies, to which half their size is added.</summary>
    public float enemyRadius = 3;

    /// <summary>How far behind the hero an enemy still counts as in front.</summary>
    public float enemyDistanceBack = 1;

    public Vector2 eletricOffset;
    public LayerSet onlyGoundObjects = Layers.Walls;
    public LayerSet onlyGoundWithPlatformObjects = Layers.Floors;

    /// <summary>The special move is running.</summary>
    public bool eletricField;

    protected abstract TargetSearch Search { get; }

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

    protected void SomersaultOut()
    {
        ResumeMoving();
        anim.Replay("JumpFlipping");
    }
}
