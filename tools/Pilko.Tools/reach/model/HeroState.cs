using System.Runtime.CompilerServices;

namespace Pilko.Tools;

/// <summary>All that decides the hero's next step, as a value. Timers are end times, as his own are.</summary>
public struct HeroState
{
    public const int MostSwitches = 8;

    const float SafetyMargin = 0.2f;

    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>The physics steps since the clock began.</summary>
    public int Frame;

    public Buttons Held;
    public sbyte Facing;

    /// <summary>Away from the wall last slid on.</summary>
    public sbyte OffWall;

    public Feat Doing;
    public Lift Lifting;
    public bool Grounded;
    public bool Stomping;
    public bool DoubleJumped;
    public bool UsedUppercut;

    /// <summary>The path that led here is not worth following.</summary>
    public bool Hurt;

    /// <summary>He has gone through an exit.</summary>
    public bool Gone;

    public float LiftEnd;
    public float CoyoteEnd;
    public float WallEnd;
    public float JumpBufferEnd;
    public float DashBufferEnd;
    public float LateStompEnd;
    public float SafeEnd;
    public float FeatStart;
    public float DashLeft;

    /// <summary>A bit for each enemy that he has bounced on since he last stood.</summary>
    public ulong Struck;

    /// <summary>A bit for each switch that is on.</summary>
    public byte Switches;

    public SwitchFrames PressedAt;

    public enum Feat : byte
    {
        None,
        Slide,
        Dash,
        WallDash,
        WindUp,
        Uppercut,
    }

    /// <summary>The kind of jump that holding the button is still raising.</summary>
    public enum Lift : byte
    {
        None,
        Jump,
        WallJump,
    }

    public static int CurrentFrame => Maths.Round(Clock.Now * 60 - Clock.StepFraction);

    public readonly float Now => (float)(Frame / 60.0);

    public readonly int Direction => Holds(Buttons.Right) ? 1 : Holds(Buttons.Left) ? -1 : 0;

    public readonly Rect Box =>
        new(Position.X - HeroTemplate.Width / 2, Position.Y, HeroTemplate.Width, HeroTemplate.Height);

    public static HeroState StandingAt(Vector2 feet) =>
        new() { Position = feet + new Vector2(0, HeroModel.Skin), Facing = 1, Grounded = true };

    /// <summary>The real hero, between two frames.</summary>
    public static HeroState Of(BasePilko hero, Buttons held)
    {
        var isLifting = hero.canStillJump && hero.jumpTimer > Clock.Now && held.HasFlag(Buttons.Jump);
        return new()
        {
            Position = hero.Position,
            Velocity = hero._rigidbody.Velocity,
            Frame = CurrentFrame,
            Held = held,
            Facing = (sbyte)hero.Facing,
            OffWall = (sbyte)hero.wallSlideDirection,
            Doing = hero._pilkoState == PlatformerBody.PilkoState.WallSliding ? Feat.Slide
                : hero.isWalDashing ? Feat.WallDash
                : hero.isDashing ? Feat.Dash
                : Feat.None,
            Lifting = !isLifting ? Lift.None : hero.wallJumping ? Lift.WallJump : Lift.Jump,
            Grounded = hero.grounded,
            Stomping = hero.stomped,
            DoubleJumped = hero.doubleJumped,
            UsedUppercut = hero.usedSecondHability,
            LiftEnd = hero.jumpTimer,
            CoyoteEnd = hero.posJump,
            WallEnd = hero.wallSlideTimer,
            JumpBufferEnd = hero.preJump,
            DashBufferEnd = hero.preDash,
            LateStompEnd = hero.lastEnemyHitTimer,
            SafeEnd = hero.danoTimer - SafetyMargin,
            DashLeft = hero.currentDashTimer,
        };
    }

    public readonly bool Holds(Buttons button) => (Held & button) != 0;

    public void GiveAirMovesBack() => DoubleJumped = Stomping = UsedUppercut = false;

    /// <summary>When each switch was last pressed.</summary>
    [InlineArray(MostSwitches)]
    public struct SwitchFrames
    {
        int first;
    }
}
