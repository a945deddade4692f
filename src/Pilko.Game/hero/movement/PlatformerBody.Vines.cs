namespace Pilko.Game;

// Sliding along a vine.
public abstract partial class PlatformerBody
{
    const float FastestVineCatchRise = 0.5f;
    const float VineCatchDistance = 0.3f;
    const float ShortestVineRide = 1;
    const float VineDropDistance = 0.35f;
    const float VineHang = 0.9f;
    const float VineHangPerDegree = 1f / 250;
    const float LevelVineSpeed = 7.5f;
    const float VineSpeedPerDegree = 0.1f;
    const float VineAcceleration = 30;

    public SlipperyVines? lastVine;

    /// <summary>The next slide starts at full speed.</summary>
    protected bool isReenterOnVineOnChangePilko;

    protected bool IsSliding => _pilkoState is PilkoState.WallSliding or PilkoState.VineSliding;

    /// <summary>Catches hold of the vine if the hands are at it, and slides to its lower end.</summary>
    public virtual void EnterSlipperyVine(
        Vector2 start, float length, Vector2 direction, SlipperyVines vine, float angle, bool isFormChange)
    {
        if (_pilkoState == PilkoState.VineSliding || _rigidbody.VelocityY > FastestVineCatchRise)
        {
            return;
        }

        var feetAtStart = start - new Vector2(0, VineHang + MathF.Abs(angle) * VineHangPerDegree);
        var end = direction.Y < 0 ? feetAtStart + direction * length : feetAtStart;
        var grip = feetAtStart + direction * (MathF.Abs(Node.X - start.X) / Maths.Direction(angle).X);
        if (Vector2.Distance(Position, end) < ShortestVineRide || Vector2.Distance(Position, grip) > VineCatchDistance)
        {
            return;
        }

        _pilkoState = PilkoState.VineSliding;
        vine.wasSliding = true;
        lastVine = vine;
        Run(SlidingInSlipperyVine(end, angle, grip, vine, isFormChange));
    }

    public void ExitVine(SlipperyVines vine, bool isFormChange)
    {
        if (_pilkoState != PilkoState.VineSliding || lastVine != vine)
        {
            return;
        }

        _pilkoState = PilkoState.Moving;
        if (!isFormChange)
        {
            RestoreGravity();
        }

        vine.wasSliding = false;
        lastVine = null;
        anim.Play("JumpFalling");
    }

    IEnumerator<Wait> SlidingInSlipperyVine(
        Vector2 end, float angle, Vector2 grip, SlipperyVines vine, bool isFormChange)
    {
        ResetJumpsBehaviours();
        anim.Play("SlindingVine");
        _rigidbody.GravityScale = 0;
        if (!isFormChange)
        {
            _rigidbody.Velocity = Vector2.Zero;
            Position = grip;
        }

        var topSpeed = LevelVineSpeed + MathF.Abs(angle) * VineSpeedPerDegree;
        var speed = topSpeed * StartingShareOnVine(isFormChange);
        if (angle != 0 && (end.X - Node.X) * Facing < 0)
        {
            Flip();
            speed = isFormChange ? speed : 0;
        }

        var hitPoints = Save.currentHP;
        while (_pilkoState == PilkoState.VineSliding && lastVine == vine
            && Vector2.Distance(Position, end) > VineDropDistance && Save.currentHP <= hitPoints)
        {
            Position = Maths.Approach(Position, end, speed * Clock.Step);
            speed = MathF.Min(speed + VineAcceleration * Clock.Step, topSpeed);
            yield return Wait.Step;
        }

        ExitVine(vine, isFormChange: false);
    }

    float StartingShareOnVine(bool isFormChange)
    {
        if (!isReenterOnVineOnChangePilko)
        {
            return Math.Abs(_normalizeHorizontalSpeed) * (isFormChange ? 1 : 0.5f);
        }

        isReenterOnVineOnChangePilko = false;
        _normalizeHorizontalSpeed = 1;
        return 1;
    }
}
