/*
 * Sells twelve upgrades laid out in two rows of six, with the asking, paying and saving left to
 * UpgradeCanvas. Build stocks the tiles and creates the card, both of which SetStore needs when
 * the shop starts. What is added here is movement over the grid, a hidden description for locked
 * upgrades and a refill of lives after ExtraLife.
 */
using static Pilko.Game.GameSaveData.UpgradeTye;

namespace Pilko.Game;

/// <summary>The smith's upgrades, in two rows. What is still locked keeps its secret.</summary>
public sealed class FilomenaCanvas : UpgradeCanvas
{
    /// <summary>
    /// Shared by the grid's layout and by Move, where one step down adds this many to the index.
    /// </summary>
    public int colunms = 6;

    public override void SetStore()
    {
        // The base fills the card first, so the description set below is not overwritten.
        base.SetStore();
        if (Selected.IsLocked)
        {
            card.Description.Text = "???";
        }
    }

    protected override void Move(int right, int down)
    {
        // Move is called in every frame, so without the test for a step the cursor sound and the
        // refresh would repeat endlessly. A purchase waiting for its answer also holds the cursor
        // still.
        if (!isBuyingUpgrade && (right, down) != (0, 0))
        {
            // Down from tile 8 gives 14, which wraps over 12 tiles to 2, the same column in the
            // upper row.
            var inColumn = Maths.Wrap(currentSelected + down * colunms, tiles.Length);
            ChangeCurrentSelectByTouch(AlongRow(inColumn, right, colunms));
        }
    }

    protected override void OnBought(Upgrade upgrade)
    {
        if (upgrade.id == ExtraLife)
        {
            PilkoManager.Instance.RecoverLife(shrine: false, isCombo: false);
            Save.currentLives = God._god.MaxLives;
        }
    }

    [Template]
    static Node Build()
    {
        var shop = new FilomenaCanvas();
        var node = shop.Assemble("shop_forge", shop.ConfirmButton, shop.CancelButton);
        shop.AddKeeper(nameof(Filomena));

        // A column for each form, after the two that need none.
        shop.Stock(
            ExtraLife, CrystallineHunger_MBasic, Shield_MRock,
            ComboFallsSlower_MLeaf, StompExplosion_MFire, EnergyRange_MEletric,
            ItemSlot, NoKnockBack, Uppercut_MRock,
            UpBeforeFall_MLeaf, DashFireRound_MFire, Invulnerability_MEletric);
        Array.ForEach(shop.tiles, tile => tile.Sized(IsNarrow ? 38 : 44, 58).Column(spacing: 3));
        shop.Page.Add(new Widget()).At(Anchor.Top, 0, -10).Grid(shop.colunms, spacing: 6).Holding(shop.tiles);
        shop.card = shop.Page.Add(new WareCard(height: 96));
        return node;
    }
}
