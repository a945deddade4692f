namespace Pilko.Engine;

/// <summary>Turns the time that a host sees pass into whole frames, and what is left over into a blend.</summary>
public sealed class FramePacer
{
    /// <summary>After a stall the game runs late rather than rushing through what the player never saw.</summary>
    public const int MostFramesAtOnce = 4;

    double owed;

    /// <summary>Where the next picture falls between the last two frames, from 0 to 1.</summary>
    public float Blend => (float)(owed / Clock.Step);

    /// <returns>Whether a scene was loaded. The time which that took is not to be passed in next time.</returns>
    public bool Advance(double seconds)
    {
        var changes = Scenes.ChangeCount;
        owed = Math.Min(owed + seconds, MostFramesAtOnce * (double)Clock.Step);
        while (owed >= Clock.Step)
        {
            owed -= Clock.Step;
            Stage.Tick();
            if (Scenes.ChangeCount != changes)
            {
                owed = 0;
                return true;
            }
        }

        return false;
    }
}
