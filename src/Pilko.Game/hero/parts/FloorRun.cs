namespace Pilko.Game;

/// <summary>How a wave runs along the floor: it ends at a wall ahead, and where the floor gives out.</summary>
public static class FloorRun
{
    const float GroundProbeLength = 0.1f;

    static readonly Vector2 WallProbe = new(0, 0.25f);

    // To the right whichever way it runs, so a wave going left runs a little past a ledge.
    static readonly Vector2 GroundProbe = new(0.5f, 0);

    /// <summary>Moves a wave on by one step, unless a wall is this near ahead. Returns whether it runs on.</summary>
    public static bool Step(Node wave, float direction, float speed, float wallReach, LayerSet ground)
    {
        if (Physics.Ray(wave.Position + WallProbe, new(direction, 0), wallReach, ground))
        {
            return false;
        }

        wave.X += speed * direction * Clock.Step;
        return Physics.Ray(wave.Position + GroundProbe, -Vector2.UnitY, GroundProbeLength, ground);
    }
}
