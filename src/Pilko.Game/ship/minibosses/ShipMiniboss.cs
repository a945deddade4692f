namespace Pilko.Game;

/// <summary>
/// What the ship's minibosses share: several hits each, a second's respite after each hit, and the two counters of
/// the save that their deaths raise. Unless a member says otherwise, it adds nothing to the room's count (so it
/// scores by the wave alone), never turns at walls or ledges, and steers by easing towards a velocity.
/// </summary>
public abstract class ShipMiniboss : BaseEnemy
{
    const float HitRespite = 1;
    const float NoDamageSoundSeconds = 0.3f;
    const int WindUpFlashes = 2;
    const float WindUpFlashSeconds = 0.08f;

    /// <summary>A lunge sets off at this share of its full speed.</summary>
    protected const float LungeShare = 0.5f;

    /// <summary>A point of its round counts as reached within this.</summary>
    protected const float ArrivedWithin = 1;

    /// <summary>Until this time, hits only bounce off.</summary>
    public float hitTimer;
    public float hitSoundDelay;

    public Vector2 targetVelocity;

    /// <summary>How fast its velocity follows <see cref="targetVelocity"/>, as a share a second.</summary>
    public float smoothTime = 0.3f;

    /// <summary>Half the size of the area about its start in which it patrols.</summary>
    public float patrolAreaRadius = 3;
    public float velPatrol = 2;
    public float velAttack = 10;

    /// <summary>How near the hero must be for it to attack.</summary>
    public float distanceToAttack = 3;

    /// <summary>Its number among the five, which the captain's board counts.</summary>
    protected abstract int Rank { get; }

    /// <summary>It is counted as the room's enemies are, and so scores by its life.</summary>
    protected virtual bool Registers => false;

    protected virtual bool Eases => true;

    public override bool WaitingDelayHit() => hitTimer > Clock.Now;

    public override void PilkoHit(int damage, bool stompState)
    {
        if (!Hero.Exists())
        {
            return;
        }

        if (WaitingDelayHit())
        {
            ShrugOff(ref hitSoundDelay, NoDamageSoundSeconds);
            return;
        }

        Hero.EnemyJump(this, hasDamage: true);
        Damage(damage);
        hitTimer = Clock.Now + HitRespite;
        hitSoundDelay = Clock.Now + NoDamageSoundSeconds;
    }

    public override void Death()
    {
        Save.gsMiniBossesKilled++;
        Save.gsHiestMinibossKilled = Math.Max(Save.gsHiestMinibossKilled, Rank);
        base.Death();
    }

    public override void SetVelocity() { }

    protected override void OnCreate()
    {
        if (Registers)
        {
            base.OnCreate();
        }
    }

    protected override void OnStep()
    {
        if (Eases)
        {
            _rigid.Velocity += (targetVelocity - _rigid.Velocity) * Math.Clamp(smoothTime * Clock.Delta, 0, 1);
        }
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        yield return Wait.Frame;
    }

    /// <summary>A point of its patrol area about a centre, this many times as wide as it is high.</summary>
    protected Vector2 PatrolPoint(Vector2 centre, float breadth = 1)
    {
        var r = patrolAreaRadius;
        return centre + new Vector2(Dice.Range(-r * breadth, r * breadth), Dice.Range(-r, r));
    }

    /// <summary>
    /// Its tell before each attack: the alarm over its head, two white flashes and a growl, so that a player who
    /// watches it knows what is coming and when.
    /// </summary>
    protected void WindUp()
    {
        if (!Hero.Exists())
        {
            return;
        }

        Alert();
        Run(Flashes.Of(_renderer, Color.White, WindUpFlashes, WindUpFlashSeconds, WindUpFlashSeconds));
        Audio.PlayGenericFx("event:/SFX/GhostShip/WindUp");
    }

    protected void FaceMovement()
    {
        if (_rigid.VelocityX * dir < 0)
        {
            Flip();
        }
    }

    protected void Stop() => targetVelocity = _rigid.Velocity = Vector2.Zero;

    /// <summary>Towards the hero at this speed; nothing while he is gone, between a death and the next room.</summary>
    protected void SteerAtHero(float speed)
    {
        if (Hero.Exists())
        {
            targetVelocity = ToHero.Normalized() * speed;
        }
    }
}
