namespace Pilko.Game;

/// <summary>What bosses share in the fight: a life bar, a respite after each hit, a fading blink, and defeat.</summary>
public abstract partial class Boss : BaseEnemy
{
    const float NoDamageSoundSeconds = 0.25f;

    public Image lifeBar = null!;
    public float initalLife;
    public Node lifeCanvas = null!;

    /// <summary>Until this time, hits only bounce off.</summary>
    public float hitTimer;

    public float hitSoundDelay;

    /// <summary>The scene of its death: a child that sleeps until then, and is left behind in its place.</summary>
    public Node bossDying = null!;

    /// <summary>The respite after the hero's own hit.</summary>
    protected virtual float HitRespite => 1;

    /// <summary>The respite after any other damage, such as a wave's.</summary>
    protected virtual float DamageRespite => 0.6f;

    protected virtual bool ShrugsOffHits => WaitingDelayHit();

    /// <summary>How much weaker each flash of a blink is than the last.</summary>
    protected virtual float BlinkFade => 0.15f;

    /// <summary>It adds its life to the room's combo, unless its room stages it, and counts it there.</summary>
    protected virtual bool CountsItself => true;

    public override bool WaitingDelayHit() => hitTimer > Clock.Now;

    public override void PilkoHit(int damage, bool stompState)
    {
        if (ShrugsOffHits)
        {
            ShrugOff(ref hitSoundDelay, NoDamageSoundSeconds);
            return;
        }

        Hero.EnemyJump(this, hasDamage: true);
        Damage(damage);
        hitTimer = Clock.Now + HitRespite;
        hitSoundDelay = Clock.Now + NoDamageSoundSeconds;
    }

    public override void Damage(int amount)
    {
        hitTimer = Clock.Now + DamageRespite;
        lifeBar.Fill = (life - amount) / initalLife;
        base.Damage(amount);
    }

    public override void Blink()
    {
        if (_canBlink)
        {
            Run(Flashes.Of(_renderer, _color, _amount, _duration, _interval, BlinkFade));
        }
    }

    public override void Flip() => FlipInInspector();

    public override void Death()
    {
        alive = false;
        StopRoutines();
        lifeCanvas.Active = false;
        bossDying.SetParent(null);
        bossDying.Active = true;
        Node.Destroy();
    }

    /// <summary>Gives a boss under assembly its life bar, and the scene of its death.</summary>
    /// <param name="name">The term over the bar.</param>
    protected void AddBarAndDeath(string name, string deathTemplate)
    {
        AddBar(name);
        bossDying = Node.AddChild(Templates.Build(deathTemplate));
        bossDying.Active = false;
    }

    /// <param name="name">The term over the bar.</param>
    protected void AddBar(string name)
    {
        const float BarWidth = 240;
        const float BarRim = 5;

        var canvas = new Canvas(UiOrder.Hud).Hidden();
        var plate = canvas.Add(new Widget()).At(Anchor.Bottom, 0, 8).Column(spacing: 1).Popping();
        plate.Add(Ui.Label(name, Ui.Bold));
        var frame = plate.Add(Ui.Icon("BossBarFrame")).Sized(BarWidth + 2 * BarRim);
        lifeBar = frame.Add(Ui.Icon("BossBarFill")).Sized(BarWidth);
        lifeCanvas = canvas.Node;
    }

    protected override void OnCreate()
    {
        if (CountsItself)
        {
            Room.AddEnemyInScene(life);
        }

        initalLife = life;
        Stage.Spawn(lifeCanvas);
    }
}
