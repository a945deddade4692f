namespace Pilko.Game;

/// <summary>The lair's slow walker. It turns at walls, and at ledges once it has felt ground ahead.</summary>
public sealed class EnemyWorm : BaseEnemy
{
    [Template]
    static Node Build(Props props) => EnemyTemplate.Walker<EnemyWorm>(props).Node;

    protected override IEnumerator<Wait> WallCheck()
    {
        wasGrounded = IsGroundAhead;
        while (alive)
        {
            if (IsWallAhead)
            {
                Flip();
            }
            else if (IsGroundAhead)
            {
                wasGrounded = true;
            }
            else if (wasGrounded)
            {
                Flip();
            }

            SetVelocity();
            yield return Wait.Seconds(verifyPositionRate);
        }
    }
}
