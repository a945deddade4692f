namespace Pilko.Game;

/// <summary>
/// One drop of a dripper's ring. It falls until it meets anything but the hero, whose touch it leaves to his own
/// rules, and then splashes.
/// </summary>
public sealed class AcidDropBullet : BaseEnemy
{
    public Body _rigidbody = null!;
    public AcidDrop acidDrop = null!;

    [Template]
    static Node Build(Props props)
    {
        var drop = EnemyTemplate.Shot<AcidDropBullet>(props);
        drop._rigidbody = drop._rigid;
        drop._rigid.GravityScale = props.Get<float>("gravity");
        return drop.Node;
    }

    public void SpawnDrop(Vector2 pos)
    {
        Node.RestartAt(pos);
        _rigidbody.Velocity = Vector2.Zero;
    }

    protected override void OnCreate() { }

    protected override void OnStart() { }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!other.Has<PilkoTrigger>())
        {
            acidDrop.DropHasTouchGround(Position);
            Node.Active = false;
        }
    }
}
