namespace Pilko.Game;

// Clinging to a wall, sliding down it and jumping off it.
public abstract partial class PlatformerBody
{
    /// <summary>A wall jump or a wall dash is under way.</summary>
    public bool wallJumping { get => motion.WallJumping; set => motion.WallJumping = value; }

    /// <summary>Away from the wall being slid on; 0 on the ground.</summary>
    public int wallSlideDirection { get => motion.OffWall; set => motion.OffWall = value; }

    /// <summary>Presses count as made on the wall until this time.</summary>
    public float wallSlideTimer { get => motion.WallEnd; set => motion.WallEnd = value; }

    protected bool IsOnWall => Lasts(wallSlideTimer);

    protected void HoldWall(float graceSeconds)
    {
        using (Drive())
        {
            motion.HoldWall(graceSeconds, this);
        }
    }
}
