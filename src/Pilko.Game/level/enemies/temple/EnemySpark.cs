namespace Pilko.Game;

/// <summary>
/// A ball of lightning that crawls over the surface at its feet, round every corner, for ever. It cannot be killed,
/// and the room does not count it.
/// </summary>
public sealed class EnemySpark : BaseEnemy
{
    /// <summary>Its feelers. The one for a wall is just ahead; the one for ground is under its middle, so that it
    /// turns round an outer corner with its feet on the edge.</summary>
    static readonly Vector2 WallFeeler = new(0.1f, 0.1f);

    static readonly Vector2 GroundFeeler = new(0, -0.15f);

    /// <summary>Its speed along its own down while it has nothing under it.</summary>
    public float fallVel = 30;

    /// <summary>It never moves by itself.</summary>
    public bool DontMove;

    /// <summary>Nothing can kill it, so no form homes in on it.</summary>
    public override bool CanBeTargeted => false;

    Vector2 Along => Node.Right * dir;

    bool HasGround => Physics.OverlapPoint(groundChecker.Position, whatIsGround) != null;

    [Template]
    static Node Build(Props props)
    {
        var spark = EnemyTemplate.Flier<EnemySpark>(props, isSolid: false);
        spark.wallChecker.LocalPosition = WallFeeler;
        spark.groundChecker.LocalPosition = GroundFeeler;
        return spark.Node;
    }

    public bool CheckHitIsWalkable(Layer hitLayer) => whatIsGround.Contains(hitLayer);

    public override void SetVelocity() =>
        _rigid.Velocity = wasGrounded ? Along * vel : -Node.Up * fallVel;

    protected override void OnCreate()
    {
        if (!DontMove)
        {
            SetVelocity();
        }
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        if (DontMove)
        {
            yield break;
        }

        while (!(wasGrounded = HasGround))
        {
            yield return Wait.Step;
        }

        SetVelocity();
        while (alive)
        {
            if (Physics.OverlapPoint(wallChecker.Position, whatIsWall) != null)
            {
                Turn(90);
            }
            else if (!HasGround)
            {
                Turn(-90);
            }

            yield return Wait.Step;
        }
    }

    /// <summary>Turns it about its feet, anticlockwise for a spark that runs right.</summary>
    void Turn(float degrees)
    {
        Node.Angle = Maths.Wrap(Node.Angle + degrees * dir, 360);
        SetVelocity();
    }
}
