namespace Pilko.Game;

// The special moves of the Fire and Leaf forms, which their classes drive in play.
public partial struct MotionState
{
    const float SlowestFireDash = 2;
    const float GlideRate = 10;
    const float RisingAirRate = 5;

    public enum FireDashPart : byte
    {
        None,
        Pause,
        Dash,
    }

    /// <summary>The fire dash begins with a pause, in real seconds, which its form's class keeps.</summary>
    public void PauseForFireDash() => (FireDashing, FireDashStart) = (FireDashPart.Pause, Now);

    /// <summary>The fire dash: he flies straight ahead, with the wind, until it runs out or dash is let go.</summary>
    public bool LaunchFireDash(FireDash dash)
    {
        FireDashing = FireDashPart.Dash;
        ShortestSpecialEnd = Now + dash.ShortestSeconds;
        RenewSpecialMove(dash.LongestSeconds);
        return GoOnFireDash(dash, isCut: false);
    }

    /// <summary>A step of the fire dash, unless something cut it short, and whether it goes on.</summary>
    public bool GoOnFireDash(FireDash dash, bool isCut)
    {
        if (isCut || Stomping || IsSliding || !(Lasts(ShortestSpecialEnd) || (Lasts(SpecialMoveEnd) && HoldsDash)))
        {
            return false;
        }

        Velocity = new(dash.Speed.X * (Facing + Wind), dash.Speed.Y);
        if (MathF.Abs(Velocity.X) < SlowestFireDash)
        {
            ShortestSpecialEnd = SpecialMoveEnd = 0;
        }

        return true;
    }

    /// <summary>The ball burns out, however the dash ends, and hands the steering back.</summary>
    public void StopFireDash() => (FireDashing, Steers) = (FireDashPart.None, true);

    /// <summary>
    /// He drops out of a fire dash: he hangs, or keeps his fall on a sticky wall or in a stomp, unless a hit throws
    /// him back. Returns whether he falls out of the ball, for the clip.
    /// </summary>
    public bool DropOutOfFireDash(bool isThrownBack)
    {
        var falls = IsStuck ? State != PlatformerBody.PilkoState.WallSliding : !Stomping;
        if (!Stomping && !IsStuck)
        {
            Velocity = Vector2.Zero;
        }
        else if (!isThrownBack)
        {
            Velocity.X = 0;
        }

        if (State is not (PlatformerBody.PilkoState.WallSliding or PlatformerBody.PilkoState.QuickSand))
        {
            ResumeMoving();
        }

        return falls;
    }

    /// <summary>The Leaf form opens its leaf while dash is held in a fall.</summary>
    public readonly bool WantsToGlide =>
        HoldsDash && !Grounded && State == PlatformerBody.PilkoState.Moving && Velocity.Y <= 0;

    public void OpenGlide()
    {
        Stomping = false;
        Glides = true;
        Gravity = GlideGravityScale;
    }

    /// <summary>
    /// A step of the glide: he sinks slowly, or rises in rising air. Jumps, bounces, stomps and hits all put the
    /// gravity back, and so end it. Returns whether it goes on.
    /// </summary>
    public bool GoOnGliding(Glide glide, IMotionWorld world)
    {
        if (!HoldsDash || Grounded || State != PlatformerBody.PilkoState.Moving || Gravity >= GravityShare)
        {
            return false;
        }

        var sink = glide.SinkSpeed * GravityShare / world.Tuning.initialGravityScale;
        var (target, rate) = InRisingAir ? (glide.RisingAirSpeed, RisingAirRate) : (sink, GlideRate);
        Velocity.Y = Maths.Lerp(Velocity.Y, target, rate * Clock.Step);
        return true;
    }

    public void EndGlide()
    {
        Glides = false;
        if (!IsSliding)
        {
            Gravity = GravityShare;
        }
    }
}
