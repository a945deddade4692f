namespace Pilko.Game;

/// <summary>
/// The tide of darkness under the king's arena. It waits under the floor, and some of his layouts raise it, so that
/// the floor burns and only their ledges are safe.
/// </summary>
public sealed class NightmareKingShadow : EnemySpike
{
    /// <summary>Its picture's ragged top is this much above where it starts to hurt.</summary>
    const float Fringe = 0.3f;

    /// <summary>From the middle of its foot. The settings give its <c>width</c> and <c>height</c>.</summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(NightmareKingShadow)) { Layer = Layers.Hazard };
        var height = props.Get<float>("height");
        node.Add(Box.StandingTrigger(props.Get<float>("width"), height - Fringe));
        node.Add(new NightmareKingShadow
        {
            _damageType = DamageType.Spike,
            constantCollision = true,
            _anim = node.Animate(nameof(NightmareKingShadow), Orders.BehindGround),
        });
        return node;
    }
}
