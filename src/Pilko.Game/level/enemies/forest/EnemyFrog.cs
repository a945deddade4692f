/*
 * Moves by separate hops instead of a steady walk. FrogBehavior launches each hop and waits for
 * the landing, while WallCheck turns the frog at walls and holds it still between hops; the two
 * share the jumping flag.
 */
namespace Pilko.Game;

/// <summary>Hops on and on, off ledges too, and rebounds from walls.</summary>
public sealed class EnemyFrog : BaseEnemy
{
    const float ShortestJumpSeconds = 0.2f;

    static readonly Vector2 WallProbe = new(0.05f, 0.7f);

    /// <summary>The velocity of a hop, with x the way it faces.</summary>
    public Vector2 jumpHeight;

    public float waitTime;
    public bool jumping;

    [Template]
    static Node Build(Props props)
    {
        var frog = EnemyTemplate.Walker<EnemyFrog>(props);
        // With x at 0 the checker sits over the frog's own place, not out in front, so a ledge
        // ahead goes unnoticed.
        frog.groundChecker.LocalPosition = new(0, 0.08f);

        // Well ahead, so that it turns before the wall has taken its speed.
        frog.wallChecker.LocalPosition += new Vector2(0.15f, -0.1f);
        return frog.Node;
    }

    public override void Flip()
    {
        // Reversing x alone keeps the rise or fall, so a hop that meets a wall carries on as the
        // same arc, mirrored.
        FlipInInspector();
        _rigid.VelocityX = -_rigid.VelocityX;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(FrogBehavior());
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        while (alive)
        {
            if (Physics.OverlapArea(wallChecker.Position, wallChecker.Position + WallProbe, whatIsWall) != null)
            {
                Flip();
            }

            if (!jumping)
            {
                _rigid.Velocity = Vector2.Zero;
            }

            yield return Wait.Seconds(verifyPositionRate);
        }
    }

    IEnumerator<Wait> FrogBehavior()
    {
        yield return Wait.Seconds(Dice.Range(0.25f, 0.5f));
        while (alive)
        {
            jumping = true;
            _rigid.Velocity = new(jumpHeight.X * dir, jumpHeight.Y);
            _anim.Replay("FrogJumping");
            // Just after take-off the ground is still close enough to count as a landing, which
            // would end the hop at once.
            yield return Wait.Seconds(ShortestJumpSeconds);

            yield return Wait.Until(() => IsGroundAhead);

            jumping = false;
            _rigid.Velocity = Vector2.Zero;
            _anim.Replay("FrogStoped");
            yield return Wait.Seconds(waitTime);
        }
    }
}
