/*
 * Carries a ride down a slippery vine from the catch to the release. EnterSlipperyVine asks motion
 * whether he catches hold, then starts a routine that steps the ride until motion ends it and
 * calls ExitVine. The catch sets lastVine and the vine's wasSliding, and ExitVine clears both, so
 * a changed lastVine tells the routine that its ride is over.
 */
namespace Pilko.Game;

// Sliding along a vine.
public abstract partial class PlatformerBody
{
    /// <summary>Of the top speed, per unit of the run, at which a ride down a vine begins.</summary>
    public const float VineStartingShare = 0.5f;

    public SlipperyVines? lastVine;

    /// <summary>The next slide starts at full speed.</summary>
    protected bool isReenterOnVineOnChangePilko;

    protected bool IsSliding => _pilkoState is PilkoState.WallSliding or PilkoState.VineSliding;

    /// <summary>Catches hold of the vine if the hands are at it, and slides to its lower end.</summary>
    public virtual void EnterSlipperyVine(
        Vector2 start, float length, Vector2 direction, SlipperyVines vine, float angle, bool isFormChange)
    {
        bool catches;
        Vector2 end, grip;
        using (Drive())
        {
            catches = motion.CanCatchVine(start, length, direction, angle, out end, out grip);
        }

        if (catches)
        {
            vine.wasSliding = true;
            lastVine = vine;
            Run(SlidingInSlipperyVine(end, angle, grip, vine, isFormChange));
        }
    }

    public void ExitVine(SlipperyVines vine, bool isFormChange)
    {
        // Leaving twice, or leaving a vine after catching another, does nothing, so an old routine
        // cannot end a newer ride.
        if (_pilkoState != PilkoState.VineSliding || lastVine != vine)
        {
            return;
        }

        using (Drive())
        {
            motion.LeaveVine(isFormChange);
        }

        vine.wasSliding = false;
        lastVine = null;
        anim.Play("JumpFalling");
    }

    IEnumerator<Wait> SlidingInSlipperyVine(
        Vector2 end, float angle, Vector2 grip, SlipperyVines vine, bool isFormChange)
    {
        var hitPoints = Save.currentHP;
        var share = StartingShareOnVine(isFormChange);
        bool goesOn;
        using (Drive())
        {
            goesOn = motion.RideVine(end, grip, angle, share, isFormChange, this);
        }

        while (goesOn)
        {
            yield return Wait.Step;
            // Opened anew for each step and closed before the wait, since the physics owns place
            // and velocity in between.
            using (Drive())
            {
                goesOn = motion.GoOnVine(isCut: lastVine != vine || Save.currentHP > hitPoints);
            }
        }

        ExitVine(vine, isFormChange: false);
    }

    /// <summary>
    /// A run of -1 or 1 gives 0.5 on a fresh catch and 1 on a form change; a run of 0 gives 0.
    /// </summary>
    float StartingShareOnVine(bool isFormChange)
    {
        if (!isReenterOnVineOnChangePilko)
        {
            return Math.Abs(_normalizeHorizontalSpeed) * (isFormChange ? 1 : VineStartingShare);
        }

        // Spent on use, so only one slide gets the full share whatever the run was.
        isReenterOnVineOnChangePilko = false;
        _normalizeHorizontalSpeed = 1;
        return 1;
    }
}
