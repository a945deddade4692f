namespace Pilko.Game;

// Dashes: on the ground, in the air and off a wall.
public abstract partial class PlatformerBody
{
    public const float DashBufferSeconds = 0.05f;
    const float DashWindShare = 0.75f;
    public const float SlowestDash = 2;
    public const float SlowestWallDash = 5;
    public const float WallDashDecayShare = 0.5f;

    public bool isDashing { get => motion.Dashing; set => motion.Dashing = value; }
    public bool isWalDashing { get => motion.WallDashing; set => motion.WallDashing = value; }

    /// <summary>A dash press is remembered until this time.</summary>
    public float preDash { get => motion.DashBufferEnd; set => motion.DashBufferEnd = value; }

    /// <summary>The seconds left of the current ground or wall dash.</summary>
    public float currentDashTimer { get => motion.DashLeft; set => motion.DashLeft = value; }

    protected virtual string DashClip => "JumpFlipping";

    protected virtual bool CanWallDash => true;

    /// <summary>A ground dash that ends while this holds does not hand the steering back.</summary>
    protected virtual bool SpecialMoveSteers => false;

    bool IsDashGoingOn => currentDashTimer > 0 && !stomped && _pilkoState == PilkoState.Moving;

    float Tailwind => DashWindShare * velAditive * Facing;

    /// <summary>One press, until <see cref="pressingDashButton"/> is cleared again.</summary>
    public virtual void PressedDashButton()
    {
        if (pressingDashButton)
        {
            return;
        }

        pressingDashButton = true;
        preDash = Clock.Now + DashBufferSeconds;
        if (IsOnWall)
        {
            if (CanWallDash)
            {
                Run(WallDash(isFormChange: false));
            }
        }
        else if (grounded)
        {
            Run(Dash(Facing, isFormChange: false));
        }
        else
        {
            SecondAbility();
        }
    }

    /// <summary>Starts the special move: what dash does in the air.</summary>
    public virtual void SecondAbility() { }

    /// <summary>A low somersault that slows to a run. It carries on past a ledge.</summary>
    public virtual IEnumerator<Wait> Dash(int direction, bool isFormChange)
    {
        var launch = _pilkoVariables.groundStopForce;
        isDashing = true;
        canApplyVelocity = false;
        ResetJumpsBehaviours();
        var wind = velAditive;
        if (isFormChange)
        {
            yield return Wait.For(CarryDashOver());
        }
        else
        {
            _rigidbody.Velocity = new(direction * launch.X * (1 + Tailwind), launch.Y);
            currentDashTimer = _pilkoVariables.groundStompTimer;
            anim.Replay(DashClip);
            Play(MoveSound.Dash);
            Effects.LandingImpactFx();
        }

        var decay = (launch.X - _pilkoVariables.maxSpeed) / _pilkoVariables.groundStompTimer * Clock.Step;
        while (IsDashGoingOn)
        {
            CapIfWindChanged(ref wind, direction * launch.X * (1 + Tailwind));
            SlowDash(direction * decay * (1 - velAditive), SlowestDash);
            yield return Wait.Step;
        }

        isDashing = false;
        canApplyVelocity |= !SpecialMoveSteers;
        OnEndDash();
    }

    public virtual IEnumerator<Wait> WallDash(bool isFormChange)
    {
        var launch = _pilkoVariables.wallStompForce;
        isWalDashing = true;
        canApplyVelocity = false;
        PushOffWall();
        var wind = velAditive;
        if (isFormChange)
        {
            yield return Wait.For(CarryDashOver());
        }
        else
        {
            // He still faces the wall here, so a wind from behind him is against the dash.
            _rigidbody.Velocity = new(wallSlideDirection * launch.X * (1 - Tailwind), launch.Y);
            if (Physics.Ray(wallChecker.Position, new(Facing, 0), WallProbeSize, whatIsGround))
            {
                Flip();
            }

            currentDashTimer = _pilkoVariables.wallStompTimer;
            anim.Replay(DashClip);
            Play(MoveSound.WallDash);
            Effects.WallStompFx(wallSlideDirection);
        }

        var decay = (launch.X - _pilkoVariables.maxSpeed) / _pilkoVariables.wallStompTimer * Clock.Step;
        while (IsDashGoingOn && !grounded)
        {
            CapIfWindChanged(ref wind, wallSlideDirection * launch.X * (1 - Tailwind));
            SlowDash(_normalizeHorizontalSpeed * decay * WallDashDecayShare, SlowestWallDash);
            yield return Wait.Step;
        }

        EndWallDash();
    }

    protected virtual void OnEndDash() { }

    /// <summary>The form being left zeroes the shared body's velocity after this one has taken over.</summary>
    IEnumerator<Wait> CarryDashOver()
    {
        var velocity = _rigidbody.Velocity;
        anim.Play(DashClip);
        yield return Wait.Step;
        _rigidbody.Velocity = velocity;
    }

    void CapIfWindChanged(ref float wind, float fullVelocity)
    {
        if (wind != velAditive && MathF.Abs(_rigidbody.VelocityX) > MathF.Abs(fullVelocity))
        {
            _rigidbody.VelocityX = fullVelocity;
        }

        wind = velAditive;
    }

    void SlowDash(float by, float slowest)
    {
        _rigidbody.VelocityX -= by;
        currentDashTimer = MathF.Abs(_rigidbody.VelocityX) < slowest ? 0 : currentDashTimer - Clock.Step;
    }

    void EndWallDash()
    {
        isWalDashing = false;
        if (_pilkoState != PilkoState.SecondAbility)
        {
            wallJumping = false;
            canApplyVelocity = true;
            if (!IsSliding && !stomped && !doubleJumped && !isGliding && !grounded)
            {
                anim.Play("Jumping");
            }
        }

        OnEndDash();
    }
}
