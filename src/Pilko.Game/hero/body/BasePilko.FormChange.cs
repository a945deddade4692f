namespace Pilko.Game;

// A change of form disables the old form, hands its motion to the new one, and last resets the old one. That reset
// stops the shared body, so whatever has to go on sets its velocity again a step later.
public abstract partial class BasePilko
{
    public virtual void SwitchToThisPilko() { }

    public override void ResetPilkoStats()
    {
        base.ResetPilkoStats();
        danoTimer = 0;
        invulnerable = false;
        TurnOffBlink();
    }

    /// <summary>Takes over a jump, a dash, a stomp or a wall from another form; a special move is dropped.</summary>
    public virtual void SetPilkoStats(BasePilko previous)
    {
        EnableThisPilko();
        CopyMotion(previous);
        var wasOnVine = previous._pilkoState == PilkoState.VineSliding;
        if (previous._pilkoState is PilkoState.Moving or PilkoState.WallSliding)
        {
            ContinueMove(previous);
        }
        else
        {
            _pilkoState = PilkoState.Moving;
            canApplyVelocity = true;
        }

        if (wasOnVine && previous.lastVine is { } vine)
        {
            // Freed, the vine catches the new form in the next step.
            previous.ExitVine(vine, isFormChange: true);
            lastVine = vine;
            isReenterOnVineOnChangePilko = true;
        }

        if (previous.grudWall)
        {
            previous.velMultiplyer = 1;
            Stick(previous.grudIsVertical);
        }

        var isMidJump = !grounded && jumpTimer > Clock.Now && _pilkoState == PilkoState.Moving;
        if (isMidJump && !stomped && !isDashing && !isWalDashing && !wasOnVine && !doubleJumped)
        {
            // Counted as a jump from the ground, so that it does not spend the double jump.
            grounded = true;
            Jump(isRejump: true);
        }
    }

    /// <summary>
    /// Takes the motion over whole, but for what the routines of the form being left owned: those end with it, and
    /// <see cref="ContinueMove"/> starts this form's own.
    /// </summary>
    void CopyMotion(BasePilko previous)
    {
        motion = previous.motion with
        {
            DashCount = 0,
            WallDashing = false,
            WallJumping = false,
            Recoils = false,
            Glides = false,
            Uppercutting = MotionState.UppercutPart.None,
            FireDashing = MotionState.FireDashPart.None,
            Homing = MotionState.HomingPart.None,
            AwaitsDashRelease = false,
        };
        danoTimer = previous.danoTimer;
        invulnerable = false;
    }

    void ContinueMove(BasePilko previous)
    {
        _pilkoState = previous._pilkoState;
        canApplyVelocity = !previous.isDashing && !previous.isWalDashing
            && (previous.canApplyVelocity || previous.IsRecoling);
        Face(previous.Facing);
        if (previous.isWalDashing)
        {
            WallDash(isFormChange: true);
        }
        else if (previous.isDashing)
        {
            _pilkoState = PilkoState.Moving;
            Dash(Facing, isFormChange: true);
        }

        if (previous.stomped)
        {
            Run(StompAfterChange());
        }
    }

    IEnumerator<Wait> StompAfterChange()
    {
        Dive();
        yield return Wait.Step;
        if (stomped)
        {
            Dive();
        }
    }
}
