/*
 * Decides whether a hit breaks a block, and rewards the hero for it. CollideWithPilko sorts the
 * hits by StompState and leaves the breaking itself to the subclass's DestroyIt.
 */
namespace Pilko.Game;

/// <summary>A block of one cell that a dash breaks, and a stomp too unless another block stands on it.</summary>
public abstract class BreakableBlock : Component, IInteractableObject, IDestructible
{
    const float StackProbeLength = 0.15f;

    public LayerSet blockLayer = Layers.Block;

    protected Vector2 Centre => Position + new Vector2(0, 0.5f);

    protected static Node Assemble(BreakableBlock block)
    {
        var node = new Node(block.GetType().Name) { Layer = Layers.Block };
        node.Add(Box.Standing(1, 1));
        node.Animate(node.Name, Orders.Objects);
        return node.Add(block).Node;
    }

    public void CollideWithPilko(StompState stompState)
    {
        if (stompState is StompState.Landing or StompState.SandBlock || !this.Exists())
        {
            return;
        }

        // The bounce comes before the stack check, so a stomp bounces the hero even when the block
        // holds.
        if (stompState == StompState.Stomp)
        {
            if (Hero.Exists())
            {
                Hero.BrakeBoxJump();
            }
            else if (PilkoManagerIntro.Instance.Exists())
            {
                PilkoManagerIntro.Instance.pilko.BrakeBoxJump();
            }

            // Starts 1.5 above the origin and ends at 1.35, inside a block standing on top and
            // clear of this one's own top at 1.
            if (Physics.Ray(Centre + Vector2.UnitY, -Vector2.UnitY, StackProbeLength, blockLayer))
            {
                return;
            }
        }
        else
        {
            if (Hero.Exists())
            {
                Hero.AddDashTimer();
            }
        }

        DestroyIt();
    }

    public abstract void DestroyIt();
}
