using static Pilko.Game.PlatformerBody;

namespace Pilko.Game;

// The three moments of a step: before the physics moves him, after it, and once at the end of a frame.
public partial struct MotionState
{
    public const float CoyoteSeconds = 0.1f;
    public const float FastestGroundedRise = 1;
    const float SlowestWalk = 0.1f;
    const float StandingWindShare = 0.5f;
    const float QuickSandPace = 0.2f;

    readonly bool IsGluedToWall => State == PilkoState.WallSliding && RunShare == 0;

    readonly bool IsSliding => State is PilkoState.WallSliding or PilkoState.VineSliding;

    /// <summary>The buttons of a step as his input takes them: the way, jump and dash held, stomp pressed.</summary>
    public void Handle(int way, bool jump, bool stomp, bool dash, IMotionWorld world)
    {
        (HoldsRight, HoldsLeft) = (way > 0, way < 0);
        if (jump)
        {
            PressJump(world);
        }
        else
        {
            HoldsJump = false;
        }

        if (stomp)
        {
            PressStomp(world);
        }

        if (dash)
        {
            PressDash(world);
        }
        else
        {
            HoldsDash = false;
            AwaitsDashRelease &= Homing != HomingPart.None;
        }
    }

    /// <summary>Probes the surroundings and steers, before the physics moves him.</summary>
    public void Step(IMotionWorld world)
    {
        if (Steers && State != PilkoState.VineSliding && !IsGluedToWall)
        {
            TakeTheWayHeld(world);
        }

        Probe(world);
        switch (State)
        {
            case PilkoState.Moving:
                SteerRun(world);
                MeetGround(world);
                MeetWall(world);
                LimitFall();
                break;
            case PilkoState.WallSliding when IsGluedToWall:
                ClingToWall(StickyWallGraceSeconds);
                break;
            case PilkoState.WallSliding:
                SlideDownWall(world);
                break;
            case PilkoState.QuickSand:
                Steer(QuickSandPace * (Wind + Run), world.Tuning.acel, world);
                break;
        }

        EntersRoom = false;
    }

    /// <summary>Goes on with the dashes under way, once the physics has moved him.</summary>
    public void AfterStep(IMotionWorld world)
    {
        TakeCarriedVelocity();
        for (var dash = DashCount; dash > 0; dash--)
        {
            GoOnDashing(world);
        }

        if (WallDashing)
        {
            GoOnWallDashing(world);
        }
    }

    /// <summary>Goes on raising a held jump, once a frame, from the frame after its take-off.</summary>
    public void EndFrame(IMotionWorld world)
    {
        if (Lifting == Lift.None)
        {
            return;
        }

        if (LiftIsFresh)
        {
            LiftIsFresh = false;
        }
        else
        {
            GoOnLifting(Lifting, world);
        }
    }

    /// <summary>
    /// Whether a window is open, the step in which it ends included. Windows are whole steps long, so without the
    /// margin the rounding of the clock would decide about that step, and one jump would differ from the next.
    /// </summary>
    public static bool Lasts(float until, float now) => until > now - Clock.Step / 2;

    public readonly bool Lasts(float until) => Lasts(until, Now);

    /// <summary>Turns towards the sign of a direction; 0 turns nowhere.</summary>
    public void Face(float direction, IMotionWorld world)
    {
        if (direction * Facing < 0)
        {
            TurnRound(world);
        }
    }

    public void TurnRound(IMotionWorld world)
    {
        if (world.MayTurn)
        {
            FacesRight = !FacesRight;
            world.Cue(this, MoveCue.Turn);
        }
    }

    public void ResumeMoving()
    {
        State = PilkoState.Moving;
        Gravity = GravityShare;
    }

    public void HangInTheAir()
    {
        Gravity = 0;
        Velocity = Vector2.Zero;
    }

    /// <summary>Eases the horizontal velocity towards a multiple of the run speed.</summary>
    public void Steer(float pace, float rate, IMotionWorld world)
    {
        var target = RunShare * world.Tuning.maxSpeed * pace;
        Velocity.X = Maths.Lerp(Velocity.X, target, Clock.Step * rate);
    }

    /// <summary>Whether a buffered press is still remembered. It is forgotten either way.</summary>
    bool Spend(ref float buffer)
    {
        var remembered = Lasts(buffer);
        buffer = 0;
        return remembered;
    }

    /// <summary>Takes the way held for the run, and faces it.</summary>
    public void TakeTheWayHeld(IMotionWorld world)
    {
        Run = HoldsRight ? 1 : HoldsLeft ? -1 : 0;
        Face(Run, world);
    }

    void Probe(IMotionWorld world)
    {
        WasGrounded = Grounded;
        LookingDirection = Facing;
        var hasFooting = world.FindsGround(this) || (IsSupported && State == PilkoState.Moving);
        Grounded = hasFooting && Velocity.Y < FastestGroundedRise;
        IsSupported = false;
        HasWall = world.FindsWall(this);
    }

    void SteerRun(IMotionWorld world)
    {
        if (!Steers)
        {
            return;
        }

        if (Run == 0)
        {
            Steer(StandingWindShare * Wind, world.Tuning.desacel, world);
        }
        else
        {
            Steer(Wind + Run, world.Tuning.acel, world);
        }
    }

    void MeetGround(IMotionWorld world)
    {
        if (!Grounded)
        {
            world.Cue(this, MoveCue.Airborne);
            return;
        }

        OffWall = 0;

        // The ground may have been reached in another state, by a wall slide or a special move that saw no landing.
        if (WasGrounded && !Stomping)
        {
            CoyoteEnd = Now + CoyoteSeconds;
            GiveAirMovesBack(world);
        }
        else
        {
            Land(world);
        }

        if (MathF.Abs(Velocity.X) > SlowestWalk)
        {
            world.Cue(this, MoveCue.Walk);
        }
    }

    void Land(IMotionWorld world)
    {
        if (Stomping)
        {
            StrikeGround(world);
            world.Cue(this, MoveCue.AirStompEnd);
        }
        else if (!EntersRoom)
        {
            world.Cue(this, MoveCue.Landing);
            TellUnderfoot(StompState.Landing, world);
        }

        HighestHeight = 0;
        GiveAirMovesBack(world);
        world.Cue(this, MoveCue.Landed);

        // A buffered jump must not cut short the higher bounce of whatever was landed on.
        if (Spend(ref JumpBufferEnd) && Velocity.Y < world.Tuning.jumpForce)
        {
            Jump(isRejump: false, world);
        }

        if (Spend(ref DashBufferEnd))
        {
            Dash(Facing, isFormChange: false, world);
        }
    }

    void LimitFall()
    {
        if (Velocity.Y < -FastestFall)
        {
            Velocity.Y = -FastestFall;
        }
        else
        {
            HighestHeight = MathF.Max(HighestHeight, Position.Y);
        }
    }

    void TellUnderfoot(StompState how, IMotionWorld world)
    {
        if (!world.Underfoot(this, how))
        {
            StompSpamEnd = Now + world.Tuning.stompDelay;
        }
    }
}
