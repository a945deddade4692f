namespace Pilko.Game;

/// <summary>A small orb of the king's volley. It bursts on the first thing that it meets; a stomp passes it.</summary>
public sealed class NightmareBullet : BulletBase
{
    public Node explosion = null!;

    [Template]
    static Node Build(Props props)
    {
        var orb = EnemyTemplate.Shot<NightmareBullet>(props);
        orb.explosion = orb.Node.AddChild(Effect.Of(nameof(NightmareBullet), "Burst").Node);
        return orb.Node;
    }

    public void SetDirection(Vector2 pos, Vector2 vel, float angle)
    {
        Node.Angle = angle - 90;
        Position = pos;
        _rigid.Velocity = vel;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!other.Has<StompBlockDestroyer>())
        {
            explosion.SetParent(null);
            explosion.RestartAt(Position);
        }

        base.OnOverlapBegin(other);
    }
}
