namespace Pilko.Game;

/// <summary>Walks its ledge, and pulls into its spiked shell while the hero is near.</summary>
public sealed class SpikeTurtle : BaseEnemy
{
    const float SpikeOverhang = 0.2f;

    /// <summary>A hero nearer than this makes it hide.</summary>
    public float distanceToHide;

    public float delayAfterUnhide;

    /// <summary>How long it takes to come out of its shell.</summary>
    public float animationDuration = 0.3f;

    public float currentVelFactor = 1;
    public Vector2 targetVelocity;

    /// <summary>Its shell has closed.</summary>
    public bool hided;

    /// <summary>Whether a wall between it and the hero hides him from it.</summary>
    public bool checkWalls;

    /// <summary>Raised by its hiding clip, and lowered as it comes out.</summary>
    public Node spikes = null!;

    [Template]
    static Node Build(Props props)
    {
        var turtle = EnemyTemplate.Walker<SpikeTurtle>(props);
        var spikes = turtle.spikes = turtle.Node.AddChild("Spikes");
        spikes.Layer = Layers.Hazard;
        var (width, height) = (props.Get<float>("width"), props.Get<float>("size"));
        spikes.Add(new Box(width + SpikeOverhang, height) { Offset = new(0, height), IsTrigger = true });
        spikes.Add(new EnemySpike { size = height, _damageType = DamageType.Spike });
        spikes.Add(new BaseEnemyRef { baseEnemy = turtle });
        spikes.Active = false;
        return turtle.Node;
    }

    public override void SetVelocity()
    {
        targetVelocity = new(currentVelFactor * vel * dir, _rigid.VelocityY);
        _rigid.Velocity = targetVelocity;
    }

    /// <summary>Nothing gets past its raised spikes but a special move.</summary>
    public override void Damage(int amount)
    {
        if (!spikes.Active || (Hero.Exists() && Hero._pilkoState == PlatformerBody.PilkoState.SecondAbility))
        {
            base.Damage(amount);
        }
    }

    [ClipEvent]
    public void Hided() => hided = true;

    [ClipEvent]
    public void Unhided() { }

    /// <summary>Its spikes hurt as much as it does.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        spikes.Require<EnemySpike>().damage = damage;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(HideFromTheHero());
    }

    bool Notices => !checkWalls || HasSightOfHero(float.MaxValue);

    IEnumerator<Wait> HideFromTheHero()
    {
        yield return Wait.Until(() => Hero.Exists());
        while (alive)
        {
            yield return Watch(() => IsHeroWithin(distanceToHide) && Notices);
            Alert();
            currentVelFactor = 0;
            SetVelocity();
            _anim.Play("SpikeTurtleHide");

            // The hero may come and go within a frame's walk, so it looks again each frame.
            do
            {
                yield return Wait.Frame;
            }
            while (!Hero.Exists() || (IsHeroWithin(distanceToHide) && Notices));

            _anim.Play("SpikeTurtleUnhide");
            yield return Wait.Seconds(animationDuration);

            currentVelFactor = 1;
            SetVelocity();
            yield return Wait.Seconds(delayAfterUnhide);
        }
    }
}
