using System.Runtime.CompilerServices;

namespace Pilko.Tools;

/// <summary>The hero as the tools follow him through a room: his motion, and what the room has come to.</summary>
public struct HeroState
{
    public const int MostSwitches = 8;

    const float SafetyMargin = 0.2f;

    static readonly PilkoVariables Variables = Tuning.Read<PilkoVariables>(nameof(PilkoVariables));

    /// <summary>Everything that the rules of motion know of him.</summary>
    public MotionState Motion;

    /// <summary>The physics steps since the clock began.</summary>
    public int Frame;

    public Buttons Held;

    /// <summary>The path that led here is not worth following.</summary>
    public bool Hurt;

    /// <summary>He has gone through an exit.</summary>
    public bool Gone;

    public float SafeEnd;

    /// <summary>A bit for each enemy that he has bounced on since he last stood.</summary>
    public ulong Struck;

    /// <summary>A bit for each switch that is on.</summary>
    public byte Switches;

    public SwitchFrames PressedAt;

    /// <summary>What the search of the Eletric or the Evil form has picked, and how soon it looks again.</summary>
    public HomingTarget? Sought;

    public int StepsToSearch;

    /// <summary>A bounce has cut the Eletric form's dive short, as its class notes in play.</summary>
    public bool DiveIsCut;

    /// <summary>A cage has opened during the special move, which ends it.</summary>
    public bool CageOpened;

    /// <summary>The vine that he last caught, which he cannot catch again until he has left the area below.</summary>
    public Feature? Vine;

    /// <summary>He stands in the portal that he was sent to, which lets him be until he has stepped out.</summary>
    public bool InPortal;

    /// <summary>What he is busy with, as far as his choices go.</summary>
    public enum Feat : byte
    {
        None,
        Slide,
        Dash,
        WallDash,
        WindUp,
        Uppercut,
        FireDash,
        Glide,

        /// <summary>The Eletric form's dive or its flight.</summary>
        Dive,
        Teleport,
    }

    public static int CurrentFrame => Maths.Round(Clock.Now * 60 - Clock.StepFraction);

    public readonly float Now => (float)(Frame / 60.0);

    public Vector2 Position
    {
        readonly get => Motion.Position;
        set => Motion.Position = value;
    }

    public readonly Vector2 Velocity => Motion.Velocity;

    public readonly int Facing => Motion.Facing;

    public readonly bool Grounded => Motion.Grounded;

    public readonly bool Stomping => Motion.Stomping;

    public readonly bool DoubleJumped => Motion.DoubleJumped;

    public readonly bool UsedSpecialMove => Motion.UsedSpecialMove;

    public readonly MotionState.Lift Lifting => Motion.Lifting;

    public readonly Feat Doing => (Motion.Uppercutting, Motion.FireDashing) switch
    {
        (MotionState.UppercutPart.Pause, _) or (_, MotionState.FireDashPart.Pause) => Feat.WindUp,
        (MotionState.UppercutPart.Rise, _) => Feat.Uppercut,
        (_, MotionState.FireDashPart.Dash) => Feat.FireDash,
        _ when Motion.Glides => Feat.Glide,
        _ when Motion.Homing is MotionState.HomingPart.Dive or MotionState.HomingPart.Flight => Feat.Dive,
        _ when Motion.Homing != MotionState.HomingPart.None => Feat.Teleport,
        _ when Motion.State == PlatformerBody.PilkoState.WallSliding => Feat.Slide,
        _ when Motion.WallDashing => Feat.WallDash,
        _ when Motion.Dashing => Feat.Dash,
        _ => Feat.None,
    };

    /// <summary>He may jump or dash as if on a wall.</summary>
    public readonly bool IsOnWall => Motion.IsOnWall;

    public readonly int Direction => Holds(Buttons.Right) ? 1 : Holds(Buttons.Left) ? -1 : 0;

    public readonly Rect Box =>
        new(Position.X - HeroTemplate.Width / 2, Position.Y, HeroTemplate.Width, HeroTemplate.Height);

    public static HeroState StandingAt(Vector2 feet)
    {
        var motion = MotionState.Fresh with
        {
            Position = feet + new Vector2(0, Rehearsal.Skin),
            FacesRight = true,
            Steers = true,
            GravityShare = Variables.initialGravityScale,
            Gravity = Variables.initialGravityScale,
            FastestFall = Variables.maxFallSpeed,
        };
        return new() { Motion = motion };
    }

    /// <summary>The real hero, between two frames.</summary>
    public static HeroState Of(BasePilko hero, Buttons held)
    {
        var motion = hero.motion with
        {
            Position = hero.Position,
            Velocity = hero._rigidbody.Velocity,
            Gravity = hero._rigidbody.GravityScale,
            Now = CurrentFrame / 60f,

            // His own routines go on with the lift in the next frame, as the rules do.
            LiftIsFresh = false,
        };
        return new()
        {
            Motion = motion,
            Frame = CurrentFrame,
            Held = held,
            SafeEnd = hero.danoTimer - SafetyMargin,
            Sought = hero.Target(hero.motion),
            StepsToSearch = (hero as EletricPilkoController)?.targetTrigger.StepsToSearch ?? 0,
        };
    }

    public readonly bool Holds(Buttons button) => (Held & button) != 0;

    /// <summary>When each switch was last pressed.</summary>
    [InlineArray(MostSwitches)]
    public struct SwitchFrames
    {
        int first;
    }
}
