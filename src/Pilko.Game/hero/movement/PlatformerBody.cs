namespace Pilko.Game;

/// <summary>
/// The body of the hero and of everything that moves like him: it runs the rules of <see cref="MotionState"/> over the
/// real physics, and shows what they cue. It knows nothing of input, life or enemies: whoever drives it holds its
/// direction flags and presses its buttons. Timers are end times on the clock.
/// </summary>
public abstract partial class PlatformerBody : Component, IMotionWorld
{
    public enum PilkoState
    {
        Moving,
        WallSliding,
        VineSliding,
        SecondAbility,
        Gliding,
        QuickSand,
    }

    public PilkoVariables _pilkoVariables = null!;

    /// <summary>
    /// The motion, which the fields below with the old names read and write. Its place and velocity are the body's
    /// while the rules run, and the physics' in between.
    /// </summary>
    public MotionState motion = MotionState.Fresh;

    // The two values of the tuning that an antigravity zone changes.
    public float initialGravityScale { get => motion.GravityShare; set => motion.GravityShare = value; }
    public float maxFallSpeed { get => motion.FastestFall; set => motion.FastestFall = value; }

    public Body _rigidbody = null!;
    public ClipPlayer anim = null!;
    public SpriteView _renderer = null!;
    public Node wallChecker = null!;
    public Node groundCheck = null!;
    public Node pilkoTrailFx = null!;
    public Node walkFX = null!;
    public LayerSet whatIsGround;
    public LayerSet whatIsWall;
    public LayerSet objectsLayerMask;

    public bool moveLeft { get => motion.HoldsLeft; set => motion.HoldsLeft = value; }
    public bool moveRight { get => motion.HoldsRight; set => motion.HoldsRight = value; }
    public bool pressingJumpBt { get => motion.HoldsJump; set => motion.HoldsJump = value; }
    public bool pressingDashButton { get => motion.HoldsDash; set => motion.HoldsDash = value; }

    public PilkoState _pilkoState { get => motion.State; set => motion.State = value; }
    public bool _isFacingRight { get => motion.FacesRight; set => motion.FacesRight = value; }

    /// <summary>The facing as of the last physics step: 1 or -1.</summary>
    public int lookingDirection { get => motion.LookingDirection; set => motion.LookingDirection = value; }

    /// <summary>The run direction: -1, 0 or 1.</summary>
    public int _normalizeHorizontalSpeed { get => motion.Run; set => motion.Run = value; }

    /// <summary>The run may steer. Cleared while a dash, a knock-back or a special move owns the velocity.</summary>
    public bool canApplyVelocity { get => motion.Steers; set => motion.Steers = value; }

    /// <summary>Scales the run; 0 on a sticky wall.</summary>
    public float velMultiplyer { get => motion.RunShare; set => motion.RunShare = value; }

    /// <summary>The push of the wind, as a share of the run speed.</summary>
    public float velAditive { get => motion.Wind; set => motion.Wind = value; }

    public bool isGliding { get => motion.Glides; set => motion.Glides = value; }

    /// <summary>Silences the landing of the first step in a room.</summary>
    public bool enteringInScene { get => motion.EntersRoom; set => motion.EntersRoom = value; }

    bool referenceSetted;

    public Node _transform => Node;

    public int Facing => motion.Facing;

    public PilkoVariables Tuning => _pilkoVariables;

    /// <inheritdoc cref="IMotionWorld.BounceFactor"/>
    public virtual float BounceFactor => 1;

    /// <inheritdoc cref="IMotionWorld.Target"/>
    public virtual HomingTarget? Target(in MotionState at) => null;

    /// <inheritdoc cref="IMotionWorld.WallOnLine"/>
    public virtual Vector2? WallOnLine(Vector2 from, Vector2 to) => null;

    /// <inheritdoc cref="IMotionWorld.RoomTowards"/>
    public virtual Vector2 RoomTowards(in MotionState at, Vector2 aim) => aim;

    /// <inheritdoc cref="IMotionWorld.MayTurn"/>
    public virtual bool MayTurn => true;

    protected abstract IMoveEffects Effects { get; }

