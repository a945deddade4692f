/*
 * Replays the shaking clip from its start each time a collider enters the low trigger box, without
 * asking whether it belongs to the hero.
 */
namespace Pilko.Game;

/// <summary>A bush that shakes when it is brushed.</summary>
public sealed class Arbusto : Component
{
    public ClipPlayer _anim = null!;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(Arbusto)) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(1, 0.7f));
        return node.Add(new Arbusto { _anim = node.Animate(nameof(Arbusto), Orders.Scenery) }).Node;
    }

    protected override void OnOverlapBegin(Collider other) => _anim.Replay("Arbusto");
}
