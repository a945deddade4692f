namespace Pilko.Game;

// Dashes: on the ground, in the air and off a wall.
public abstract partial class PlatformerBody
{
    public bool isDashing
    {
        get => motion.Dashing;
        set => motion.DashCount = value ? Math.Max(1, motion.DashCount) : 0;
    }
    public bool isWalDashing { get => motion.WallDashing; set => motion.WallDashing = value; }

    /// <summary>A dash press is remembered until this time.</summary>
    public float preDash { get => motion.DashBufferEnd; set => motion.DashBufferEnd = value; }

    /// <summary>The seconds left of the current ground or wall dash.</summary>
    public float currentDashTimer { get => motion.DashLeft; set => motion.DashLeft = value; }

    /// <summary>One press, until <see cref="pressingDashButton"/> is cleared again.</summary>
    public void PressedDashButton()
    {
        using (Drive())
        {
            motion.PressDash(this);
        }
    }

    /// <summary>Starts the special move: what dash does in the air.</summary>
    public virtual void SecondAbility() { }

    /// <inheritdoc cref="MotionState.Dash"/>
    public void Dash(int direction, bool isFormChange)
    {
        using (Drive())
        {
            motion.Dash(direction, isFormChange, this);
        }
    }

    /// <inheritdoc cref="MotionState.WallDash"/>
    public void WallDash(bool isFormChange)
    {
        using (Drive())
        {
            motion.WallDash(isFormChange, this);
        }
    }
}
