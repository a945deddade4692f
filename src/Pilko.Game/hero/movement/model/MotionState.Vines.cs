namespace Pilko.Game;

// Sliding down a vine, the terrain that carries him.
public partial struct MotionState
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

    /// <summary>
    /// Whether his hands are at a vine that runs from its start along a direction, and he may catch it: he does not
    /// rise fast, and some of it is left below him. The end is where his feet leave it, the grip where he holds on.
    /// </summary>
    public readonly bool CanCatchVine(
        Vector2 start, float length, Vector2 direction, float angle, out Vector2 end, out Vector2 grip)
    {
        var feetAtStart = start - new Vector2(0, VineHang + MathF.Abs(angle) * VineHangPerDegree);
        end = direction.Y < 0 ? feetAtStart + direction * length : feetAtStart;
        grip = feetAtStart + direction * (MathF.Abs(Position.X - start.X) / Maths.Direction(angle).X);
        return State != PlatformerBody.PilkoState.VineSliding && Velocity.Y <= FastestVineCatchRise
            && Vector2.Distance(Position, end) >= ShortestVineRide
            && Vector2.Distance(Position, grip) <= VineCatchDistance;
    }

    /// <summary>
    /// Takes hold of the vine and sets off down it, at a share of its top speed, and makes the first step. Returns
    /// whether the ride goes on. A change of form keeps his place and speed.
    /// </summary>
    public bool RideVine(
        Vector2 end, Vector2 grip, float angle, float startingShare, bool isFormChange, IMotionWorld world)
    {
        State = PlatformerBody.PilkoState.VineSliding;
        GiveAirMovesBack(world);
        world.Cue(this, MoveCue.VineRide);
        Gravity = 0;
        if (!isFormChange)
        {
            Velocity = Vector2.Zero;
            Position = grip;
        }

        (VineEnd, VineTopSpeed) = (end, LevelVineSpeed + MathF.Abs(angle) * VineSpeedPerDegree);
        VineSpeed = VineTopSpeed * startingShare;
        if (angle != 0 && (end.X - Position.X) * Facing < 0)
        {
            TurnRound(world);
            VineSpeed = isFormChange ? VineSpeed : 0;
        }

        return GoOnVine(isCut: false);
    }

    /// <summary>A step down the vine, faster each time, and whether the ride goes on.</summary>
    public bool GoOnVine(bool isCut)
    {
        var isOver = State != PlatformerBody.PilkoState.VineSliding
            || Vector2.Distance(Position, VineEnd) <= VineDropDistance;
        if (isCut || isOver)
        {
            return false;
        }

        Position = Maths.Approach(Position, VineEnd, VineSpeed * Clock.Step);
        VineSpeed = MathF.Min(VineSpeed + VineAcceleration * Clock.Step, VineTopSpeed);
        return true;
    }

    /// <summary>Lets go of the vine; a change of form, which puts gravity back anyway, leaves it as it is.</summary>
    public void LeaveVine(bool isFormChange)
    {
        State = PlatformerBody.PilkoState.Moving;
        if (!isFormChange)
        {
            Gravity = GravityShare;
        }
    }
}
