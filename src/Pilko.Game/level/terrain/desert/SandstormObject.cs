namespace Pilko.Game;

/// <summary>
/// A thing that a sand storm carries across the room: it hurts whoever it meets, throws up a hero who lands on it,
/// and is gone once it has crossed. The room does not count it.
/// </summary>
public sealed class SandstormObject : BaseEnemy
{
    const float StormBounce = 10;
    const float LeftEdge = -3;

    /// <summary>Where it ends.</summary>
    public float endPosiX;

    public override bool FeedsCombo => false;

    [Template]
    static Node StormTumbleweed(Props props) => Carried(props);

    [Template]
    static Node StormSkull(Props props) => Carried(props);

    [Template]
    static Node StormRock(Props props) => Carried(props);

    [Template]
    static Node StormBone(Props props) => Carried(props);

    /// <summary>Sends it off; it is drawn flying right, and turns to roll the way it flies.</summary>
    public void SetObeject(float vel, Vector2 pos, float endPosiX)
    {
        this.endPosiX = endPosiX;
        Node.ScaleX = dir = vel < 0 ? -1 : 1;
        Node.Active = true;
        Position = pos;
        _rigid.Velocity = new(vel, 0);
    }

    public override void PilkoHit(int damage, bool stompState)
    {
        Hero.GenericJump(StormBounce);
        Damage(damage);
    }

    protected override void OnCreate() => SetObeject(-1, Position, -150);

    protected override void OnStart() { }

    /// <summary>Its pictures are centred, and so is its box.</summary>
    static Node Carried(Props props)
    {
        var debris = EnemyTemplate.Flier<SandstormObject>(props, isSolid: false);
        debris.Node.Require<Box>().Offset = Vector2.Zero;

        // The storm's haze lies over the room; what it throws flies in front of it, undimmed, to be seen in time.
        debris._renderer.Order = Orders.Foreground + 1;
        return debris.Node;
    }

    protected override void OnUpdate()
    {
        var x = Node.X;
        var isPast = _rigid.VelocityX > 0 ? x > endPosiX : x < endPosiX;
        if (x < LeftEdge || isPast)
        {
            Node.Destroy();
        }
    }
}
