/*
 * Holds the buying routine that the upgrade shops share. A subclass must fill tiles through Stock
 * and set card before OnStart, which calls SetStore to draw the selection. BuyUpgrade works in two
 * presses, with isBuyingUpgrade marking the wait between them, and the second goes to Pay.
 * Selecting, cancelling and paying each end in SetStore, which brings the screen back to its
 * resting state.
 */
namespace Pilko.Game;

/// <summary>A shop that sells upgrades a level at a time, and stores each purchase at once.</summary>
public abstract class UpgradeCanvas : ShopCanvas
{
    public UpgradeTile[] tiles = [];
    public WareCard card = null!;
    public int currentSelected;
    public bool isBuyingUpgrade;
    public bool canBuy;

    protected Upgrade Selected => tiles[currentSelected].Upgrade;

    /// <summary>
    /// Recomputes what can be bought and drops any pending question by clearing isBuyingUpgrade. It
    /// has to run after a change of selection, crystals or level, because canBuy is a stored result
    /// that BuyUpgrade trusts.
    /// </summary>
    public virtual void SetStore()
    {
        SteamController.Instance.BuyUpgrade();
        Array.ForEach(tiles, tile => tile.Refresh());
        var isForSale = !Selected.IsMaxed && !Selected.IsLocked;
        isBuyingUpgrade = false;
        canBuy = isForSale && Save.totalCrystals >= Selected.NextPrice;
        // A maxed or locked upgrade is shown with a null price.
        card.Show(Selected.upgradeName, isForSale ? Selected.NextPrice : null, Selected.upgradeIcon);
        selector.MoveTo(tiles[currentSelected]);
        exitText.Term = "exit";
        Offer("upgrade", canBuy);
    }

    /// <summary>Asks the first time, and buys the second.</summary>
    public void BuyUpgrade()
    {
        if (!canInteract)
        {
            return;
        }

        if (!canBuy)
        {
            React("Worried");
            return;
        }

        // The confirming press is dropped until HasBeenSeen holds, so the question cannot be
        // answered before then.
        if (isBuyingUpgrade && !HasBeenSeen)
        {
            return;
        }

        if (isBuyingUpgrade)
        {
            Pay();
        }
        else
        {
            isBuyingUpgrade = true;
            exitText.Term = "cancel";
            Offer("confirm");
            card.Ask("confirmUpgrade");
            Asked();
        }

        Audio.PlayConfirm();
        SteamController.Instance.BuyUpgrade();
    }

    public void CancelUpgrade()
    {
        Audio.PlayCancel();
        SetStore();
    }

    public void ConfirmButton() => BuyUpgrade();

    public void CancelButton()
    {
        if (isBuyingUpgrade)
        {
            CancelUpgrade();
        }
        else
        {
            CloseCanvas();
        }
    }

    public void ChangeCurrentSelectByTouch(int c)
    {
        currentSelected = c;
        Audio.PlayCursor();
        SetStore();
    }

    /// <summary>
    /// Each tile keeps its own position for the click handler, so the order of the arguments is the
    /// order of the cursor.
    /// </summary>
    protected void Stock(params GameSaveData.UpgradeTye[] kinds) => tiles =
        [.. kinds.Select((kind, index) => new UpgradeTile(kind).OnClick(() => ChangeCurrentSelectByTouch(index)))];

    protected override void OnStart()
    {
        base.OnStart();
        SetStore();
    }

    protected override void OnUpdate()
    {
        if (Controls.Released("UIBack"))
        {
            CancelButton();
        }
        else if (Controls.Pressed("UIConfirm"))
        {
            // Confirm goes through the button and not straight to BuyUpgrade, because UrsulaCanvas
            // turns that button off on its map tab.
            confirmButton.Click();
        }
        else
        {
            Move(Menu.HorizontalStep, Menu.VerticalStep);
        }
    }

    /// <summary>Called in every frame, with the steps to the right and down that were pressed.</summary>
    protected abstract void Move(int right, int down);

    /// <summary>The level has risen, and is about to be stored.</summary>
    protected virtual void OnBought(Upgrade upgrade) { }

    void Pay()
    {
        // The price is read before the level rises, as afterwards NextPrice could belong to the
        // level after.
        Save.totalCrystals -= Selected.NextPrice;
        Save.upgradeLevels[(int)Selected.id]++;
        Audio.PlayGenericFx(PurchaseSound);
        React("Cheer");
        // Runs before SaveGame, so that what a subclass changes here, such as the lives, is stored
        // with the purchase.
        OnBought(Selected);
        Hud.UpdateScrenInfo();
        Hud.SetLife();
        SaveLoadManager.Instance.SaveGame();
        // Clears the pending question, so a further level has to be asked for again.
        SetStore();
    }
}
