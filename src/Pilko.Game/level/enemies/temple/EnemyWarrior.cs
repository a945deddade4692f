namespace Pilko.Game;

/// <summary>
/// A wolf warrior who keeps his post. When the hero comes near it and in sight, he fades away, comes back level with
/// the hero a little short of him, dashes through him blade first, and walks home. He floats: his body is switched off
/// while he dashes, and must not fall.
/// </summary>
public sealed class EnemyWarrior : BaseEnemy
{
    const float HeroPoint = 0.25f;
    const float ShortOfTheHero = 2;

    public Box coll = null!;
    public float maxRangeUp = 3;
    public float maxRangeDown = 1;
    public float maxRangeHorizontal = 1;
    public float attackDelay;

    /// <summary>The longest that a dash lasts.</summary>
    public float attackDuration;

    public float afterAttackDelay;
    public float attackColdown = 2;

    /// <summary>How long he stays unseen between fading out and in.</summary>
    public float fadedDelay = 0.25f;

    /// <summary>The lengths of his fades: their clips are played to fit them.</summary>
    public float fadeInSpeed = 1;

    public float fadeOutSpeed = 1;
    public bool attacking;
    public bool endFadeOut;
    public bool endFadeIn;
    public float currentVelFactor = 1;
    public Vector2 targetVelocity;
    public Vector2 lastPilkoPosi;

    /// <summary>The blade's hit box, there only while he dashes.</summary>
    public Node spike = null!;

    public float attackVelFactor = 5;

    /// <summary>His post.</summary>
    public Vector2 originProsion;

    public float lastAttack;
    public bool hittedPilko;

    /// <summary>How much longer his body stays off after a dash that caught the hero.</summary>
    public float timeInvulnerableAfterHitPilko = 1;

    public bool attackEnded;

    [Template]
    static Node Build(Props props)
    {
        var warrior = EnemyTemplate.Flier<EnemyWarrior>(props);
        warrior.coll = warrior.Node.Require<Box>();
        var blade = warrior.spike = warrior.Node.AddChild("Blade");
        blade.Layer = Layers.Hazard;
        blade.Add(new Box(props.Get<Vector2>("blade")) { IsTrigger = true, Offset = props.Get<Vector2>("bladeAt") });
        blade.Add(new EnemyWarrioDamage { enemyWarrior = warrior, _damageType = DamageType.Spike, damage = 1 });
        return warrior.Node;
    }

    [ClipEvent]
    public void EndFadeOut() => endFadeOut = true;

    [ClipEvent]
    public void EndFadeIn() => endFadeIn = true;

    [ClipEvent]
    public void AttackEnded() => attackEnded = true;

    public void HittedPilko()
    {
        Log.Warn("HittedPilko");
        hittedPilko = true;
    }

    /// <summary>Whether he should stay at his post: the hero is out of his ranges or out of sight.</summary>
    public bool CheckWaitToAttackPosition()
    {
        if (!Hero.Exists())
        {
            return true;
        }

        // His sight is taken as high above his post as the hero's point above his feet, not along the floor.
        var lift = new Vector2(0, HeroPoint);
        var hero = Hero.Position + lift;
        var rise = hero.Y - originProsion.Y;
        return Physics.Line(originProsion + lift, hero, rayMask)
            || MathF.Abs(hero.X - originProsion.X) >= maxRangeHorizontal
            || MathF.Abs(rise) >= (rise < 0 ? maxRangeDown : maxRangeUp);
    }

    /// <summary>Level with the hero, two cells short of him along his facing, counted from his post.</summary>
    public Vector2 SetAttackPosition()
    {
        var hero = Hero.Position;
        lastPilkoPosi = hero - new Vector2(0, HeroPoint);
        var along = (MathF.Abs(hero.X - originProsion.X) - ShortOfTheHero) * dir;
        return new(originProsion.X + along, hero.Y - HeroPoint);
    }

    public override void SetVelocity()
    {
        _rigid.VelocityX = currentVelFactor * vel * dir;
        targetVelocity = _rigid.Velocity;
    }

    /// <summary>A turn ends his dash, and he stands.</summary>
    public override void Flip()
    {
        attacking = false;
        base.Flip();
        currentVelFactor = 0;
        SetVelocity();
    }

    public override void PilkoHit(int damage, bool stompState)
    {
        if (invulnerable)
        {
            Hero.EnemyJump(this, hasDamage: false);
        }
        else
        {
            base.PilkoHit(damage, stompState);
        }
    }

