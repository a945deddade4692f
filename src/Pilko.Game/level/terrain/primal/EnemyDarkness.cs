namespace Pilko.Game;

/// <summary>A cloud of living shadow that hurts, and hides the hero inside it.</summary>
public sealed class EnemyDarkness : EnemySpike, ILiquid
{
    /// <summary>From its middle.</summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(EnemyDarkness)) { Layer = Layers.Hazard };
        var darkness = node.Add(new EnemyDarkness { _anim = node.Animate(nameof(EnemyDarkness), Orders.Foreground) });
        darkness._renderer = node.Require<SpriteView>();
        node.Add(new Box(props.Get<float>("width"), props.Get<float>("size")) { IsTrigger = true });
        return node;
    }
}
