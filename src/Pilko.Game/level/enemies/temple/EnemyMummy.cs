namespace Pilko.Game;

/// <summary>A mummy that shuffles along its ledge, stops before a hero in sight, raises its arms and lashes
/// out.</summary>
public sealed class EnemyMummy : Charger
{
    /// <summary>How far under its pivot it feels for the ground that it stands on.</summary>
    const float FootReach = 0.01f;

    /// <summary>The length of its wind-up: the clip is played to fit it.</summary>
    public float preAttackAnimTime = 1;

    public float attackDuration = 2;
    public float delayBeforeAttack = 0.15f;

    /// <summary>Counted from the end of an attack.</summary>
    public float attackInterval = 2;

    public bool attacking;
    public Vector2 targetVelocity;

    /// <summary>Whether it also turns at ledges, rather than walking off them.</summary>
    public bool useGravity;

    public float nextAttack;
    public bool preAttackEnded;

    [Template]
    static Node Build(Props props) => EnemyTemplate.Walker<EnemyMummy>(props).Node;

    [ClipEvent]
    public void EndPreAttack() => preAttackEnded = true;

    public bool CheckAttackPosition() => HasSightOfHero(minDistance);

    public override void SetVelocity()
    {
        base.SetVelocity();
        targetVelocity = _rigid.Velocity;
    }

    /// <summary>It holds its ground while it attacks, whatever is ahead.</summary>
    public override void Flip()
    {
        if (!attacking)
        {
            base.Flip();
            SetPace(1);
        }
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        wasGrounded = true;
        var pause = Wait.Seconds(verifyPositionRate);
        while (alive)
        {
            if (useGravity)
            {
                TurnAtWallOrLedge(FootReach);
            }
            else if (Physics.OverlapPoint(wallChecker.Position, whatIsWall) != null)
            {
                Flip();
            }

            yield return pause;
        }
    }

    protected override IEnumerator<Wait> Sprint()
    {
        var look = Wait.Seconds(verifyPositionRate);
        while (alive)
        {
            while (!Hero.Exists())
            {
                yield return Wait.Frame;
            }

            while (!CheckAttackPosition() || Clock.Now < nextAttack)
            {
                attacking = false;
                SetPace(1);
                yield return look;
            }

            FaceHero();
            attacking = true;
            Alert();
            SetPace(0);
            yield return Wait.Seconds(delayBeforeAttack);

            _anim.Replay("MummyPreAttack");
            _anim.Speed = 1 / preAttackAnimTime;
            yield return Wait.Until(() => preAttackEnded);

            preAttackEnded = false;
            _anim.Replay("MummyAttack");
            _anim.Speed = 1;
            Audio.PlayGenericFx("event:/SFX/Enemies/AtomTemple/Mummy");
            yield return Wait.Seconds(attackDuration);

            _anim.Play("MummyIdle");
            nextAttack = Clock.Now + attackInterval;
        }
    }
}
