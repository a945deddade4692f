/*
 * Runs the item shop from two flags: isBuying, set while a price question waits for its second
 * confirm, and isOverridingSlot, set while a bought item waits for a place. OnUpdate sends each
 * frame's input to Back, ConfirmButton or MoveCursor, and ConfirmButton picks the action from the
 * state of the selected item. Purchases and equipment are written to Save first, and SetStore then
 * redraws the shelves, slots, card and buttons from it. SetStore clears only isBuying; the slot
 * choice ends through SetOverriding.
 */
namespace Pilko.Game;

/// <summary>The item shop: buys, equips and swaps items. What changes here is stored with the next save.</summary>
public sealed partial class AlfredoStore : ShopCanvas
{
    /// <summary>
    /// A direction pressed at 10.0 s and held sideways moves at 10.0, then from 10.4, then from
    /// 10.6 and so on.
    /// </summary>
    const float FirstRepeatSeconds = 0.4f;
    const float RepeatSeconds = 0.2f;

    /// <summary>
    /// A position in items, not the id of an item.
    /// </summary>
    public int currentSelected;

    /// <summary>The time from which a held direction moves the cursor again.</summary>
    public float pressTimer;
    /// <summary>
    /// Set by the first confirm in BuyItem and cleared by SetStore. Until then SelectItem refuses
    /// to change the selection.
    /// </summary>
    public bool isBuying;

    /// <summary>The player is choosing which equipped item makes way.</summary>
    public bool isOverridingSlot;
    /// <summary>
    /// A position in Save.equipedItems and in equipedItemsFrame, which has meaning only while
    /// isOverridingSlot is set.
    /// </summary>
    public int slotToOverride;

    /// <summary>
    /// With the slots full, a bought item can still be equipped by replacing another, but not while
    /// the touch controls are shown.
    /// </summary>
    static bool CanEquip => Save.hasEmptyItemSlot || !Input.showTouchCOntroller;

    StoreItemAlfredo Selected => items[currentSelected];

    bool CanAfford => Save.totalCrystals >= Selected.Price;

    public void SetStore()
    {
        // Must come before SelectItem, which returns at once while isBuying is set and would leave
        // the card and its question as they were.
        isBuying = false;
        // Refreshes each tile's buyed flag, which SelectItem reads below for the price, the cursor
        // colour and the button.
        Array.ForEach(items, item => item.SetItem(Save.alfredoItemsBool[item.id]));
        SetEquipedItems();
        SelectItem(currentSelected);
    }

    public void SelectItem(int itemId)
    {
        // The second confirm pays for the selected item, which must be the one that the first was checked for.
        if (isBuying)
        {
            return;
        }

        currentSelected = itemId;
        card.Show($"{Selected.id}", Selected.buyed ? null : Selected.Price, Selected.itemImage.Sprite);
        selector.MoveTo(Selected);
        selector.Color = Selected.buyed ? Ui.Good : Color.White;
        Audio.PlayCursor();
        SetButton();
    }

    public void SetButton()
    {
        exitText.Term = isOverridingSlot ? "cancel" : "exit";
        // The first match wins. A bought item that is not worn gives a greyed "equip" when
        // CanEquip is false, unless a slot is already being chosen.
        var (term, possible) = Selected switch
        {
            { buyed: false } => ("buy", CanAfford),
            { IsEquipped: true } => ("unequip", true),
            _ => ("equip", isOverridingSlot || CanEquip),
        };
        Offer(term, possible);
    }

    public void SetEquipedItems()
    {
        slotsCaption.Term = isOverridingSlot ? "shop_replace" : "shop_equipped";
        for (var slot = 0; slot < MostSlots; slot++)
        {
            // With 3 open slots and 1 item worn, slot 0 has an icon, slots 1 and 2 are empty, and
            // those from 3 up show a grey lock.
            var isOpen = slot < Save.maxItemSlots;
            equipedItemsFrame[slot].Sprite = isOpen ? Art.Sprite("Tile", "Green") : Art.Sprite("Inset");
            equipedItems[slot].Sprite = !isOpen ? Art.Sprite("SelectorLock")
                : slot < Save.equipedItems.Count ? StoreItemAlfredo.IconOf(Save.equipedItems[slot])
                : null;
            equipedItems[slot].Color = isOpen ? Color.White : Greyed;
        }
    }

    /// <summary>
    /// The worn case comes before the replacing case, so an item already worn is never written into
    /// a second slot. If no case fits, confirming does nothing.
    /// </summary>
    public void ConfirmButton()
    {
        if (!canInteract)
        {
            return;
        }

        if (!Selected.buyed)
        {
            BuyItem();
        }
        else if (Selected.IsEquipped)
        {
            UnequipItem();
        }
        else if (isOverridingSlot)
        {
            OverrideItemOnSlot();
        }
        else if (CanEquip)
        {
            FindItASlot();
        }
    }

    public void CancelBuy()
    {
        Audio.PlayCancel();
        SetStore();
    }

