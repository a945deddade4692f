namespace Pilko.Game;

// Walking a ledge, and turning at its ends.
public partial class BaseEnemy
{
    const float Reach = 0.1f;

    public float vel;

    /// <summary>1 for right and -1 for left. Sprites are drawn facing right, so it is also the x scale.</summary>
    public int dir;

    public Body _rigid = null!;

    /// <summary>Ahead of it, at the height of its body.</summary>
    public Node wallChecker = null!;

    /// <summary>Ahead of it, just below its feet.</summary>
    public Node groundChecker = null!;

    public LayerSet whatIsWall;
    public LayerSet whatIsGround;
    public float verifyPositionRate = 0.1f;
    public bool wasGrounded;

    /// <summary>Raised after each turn, with the new x scale.</summary>
    public event Action<int>? OnFlipEvent;

    protected bool IsWallAhead => Physics.Ray(wallChecker.Position, new(dir, 0), Reach, whatIsWall);

    protected bool IsGroundAhead => Physics.OverlapCircle(groundChecker.Position, Reach, whatIsGround) != null;

    public virtual void SetVelocity() => _rigid?.VelocityX = vel * dir;

    public virtual void Flip()
    {
        FlipInInspector();
        SetVelocity();
        OnFlipEvent?.Invoke((int)Node.ScaleX);
    }

    /// <summary>Turns it round and does nothing else, so it also serves before the enemy has come to life.</summary>
    public virtual void FlipInInspector()
    {
        Node.ScaleX = -Node.ScaleX;
        dir = -dir;
    }

    /// <summary>What keeps it on its beat. Begun by the start step.</summary>
    protected virtual IEnumerator<Wait> WallCheck() => WalkLedge();

    /// <param name="footReach">How far under its pivot the ground may be for it to count as standing.</param>
    protected IEnumerator<Wait> WalkLedge(float footReach = 0)
    {
        TurnIfPlacedAtLedge();
        var pause = Wait.Seconds(verifyPositionRate);
        while (alive)
        {
            TurnAtWallOrLedge(footReach);
            yield return pause;
        }
    }

    /// <summary>The beat of a walker that stands still to attack.</summary>
    protected IEnumerator<Wait> WalkLedgeUnless(Func<bool> isBusy)
    {
        TurnIfPlacedAtLedge();
        while (alive)
        {
            TurnUnless(isBusy());
            yield return Wait.Seconds(verifyPositionRate);
        }
    }

    protected void TurnIfPlacedAtLedge()
    {
        wasGrounded = IsGroundAhead;
        if (!wasGrounded)
        {
            Flip();
        }
    }

    /// <summary>Turns at a wall or a ledge, but not while it is busy with an attack.</summary>
    protected void TurnUnless(bool isBusy)
    {
        if (!isBusy && (IsWallAhead || (wasGrounded && !IsGroundAhead)))
        {
            Flip();
        }
        else
        {
            wasGrounded |= isBusy || IsGroundAhead;
        }
    }

    /// <summary>A walker's pivot is just inside the ground: that is how it tells a ledge from a fall.</summary>
    protected void TurnAtWallOrLedge(float footReach = 0)
    {
        if (Physics.OverlapPoint(wallChecker.Position, whatIsWall) != null)
        {
            Flip();
        }
        else if (Physics.OverlapPoint(groundChecker.Position, whatIsGround) != null)
        {
            wasGrounded = true;
        }
        else if (Physics.Ray(Position, -Vector2.UnitY, footReach, whatIsGround))
        {
            Flip();
        }
    }
}
