/*
 * Hands amountCrystals and its centre to PilkoManager when it is destroyed, then removes its node.
 * The shine clip starts at a random point and speed, so that neighbouring blocks do not sparkle in
 * step.
 */
namespace Pilko.Game;

/// <summary>A breakable block that pays crystals.</summary>
public sealed class CrystalStone : BreakableBlock
{
    public int amountCrystals;
    public ClipPlayer anim = null!;

    [Template]
    static Node Build() => Assemble(new CrystalStone());

    protected override void OnCreate()
    {
        anim = Node.Require<ClipPlayer>();
        anim.Speed = Dice.Range(0.8f, 1.2f);
        anim.Play("CrystalShine", Dice.Value);
    }

    public override void DestroyIt()
    {
        PilkoManager.Instance.BrakeCrystalBlock(amountCrystals, Centre);
        PilkoManager.Instance.BrakeStoneFx(Centre);
        Node.Destroy();
    }
}
