namespace Pilko.Game;

/// <summary>
/// A crate of powder. A stomp or a dash sets it counting down, and a Fire dash sets it off at once; its blast hurts
/// the hero, sets off the crates about it and turns the turning platforms.
/// </summary>
public sealed class ExplosiveBox : Component, IInteractableObject, IDestructible
{
    public ClipPlayer _animator = null!;
    public Collider _collider = null!;

    /// <summary>Its countdown, or its blast, has begun.</summary>
    public bool activated;

    public float timeToExplode;
    public float timeToExplodeByExplosions;

    /// <summary>The blast: the reach of its fire, and of its chain.</summary>
    public Node blast = null!;

    /// <summary>Its origin is the middle of its foot.</summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(ExplosiveBox)) { Layer = Layers.Block };
        var crate = node.Add(new ExplosiveBox
        {
            _animator = node.Animate(nameof(ExplosiveBox), Orders.Objects),
            _collider = node.Add(Box.Standing(1, 1)),
            blast = node.AddChild("Blast", new(0, 0.5f)),
        });

        var radius = props.Get<float>("blastRadius");
        var chain = crate.blast.AddChild("Chain");
        chain.Layer = Layers.Blast;
        chain.Add(new Disc(radius) { IsTrigger = true });
        chain.Add<ExplosionChain>();
        var fire = crate.blast.AddChild("Fire");
        fire.Layer = Layers.Hazard;
        fire.Add(new Disc(radius) { IsTrigger = true });
        fire.Add(new EnemySpike
        {
            _damageType = BaseEnemy.DamageType.Spike,
            damageElement = DamageElement.Fire,
            damage = props.Get<int>("blastDamage"),
        });
        crate.blast.Active = false;
        return node;
    }

    public void CollideWithPilko(StompState stompState)
    {
        if (stompState is StompState.Landing or StompState.SandBlock || !Hero.Exists())
        {
            return;
        }

        if (stompState == StompState.Dash && Save.activePilko == God.Pilkos.FirePilko)
        {
            Hero.AddDashTimer();
            if (!activated)
            {
                activated = true;
                Detonate();
            }

            return;
        }

        Hero.BrakeBoxJump();
        if (!activated)
        {
            ActivateBox();
        }
    }

    public void ActivateBox()
    {
        activated = true;
        _animator.Speed = 1 / timeToExplode;
        _animator.Replay("ExplosiveBoxCounting");
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/ExplosiveBoxCounting");
    }

    /// <summary>
    /// A blast reached it. A chain blast counts down anew, even on a crate that was counting already.
    /// </summary>
    public void ActivateBoxByExplosion(bool firstStateChain)
    {
        if (firstStateChain)
        {
            if (!activated)
            {
                ActivateBox();
            }

            return;
        }

        activated = true;
        _animator.Speed = 1 / timeToExplodeByExplosions;
        _animator.Replay("ExplosiveBoxCounting1");
    }

    /// <summary>The last beat of a countdown.</summary>
    [ClipEvent]
    public void Detonate()
    {
        if (!_collider.Enabled)
        {
            return;
        }

        _collider.Enabled = false;
        _animator.Speed = 1;
        _animator.Replay("ExplosiveBoxExploding");
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/ExplosiveBox");
        blast.Active = true;
        Run(BurnOut());
    }

    public void DestroyIt() => Detonate();

    public void DisableObject() => Node.Destroy();

    IEnumerator<Wait> BurnOut()
    {
        yield return Wait.Until(() => _animator.HasEnded);
        DisableObject();
    }
}
