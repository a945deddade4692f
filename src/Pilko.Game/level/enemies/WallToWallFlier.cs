namespace Pilko.Game;

/// <summary>Flies level between the two walls that it finds beside its place.</summary>
public abstract class WallToWallFlier : BaseEnemy
{
    const float WallMargin = 0.5f;

    static readonly Vector2 RayHeight = new(0, 0.25f);

    /// <summary>How far from its place it turns when it has found no wall before.</summary>
    public float reach = 100;

    public Vector2 leftTargetPosition;
    public Vector2 rightTargetPosition;

    protected override IEnumerator<Wait> WallCheck()
    {
        leftTargetPosition = TurningPoint(-1);
        rightTargetPosition = TurningPoint(1);
        while (alive)
        {
            var limit = dir < 0 ? leftTargetPosition.X : rightTargetPosition.X;
            if ((Node.X - limit) * dir > 0)
            {
                Turn();
                Node.X = limit;
            }

            yield return Wait.Step;
        }
    }

    protected virtual void Turn() => Flip();

    Vector2 TurningPoint(int side)
    {
        var wall = Physics.Ray(Position + RayHeight, new(side, 0), reach + WallMargin, whatIsWall);
        return Position + new Vector2(side * (wall ? wall.Distance - WallMargin : reach), 0);
    }
}
