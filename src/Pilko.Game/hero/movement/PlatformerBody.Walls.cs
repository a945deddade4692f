namespace Pilko.Game;

// Clinging to a wall, sliding down it and jumping off it.
public abstract partial class PlatformerBody
{
    public const float WallGrabGraceSeconds = 0.2f;
    public const float WallGraceSeconds = 0.05f;
    const float StickyWallGraceSeconds = 0.25f;
    public const float WallSlideRate = 2;
    public const float WallKickFactor = 3;
    public const float WallJumpHoldLift = 15;

    /// <summary>A wall jump or a wall dash is under way.</summary>
    public bool wallJumping { get => motion.WallJumping; set => motion.WallJumping = value; }

    /// <summary>Away from the wall being slid on; 0 on the ground.</summary>
    public int wallSlideDirection { get => motion.OffWall; set => motion.OffWall = value; }

    /// <summary>Presses count as made on the wall until this time.</summary>
    public float wallSlideTimer { get => motion.WallEnd; set => motion.WallEnd = value; }

    protected bool IsOnWall => Lasts(wallSlideTimer);

    bool IsGluedToWall => _pilkoState == PilkoState.WallSliding && velMultiplyer == 0;

    bool CanGrabWall =>
        !grounded && _rigidbody.VelocityY < _pilkoVariables.velYWallJump
        && Save.wallJump && velMultiplyer != 0 && !isGliding;

    public virtual IEnumerator<Wait> WallJump()
    {
        PushOffWall();
        Flip();
        anim.Play("Jumping");
        Effects.WallJumpFx(wallSlideDirection);
        Play(MoveSound.WallJump);

        var kick = _pilkoVariables.wallJumpForce.X;
        var boost = (kick - _pilkoVariables.maxSpeed) / _pilkoVariables.wallJumpTimer * Clock.Step;
        canStillJump = true;
        jumpTimer = Clock.Now + JumpHoldSeconds;
        _rigidbody.Velocity = new(kick * WallKickFactor * wallSlideDirection, _pilkoVariables.jumpForce);
        while (IsHoldingJump)
        {
            _rigidbody.VelocityX += boost * _normalizeHorizontalSpeed;
            _rigidbody.VelocityY = HeldJumpSpeed(WallJumpHoldLift);
            yield return Wait.Seconds(Clock.Step);
        }

        wallJumping = false;
        canApplyVelocity = true;
    }

    protected virtual void OnStartSliding() { }

    /// <summary>Called in every step of a slide.</summary>
    protected virtual void OnSliding() { }

    protected void HoldWall(float graceSeconds)
    {
        _pilkoState = PilkoState.WallSliding;
        wallSlideDirection = -Facing;
        ClingToWall(graceSeconds);
        ResetJumpsBehaviours();
        anim.Set("Sliding", true);
        anim.Replay("Sliding");
        walkFX.Active = false;
    }

    void MeetWall()
    {
        if (!hasWall || !IsPushingAhead || stomped)
        {
            return;
        }

        if (Spend(ref motion.DashBufferEnd))
        {
            Run(WallDash(isFormChange: false));
        }
        else if (CanGrabWall)
        {
            HoldWall(WallGrabGraceSeconds);
            Play(MoveSound.WallGrab);
            OnStartSliding();
        }
    }

    void ClingToWall(float graceSeconds)
    {
        _rigidbody.GravityScale = 0;
        _rigidbody.Velocity = new(-wallSlideDirection, 0);
        wallSlideTimer = Clock.Now + graceSeconds;
    }

    void SlideDownWall()
    {
        // Written anew, because a change of form puts the gravity back.
        _rigidbody.GravityScale = 0;
        if (canApplyVelocity)
        {
            var slide = new Vector2(-wallSlideDirection, _pilkoVariables.wallSlideVelY * velMultiplyer);
            _rigidbody.Velocity = Maths.Lerp(_rigidbody.Velocity, slide, WallSlideRate * Clock.Step);
            OnSliding();
        }

        var pushesIntoWall = wallSlideDirection < 0 ? moveRight : wallSlideDirection > 0 && moveLeft;
        if (pushesIntoWall && hasWall && !grounded)
        {
            wallSlideTimer = Clock.Now + WallGraceSeconds;
            return;
        }

        ResumeMoving();
        anim.Set("Sliding", false);
        Play(MoveSound.WallRelease);
        CheckInteractableObjects(StompState.Landing);
    }

    void PushOffWall()
    {
        if (_pilkoState == PilkoState.WallSliding)
        {
            _pilkoState = PilkoState.Moving;
        }

        wallJumping = true;
        wallSlideTimer = 0;
        _normalizeHorizontalSpeed = wallSlideDirection;
        RestoreGravity();
        ResetJumpsBehaviours();
        anim.Set("Sliding", false);
    }
}
