namespace Pilko.Game;

// Terrain that changes how he moves: antigravity, rising air, quicksand, rubber and sticky walls. A new terrain's
// rules go here, and its thing in the room calls them through the body.
public partial struct MotionState
{
    public const float GlideGravityScale = 0.5f;
    const float QuickSandExitSpeed = 10;
    const float StickyWallPull = 0.05f;

    public void EnterLowGravity(float gravityFactor, float fallSpeed)
    {
        InLowGravity = true;
        ChangeGravity(GravityShare * gravityFactor, fallSpeed);
    }

    public void LeaveLowGravity(PilkoVariables tuning)
    {
        InLowGravity = false;
        ChangeGravity(tuning.initialGravityScale, tuning.maxFallSpeed);
    }

    /// <summary>An updraught lifts a glide while he is in it, in whichever form he came in.</summary>
    public void FeelRisingAir(bool isInside) => InRisingAir = isInside;

    /// <summary>Caught in quicksand, where the sand moves him and a jump only heaves him up a little.</summary>
    public void SinkIntoQuickSand()
    {
        State = PlatformerBody.PilkoState.QuickSand;
        HangInTheAir();
    }

    public void LeaveQuickSand(IMotionWorld world)
    {
        ResumeMoving();
        Throw(QuickSandExitSpeed, world);
    }

    /// <summary>A rubber block throws him back from the side that he met; a stomp on its top breaks it.</summary>
    public void BounceOffRubber(RubberSide side, Vector2 force, float jumpForce, IMotionWorld world)
    {
        CanStillLift = false;
        DashLeft = 0;
        switch (side)
        {
            case RubberSide.Left:
                Velocity.X = -force.X;
                break;
            case RubberSide.Right:
                Velocity.X = force.X;
                break;
            case RubberSide.Top:
                Throw(jumpForce, world);
                break;
            case RubberSide.Bottom:
                Velocity.Y = -force.Y;
                break;
        }
    }

    /// <summary>Sticks him to a sticky wall, which he faces and clings to, or to a sticky ceiling.</summary>
    public void StickTo(bool vertical, float wallX, IMotionWorld world)
    {
        if (vertical)
        {
            var side = wallX < Position.X ? -1 : 1;
            Face(side, world);
            Position.X += StickyWallPull * side;
            world.Cue(this, MoveCue.StickyGrab);
        }

        Stick(vertical, world);
    }

    public void Unstick()
    {
        IsStuck = false;
        RunShare = 1;
    }

    /// <summary>Sticks him again, as a change of form finds him.</summary>
    public void Stick(bool vertical, IMotionWorld world)
    {
        RunShare = 0;
        IsStuck = true;
        IsStuckUpright = vertical;
        if (vertical)
        {
            HoldWall(WallGraceSeconds, world);
        }

        Velocity.X = 0;
    }

    void ChangeGravity(float scale, float fallSpeed)
    {
        GravityShare = scale;
        FastestFall = fallSpeed;
        Gravity = Glides ? GlideGravityScale : scale;
    }
}