    /// <summary>Fades out, moves, and fades in, stopping short of whatever is on his way.</summary>
    public IEnumerator<Wait> Teleport(Vector2 position, bool isFlip, bool isAttack)
    {
        endFadeOut = false;
        _anim.Replay("WarriorFadeOut");
        _anim.Speed = 1 / fadeOutSpeed;
        yield return Wait.Until(() => endFadeOut);

        var from = Position + new Vector2(0, size * 0.5f);
        var way = position - Position;
        var blocked = Physics.CircleCast(from, size * 0.25f, way, way.Length(), rayMask);
        var destination = blocked ? blocked.Point + (Position - blocked.Point).Normalized() * size : position;
        Position = destination;
        if (isFlip && !isAttack)
        {
            Flip();
        }

        yield return Wait.Seconds(fadedDelay);

        endFadeIn = false;
        _anim.Replay("WarriorFadeIn");
        _anim.Speed = 1 / fadeInSpeed;
        yield return Wait.Until(() => endFadeIn);
    }

    protected override void OnCreate() => Room.AddEnemyInScene(life);

    protected override void OnStart()
    {
        base.OnStart();
        spike.Active = false;
        Run(Guard());
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        var pause = Wait.Seconds(verifyPositionRate);
        while (alive)
        {
            if (Physics.OverlapPoint(wallChecker.Position, whatIsWall) != null)
            {
                Flip();
            }
            else
            {
                wasGrounded = true;
            }

            yield return pause;
        }
    }

    IEnumerator<Wait> Guard()
    {
        yield return Wait.Until(() => Hero.Exists());
        originProsion = Position;

        // Until he first sees the hero, he keeps looking the way he was placed.
        lastPilkoPosi = originProsion + new Vector2(dir, 0);
        var look = Wait.Seconds(verifyPositionRate);
        while (alive)
        {
            while (Clock.Now < lastAttack || CheckWaitToAttackPosition())
            {
                FaceFromPost(lastPilkoPosi.X);
                yield return look;
            }

            Alert();
            attacking = true;
            lastPilkoPosi = Hero.Position + new Vector2(0, HeroPoint);
            FaceFromPost(lastPilkoPosi.X);
            yield return Wait.Seconds(attackDelay);

            Audio.PlayGenericFx("event:/SFX/Enemies/AtomTemple/Wolf");
            yield return Wait.For(Teleport(SetAttackPosition(), isFlip: false, isAttack: true));
            yield return Wait.For(Dash());
            yield return Wait.For(WalkHome());
            lastAttack = Clock.Now + attackColdown;
        }
    }

    IEnumerator<Wait> Dash()
    {
        attacking = true;
        _anim.Speed = 1;
        Log.Warn("Warrior Attacking!!!");
        coll.Enabled = false;
        _anim.Replay("WarriorAttack");
        Audio.PlayGenericFx("event:/SFX/Enemies/AtomTemple/DigitalEnemyAttack");
        spike.Active = true;
        currentVelFactor = attackVelFactor;
        SetVelocity();
        var end = Clock.Now + attackDuration;
        yield return Wait.Until(() => !attacking || Clock.Now >= end);

        attacking = false;
        currentVelFactor = 0;
        SetVelocity();
        attackEnded = false;
        _anim.Replay("WarriorAttackEnd");
        Log.Warn($"Ending attack with hitted: {hittedPilko}");
        spike.Active = false;
        if (hittedPilko)
        {
            yield return Wait.Seconds(timeInvulnerableAfterHitPilko);
        }

        coll.Enabled = true;
        hittedPilko = false;
        Log.Warn("Colisor desligado: ");
        yield return Wait.Until(() => attackEnded);

        currentVelFactor = 0;
        SetVelocity();
        Log.Warn("Acabou o ataque");
        _anim.Play("WarriorIdle");
        yield return Wait.Seconds(afterAttackDelay);
    }

    /// <summary>Always in the same time, however far he has come.</summary>
    IEnumerator<Wait> WalkHome()
    {
        _anim.Speed = 1;
        _anim.Play("WarriorIdle");
        var from = Position;
        if ((originProsion.X < from.X && dir > 0) || (originProsion.X > from.X && dir < 0))
        {
            Flip();
        }

        for (var t = 0f; t < 1;)
        {
            t = Maths.Clamp01(t + vel * Clock.Step);
            Position = Maths.Lerp(from, originProsion, t);
            yield return Wait.Step;
        }
    }

    void FaceFromPost(float x)
    {
        if ((x > originProsion.X && dir < 0) || (x < originProsion.X && dir > 0))
        {
            Flip();
        }
    }
}
