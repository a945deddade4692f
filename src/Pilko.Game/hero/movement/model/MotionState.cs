namespace Pilko.Game;

/// <summary>
/// All of the hero's motion as one value: where he is and how fast he goes, what he holds, the movement state, the
/// moves under way and their timers. Its methods are the rules by which he moves, and the game, the checks and the
/// driver all run them: <see cref="Step"/> before the physics moves him, <see cref="AfterStep"/> after it, and
/// <see cref="EndFrame"/> once a frame. A change of form hands the value on whole. Timers are end times on
/// <see cref="Now"/>.
/// </summary>
public partial struct MotionState
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>The body's scale of gravity just now: 0 on a wall, and while a move holds him in the air.</summary>
    public float Gravity;

    /// <summary>The clock, in seconds.</summary>
    public float Now;

    /// <summary>What his form lets him do.</summary>
    public Moves Moves;

    public bool HoldsLeft;
    public bool HoldsRight;

    /// <summary>Jump has been held since its press was taken; a new press needs a release first.</summary>
    public bool HoldsJump;

    /// <inheritdoc cref="HoldsJump"/>
    public bool HoldsDash;

    public PlatformerBody.PilkoState State;
    public bool FacesRight;

    /// <summary>The facing as of the last physics step: 1 or -1.</summary>
    public int LookingDirection;

    /// <summary>The run direction: -1, 0 or 1.</summary>
    public int Run;

    /// <summary>The run may steer. Cleared while a dash, a knock-back or a special move owns the velocity.</summary>
    public bool Steers;

    /// <summary>Scales the run; 0 on a sticky wall.</summary>
    public float RunShare;

    /// <summary>The push of the wind, as a share of the run speed.</summary>
    public float Wind;

    public bool Glides;

    /// <summary>Silences the landing of the first step in a room.</summary>
    public bool EntersRoom;

    /// <summary>The scale of gravity here, which an antigravity zone lowers.</summary>
    public float GravityShare;

    public float FastestFall;
    public bool InLowGravity;

    public bool Grounded;
    public bool WasGrounded;
    public bool HasWall;

    /// <summary>Something held the body up in the last step: the very tip of a ledge can, beyond the probe.</summary>
    public bool IsSupported;

    public float HighestHeight;

    public bool DoubleJumped;
    public bool UsedSpecialMove;

    /// <summary>Clearing it ends the hold of the current jump.</summary>
    public bool CanStillLift;

    /// <summary>Holding the button lifts the jump until this time.</summary>
    public float LiftEnd;

    /// <summary>A jump press is remembered until this time.</summary>
    public float JumpBufferEnd;

    /// <summary>Coyote time: the ground that was left can be jumped from until this time.</summary>
    public float CoyoteEnd;

    /// <summary>A wall jump or a wall dash is under way.</summary>
    public bool WallJumping;

    /// <summary>Away from the wall being slid on; 0 on the ground.</summary>
    public int OffWall;

    /// <summary>Presses count as made on the wall until this time.</summary>
    public float WallEnd;

    public bool WallDashing;

    /// <summary>A dash press is remembered until this time.</summary>
    public float DashBufferEnd;

    /// <summary>The seconds left of the current ground or wall dash.</summary>
    public float DashLeft;

    /// <summary>An air stomp is under way.</summary>
    public bool Stomping;

    public float StompSpamEnd;

    /// <summary>Until this time a stomp press heightens the last bounce instead of diving.</summary>
    public float LateStompEnd;

    /// <summary>Stuck to a sticky wall or ceiling.</summary>
    public bool IsStuck;

    public bool IsStuckUpright;

    public bool Recoils;

    /// <summary>The jump that holding the button is raising, if any.</summary>
    public Lift Lifting;

    /// <summary>The lift began in this frame, whose end it skips.</summary>
    public bool LiftIsFresh;

    /// <summary>Ground dashes under way at once: a press during a dash adds one, and each slows him.</summary>
    public int DashCount;

    /// <summary>The way of the ground dash under way.</summary>
    public int DashWay;

    /// <summary>The wind as the ground dash last knew it.</summary>
    public float DashWind;

    /// <summary>The wind as the wall dash last knew it.</summary>
    public float WallDashWind;

    /// <summary>A dash taken over from another form waits a step, and then has this velocity back.</summary>
    public Vector2? CarriedVelocity;

    /// <summary>The part of the uppercut under way.</summary>
    public UppercutPart Uppercutting;

    /// <summary>When its pause began, in the rules' own clock.</summary>
    public float UppercutStart;

    /// <summary>The part of the fire dash under way.</summary>
    public FireDashPart FireDashing;

    /// <summary>When its pause began.</summary>
    public float FireDashStart;

    /// <summary>A special move goes on at least until this time.</summary>
    public float ShortestSpecialEnd;

    /// <summary>Holding dash keeps a special move going until this time.</summary>
    public float SpecialMoveEnd;

    /// <summary>How much of its speed the rise keeps each step: less in low gravity.</summary>
    public float RiseShare;

    /// <summary>The part of the Eletric form's dive or the Evil form's teleport under way.</summary>
    public HomingPart Homing;

    /// <summary>Where the flight or the teleport goes.</summary>
    public Vector2 HomingAim;

    /// <summary>The way of the flight.</summary>
    public Vector2 HomingHeading;

    /// <summary>How far the flight still had to go in its last step.</summary>
    public float HomingDistance;

    /// <summary>When the part of the teleport under way is over, as the form's class waits for it.</summary>
    public float HomingEnd;

    /// <summary>The flight or the teleport is on an enemy, and not on an object or into the air.</summary>
    public bool HomesOnEnemy;

    /// <summary>No new dive begins until dash has been let go.</summary>
    public bool AwaitsDashRelease;

    /// <summary>In an updraught, which lifts a glide.</summary>
    public bool InRisingAir;

    /// <summary>A form's bought jump after the double jump has been spent.</summary>
    public bool UsedExtraJump;

    /// <summary>Where the vine being ridden lets him go.</summary>
    public Vector2 VineEnd;

    public float VineSpeed;
    public float VineTopSpeed;

    /// <summary>The kind of jump that holding the button raises.</summary>
    public enum Lift : byte
    {
        None,
        Jump,
        WallJump,
    }

    public readonly int Facing => FacesRight ? 1 : -1;

    public readonly bool Dashing => DashCount > 0;

    /// <summary>He holds the way that he faces.</summary>
    public readonly bool PushesAhead => FacesRight ? HoldsRight : HoldsLeft;

    public readonly bool Has(Moves move) => (Moves & move) == move;

    /// <summary>As a body is made: on the ground, facing left, and not yet free to steer.</summary>
    public static MotionState Fresh => new() { RunShare = 1, Grounded = true, WasGrounded = true };
}