    /// <summary>
    /// Both starts the choice and moves it: SetOverriding redraws the caption and the button each
    /// time.
    /// </summary>
    public void SelectItemToOverride(int currentSlot)
    {
        slotToOverride = currentSlot;
        selectorForSlot.MoveTo(equipedItemsFrame[currentSlot]);
        SetOverriding(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetStore();
        SteamController.Instance.BuyAlfredoItem();
    }

    protected override void OnUpdate()
    {
        if (Controls.Released("UIBack"))
        {
            Back();
        }
        else if (Controls.Pressed("UIConfirm"))
        {
            ConfirmButton();
        }
        else if (!isBuying)
        {
            // Not reached while a price question is open, but reached during the slot choice,
            // because Pay has cleared isBuying by then.
            MoveCursor();
        }
    }

    void Back()
    {
        if (!isBuying && !isOverridingSlot)
        {
            CloseCanvas();
            return;
        }

        // SetStore leaves isOverridingSlot alone, so it is cleared here. An item paid for just
        // before stays bought, only not equipped.
        SetOverriding(false);
        CancelBuy();
    }

    void MoveCursor()
    {
        if (Menu.HorizontalStep != 0)
        {
            MoveSideways(Menu.HorizontalStep);
            pressTimer = Clock.Now + FirstRepeatSeconds;
        }
        else if (!isOverridingSlot && Menu.VerticalStep != 0)
        {
            // Up and down both go one row on and wrap. With 4 columns and 8 items, tile 6 goes to
            // (6 + 4) % 8 = 2.
            SelectItem((currentSelected + Columns) % items.Length);
            pressTimer = Clock.Now + FirstRepeatSeconds;
        }
        else if (!isOverridingSlot && pressTimer <= Clock.Now && (Controls.Held("Right") || Controls.Held("Left")))
        {
            MoveSideways(Controls.Held("Right") ? 1 : -1);
            pressTimer = Clock.Now + RepeatSeconds;
        }
    }

    void MoveSideways(int step)
    {
        if (isOverridingSlot && Save.maxItemSlots > 1)
        {
            PointAtSlot(Maths.Wrap(slotToOverride + step, Save.maxItemSlots));
        }
        else
        {
            // Stays in the row: with 4 columns, a step right from tile 7 gives 4 + 0 = 4, not 8.
            SelectItem(AlongRow(currentSelected, step, Columns));
        }
    }

    /// <summary>Asks the first time, and buys the second.</summary>
    void BuyItem()
    {
        if (!CanAfford)
        {
            React("Worried");
            return;
        }

        // The second confirm is ignored until HasBeenSeen is true.
        if (isBuying && !HasBeenSeen)
        {
            return;
        }

        if (isBuying)
        {
            // Pay redraws the store but keeps the selection, so FindItASlot deals with the item
            // just bought.
            Pay();
            FindItASlot();
        }
        else
        {
            isBuying = true;
            exitText.Term = "cancel";
            Offer("confirm");
            // Only a shop with no empty slot and at most one slot in all asks "confirmNoSlot";
            // with 2 full slots it is "confirmItem".
            card.Ask(Save.hasEmptyItemSlot || Save.maxItemSlots > 1 ? "confirmItem" : "confirmNoSlot");
            Asked();
        }

        SteamController.Instance.BuyAlfredoItem();
    }

    void Pay()
    {
        // The price is not checked here: BuyItem has tested CanAfford in the same call. Save is
        // changed before SetStore, which reads it.
        Save.totalCrystals -= Selected.Price;
        Save.alfredoItemsBool[Selected.id] = true;
        Save.UpdatedSavedItems();
        Audio.PlayGenericFx(PurchaseSound);
        Audio.PlayConfirm();
        React("Cheer");
        SetStore();
        Hud.UpdateScrenInfo();
    }

    void FindItASlot()
    {
        if (Save.hasEmptyItemSlot)
        {
            EquipItem();
        }
        else
        {
            SelectItemToOverride(0);
        }
    }

    void EquipItem()
    {
        Audio.PlayConfirm();
        Save.EquipItem(Selected.id);
        SetOverriding(false);
        ShowNewEquipment();
    }

    void UnequipItem()
    {
        Audio.PlayCancel();
        Save.UnequipItem(Selected.id);
        ShowNewEquipment();
    }

    void OverrideItemOnSlot()
    {
        // The slot may have been emptied while the player was choosing.
        if (slotToOverride >= Save.equipedItems.Count)
        {
            EquipItem();
            return;
        }

        Audio.PlayConfirm();
        // Writing in place keeps the other slots in order. The item replaced stays bought.
        Save.equipedItems[slotToOverride] = Selected.id;
        SetOverriding(false);
        ShowNewEquipment();
    }

    void SetOverriding(bool on)
    {
        // The flag is set first because both redraws below read it.
        selectorForSlot.Visible = isOverridingSlot = on;
        SetEquipedItems();
        SetButton();
    }

    void ShowNewEquipment()
    {
        SetStore();
        Hud.SetLife();
    }
}
