/*
 * Turns each cue from the rules of motion into clips, sounds, dust and shakes. The rules decide
 * what happens and when; Cue shows it and calls the hooks that a form may override. Cues arrive
 * while the rules hold the body's place and velocity, so the physics may lag behind them. The
 * hooks for the end of a move therefore run through Reach, which brings the physics up to date
 * first, while the sliding hooks are called directly.
 */
namespace Pilko.Game;

// What the rules of motion cue: clips, sounds and effects, and the hooks of the forms.
public abstract partial class PlatformerBody
{
    /// <summary>
    /// Shared by the ground, carried and wall dashes, so a form changes all three by overriding it.
    /// </summary>
    protected virtual string DashClip => "JumpFlipping";

    /// <summary>
    /// A cue without a case is ignored. An override should pass on what it does not handle, or its
    /// clip and sound are lost.
    /// </summary>
    public virtual void Cue(in MotionState at, MoveCue cue)
    {
        switch (cue)
        {
            case MoveCue.Turn:
                // Flipping the sign keeps the size, so 0.8 becomes -0.8, and mirrors the child
                // nodes along with the sprite.
                Node.ScaleX = -Node.ScaleX;
                break;
            case MoveCue.TakeOff:
                anim.Play("Jumping");
                walkFX.Active = false;
                Effects.JumpFx();
                Play(MoveSound.Jump);
                break;
            case MoveCue.AirJump:
                anim.Replay("JumpFlipping");
                Effects.DoubleJumpFx();
                Play(MoveSound.DoubleJump);
                break;
            case MoveCue.VineRide:
                anim.Play("SlindingVine");
                break;
            case MoveCue.VineLeap:
                anim.Play("JumpFalling");
                break;
            case MoveCue.WallJump:
                anim.Play("Jumping");
                Effects.WallJumpFx(at.OffWall);
                Play(MoveSound.WallJump);
                break;
            case MoveCue.WallHold:
                // This flag stays up until WallRelease, OffWall or Landed lowers it.
                anim.Set("Sliding", true);
                anim.Replay("Sliding");
                walkFX.Active = false;
                break;
            case MoveCue.WallGrab:
                Play(MoveSound.WallGrab);
                // A velocity that this hook wrote to the rigidbody would be overwritten when the
                // outermost Drive ends. The same holds for OnSliding.
                OnStartSliding();
                break;
            case MoveCue.StickyGrab:
                // Sounds like a normal grab, but does not call OnStartSliding.
                Play(MoveSound.WallGrab);
                break;
            case MoveCue.WallSlide:
                OnSliding();
                break;
            case MoveCue.WallRelease:
                anim.Set("Sliding", false);
                Play(MoveSound.WallRelease);
                break;
            // The wall is gone or the ground reached, so the flag drops without the release sound.
            case MoveCue.OffWall or MoveCue.Landed:
                anim.Set("Sliding", false);
                break;
            case MoveCue.Dash:
                anim.Replay(DashClip);
                Play(MoveSound.Dash);
                Effects.LandingImpactFx();
                break;
            case MoveCue.CarriedDash:
                // Clip alone: a carried dash repeats neither the sound nor the dust.
                anim.Play(DashClip);
                break;
            case MoveCue.WallDash:
                anim.Replay(DashClip);
                Play(MoveSound.WallDash);
                Effects.WallStompFx(at.OffWall);
                break;
            case MoveCue.DashEnd:
                // Reach lets the hook start another move or set the velocity, and the rules then
                // take over the result.
                Reach(OnEndDash);
                break;
            case MoveCue.Falling or MoveCue.Thrown:
                anim.Play("Jumping");
                break;
            case MoveCue.Bounce:
                anim.Replay("Jumping");
                break;
            case MoveCue.Dive or MoveCue.GroundStomp or MoveCue.BreakHop:
                anim.Replay("StompRolling");
                break;
            // No clip is chosen here; StompRolling comes from the Dive cue.
            case MoveCue.AirStomp:
                Effects.DashFx();
                Play(MoveSound.Stomp);
                break;
            case MoveCue.StompJump:
                Play(MoveSound.StompJump);
                Effects.LandingImpactFx();
                Effects.ShakeFx();
                break;
            case MoveCue.StrikeGround:
                Effects.LandingImpactFx();
                Effects.ShakeFx();
                Play(MoveSound.StompLanding);
                break;
            case MoveCue.AirStompEnd:
                Reach(OnEndAirStomp);
                break;
            case MoveCue.GroundStompEnd:
                Reach(OnEndGroundStomp);
                break;
            case MoveCue.Landing:
                Effects.LandingFx();
                Play(MoveSound.Landing);
                break;
            case MoveCue.Walk:
                // The dust stays on until TakeOff, WallHold or Airborne switches it off.
                SetWalkFx();
                break;
            case MoveCue.Airborne:
                walkFX.Active = false;
                break;
            case MoveCue.Floating:
                anim.Replay("Floating");
                break;
        }
    }

    protected virtual void OnStartSliding() { }

    /// <summary>Called in every step of a slide.</summary>
    protected virtual void OnSliding() { }

    protected virtual void OnEndDash() { }

    protected virtual void OnEndGroundStomp() { }

    protected virtual void OnEndAirStomp() { }
}
