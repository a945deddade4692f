namespace Pilko.Game;

// Jumps: from the ground, in the air, and held for height.
public abstract partial class PlatformerBody
{
    public bool doubleJumped { get => motion.DoubleJumped; set => motion.DoubleJumped = value; }
    public bool usedSecondHability { get => motion.UsedSpecialMove; set => motion.UsedSpecialMove = value; }

    /// <summary>Clearing it ends the hold of the current jump.</summary>
    public bool canStillJump { get => motion.CanStillLift; set => motion.CanStillLift = value; }

    /// <summary>Holding the button lifts the jump until this time.</summary>
    public float jumpTimer { get => motion.LiftEnd; set => motion.LiftEnd = value; }

    /// <summary>A jump press is remembered until this time.</summary>
    public float preJump { get => motion.JumpBufferEnd; set => motion.JumpBufferEnd = value; }

    /// <summary>Coyote time: the ground that was left can be jumped from until this time.</summary>
    public float posJump { get => motion.CoyoteEnd; set => motion.CoyoteEnd = value; }

    /// <summary>One press, until <see cref="pressingJumpBt"/> is cleared again.</summary>
    public void PressedJumpButton()
    {
        using (Drive())
        {
            motion.PressJump(this);
        }
    }

    /// <inheritdoc cref="MotionState.Jump"/>
    public void Jump(bool isRejump)
    {
        using (Drive())
        {
            motion.Jump(isRejump, this);
        }
    }

    /// <summary>Gives the air moves back.</summary>
    public void ResetJumpsBehaviours()
    {
        using (Drive())
        {
            motion.GiveAirMovesBack(this);
        }
    }

    /// <inheritdoc cref="MotionState.JumpInTheAir"/>
    protected void JumpInTheAir()
    {
        using (Drive())
        {
            motion.JumpInTheAir(this);
        }
    }
}