    /// <summary>What the form lets him do just now.</summary>
    protected virtual Moves Moves =>
        Moves.Stomp | Moves.Dash | Moves.WallDash | (Save.wallJump ? Moves.WallJump : Moves.None);

    protected bool IsPushingAhead => motion.PushesAhead;

    public virtual void SetAllReferences(bool force)
    {
        if (referenceSetted && !force)
        {
            return;
        }

        referenceSetted = true;
        initialGravityScale = _pilkoVariables.initialGravityScale;
        maxFallSpeed = _pilkoVariables.maxFallSpeed;
        TakeSharedReferences();
    }

    /// <summary>Brings the body to rest, with every move ended and none spent.</summary>
    public virtual void ResetPilkoStats()
    {
        EnableThisPilko();
        ResumeMoving();
        ResetJumpsBehaviours();
        _rigidbody.Velocity = Vector2.Zero;
        _normalizeHorizontalSpeed = 0;
        velAditive = 0;
        canApplyVelocity = true;
        grounded = wasGrounded = false;
        moveLeft = moveRight = false;
        isDashing = isWalDashing = wallJumping = false;
        grudWall = isGliding = IsRecoling = false;
        motion.StopHoming();
        motion.AwaitsDashRelease = false;
    }

    /// <summary>Takes the way held for the run, and faces it.</summary>
    public void Move()
    {
        using (Drive())
        {
            motion.TakeTheWayHeld(this);
        }
    }

    public void Flip()
    {
        using (Drive())
        {
            motion.TurnRound(this);
        }
    }

    /// <inheritdoc cref="MotionState.Face"/>
    public void Face(float direction)
    {
        using (Drive())
        {
            motion.Face(direction, this);
        }
    }

    public virtual void SetTrailActive(bool active) => pilkoTrailFx.Active = active;

    public virtual void SetPilkoLayerOrder(int order)
    {
        _renderer.Order = order;
        pilkoTrailFx.Get<Drawable>()?.Order = order - 1;
    }

    public virtual void DisableThisPilko() => Node.Active = false;

    public virtual void EnableThisPilko() => Node.Active = true;

    protected override void OnCreate() => _rigidbody = Node.Require<Body>();

    protected override void OnStart() => SetAllReferences(force: false);

    protected override void OnDisabled() => StopRoutines();

    /// <summary>Fills in the clip player, the picture, the probe points and their masks.</summary>
    protected abstract void TakeSharedReferences();

    /// <summary>The hero's own sounds, unless the body has another voice.</summary>
    protected virtual void Play(MoveSound sound)
    {
        var audio = Audio;
        switch (sound)
        {
            case MoveSound.Jump:
                audio.PlayPilkoJump();
                break;
            case MoveSound.DoubleJump:
                audio.PlayPilkoDoubleJump();
                break;
            case MoveSound.WallGrab:
                audio.PlayPilkoWallStick();
                break;
            case MoveSound.WallRelease:
                audio.PlayGenericFx("event:/SFX/Pilko/PilkoBasic/StickRelease");
                break;
            case MoveSound.WallJump:
                audio.PlayWallJump();
                break;
            case MoveSound.WallDash:
                audio.PlayWallStomp();
                break;
            case MoveSound.Dash or MoveSound.StompJump:
                audio.PlayGroundStomp();
                break;
            case MoveSound.Stomp:
                audio.PlayStomp();
                break;
            case MoveSound.StompLanding:
                audio.PlayStompLandingFx();
                break;
            case MoveSound.Landing:
                audio.SetPilkoHeightVolume(motion.HighestHeight - Node.Y);
                audio.PlayLandingFx();
                break;
        }
    }

    /// <inheritdoc cref="MotionState.Lasts(float, float)"/>
    protected static bool Lasts(float until) => MotionState.Lasts(until, Clock.Now);

    protected void RestoreGravity() => _rigidbody.GravityScale = initialGravityScale;

    protected void ResumeMoving()
    {
        using (Drive())
        {
            motion.ResumeMoving();
        }
    }

    protected void HangInTheAir()
    {
        using (Drive())
        {
            motion.HangInTheAir();
        }
    }
}
