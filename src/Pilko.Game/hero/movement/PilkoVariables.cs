namespace Pilko.Game;

/// <summary>The tuning of everything that moves like the hero. Every "force" is a speed, in units a second.</summary>
public sealed class PilkoVariables
{
    public float jumpForce;
    public float maxSpeed;

    /// <summary>The rate at which the run approaches its target while a direction is held.</summary>
    public float acel;

    /// <summary>The same while none is.</summary>
    public float desacel;

    public float initialGravityScale;
    public float dobleJumpForce;
    public float enemyJumpForce;

    /// <summary>Also the speed of an air stomp.</summary>
    public float maxFallSpeed;

    /// <summary>A wall is grabbed only while rising slower than this.</summary>
    public float velYWallJump;

    public float stompDelay;
    public float wallSlideVelY;
    public Vector2 wallJumpForce;
    public float wallJumpTimer;

    /// <summary>The wall dash: x away from the wall, y upwards.</summary>
    public Vector2 wallStompForce;

    public float wallStompTimer;

    /// <summary>The ground dash; y is also the hop of a ground stomp.</summary>
    public Vector2 groundStopForce;

    public float groundStompTimer;

    /// <summary>The extent of the ground probe from its corner under the heel.</summary>
    public Vector2 groundRadius;

    public float invulnerableAfterHitedTime;
}
