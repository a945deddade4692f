namespace Pilko.Game;

// The physics step: the rules of motion run over the real physics, which answers their probes.
public abstract partial class PlatformerBody
{
    public const float WallProbeSize = 0.05f;
    const float FlattestSupport = 0.7f;
    const float ObjectProbeLength = 0.25f;

    // Uneven on purpose: the left ray starts above the feet and the right one below them.
    static readonly Vector2 LeftObjectProbe = new(-0.35f, 0.1f);
    static readonly Vector2 RightObjectProbe = new(0.35f, -0.1f);

    public bool grounded { get => motion.Grounded; set => motion.Grounded = value; }
    public bool wasGrounded { get => motion.WasGrounded; set => motion.WasGrounded = value; }
    public bool hasWall { get => motion.HasWall; set => motion.HasWall = value; }
    public Collider? wallCol;

    /// <summary>How deep in the rules of motion the body is; the physics owns place and velocity at 0.</summary>
    int drivers;

    Vector2 lastWalkPosition;
    float lastWalkTime;

    protected virtual float GroundProbeWidth => _pilkoVariables.groundRadius.X;

    public bool FindsGround(in MotionState at) =>
        Probe(groundCheck, GroundProbeWidth, _pilkoVariables.groundRadius.Y, whatIsGround) != null;

    public bool FindsWall(in MotionState at)
    {
        wallCol = Probe(wallChecker, WallProbeSize, -WallProbeSize, whatIsWall);
        return wallCol != null;
    }

    public bool FindsGroundAhead(in MotionState at) =>
        Physics.Ray(wallChecker.Position, new(Facing, 0), WallProbeSize, whatIsGround);

    public bool Underfoot(in MotionState at, StompState how)
    {
        var left = ObjectUnder(LeftObjectProbe);
        var right = ObjectUnder(RightObjectProbe);
        if (left == null && right == null)
        {
            return false;
        }

        Reach(() =>
        {
            left?.Get<IInteractableObject>()?.CollideWithPilko(how);
            if (right != left)
            {
                right?.Get<IInteractableObject>()?.CollideWithPilko(how);
            }
        });
        return true;
    }

    public void UseSpecialMove(ref MotionState at) => Reach(SecondAbility);

    public void GoesOn(in MotionState at, MoveCue move) => Run(GoOn(move));

    protected override void OnStep()
    {
        using (Drive())
        {
            motion.Step(this);
        }

        anim.Set("Grounded", grounded);
        anim.Set("Speed", MathF.Abs(_rigidbody.VelocityX));
        anim.Set("VelY", _rigidbody.VelocityY);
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

    /// <inheritdoc cref="MotionState.Steer"/>
    protected void Steer(float pace, float rate)
    {
        using (Drive())
        {
            motion.Steer(pace, rate, this);
        }
    }

    /// <summary>
    /// Hands the body's place and velocity to the rules of motion, and back when the last of nested rules is done.
    /// </summary>
    protected Driving Drive()
    {
        if (drivers++ == 0)
        {
            TakeFromPhysics();
        }

        return new(this);
    }

    /// <summary>Lets the world outside the rules see the body as they have left it, and takes it back after.</summary>
    protected void Reach(Action outside)
    {
        var depth = drivers;
        HandToPhysics();
        drivers = 0;
        try
        {
            outside();
        }
        finally
        {
            drivers = depth;
            TakeFromPhysics();
        }
    }

    void TakeFromPhysics()
    {
        motion.Position = Position;
        motion.Velocity = _rigidbody.Velocity;
        motion.Gravity = _rigidbody.GravityScale;
        motion.Now = Clock.Now;
        motion.Moves = Moves;
    }

    void HandToPhysics()
    {
        if (motion.Position != Position)
        {
            Position = motion.Position;
        }

        _rigidbody.Velocity = motion.Velocity;
        _rigidbody.GravityScale = motion.Gravity;
    }

    /// <summary>
    /// Goes on with each move that lasts, in a routine of its own that begins with it, as the rules of motion have
    /// it: a held jump once a frame from the next, a dash after each physics step.
    /// </summary>
    IEnumerator<Wait> GoOn(MoveCue move)
    {
        var goesOn = true;
        while (goesOn)
        {
            yield return move == MoveCue.Dash || move == MoveCue.WallDash ? Wait.Step : Wait.Seconds(Clock.Step);
            using (Drive())
            {
                goesOn = move switch
                {
                    MoveCue.Dash => motion.GoOnDashing(this),
                    MoveCue.WallDash => motion.GoOnWallDashing(this),
                    MoveCue.WallJump => motion.GoOnLifting(MotionState.Lift.WallJump, this),
                    _ => motion.GoOnLifting(MotionState.Lift.Jump, this),
                };
            }
        }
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

    /// <summary>The span of a <see cref="Drive"/>.</summary>
    protected readonly struct Driving(PlatformerBody body) : IDisposable
    {
        public void Dispose()
        {
            if (--body.drivers == 0)
            {
                body.HandToPhysics();
            }
        }
    }
}
