namespace Pilko.Game;

// Terrain that changes how the body moves: quicksand, antigravity, rubber and sticky walls.
public abstract partial class PlatformerBody
{
    protected const float GlideGravityScale = 0.5f;

    const float QuickSandSinkPerDepth = 1.1f;
    const float QuickSandSinkRate = 0.6f;
    const float QuickSandExitSpeed = 10;
    const float StickyWallPull = 0.05f;

    public bool onAntiGravityArea { get => motion.InLowGravity; set => motion.InLowGravity = value; }

    /// <summary>Stuck to a sticky wall or ceiling.</summary>
    public bool grudWall { get => motion.IsStuck; set => motion.IsStuck = value; }

    public bool grudIsVertical { get => motion.IsStuckUpright; set => motion.IsStuckUpright = value; }

    /// <summary>For the sand to run, so that it outlasts a change of form.</summary>
    public IEnumerator<Wait> EnterInQuickSand(float depth)
    {
        _pilkoState = PilkoState.QuickSand;
        HangInTheAir();
        var bottom = Position - new Vector2(0, QuickSandSinkPerDepth * (depth + 1));
        while (_pilkoState == PilkoState.QuickSand && this.Exists())
        {
            Position = Maths.Lerp(Position, bottom, Clock.Step * QuickSandSinkRate / (depth + 1));
            anim.Play("JumpFalling");
            yield return Wait.Step;
        }
    }

    public void ExitQuickSand()
    {
        ResumeMoving();
        GenericJump(QuickSandExitSpeed);
    }

    public void EnterInAntiGravity(float gravityFactor, float fallSpeed)
    {
        onAntiGravityArea = true;
        ChangeGravity(initialGravityScale * gravityFactor, fallSpeed);
    }

    public void ExitAntiGravity()
    {
        onAntiGravityArea = false;
        ChangeGravity(_pilkoVariables.initialGravityScale, _pilkoVariables.maxFallSpeed);
    }

    public virtual void RubberHorizontalBounce(
        IDestructible block, RubberSide side, float forceX, float forceY, float jumpForce)
    {
        canStillJump = false;
        currentDashTimer = 0;
        switch (side)
        {
            case RubberSide.Left:
                _rigidbody.VelocityX = -forceX;
                break;
            case RubberSide.Right:
                _rigidbody.VelocityX = forceX;
                break;
            case RubberSide.Top:
                if (stomped)
                {
                    block.DestroyIt();
                }

                GenericJump(jumpForce);
                break;
            case RubberSide.Bottom:
                _rigidbody.VelocityY = -forceY;
                break;
        }
    }

    public void StickyWallEnter(bool vertical, Vector2 wallPosition)
    {
        if (vertical)
        {
            var side = wallPosition.X < Node.X ? -1 : 1;
            Face(side);
            Node.X += StickyWallPull * side;
            Play(MoveSound.WallGrab);
        }

        Stick(vertical);
    }

    public void StickyWallExit()
    {
        grudWall = false;
        velMultiplyer = 1;
    }

    protected void Stick(bool vertical)
    {
        velMultiplyer = 0;
        grudWall = true;
        grudIsVertical = vertical;
        if (vertical)
        {
            HoldWall(MotionState.WallGraceSeconds);
        }

        _rigidbody.VelocityX = 0;
    }

    void ChangeGravity(float scale, float fallSpeed)
    {
        initialGravityScale = scale;
        maxFallSpeed = fallSpeed;
        _rigidbody.GravityScale = isGliding ? GlideGravityScale : scale;
    }
}
