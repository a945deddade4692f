namespace Pilko.Game;

// Jumps: from the ground, in the air, and held for height.
public abstract partial class PlatformerBody
{
    public const float JumpBufferSeconds = 0.1f;
    public const float JumpHoldSeconds = 0.2f;
    public const float JumpHoldLift = 8;
    const float VineLeapSpeed = 12;
    const float QuickSandHeave = 0.2f;

    public bool doubleJumped { get => motion.DoubleJumped; set => motion.DoubleJumped = value; }
    public bool usedSecondHability { get => motion.UsedSpecialMove; set => motion.UsedSpecialMove = value; }

    /// <summary>Clearing it ends the hold of the current jump.</summary>
    public bool canStillJump { get => motion.CanStillLift; set => motion.CanStillLift = value; }

    /// <summary>Holding the button lifts the jump until this time.</summary>
    public float jumpTimer { get => motion.LiftEnd; set => motion.LiftEnd = value; }

    /// <summary>A jump press is remembered until this time.</summary>
    public float preJump { get => motion.JumpBufferEnd; set => motion.JumpBufferEnd = value; }

    /// <summary>Coyote time: the ground that was left can be jumped from until this time.</summary>
    public float posJump { get => motion.CoyoteEnd; set => motion.CoyoteEnd = value; }

    bool IsHoldingJump =>
        Lasts(jumpTimer - Clock.Step) && pressingJumpBt && canStillJump && _pilkoState == PilkoState.Moving;

    /// <summary>One press, until <see cref="pressingJumpBt"/> is cleared again.</summary>
    public virtual void PressedJumpButton()
    {
        if (!pressingJumpBt)
        {
            pressingJumpBt = true;
            preJump = Clock.Now + JumpBufferSeconds;
            Jump(isRejump: false);
        }
    }

    /// <param name="isRejump">Takes up the hold of a jump that another form began, without a new take-off.</param>
    public virtual void Jump(bool isRejump)
    {
        switch (_pilkoState)
        {
            case PilkoState.Moving when canApplyVelocity || wallJumping || isDashing:
                JumpFreely(isRejump);
                break;
            case PilkoState.WallSliding:
                Run(WallJump());
                break;
            case PilkoState.VineSliding:
                ResumeMoving();
                _rigidbody.VelocityX += VineLeapSpeed * lookingDirection;
                _rigidbody.VelocityY = _pilkoVariables.dobleJumpForce;
                anim.Play("JumpFalling");
                break;
            case PilkoState.QuickSand:
                Node.Y += QuickSandHeave;
                break;
        }
    }

    /// <summary>Gives the air moves back.</summary>
    public virtual void ResetJumpsBehaviours() => doubleJumped = stomped = usedSecondHability = false;

    /// <summary>The somersault of a double jump, and of the third jumps that upgrades add.</summary>
    protected void JumpInTheAir()
    {
        stomped = false;
        RestoreGravity();
        _rigidbody.VelocityY = _pilkoVariables.dobleJumpForce;
        anim.Replay("JumpFlipping");
        Effects.DoubleJumpFx();
        Play(MoveSound.DoubleJump);
    }

    void JumpFreely(bool isRejump)
    {
        if (grounded || Lasts(posJump))
        {
            posJump = 0;
            if (!isRejump)
            {
                TakeOff();
            }

            canStillJump = true;
            Run(HoldJump());
        }
        else if (IsOnWall)
        {
            Run(WallJump());
        }
        else if (!doubleJumped)
        {
            doubleJumped = true;
            JumpInTheAir();
        }
    }

    void TakeOff()
    {
        jumpTimer = Clock.Now + JumpHoldSeconds;
        _rigidbody.VelocityY = _pilkoVariables.jumpForce;
        anim.Play("Jumping");
        walkFX.Active = false;
        Effects.JumpFx();
        Play(MoveSound.Jump);
    }

    IEnumerator<Wait> HoldJump()
    {
        while (IsHoldingJump)
        {
            stomped = false;
            _rigidbody.VelocityY = HeldJumpSpeed(JumpHoldLift);
            yield return Wait.Seconds(Clock.Step);
        }
    }

    float HeldJumpSpeed(float lift)
    {
        var secondsLeft = jumpTimer - Clock.Now;
        return _pilkoVariables.jumpForce + secondsLeft * secondsLeft * lift;
    }
}
