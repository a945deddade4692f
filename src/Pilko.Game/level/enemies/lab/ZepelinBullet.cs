namespace Pilko.Game;

/// <summary>An airship's shot. It passes through everything for a moment, and then ends on what it meets.</summary>
public sealed class ZepelinBullet : ProjectileSpike
{
    [Template]
    static Node Build(Props props) => EnemyTemplate.Shot<ZepelinBullet>(props).Node;

    public void SetDirection(Vector2 position, Vector2 velocity, float angle)
    {
        // It is drawn flying up.
        Node.Angle = angle - 90;
        Position = position;
        _rigid.Velocity = velocity;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (_damageType != DamageType.Ignore)
        {
            Node.Destroy();
        }
    }

    // One that entered the ground while it was harmless would otherwise fly through it for ever.
    protected override void OnOverlapStay(Collider other) => OnOverlapBegin(other);
}
