namespace Pilko.Game;

/// <summary>A floating eye's one bolt of fire. It ends on the hero or on a wall.</summary>
public sealed class MysticWheelBullet : BulletBase
{
    public Body _rigidbody = null!;

    [Template]
    static Node Build(Props props)
    {
        var bullet = EnemyTemplate.Shot<MysticWheelBullet>(props);
        (bullet._rigidbody, bullet.destroyOnCollide) = (bullet._rigid, false);
        bullet.Node.Active = false;
        return bullet.Node;
    }
}
