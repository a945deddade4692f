namespace Pilko.Game;

/// <summary>The moves of a <see cref="PlatformerBody"/> that can be heard.</summary>
public enum MoveSound
{
    Jump,
    DoubleJump,
    WallGrab,
    WallRelease,
    WallJump,
    WallDash,
    Dash,
    Stomp,
    StompJump,
    StompLanding,
    Landing,
}
