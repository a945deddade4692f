namespace Pilko.Game;

/// <summary>
/// A standing wall of basalt at an edge of the pig king's lava, which slides in over it when he dies. Its crust faces
/// the raft: it is drawn for the left wall, so the right one is mirrored.
/// </summary>
public sealed class BossLavaWall : Component
{
    /// <summary>How deep its solid crust is, from the face that the raft sees.</summary>
    const float Crust = 0.5f;

    /// <summary>From the middle of its foot, in the lava; it is one unit wide and <c>height</c> tall.</summary>
    [Template]
    static Node Build(Props props)
    {
        var height = props.Get<float>("height");
        var node = new Node(nameof(BossLavaWall)) { Layer = Layers.Ground };
        node.Animate(nameof(BossLavaWall), Orders.Objects + 2).Node.Require<SpriteView>().Size = new(1, height);
        node.Add(new Box(Crust, height) { Offset = new(0.5f - Crust / 2, height / 2) });
        return node.Add(new BossLavaWall()).Node;
    }
}
