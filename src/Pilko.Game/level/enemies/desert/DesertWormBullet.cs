namespace Pilko.Game;

/// <summary>A ball of grit that a worm spits. It is switched off by whatever it meets, and spat again.</summary>
public sealed class DesertWormBullet : BulletBase
{
    [Template]
    static Node Build(Props props)
    {
        var bullet = EnemyTemplate.Shot<DesertWormBullet>(props);
        bullet.destroyOnCollide = false;
        return bullet.Node;
    }

    /// <summary>It is drawn flying right, and is turned to face the way it flies.</summary>
    public void ShootBullet(Vector2 velocity, Vector2 position, float direction)
    {
        if (direction != Node.ScaleX)
        {
            Flip();
        }

        Position = position;
        Node.Active = true;
        _rigid.Velocity = velocity;
    }
}
