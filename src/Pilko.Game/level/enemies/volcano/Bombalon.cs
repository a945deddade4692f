namespace Pilko.Game;

/// <summary>
/// A walking bomb. It rolls at a hero it sees, blows up against the next wall, and then sits for a while in a shell of
/// burning spikes that cannot be stomped.
/// </summary>
public sealed class Bombalon : Charger
{
    const float AlertSeconds = 0.8f;

    /// <summary>It does not see a hero who is this far above or below it.</summary>
    const float LevelDistance = 3;

    const float FootReach = 0.01f;

    public float onShellTime = 4;
    public ClipPlayer explosionAnimator = null!;
    public Vector2 targetVelocity;

    /// <summary>Rolling at a wall, to blow up against it.</summary>
    public bool bombmode;

    public bool onShell;

    [Template]
    static Node Build(Props props)
    {
        var bomb = EnemyTemplate.Walker<Bombalon>(props);
        bomb.explosionAnimator = bomb.Node.AddChild("Explosion").Animate("BombalonExplosion", Orders.Effects);
        bomb.explosionAnimator.Node.Active = false;
        return bomb.Node;
    }

    public override void SetVelocity()
    {
        base.SetVelocity();
        targetVelocity = _rigid.Velocity;
    }

    /// <summary>Against a wall, in the middle of a roll.</summary>
    public void Explode()
    {
        bombmode = false;
        onShell = true;
        Flip();
        explosionAnimator.Node.Restart();
        explosionAnimator.Replay("BombalonNewExplosion");
        _anim.Replay("BombalonOnShell");
        Audio.PlayGenericFx("event:/SFX/Enemies/VulcanAltar/BombalonExplosion");
        _damageType = DamageType.SpikeTemp;
        damageElement = DamageElement.Fire;
        _rigid.Velocity = Vector2.Zero;
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        wasGrounded = IsGroundAhead;
        while (alive)
        {
            if (IsWallAhead)
            {
                MeetEndOfFloor(atWall: true);
            }
            else if (IsGroundAhead)
            {
                wasGrounded = true;
            }
            else if (Physics.Ray(Position, -Vector2.UnitY, FootReach, whatIsGround))
            {
                MeetEndOfFloor(atWall: false);
            }

            yield return Wait.Seconds(verifyPositionRate);
        }
    }

    protected override IEnumerator<Wait> Sprint()
    {
        while (alive)
        {
            yield return Wait.Seconds(LookSeconds);
            if (onShell)
            {
                yield return Wait.Seconds(onShellTime);
                LeaveShell();
            }
            else
            {
                SetVelocity();
            }

            yield return Wait.Until(() => Hero.Exists());
            if (!SeesHeroAhead(minDistance) || MathF.Abs(ToHero.Y) >= LevelDistance)
            {
                continue;
            }

            Alert();
            _rigid.Velocity = Vector2.Zero;
            _anim.Replay("BombaloonAlert");
            Audio.PlayGenericFx("event:/SFX/Enemies/VulcanAltar/BombalonFuse");
            yield return Wait.Seconds(AlertSeconds);

            // The alert leads into the roll by itself.
            SetPace(velFactorMultiplyer);
            bombmode = true;
            yield return Wait.Until(() => !bombmode);
        }
    }

    /// <summary>A roll turns at a ledge and goes on, and blows up at a wall; in the shell it only stops.</summary>
    void MeetEndOfFloor(bool atWall)
    {
        if (onShell)
        {
            _rigid.Velocity = Vector2.Zero;
        }
        else if (bombmode && atWall)
        {
            Explode();
        }
        else
        {
            Flip();
        }
    }

    void LeaveShell()
    {
        onShell = false;
        _damageType = DamageType.Simple;
        damageElement = DamageElement.Neutral;
        _anim.Replay("BombalonWalking");
        _rigid.Kind = BodyKind.Dynamic;
        SetPace(1);
    }
}
