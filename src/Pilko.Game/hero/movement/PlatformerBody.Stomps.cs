namespace Pilko.Game;

// Stomps: the dive, the strike on the ground, and the jump out of it.
public abstract partial class PlatformerBody
{
    /// <summary>An air stomp is under way.</summary>
    public bool stomped { get => motion.Stomping; set => motion.Stomping = value; }

    public float stompSpamTimer { get => motion.StompSpamEnd; set => motion.StompSpamEnd = value; }

    /// <summary>Until this time a stomp press heightens the last bounce instead of diving.</summary>
    public float lastEnemyHitTimer { get => motion.LateStompEnd; set => motion.LateStompEnd = value; }

    /// <summary>Returns whether a stomp began.</summary>
    public virtual bool PressStompButton()
    {
        if (IsOnWall)
        {
            return AirStomp();
        }

        if (grounded)
        {
            GroundStomp();
            return true;
        }

        return !Lasts(posJump) && !stomped && AirStomp();
    }

    public virtual bool AirStomp()
    {
        if (grudWall)
        {
            return false;
        }

        if (Lasts(lastEnemyHitTimer))
        {
            _rigidbody.VelocityY = _pilkoVariables.enemyJumpForce * StompBounceFactor * BounceFactor;
            return false;
        }

        Dive();
        Effects.DashFx();
        Play(MoveSound.Stomp);
        return true;
    }

    public virtual void GroundStomp()
    {
        ResetJumpsBehaviours();
        _rigidbody.Velocity = new(0, _pilkoVariables.groundStopForce.Y);
        anim.Replay("StompRolling");
        StrikeGround();
        OnEndGroundStomp();
    }

    public virtual void StompJump()
    {
        if (stompSpamTimer <= Clock.Now)
        {
            _rigidbody.VelocityY = _pilkoVariables.dobleJumpForce;
            Play(MoveSound.StompJump);
            Effects.LandingImpactFx();
            Effects.ShakeFx();
        }
    }

    protected virtual void OnEndGroundStomp() { }

    protected virtual void OnEndAirStomp() { }

    protected void Dive()
    {
        ResumeMoving();
        jumpTimer = 0;
        stomped = true;
        _rigidbody.VelocityY = -maxFallSpeed;
        anim.Replay("StompRolling");
    }

    void StrikeGround()
    {
        CheckInteractableObjects(StompState.Stomp);
        Effects.LandingImpactFx();
        Effects.ShakeFx();
        Play(MoveSound.StompLanding);
    }
}
