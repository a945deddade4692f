using static Pilko.Game.PlatformerBody;

namespace Pilko.Game;

// Jumps: from the ground, in the air, and held for height.
public partial struct MotionState
{
    public const float JumpBufferSeconds = 0.1f;
    public const float JumpHoldSeconds = 0.2f;
    public const float JumpHoldLift = 8;
    const float VineLeapSpeed = 12;
    const float QuickSandHeave = 0.2f;

    readonly bool IsHoldingJump =>
        Lasts(LiftEnd - Clock.Step) && HoldsJump && CanStillLift && State == PilkoState.Moving;

    /// <summary>One press, until <see cref="HoldsJump"/> is cleared again.</summary>
    public void PressJump(IMotionWorld world)
    {
        if (HoldsJump)
        {
            return;
        }

        HoldsJump = true;
        if (DoubleJumped && Has(Moves.ExtraJump) && !UsedExtraJump)
        {
            UsedExtraJump = true;
            JumpInTheAir(world);
            return;
        }

        JumpBufferEnd = Now + JumpBufferSeconds;
        Jump(isRejump: false, world);
    }

    /// <param name="isRejump">Takes up the hold of a jump that another form began, without a new take-off.</param>
    public void Jump(bool isRejump, IMotionWorld world)
    {
        switch (State)
        {
            case PilkoState.Moving when Steers || WallJumping || Dashing:
                JumpFreely(isRejump, world);
                break;
            case PilkoState.WallSliding:
                WallJump(world);
                break;
            case PilkoState.VineSliding:
                ResumeMoving();
                Velocity.X += VineLeapSpeed * LookingDirection;
                Velocity.Y = world.Tuning.dobleJumpForce;
                world.Cue(this, MoveCue.VineLeap);
                break;
            case PilkoState.QuickSand:
                Position.Y += QuickSandHeave;
                break;
        }
    }

    /// <summary>Gives the air moves back.</summary>
    public void GiveAirMovesBack(IMotionWorld world)
    {
        DoubleJumped = Stomping = UsedSpecialMove = UsedExtraJump = false;
        world.Cue(this, MoveCue.AirMovesBack);
    }

    /// <summary>The somersault of a double jump, and of the third jumps that forms add.</summary>
    public void JumpInTheAir(IMotionWorld world)
    {
        Stomping = false;
        Gravity = GravityShare;
        Velocity.Y = world.Tuning.dobleJumpForce;
        world.Cue(this, MoveCue.AirJump);
    }

    void JumpFreely(bool isRejump, IMotionWorld world)
    {
        if (Grounded || Lasts(CoyoteEnd))
        {
            CoyoteEnd = 0;
            if (!isRejump)
            {
                TakeOff(world);
            }

            CanStillLift = true;
            BeginLift(Lift.Jump, world);
        }
        else if (IsOnWall)
        {
            WallJump(world);
        }
        else if (!DoubleJumped)
        {
            DoubleJumped = true;
            JumpInTheAir(world);
        }
    }

    void TakeOff(IMotionWorld world)
    {
        LiftEnd = Now + JumpHoldSeconds;
        Velocity.Y = world.Tuning.jumpForce;
        world.Cue(this, MoveCue.TakeOff);
    }

    /// <summary>
    /// A step of the hold of a jump, and whether it goes on. The hold of a wall jump hands back the steering when it
    /// ends.
    /// </summary>
    public bool GoOnLifting(Lift lift, IMotionWorld world)
    {
        var tuning = world.Tuning;
        if (!IsHoldingJump)
        {
            if (lift == Lift.WallJump)
            {
                WallJumping = false;
                Steers = true;
            }

            Lifting = Lifting == lift ? Lift.None : Lifting;
            return false;
        }

        if (lift == Lift.Jump)
        {
            Stomping = false;
            Velocity.Y = HeldJumpSpeed(JumpHoldLift, tuning);
        }
        else
        {
            Velocity.X += (tuning.wallJumpForce.X - tuning.maxSpeed) / tuning.wallJumpTimer * Clock.Step * Run;
            Velocity.Y = HeldJumpSpeed(WallJumpHoldLift, tuning);
        }

        return true;
    }

    void BeginLift(Lift lift, IMotionWorld world)
    {
        (Lifting, LiftIsFresh) = (lift, true);
        if (GoOnLifting(lift, world))
        {
            world.GoesOn(this, lift == Lift.Jump ? MoveCue.TakeOff : MoveCue.WallJump);
        }
    }

    readonly float HeldJumpSpeed(float lift, PilkoVariables tuning)
    {
        var secondsLeft = LiftEnd - Now;
        return tuning.jumpForce + secondsLeft * secondsLeft * lift;
    }
}
