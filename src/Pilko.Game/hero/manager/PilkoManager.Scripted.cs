/*
 * Presses the hero's buttons for a scripted action, which can tell from the waiting flags whether
 * its stomp or dash is still under way.
 */
namespace Pilko.Game;

// The buttons, as a scripted scene presses them.
public sealed partial class PilkoManager
{
    public bool waitingStomp;
    public bool waitingDash;
    public IScriptedAction? introDetector;

    /// <summary>A new action ends the one that was driving the hero.</summary>
    public void SetUsingBehaviour(IScriptedAction? detector)
    {
        if (detector != null)
        {
            introDetector?.EndBehaviour();
        }

        introDetector = detector;
    }

    public void Jump() => _basePilko.PressedJumpButton();

    public void Stomp()
    {
        // Raised even if a stomp is already running, so the caller then waits for the end of that
        // one.
        waitingStomp = true;
        if (!_basePilko.stomped)
        {
            _basePilko.PressStompButton();
        }
    }

    public void Dash()
    {
        if (!_basePilko.isDashing)
        {
            waitingDash = true;
            // A held button swallows further presses, so it is let go first.
            _basePilko.pressingDashButton = false;
            _basePilko.PressedDashButton();
        }
    }

    public void OnEndStomp() => waitingStomp = false;

    public void OnEndGroundStomp() => waitingStomp = false;

    public void OnEndDash() => waitingDash = false;
}
