namespace Pilko.Game;

/// <summary>
/// A ball of lava from a pig's mortar or a spout. It flies through the hero and bursts on anything else.
/// </summary>
public sealed class LauncherPigFireBall : EnemySpike
{
    public Collider _collider = null!;
    public ClipPlayer _animator = null!;
    public bool exploded;

    [Template]
    static Node Build(Props props)
    {
        var ball = EnemyTemplate.Shot<LauncherPigFireBall>(props);
        ball._collider = ball.Node.Require<Collider>();
        ball._animator = ball._anim;
        ball.Node.Active = false;
        return ball.Node;
    }

    /// <param name="gravity">Its gravity scale.</param>
    public void SetFireBall(Vector2 velocity, float gravity)
    {
        Node.Active = true;
        _animator.Replay("LavaBall");
        _rigid.GravityScale = gravity;
        _rigid.Kind = BodyKind.Dynamic;
        _rigid.Velocity = velocity;
        _collider.Enabled = true;
        exploded = false;
    }

    // The hero's hurt comes from the contact with him, and the ball flies on.
    protected override void OnOverlapBegin(Collider other)
    {
        if (exploded || other.Has<PilkoTrigger>())
        {
            return;
        }

        exploded = true;
        _rigid.Velocity = Vector2.Zero;
        _rigid.Kind = BodyKind.Kinematic;
        _collider.Enabled = false;
        _animator.Replay("LavaBallExplosion");
    }
}
