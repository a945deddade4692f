/*
 * Lets quicksand, low-gravity zones, rubber blocks and sticky surfaces act on the body. Most calls
 * open a Drive scope and hand the rule to motion, which holds the state; FeelRisingAir and
 * StickyWallExit call it without one. Quicksand alone goes on over many steps here, in a routine
 * that lasts while the state stays QuickSand.
 */
namespace Pilko.Game;

// Terrain that changes how the body moves: its rules are the motion's, and the things in the room call them here.
public abstract partial class PlatformerBody
{
    const float QuickSandSinkPerDepth = 1.1f;
    const float QuickSandSinkRate = 0.6f;

    public bool onAntiGravityArea { get => motion.InLowGravity; set => motion.InLowGravity = value; }

    /// <summary>Stuck to a sticky wall or ceiling.</summary>
    public bool grudWall { get => motion.IsStuck; set => motion.IsStuck = value; }

    public bool grudIsVertical { get => motion.IsStuckUpright; set => motion.IsStuckUpright = value; }

    /// <summary>For the sand to run, so that it outlasts a change of form.</summary>
    public IEnumerator<Wait> EnterInQuickSand(float depth)
    {
        using (Drive())
        {
            motion.SinkIntoQuickSand();
        }

        // Fixed once from the place of entry, so the sinking has a floor: at depth 1 it lies 1.1 *
        // 2 = 2.2 below.
        var bottom = Position - new Vector2(0, QuickSandSinkPerDepth * (depth + 1));
        while (_pilkoState == PilkoState.QuickSand && this.Exists())
        {
            // Each step covers a share of what is left, so he slows towards the bottom; at depth 1
            // the rate is 0.6 / 2 = 0.3 per second.
            Position = Maths.Lerp(Position, bottom, Clock.Step * QuickSandSinkRate / (depth + 1));
            anim.Play("JumpFalling");
            yield return Wait.Step;
        }
    }

    public void ExitQuickSand()
    {
        using (Drive())
        {
            motion.LeaveQuickSand(this);
        }
    }

    public void EnterInAntiGravity(float gravityFactor, float fallSpeed)
    {
        using (Drive())
        {
            motion.EnterLowGravity(gravityFactor, fallSpeed);
        }
    }

    public void ExitAntiGravity()
    {
        using (Drive())
        {
            motion.LeaveLowGravity(_pilkoVariables);
        }
    }

    /// <inheritdoc cref="MotionState.FeelRisingAir"/>
    public void FeelRisingAir(bool isInside) => motion.FeelRisingAir(isInside);

    public void RubberHorizontalBounce(
        IDestructible block, RubberSide side, float forceX, float forceY, float jumpForce)
    {
        // Tested before the bounce runs, so the block answers to the stomp he arrived with.
        if (side == RubberSide.Top && stomped)
        {
            block.DestroyIt();
        }

        using (Drive())
        {
            motion.BounceOffRubber(side, new(forceX, forceY), jumpForce, this);
        }
    }

    public void StickyWallEnter(bool vertical, Vector2 wallPosition)
    {
        using (Drive())
        {
            motion.StickTo(vertical, wallPosition.X, this);
        }
    }

    public void StickyWallExit() => motion.Unstick();

    protected void Stick(bool vertical)
    {
        using (Drive())
        {
            motion.Stick(vertical, this);
        }
    }
}
