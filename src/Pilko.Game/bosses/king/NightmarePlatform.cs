namespace Pilko.Game;

/// <summary>A slab of the king's making, three cells wide, that the hero can jump up through and stand on.</summary>
public sealed class NightmarePlatform : Component
{
    const float Width = 3;
    const float Thickness = 0.5f;

    /// <summary>From the middle of its top.</summary>
    [Template]
    static Node Build()
    {
        var node = new Node(nameof(NightmarePlatform)) { Layer = Layers.Platform };
        node.Add(new Box(Width, Thickness) { Offset = new(0, -Thickness / 2), OneWay = true });
        node.Animate(nameof(NightmarePlatform), Orders.Objects);
        return node.Add(new NightmarePlatform()).Node;
    }
}
