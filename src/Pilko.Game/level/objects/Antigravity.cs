namespace Pilko.Game;

/// <summary>A zone in which the hero is lighter. Its origin is its lower left corner.</summary>
public sealed class Antigravity : Component
{
    /// <summary>A factor of his usual gravity.</summary>
    public float gravity;
    public float fallSpeed;

    [Template]
    static Node Build(Props props)
    {
        var size = props.Get<Vector2>("size");
        var node = new Node(nameof(Antigravity)) { Layer = Layers.Zone };
        node.Add(new Box(size) { Offset = size / 2, IsTrigger = true });
        node.Animate(nameof(Antigravity), Orders.BehindGround);
        node.Require<SpriteView>().Size = size;
        return node.Add<Antigravity>().Node;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (BasePilko.Owns(other))
        {
            Hero.EnterInAntiGravity(gravity, fallSpeed);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (BasePilko.Owns(other))
        {
            if (Hero.Exists())
            {
                Hero.ExitAntiGravity();
            }
        }
    }
}
