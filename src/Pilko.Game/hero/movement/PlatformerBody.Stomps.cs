namespace Pilko.Game;

// Stomps: the dive, the strike on the ground, and the jump out of it.
public abstract partial class PlatformerBody
{
    /// <summary>An air stomp is under way.</summary>
    public bool stomped { get => motion.Stomping; set => motion.Stomping = value; }

    public float stompSpamTimer { get => motion.StompSpamEnd; set => motion.StompSpamEnd = value; }

    /// <summary>Until this time a stomp press heightens the last bounce instead of diving.</summary>
    public float lastEnemyHitTimer { get => motion.LateStompEnd; set => motion.LateStompEnd = value; }

    /// <summary>Returns whether a stomp began.</summary>
    public bool PressStompButton()
    {
        using (Drive())
        {
            return motion.PressStomp(this);
        }
    }

    public void StompJump()
    {
        using (Drive())
        {
            motion.StompJump(this);
        }
    }

    protected void Dive()
    {
        using (Drive())
        {
            motion.Dive(this);
        }
    }
}
