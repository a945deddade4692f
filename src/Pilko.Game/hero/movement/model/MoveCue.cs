namespace Pilko.Game;

/// <summary>
/// A moment of the hero's motion that is seen or heard, or that a form keeps count of: the body gives it its clip,
/// sound and effect.
/// </summary>
public enum MoveCue
{
    /// <summary>The air moves are his again.</summary>
    AirMovesBack,
    Turn,
    TakeOff,
    AirJump,
    VineRide,
    VineLeap,
    WallJump,

    /// <summary>He has taken hold of a wall, by himself or on a sticky one.</summary>
    WallHold,

    /// <summary>He has jumped at a wall, and grabbed it.</summary>
    WallGrab,

    /// <summary>A sticky wall has caught him.</summary>
    StickyGrab,

    /// <summary>In every step of a slide down a wall.</summary>
    WallSlide,
    WallRelease,
    OffWall,
    Dash,
    CarriedDash,
    WallDash,
    DashEnd,

    /// <summary>A wall dash that ended in the air.</summary>
    Falling,
    Dive,
    AirStomp,
    GroundStomp,
    StompJump,
    StrikeGround,
    AirStompEnd,
    GroundStompEnd,
    Landing,
    Landed,
    Walk,
    Airborne,
    Bounce,
    Thrown,
    BreakHop,
    Uppercut,
    Floating,
}
