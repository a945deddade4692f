/*
 * Shows a crystal on its plinth if its boss is marked as beaten in the save, or, for the evil one,
 * if the ending has been seen.
 */
namespace Pilko.Game;

/// <summary>A beaten boss's crystal, on show over its plinth in the village.</summary>
public sealed class StoneCrystals : Component
{
    public CrystalType crystalType;

    /// <summary>
    /// The names serve as keys of Save.bossKilled and as clip name endings, such as
    /// StoneCrystal_Fire, so renaming one breaks both lookups.
    /// </summary>
    public enum CrystalType
    {
        Fire,
        Leaf,
        Rock,
        Eletric,
        Evil,
    }

    [Template]
    static Node Build(Props props)
    {
        var plinth = new Node("Plinth").Show("CrystalPlinth", Orders.Scenery).Node;
        var crystal = plinth.AddChild(nameof(StoneCrystals));
        crystal.Animate($"StoneCrystal_{props.Get<CrystalType>(nameof(crystalType))}", Orders.Objects);
        crystal.Add<StoneCrystals>();
        return plinth;
    }

    protected override void OnStart() => Node.Active = crystalType == CrystalType.Evil
        ? Save.finalHistoryShowed
        : Save.bossKilled[crystalType.ToString()];
}
