namespace Pilko.Game;

/// <summary>
/// A slug that crawls its ledge, or a wall, leaving puddles of slime that burn. Once it has been hit its puddles dry
/// up fast and are gone for good.
/// </summary>
public sealed class EnemyLesmaToxica : BaseEnemy
{
    const int PuddlesInRing = 6;
    const float PuddleSpacing = 0.75f;
    const float Reach = 0.1f;

    public Pool<GosmaLesmaToxica> gosmas = null!;
    public Node _transform = null!;

    /// <summary>Crawls up and down a wall: the room turns it a quarter, to face up.</summary>
    public bool vertical;

    /// <summary>Where along its way it left the last puddle.</summary>
    public float lastX;

    float Along => vertical ? Node.Y : Node.X;

    bool IsOnGround => Physics.OverlapCircle(groundChecker.Position, Reach, whatIsGround) != null;

    [Template]
    static Node Build(Props props)
    {
        var slug = EnemyTemplate.Walker<EnemyLesmaToxica>(props);
        if (props.Get("vertical", false))
        {
            slug._rigid.GravityScale = 0;
        }

        slug.gosmas = new(slug.Node, PuddlesInRing, () => Templates.Build(nameof(GosmaLesmaToxica)));
        return slug.Node;
    }

    public override void Damage(int amount)
    {
        foreach (var puddle in gosmas.Items)
        {
            // A puddle that dried up after an earlier hit is gone.
            if (puddle.Node.Exists())
            {
                puddle.LesmaDied();
            }
        }

        base.Damage(amount);
    }

    public override void SetVelocity() =>
        _rigid?.Velocity = vertical ? _rigid.Velocity with { Y = vel * dir } : _rigid.Velocity with { X = vel * dir };

    protected override void OnCreate()
    {
        Run(DropPuddles());
        SetVelocity();
        Room.AddEnemyInScene(life);
    }

    protected override void OnStart()
    {
        _transform = Node;
        base.OnStart();
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        wasGrounded = IsOnGround;
        while (alive)
        {
            yield return Wait.Seconds(verifyPositionRate);
            if (Physics.Ray(wallChecker.Position, Node.Right * dir, Reach, whatIsWall))
            {
                Flip();
            }
            else if (IsOnGround)
            {
                wasGrounded = true;
            }
            else if (wasGrounded)
            {
                Flip();
            }

            SetVelocity();
        }
    }

    IEnumerator<Wait> DropPuddles()
    {
        foreach (var puddle in gosmas.Items)
        {
            puddle.Node.SetParent(null);
        }

        DropPuddle();
        while (this.Exists())
        {
            yield return Wait.Seconds(verifyPositionRate);
            if (MathF.Abs(Along - lastX) >= PuddleSpacing)
            {
                DropPuddle();
            }
        }
    }

    void DropPuddle()
    {
        if (!IsOnGround || NextPuddle() is not { } puddle)
        {
            return;
        }

        puddle.Node.Angle = Node.Angle;
        puddle.Node.RestartAt(Position);
        lastX = Along;
    }

    /// <summary>The next puddle of the ring that has not dried up for good.</summary>
    GosmaLesmaToxica? NextPuddle()
    {
        for (var tries = 0; tries < gosmas.Items.Length; tries++)
        {
            var puddle = gosmas.Next();
            if (puddle.Node.Exists())
            {
                return puddle;
            }
        }

        return null;
    }
}
