/*
 * Shows an upgrade's icon and state, which it copies into its nodes when Refresh is called;
 * UpgradeCanvas does so for each tile in SetStore.
 */
namespace Pilko.Game;

/// <summary>One upgrade on offer: its icon and its level. Its node is named after the upgrade's number.</summary>
public sealed class UpgradeTile : ShopTile
{
    public UpgradeTile(GameSaveData.UpgradeTye kind)
    {
        Kind = kind;
        Icon = this.Named($"{(int)kind}").Add(new Image());
        LevelText = Add(Ui.Text(style: Ui.Outlined));
    }

    public GameSaveData.UpgradeTye Kind { get; }

    public Image Icon { get; }

    public Label LevelText { get; }

    /// <summary>
    /// Looked up on each read by the enum's number, so the upgrades must be stored in that order.
    /// </summary>
    public Upgrade Upgrade => PilkoManager.Instance.upgrades[(int)Kind];

    /// <summary>
    /// Locked is tested before maxed for the text: a locked upgrade gives a dash, a maxed one the
    /// word for it, and level 1 of 3 gives 1/3.
    /// </summary>
    public void Refresh()
    {
        var upgrade = Upgrade;
        Look = upgrade.IsMaxed ? "Gold" : "Normal";
        Icon.Sprite = upgrade.upgradeIcon;
        Icon.Color = upgrade.IsLocked ? ShopCanvas.Greyed : Color.White;
        (LevelText.Text, LevelText.Color) = upgrade switch
        {
            { IsLocked: true } => ("-", ShopCanvas.Greyed),
            { IsMaxed: true } => (Terms.Get("max"), Ui.Gold),
            _ => ($"{upgrade.Level}/{upgrade.maxLevel}", Color.White),
        };
    }
}
