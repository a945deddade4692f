namespace Pilko.Game;

// The physics step: probing the surroundings, and steering.
public abstract partial class PlatformerBody
{
    public const float CoyoteSeconds = 0.1f;
    public const float FastestGroundedRise = 1;
    const float FlattestSupport = 0.7f;
    const float SlowestWalk = 0.1f;
    public const float WallProbeSize = 0.05f;
    const float StandingWindShare = 0.5f;
    const float QuickSandPace = 0.2f;
    const float ObjectProbeLength = 0.25f;

    // Uneven on purpose: the left ray starts above the feet and the right one below them.
    static readonly Vector2 LeftObjectProbe = new(-0.35f, 0.1f);
    static readonly Vector2 RightObjectProbe = new(0.35f, -0.1f);

    public bool grounded { get => motion.Grounded; set => motion.Grounded = value; }
    public bool wasGrounded { get => motion.WasGrounded; set => motion.WasGrounded = value; }
    public bool hasWall { get => motion.HasWall; set => motion.HasWall = value; }
    public Collider? wallCol;

    /// <summary>Something held the body up in the last step: the very tip of a ledge can, beyond the probe.</summary>

    Vector2 lastWalkPosition;
    float lastWalkTime;

    protected virtual float GroundProbeWidth => _pilkoVariables.groundRadius.X;

    /// <summary>Tells what is under the feet how it was landed on.</summary>
    public void CheckInteractableObjects(StompState state)
    {
        var left = ObjectUnder(LeftObjectProbe);
        var right = ObjectUnder(RightObjectProbe);
        if (left == null && right == null)
        {
            stompSpamTimer = Clock.Now + _pilkoVariables.stompDelay;
        }

        left?.Get<IInteractableObject>()?.CollideWithPilko(state);
        if (right != left)
        {
            right?.Get<IInteractableObject>()?.CollideWithPilko(state);
        }
    }

    protected override void OnStep()
    {
        if (canApplyVelocity && _pilkoState != PilkoState.VineSliding && !IsGluedToWall)
        {
            Move();
        }

        ProbeSurroundings();
        switch (_pilkoState)
        {
            case PilkoState.Moving:
                SteerRun();
                MeetGround();
                MeetWall();
                LimitFall();
                break;
            case PilkoState.WallSliding when IsGluedToWall:
                ClingToWall(StickyWallGraceSeconds);
                break;
            case PilkoState.WallSliding:
                SlideDownWall();
                break;
            case PilkoState.QuickSand:
                Steer(QuickSandPace * (velAditive + _normalizeHorizontalSpeed), _pilkoVariables.acel);
                break;
        }

        anim.Set("Grounded", grounded);
        anim.Set("Speed", MathF.Abs(_rigidbody.VelocityX));
        anim.Set("VelY", _rigidbody.VelocityY);
        enteringInScene = false;
    }

    protected override void OnContactStay(Contact contact) => motion.IsSupported |=
        Enabled && contact.Normal.Y > FlattestSupport && whatIsGround.Contains(contact.Other.Layer);

    /// <summary>Called in every step of a run on the ground.</summary>
    protected virtual void SetWalkFx() => walkFX.Active = true;

    /// <summary>Called with whatever the ground and wall probes find, in every step.</summary>
    protected virtual void OnProbed(Collider found) { }

    /// <summary>Spaces the dust of a run: true at most once in so many seconds, or units run.</summary>
    protected bool TakeWalkPuff(float seconds, float distance)
    {
        if (Clock.Now - lastWalkTime <= seconds && Vector2.Distance(Position, lastWalkPosition) <= distance)
        {
            return false;
        }

        lastWalkTime = Clock.Now;
        lastWalkPosition = Position;
        return true;
    }

    /// <summary>Eases the horizontal velocity towards a multiple of the run speed.</summary>
    protected void Steer(float pace, float rate)
    {
        var target = velMultiplyer * _pilkoVariables.maxSpeed * pace;
        _rigidbody.VelocityX = Maths.Lerp(_rigidbody.VelocityX, target, Clock.Step * rate);
    }

    void ProbeSurroundings()
    {
        wasGrounded = grounded;
        lookingDirection = Facing;
        var ground = Probe(groundCheck, GroundProbeWidth, _pilkoVariables.groundRadius.Y, whatIsGround);
        var hasFooting = ground != null || (motion.IsSupported && _pilkoState == PilkoState.Moving);
        grounded = hasFooting && _rigidbody.VelocityY < FastestGroundedRise;
        motion.IsSupported = false;
        wallCol = Probe(wallChecker, WallProbeSize, -WallProbeSize, whatIsWall);
        hasWall = wallCol != null;
    }

    Collider? Probe(Node corner, float ahead, float up, LayerSet layers)
    {
        var found = Physics.OverlapArea(corner.Position, corner.Position + new Vector2(ahead * Facing, up), layers);
        if (found != null)
        {
            OnProbed(found);
        }

        return found;
    }

    Node? ObjectUnder(Vector2 offset) =>
        Physics.Ray(Position + offset, -Vector2.UnitY, ObjectProbeLength, objectsLayerMask).Collider?.Node;

    void SteerRun()
    {
        if (!canApplyVelocity)
        {
            return;
        }

        if (_normalizeHorizontalSpeed == 0)
        {
            Steer(StandingWindShare * velAditive, _pilkoVariables.desacel);
        }
        else
        {
            Steer(velAditive + _normalizeHorizontalSpeed, _pilkoVariables.acel);
        }
    }

    void MeetGround()
    {
        if (!grounded)
        {
            walkFX.Active = false;
            return;
        }

        wallSlideDirection = 0;

        // The ground may have been reached in another state, by a wall slide or a special move that saw no landing.
        if (wasGrounded && !stomped)
        {
            posJump = Clock.Now + CoyoteSeconds;
            ResetJumpsBehaviours();
        }
        else
        {
            Land();
        }

        if (MathF.Abs(_rigidbody.VelocityX) > SlowestWalk)
        {
            SetWalkFx();
        }
    }

    void Land()
    {
        if (stomped)
        {
            StrikeGround();
            OnEndAirStomp();
        }
        else if (!enteringInScene)
        {
            Effects.LandingFx();
            Play(MoveSound.Landing);
            CheckInteractableObjects(StompState.Landing);
        }

        motion.HighestHeight = 0;
        ResetJumpsBehaviours();
        anim.Set("Sliding", false);

        // A buffered jump must not cut short the higher bounce of whatever was landed on.
        if (Spend(ref motion.JumpBufferEnd) && _rigidbody.VelocityY < _pilkoVariables.jumpForce)
        {
            Jump(isRejump: false);
        }

        if (Spend(ref motion.DashBufferEnd))
        {
            Run(Dash(Facing, isFormChange: false));
        }
    }

    void LimitFall()
    {
        if (_rigidbody.VelocityY < -maxFallSpeed)
        {
            _rigidbody.VelocityY = -maxFallSpeed;
        }
        else
        {
            motion.HighestHeight = MathF.Max(motion.HighestHeight, Node.Y);
        }
    }

    /// <summary>Whether a buffered press is still remembered. It is forgotten either way.</summary>
    static bool Spend(ref float buffer)
    {
        var remembered = Lasts(buffer);
        buffer = 0;
        return remembered;
    }
}
