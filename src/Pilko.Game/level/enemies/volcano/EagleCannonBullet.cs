namespace Pilko.Game;

/// <summary>A coal of fire from an eagle turret. It flies through the hero and bursts on the first wall.</summary>
public sealed class EagleCannonBullet : BulletBase
{
    public Body _rigidbody = null!;
    public Effect explosion = null!;

    [Template]
    static Node Build(Props props)
    {
        var bullet = EnemyTemplate.Shot<EagleCannonBullet>(props);
        (bullet._rigidbody, bullet.destroyOnCollide) = (bullet._rigid, false);
        var burst = Effect.Of(nameof(EagleCannonBullet), "EagleCannonBulletExplosion");
        bullet.explosion = bullet.Node.AddChild(burst.Node).Require<Effect>();
        bullet.Node.Active = false;
        return bullet.Node;
    }

    protected override void OnStart() => explosion.Node.SetParent(null);

    // The hero's hurt comes from the contact with him.
    protected override void OnOverlapBegin(Collider other)
    {
        if (!other.Has<PilkoTrigger>() && !other.Has<StompBlockDestroyer>())
        {
            explosion.Node.RestartAt(Position);
            Node.Active = false;
        }
    }
}
