/*
 * Breaks with a stone effect from whichever manager exists, the main one first, then destroys its
 * node; with neither manager it goes without an effect.
 */
namespace Pilko.Game;

/// <summary>A plain breakable block.</summary>
public sealed class Barrier : BreakableBlock
{
    [Template]
    static Node Build()
    {
        var node = Assemble(new Barrier());
        return node.Add(new AnimatorVisibility { anim = node.Require<ClipPlayer>() }).Node;
    }

    /// <summary>
    /// The effect comes first, while Centre can still be read from a live node.
    /// </summary>
    public override void DestroyIt()
    {
        if (PilkoManager.Instance.Exists())
        {
            PilkoManager.Instance.BrakeStoneFx(Centre);
        }
        else if (PilkoManagerIntro.Instance.Exists())
        {
            PilkoManagerIntro.Instance.BrakeStoneFx(Centre);
        }

        Node.Destroy();
    }
}
