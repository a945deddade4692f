namespace Pilko.Game;

/// <summary>A ghostly cannonball: it flies level the way the pig faced, and ends on what it meets.</summary>
public sealed class GhostPigBullet : BulletBase
{
    [Template]
    static Node Build(Props props) => EnemyTemplate.Shot<GhostPigBullet>(props).Node;

    public void Launch(int direction)
    {
        Node.ScaleX = direction;
        _rigid.Velocity = new(direction * vel, 0);
    }
}
