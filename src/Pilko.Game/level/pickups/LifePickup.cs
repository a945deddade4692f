/*
 * Builds and spends the simple pickups. A subclass passes itself to Assemble, which takes both the
 * node's name and its clips from the type name, and supplies Give, called before the node is
 * destroyed.
 */
namespace Pilko.Game;

/// <summary>Something good that is used up at the first touch.</summary>
public abstract class LifePickup : Component
{
    protected static Node Assemble(LifePickup pickup)
    {
        var node = new Node(pickup.GetType().Name) { Layer = Layers.Zone };
        node.Add(new Disc(0.4f) { IsTrigger = true });
        node.Animate(node.Name, Orders.Pickups);
        return node.Add(pickup).Node;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        Give(PilkoManager.Instance);
        PilkoManager.Instance.CollectCrystalFx(Position);
        Node.Destroy();
    }

    protected abstract void Give(PilkoManager hero);
}
