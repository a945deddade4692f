/*
 * Carries him from meeting a wall, through the slide, to the jump off it. While he is Moving,
 * MeetWall turns a push against a wall into a wall dash or a hold, and later steps slide him down
 * until he lets go, the wall ends or he lands. OffWall, the sign pointing away from the wall,
 * directs the cling, slide and jump, while WallEnd keeps the wall jump open briefly after release.
 */
using static Pilko.Game.PlatformerBody;

namespace Pilko.Game;

// Clinging to a wall, sliding down it and jumping off it.
public partial struct MotionState
{
    public const float WallGrabGraceSeconds = 0.2f;
    public const float WallGraceSeconds = 0.05f;
    public const float StickyWallGraceSeconds = 0.25f;
    public const float WallSlideRate = 2;
    public const float WallKickFactor = 3;
    public const float WallJumpHoldLift = 15;

    public readonly bool IsOnWall => Lasts(WallEnd);

    readonly bool CanGrabWall(PilkoVariables tuning) =>
        !Grounded && Velocity.Y < tuning.velYWallJump && Has(Moves.WallJump) && RunShare != 0 && !Glides;

    public void WallJump(IMotionWorld world)
    {
        var tuning = world.Tuning;
        PushOffWall(world);
        TurnRound(world);
        world.Cue(this, MoveCue.WallJump);
        CanStillLift = true;
        LiftEnd = Now + JumpHoldSeconds;
        Velocity = new(tuning.wallJumpForce.X * WallKickFactor * OffWall, tuning.jumpForce);
        // Runs the first lift step at once, so LiftEnd, CanStillLift and the Moving state must be
        // set before it. With jump held, the upward speed becomes jumpForce + 0.2 * 0.2 * 15,
        // which is 0.6 more.
        BeginLift(Lift.WallJump, world);
    }

    /// <summary>Takes hold of the wall that he faces, for so long at least.</summary>
    public void HoldWall(float graceSeconds, IMotionWorld world)
    {
        State = PilkoState.WallSliding;
        // Set before ClingToWall, which reads it: facing right gives -1, hence a velocity of 1
        // into the wall.
        OffWall = -Facing;
        ClingToWall(graceSeconds);
        GiveAirMovesBack(world);
        world.Cue(this, MoveCue.WallHold);
    }

    void MeetWall(IMotionWorld world)
    {
        if (!HasWall || !PushesAhead || Stomping)
        {
            return;
        }

        if (Spend(ref DashBufferEnd))
        {
            WallDash(isFormChange: false, world);
        }
        else if (CanGrabWall(world.Tuning))
        {
            HoldWall(WallGrabGraceSeconds, world);
            world.Cue(this, MoveCue.WallGrab);
        }
    }

    void ClingToWall(float graceSeconds)
    {
        Gravity = 0;
        Velocity = new(-OffWall, 0);
        WallEnd = Now + graceSeconds;
    }

    void SlideDownWall(IMotionWorld world)
    {
        // Written anew, because a change of form puts the gravity back.
        Gravity = 0;
        if (Steers)
        {
            var slide = new Vector2(-OffWall, world.Tuning.wallSlideVelY * RunShare);
            Velocity = Maths.Lerp(Velocity, slide, WallSlideRate * Clock.Step);
            world.Cue(this, MoveCue.WallSlide);
        }

        var pushesIntoWall = OffWall < 0 ? HoldsRight : OffWall > 0 && HoldsLeft;
        if (pushesIntoWall && HasWall && !Grounded)
        {
            WallEnd = Now + WallGraceSeconds;
            return;
        }

        ResumeMoving();
        world.Cue(this, MoveCue.WallRelease);
        // After a slide that ends on the ground, the next step finds WasGrounded set and skips
        // Land, so the landing is told here.
        TellUnderfoot(StompState.Landing, world);
    }

    void PushOffWall(IMotionWorld world)
    {
        if (State == PilkoState.WallSliding)
        {
            State = PilkoState.Moving;
        }

        WallJumping = true;
        // Closes the window, or another press in the air would count as a wall jump.
        WallEnd = 0;
        Run = OffWall;
        Gravity = GravityShare;
        GiveAirMovesBack(world);
        world.Cue(this, MoveCue.OffWall);
    }
}
