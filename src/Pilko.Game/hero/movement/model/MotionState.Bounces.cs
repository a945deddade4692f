namespace Pilko.Game;

// Bouncing off enemies and objects.
public partial struct MotionState
{
    public const float StompBounceFactor = 1.5f;
    const float LowGravityBounceFactor = 0.75f;
    public const float LateStompSeconds = 0.05f;

    /// <summary>In low gravity the bounce off an enemy is lower, or he would fly out of the room.</summary>
    public readonly float FoeBounceShare(PilkoVariables tuning) =>
        InLowGravity && GravityShare < tuning.initialGravityScale ? LowGravityBounceFactor : 1;

    /// <summary>Bounces off an enemy that he struck, higher if he stomped it.</summary>
    public void BounceOffFoe(float factor, IMotionWorld world)
    {
        var speed = WithStomp(world.Tuning.enemyJumpForce * world.BounceFactor * factor);
        Velocity.Y = Stomping ? speed : MathF.Max(Velocity.Y, speed);
        ResumeMoving();
        world.Cue(this, MoveCue.Bounce);
        GiveAirMovesBack(world);
    }

    /// <summary>A bounce that no item or zone changes.</summary>
    public void PlainBounce(IMotionWorld world)
    {
        Velocity.Y = WithStomp(world.Tuning.enemyJumpForce);
        world.Cue(this, MoveCue.Thrown);
        GiveAirMovesBack(world);
    }

    /// <summary>Throws him upwards at this speed at least.</summary>
    public void Throw(float speed, IMotionWorld world)
    {
        Velocity.Y = MathF.Max(Velocity.Y, WithStomp(speed));

        // A jump still being held would pull the throw back down to its own speed.
        CanStillLift = false;
        Gravity = GravityShare;
        GiveAirMovesBack(world);
        world.Cue(this, MoveCue.Thrown);
    }

    /// <summary>The hop after breaking or pressing something.</summary>
    public void HopOffBreak(IMotionWorld world)
    {
        Grounded = false;
        Velocity.Y = world.Tuning.dobleJumpForce;
        GiveAirMovesBack(world);
        world.Cue(this, MoveCue.BreakHop);
    }

    readonly float WithStomp(float speed) => Stomping ? speed * StompBounceFactor : speed;
}
