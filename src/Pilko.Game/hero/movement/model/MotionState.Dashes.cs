using static Pilko.Game.PlatformerBody;

namespace Pilko.Game;

// Dashes: on the ground, off a wall, and what dash does in the air.
public partial struct MotionState
{
    public const float DashBufferSeconds = 0.05f;
    const float DashWindShare = 0.75f;
    public const float SlowestDash = 2;
    public const float SlowestWallDash = 5;
    public const float WallDashDecayShare = 0.5f;

    readonly bool IsDashGoingOn => DashLeft > 0 && !Stomping && State == PilkoState.Moving;

    readonly float Tailwind => DashWindShare * Wind * Facing;

    /// <summary>One press, until <see cref="HoldsDash"/> is cleared again.</summary>
    public void PressDash(IMotionWorld world)
    {
        if (HoldsDash || !Has(Moves.Dash))
        {
            return;
        }

        HoldsDash = true;
        DashBufferEnd = Now + DashBufferSeconds;
        if (IsOnWall)
        {
            if (Has(Moves.WallDash))
            {
                WallDash(isFormChange: false, world);
            }
        }
        else if (Grounded)
        {
            Dash(Facing, isFormChange: false, world);
        }
        else
        {
            UseSpecialMove(world);
        }
    }

    /// <summary>A low somersault that slows to a run. It carries on past a ledge.</summary>
    public void Dash(int direction, bool isFormChange, IMotionWorld world)
    {
        var launch = world.Tuning.groundStopForce;
        (Steers, DashWay, DashWind) = (false, direction, Wind);
        DashCount++;
        GiveAirMovesBack(world);
        if (isFormChange)
        {
            CarryDashOver(world);
            world.GoesOn(this, MoveCue.CarriedDash);
            return;
        }

        Velocity = new(direction * launch.X * (1 + Tailwind), launch.Y);
        DashLeft = world.Tuning.groundStompTimer;
        world.Cue(this, MoveCue.Dash);
        if (GoOnDashing(world))
        {
            world.GoesOn(this, MoveCue.Dash);
        }
    }

    public void WallDash(bool isFormChange, IMotionWorld world)
    {
        var launch = world.Tuning.wallStompForce;
        (WallDashing, Steers) = (true, false);
        PushOffWall(world);
        WallDashWind = Wind;
        if (isFormChange)
        {
            CarryDashOver(world);
            world.GoesOn(this, MoveCue.CarriedWallDash);
            return;
        }

        // He still faces the wall here, so a wind from behind him is against the dash.
        Velocity = new(OffWall * launch.X * (1 - Tailwind), launch.Y);
        if (world.FindsGroundAhead(this))
        {
            TurnRound(world);
        }

        DashLeft = world.Tuning.wallStompTimer;
        world.Cue(this, MoveCue.WallDash);
        if (GoOnWallDashing(world))
        {
            world.GoesOn(this, MoveCue.WallDash);
        }
    }

    void UseSpecialMove(IMotionWorld world)
    {
        if (!Has(Moves.TripleJump))
        {
            world.UseSpecialMove(ref this);
        }
        else if (!UsedSpecialMove)
        {
            State = PilkoState.Moving;
            UsedSpecialMove = true;
            WallJumping = false;
            JumpInTheAir(world);
        }
    }

    /// <summary>The form being left zeroes the shared body's velocity after this one has taken over.</summary>
    void CarryDashOver(IMotionWorld world)
    {
        CarriedVelocity = Velocity;
        world.Cue(this, MoveCue.CarriedDash);
    }

    /// <summary>The first step of a dash taken over from another form gives it back its velocity.</summary>
    public void TakeCarriedVelocity()
    {
        if (CarriedVelocity is { } carried)
        {
            (Velocity, CarriedVelocity) = (carried, null);
        }
    }

    /// <summary>A step of one of the ground dashes under way, after the physics, and whether it goes on.</summary>
    public bool GoOnDashing(IMotionWorld world)
    {
        var tuning = world.Tuning;
        var launch = tuning.groundStopForce;
        if (!IsDashGoingOn)
        {
            DashCount = Math.Max(0, DashCount - 1);
            Steers |= !HomingSteers;
            world.Cue(this, MoveCue.DashEnd);
            return false;
        }

        var decay = (launch.X - tuning.maxSpeed) / tuning.groundStompTimer * Clock.Step;
        CapIfWindChanged(ref DashWind, DashWay * launch.X * (1 + Tailwind));
        SlowDash(DashWay * decay * (1 - Wind), SlowestDash);
        return true;
    }

    /// <summary>A step of the wall dash, after the physics, and whether it goes on.</summary>
    public bool GoOnWallDashing(IMotionWorld world)
    {
        var tuning = world.Tuning;
        var launch = tuning.wallStompForce;
        if (!IsDashGoingOn || Grounded)
        {
            EndWallDash(world);
            return false;
        }

        var decay = (launch.X - tuning.maxSpeed) / tuning.wallStompTimer * Clock.Step;
        CapIfWindChanged(ref WallDashWind, OffWall * launch.X * (1 - Tailwind));
        SlowDash(Run * decay * WallDashDecayShare, SlowestWallDash);
        return true;
    }

    void CapIfWindChanged(ref float wind, float fullVelocity)
    {
        if (wind != Wind && MathF.Abs(Velocity.X) > MathF.Abs(fullVelocity))
        {
            Velocity.X = fullVelocity;
        }

        wind = Wind;
    }

    void SlowDash(float by, float slowest)
    {
        Velocity.X -= by;
        DashLeft = MathF.Abs(Velocity.X) < slowest ? 0 : DashLeft - Clock.Step;
    }

    void EndWallDash(IMotionWorld world)
    {
        WallDashing = false;
        if (State != PilkoState.SecondAbility)
        {
            WallJumping = false;
            Steers = true;
            if (!IsSliding && !Stomping && !DoubleJumped && !Glides && !Grounded)
            {
                world.Cue(this, MoveCue.Falling);
            }
        }

        world.Cue(this, MoveCue.DashEnd);
    }
}
