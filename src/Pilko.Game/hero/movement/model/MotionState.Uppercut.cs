namespace Pilko.Game;

// The Rock form's special move: a pause in the air, then a rise that breaks blocks and goes on while dash is held.
public partial struct MotionState
{
    const float SlowestUppercut = 1;
    const float LowGravityFallSpeed = 12;

    public enum UppercutPart : byte
    {
        None,
        Pause,
        Rise,
    }

    /// <summary>Takes him over for a special move, holding him still.</summary>
    public void BeginSpecialMove()
    {
        State = PlatformerBody.PilkoState.SecondAbility;
        Steers = false;
        HangInTheAir();
    }

    /// <summary>Takes him over for a special move that is spent until he lands, ending a stomp or wall jump.</summary>
    public void SpendSpecialMove()
    {
        BeginSpecialMove();
        UsedSpecialMove = true;
        Stomping = WallJumping = false;
    }

    /// <summary>Spends the special move on an uppercut, which begins with a pause.</summary>
    public void PauseForUppercut()
    {
        SpendSpecialMove();
        (Uppercutting, UppercutStart) = (UppercutPart.Pause, Now);
    }

    /// <summary>Whatever it breaks gives it longer.</summary>
    public void RenewSpecialMove(float seconds) => SpecialMoveEnd = Now + seconds;

    /// <summary>Whether the pause before the rise is over, a frame after it began at the soonest.</summary>
    public readonly bool HasPausedFor(Uppercut uppercut) =>
        Uppercutting == UppercutPart.Pause && Now >= UppercutStart + MathF.Max(uppercut.PauseSeconds, Clock.Step)
            - Clock.Step / 2;

    /// <summary>The launch, and the first step of the rise. Returns whether it goes on.</summary>
    public bool LaunchUppercut(Uppercut uppercut, IMotionWorld world)
    {
        var tuning = world.Tuning;
        RenewSpecialMove(uppercut.LongestSeconds);
        Uppercutting = UppercutPart.Rise;
        if (!Stomping)
        {
            Velocity = new(0, uppercut.Speed * tuning.initialGravityScale / GravityShare);
            world.Cue(this, MoveCue.Uppercut);
        }

        var isInLowGravity = GravityShare != tuning.initialGravityScale && FastestFall < LowGravityFallSpeed;
        RiseShare = isInLowGravity ? uppercut.LowGravityShare : 1;
        ShortestSpecialEnd = Now + uppercut.ShortestSeconds;
        return GoOnUppercut(world);
    }

    /// <summary>A step of the rise, steered like a run, and whether it goes on.</summary>
    public bool GoOnUppercut(IMotionWorld world)
    {
        var tuning = world.Tuning;
        if (Stomping || IsSliding || !(Lasts(ShortestSpecialEnd) || (Lasts(SpecialMoveEnd) && HoldsDash)))
        {
            return false;
        }

        TakeTheWayHeld(world);
        Steer(Wind + Run, tuning.acel, world);
        Velocity.Y *= Maths.Lerp(1, RiseShare, Clock.Step * tuning.acel);
        if (MathF.Abs(Velocity.Y) < SlowestUppercut)
        {
            ShortestSpecialEnd = SpecialMoveEnd = 0;
        }

        return true;
    }

    /// <summary>Hands the steering back, however the uppercut ends.</summary>
    public void StopUppercut()
    {
        Uppercutting = UppercutPart.None;
        Steers = true;
    }

    /// <summary>The end of a rise that ran its course: he hangs where it left him.</summary>
    public void EndUppercut(IMotionWorld world)
    {
        if (Stomping)
        {
            return;
        }

        Velocity = Vector2.Zero;
        if (!IsSliding && State != PlatformerBody.PilkoState.QuickSand)
        {
            ResumeMoving();
            world.Cue(this, MoveCue.Floating);
        }
    }
}
