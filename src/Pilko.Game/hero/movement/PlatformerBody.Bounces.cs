namespace Pilko.Game;

// Bouncing off enemies and objects, and recoiling from a hit.
public abstract partial class PlatformerBody
{
    public const float StompBounceFactor = 1.5f;
    const float LowGravityBounceFactor = 0.75f;
    public const float LateStompSeconds = 0.05f;
    const float HitHeightShare = 0.6f;
    const int StompHitLook = 5;
    const float RecoilSpeed = 5;
    const float RecoilSeconds = 0.3f;

    public bool IsRecoling { get; private set; }

    /// <summary>Scales every bounce off an enemy.</summary>
    protected virtual float BounceFactor => 1;

    protected virtual bool IgnoresKnockBack => Save.Owns(GameSaveData.UpgradeTye.NoKnockBack);

    /// <summary>Bounces off an enemy that was hit, and counts the hit if it did damage.</summary>
    public virtual void EnemyJump(IFoe foe, bool hasDamage)
    {
        if (hasDamage)
        {
            foe.SoundHit();
        }

        if (_pilkoState is PilkoState.Moving or PilkoState.WallSliding)
        {
            var inLowGravity = onAntiGravityArea && initialGravityScale < _pilkoVariables.initialGravityScale;
            BounceOffEnemy(foe, hasDamage, inLowGravity ? LowGravityBounceFactor : 1);
        }
        else
        {
            ShowHit(foe, hasDamage, byStomp: false);
        }

        lastEnemyHitTimer = Clock.Now + LateStompSeconds;
    }

    /// <summary>A bounce that counts no hit, and that no item or zone changes.</summary>
    public virtual void EnemyTutoJump(IFoe foe)
    {
        _rigidbody.VelocityY = WithStomp(_pilkoVariables.enemyJumpForce);
        anim.Play("Jumping");
        ShowHit(foe, addHit: false, stomped);
        ResetJumpsBehaviours();
    }

    /// <summary>Throws the body upwards at this speed at least.</summary>
    public virtual void GenericJump(float force)
    {
        _rigidbody.VelocityY = MathF.Max(_rigidbody.VelocityY, WithStomp(force));

        // A jump still being held would pull the throw back down to its own speed.
        canStillJump = false;
        RestoreGravity();
        ResetJumpsBehaviours();
        anim.Play("Jumping");
    }

    /// <summary>The hop after breaking or pressing something.</summary>
    public virtual void BrakeBoxJump()
    {
        grounded = false;
        _rigidbody.VelocityY = _pilkoVariables.dobleJumpForce;
        ResetJumpsBehaviours();
        anim.Replay("StompRolling");
    }

    public virtual IEnumerator<Wait> Recoil(float sourceX)
    {
        if (IgnoresKnockBack)
        {
            yield break;
        }

        canApplyVelocity = false;
        IsRecoling = true;
        _normalizeHorizontalSpeed = 0;
        _rigidbody.Velocity = new(Node.X < sourceX ? -RecoilSpeed : RecoilSpeed, RecoilSpeed);
        yield return Wait.Seconds(RecoilSeconds);
        canApplyVelocity = true;
        IsRecoling = false;
    }

    protected void BounceOffEnemy(IFoe foe, bool addHit, float factor = 1)
    {
        var speed = WithStomp(_pilkoVariables.enemyJumpForce * BounceFactor * factor);
        _rigidbody.VelocityY = stomped ? speed : MathF.Max(_rigidbody.VelocityY, speed);
        ResumeMoving();
        anim.Replay("Jumping");
        ShowHit(foe, addHit, stomped);
        ResetJumpsBehaviours();
    }

    protected void ShowHit(IFoe foe, bool addHit, bool byStomp)
    {
        var at = new Vector2(Node.X, foe.Position.Y + HitHeightShare * foe.Height);
        Effects.HitAnEnemy(at, byStomp ? StompHitLook : Dice.Range(1, 4), addHit);
    }

    float WithStomp(float speed) => stomped ? speed * StompBounceFactor : speed;
}
