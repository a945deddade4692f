namespace Pilko.Game;

// Stomps: the dive, the strike on the ground, and the jump out of it.
public partial struct MotionState
{
    /// <summary>Returns whether a stomp began.</summary>
    public bool PressStomp(IMotionWorld world)
    {
        if (!Has(Moves.Stomp))
        {
            return false;
        }

        if (IsOnWall)
        {
            return AirStomp(world);
        }

        if (Grounded)
        {
            GroundStomp(world);
            return true;
        }

        return !Lasts(CoyoteEnd) && !Stomping && AirStomp(world);
    }

    public bool AirStomp(IMotionWorld world)
    {
        if (IsStuck)
        {
            return false;
        }

        if (Lasts(LateStompEnd))
        {
            Velocity.Y = world.Tuning.enemyJumpForce * StompBounceFactor * world.BounceFactor;
            return false;
        }

        Dive(world);
        world.Cue(this, MoveCue.AirStomp);
        return true;
    }

    public void GroundStomp(IMotionWorld world)
    {
        GiveAirMovesBack(world);
        Velocity = new(0, world.Tuning.groundStopForce.Y);
        world.Cue(this, MoveCue.GroundStomp);
        StrikeGround(world);
        world.Cue(this, MoveCue.GroundStompEnd);
    }

    /// <summary>The jump out of a stomp on something that throws him up, unless he stomps too often.</summary>
    public void StompJump(IMotionWorld world)
    {
        if (StompSpamEnd <= Now)
        {
            Velocity.Y = world.Tuning.dobleJumpForce;
            world.Cue(this, MoveCue.StompJump);
        }
    }

    public void Dive(IMotionWorld world)
    {
        ResumeMoving();
        LiftEnd = 0;
        Stomping = true;
        Velocity.Y = -FastestFall;
        world.Cue(this, MoveCue.Dive);
    }

    void StrikeGround(IMotionWorld world)
    {
        TellUnderfoot(StompState.Stomp, world);
        world.Cue(this, MoveCue.StrikeGround);
    }
}
