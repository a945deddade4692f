/*
 * Lists the rooms that the save records as played, one tab for arenas and one for bosses, and
 * sells a return to them. ChangeTypeScreen rebuilds the list for the open tab, and SelectItem then
 * shows the price and sets the button. Confirm takes the crystals and starts TeleportRotine, which
 * leaves for the room after a flash. From then on teleporting blocks selecting, changing tab,
 * confirming and closing.
 */
namespace Pilko.Game;

/// <summary>The replay shop: lists the beaten arenas and bosses, and sends the hero back to one.</summary>
public sealed partial class AdamastorStore : ShopCanvas
{
    const float CardHeight = 54;

    public TabBar tabs = null!;
    public ScrollView scrollRect = null!;
    public WareCard card = null!;
    public ScreenType currentScreenType;
    /// <summary>
    /// A position in buttons, usable only while that list is not empty.
    /// </summary>
    public int currentIndexSelected;

    /// <summary>The entries in their order, each named after its room.</summary>
    public List<Button> buttons = [];
    /// <summary>
    /// Set when the journey starts and not cleared again, since the routine ends by loading another
    /// room.
    /// </summary>
    public bool teleporting;

    Label emptyNotice = null!;

    public enum ScreenType
    {
        ARENA,
        BOSS,
    }

    bool isBoss => currentScreenType == ScreenType.BOSS;

    Dictionary<string, Item> Table => isBoss ? bossRoomArea : arenaRoomArea;

    /// <summary>
    /// The entry's node name is the key into Table and the room to load, so renaming a node breaks
    /// both.
    /// </summary>
    string SelectedRoom => buttons[currentIndexSelected].Node.Name;

    int currentCost => Table[SelectedRoom].price;

    /// <summary>
    /// The count must be tested first, because currentCost indexes buttons and would throw on an
    /// empty list.
    /// </summary>
    bool CanPlay => buttons.Count > 0 && Save.totalCrystals >= currentCost;

    public void ChangeScreenTo(int screenType)
    {
        if (!teleporting)
        {
            // The tab's index is cast straight to the enum, so the tabs in Build must keep the
            // order of ScreenType: 0 for arenas, 1 for bosses.
            currentScreenType = (ScreenType)screenType;
            ChangeTypeScreen();
            Audio.PlayCursor();
        }
    }

    public void SelectItem(int index)
    {
        if (teleporting || buttons.Count == 0)
        {
            return;
        }

        // With 5 entries, index 5 goes to 0 and -1 goes to 4, so moving past either end comes
        // round.
        currentIndexSelected = Maths.Wrap(index, buttons.Count);
        card.Show(SelectedRoom, currentCost);
        Offer("shop_fight", CanPlay);
        SetFramePosition();
    }

    public void Confirm()
    {
        if (!canInteract || teleporting)
        {
            return;
        }

        if (!CanPlay)
        {
            React("Worried");
            return;
        }

        Log.Info($"Play on {(isBoss ? "Boss" : "Arena")} {SelectedRoom}. Cost");
        // CanPlay has just passed, so the total does not fall below zero.
        Save.totalCrystals -= currentCost;
        Run(TeleportRotine());
    }

    public void CloseScreen()
    {
        if (!teleporting)
        {
            CloseCanvas();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        ChangeTypeScreen();
    }

    protected override void OnUpdate()
    {
        if (Controls.Released("UIBack"))
        {
            CloseScreen();
        }
        else if (Controls.Pressed("UIConfirm"))
        {
            Confirm();
        }
        else if (Menu.VerticalStep != 0)
        {
            SelectItem(currentIndexSelected + Menu.VerticalStep);
        }
        else if (Menu.HorizontalStep != 0)
        {
            // Switches between the two tabs whichever way is pressed: 1 - 0 = 1 and 1 - 1 = 0.
            ChangeScreenTo(1 - (int)currentScreenType);
        }
    }

    [Template]
    static Node Build()
    {
        var store = new AdamastorStore();
        var node = store.Assemble("shop_hall", store.Confirm, store.CloseScreen);
        var page = store.Page;
        store.AddKeeper(nameof(Adamastor));
        store.tabs = page.Add(new TabBar(store.ChangeScreenTo, "shop_arenasTab", "shop_bossesTab"));
        store.scrollRect = page.Add(Ui.ScrollView(0, -TabBar.Height - CardHeight - 3));
        // The list is 27 + 54 + 3 = 84 shorter than the page, and moves by (54 + 3 - 27) / 2 = 15
        // to lie between the tabs and the card.
        store.scrollRect.At(Anchor.Fill, 0, (CardHeight + 3 - TabBar.Height) / 2).Content.Column(spacing: 3, 4, 4);
        store.emptyNotice = page.Add(Ui.Text(style: Ui.Body with { Color = Ui.Dim })).Sized(200);
        store.card = page.Add(new WareCard(CardHeight, illustrated: false));
        return node;
    }

    void ChangeTypeScreen()
    {
        tabs.SetTitleButtons((int)currentScreenType);
        DisableAllItems();
        foreach (var (room, record) in isBoss ? Save.playedBossRooms : Save.playedArenas)
        {
            // A saved room that the table does not know gets a warning in the log and no entry, so
            // the other lookups by SelectedRoom find their key.
            if (Table.TryGetValue(room, out var item))
            {
                SetItem(room, item, record);
            }
            else
            {
                Log.Warn($"Tentou criar botao com chave inexistente: {room} ");
            }
        }

        selector.Visible = card.Visible = buttons.Count > 0;
        emptyNotice.Term = buttons.Count > 0 ? null : isBoss ? "shop_noBosses" : "shop_noArenas";
        // SelectItem returns early on an empty list, so the button is greyed here first. With
        // entries, SelectItem sets it again by price.
        Offer("shop_fight", possible: false);
        SelectItem(0);
    }

    void DisableAllItems()
    {
        // The cursor sits on an entry, so it is moved to the page before the entries are cleared.
        selector.MoveTo(Page);
        scrollRect.Content.Clear();
        buttons.Clear();
    }

    void SetItem(string room, Item item, SavedLevelData record)
    {
        // Taken before the entry is added, so it equals the entry's place in buttons. The click
        // handler keeps it, which holds because the list is only added to or cleared whole.
        var index = buttons.Count;
        var entry = scrollRect.Content.Add(new ShopTile()).Named(room).At(Anchor.Across);
        entry.OnClick(() => SelectItem(index)).MinSize = new(0, 42);
        // Arenas have their region's name in front; bosses have only their own.
        var name = isBoss ? Terms.Get(room) : $"{Terms.Get($"{item.region}")} - {Terms.Get(room)}";
        entry.Add(new Image(item.Medal)).At(Anchor.Left, 5).Sized(36, 36);
        entry.Add(Ui.Text(name)).At(Anchor.Fill, 8).Sized(-78, -8).Align = Anchor.Left;
        if (record.comboStats == SavedLevelData.Done)
        {
            entry.Look = "Gold";
            entry.Add(Ui.Icon("HudCoin")).Named("ComboBadge").At(Anchor.Right, -9);
        }

        buttons.Add(entry);
    }

    void SetFramePosition()
    {
        var entry = buttons[currentIndexSelected];
        Audio.PlayCursor();
        selector.MoveTo(entry);
        // Scrolls the content so that an entry chosen by keys beyond the visible part comes into
        // view.
        scrollRect.Content.Node.LocalPosition = scrollRect.GetSnapToPositionToBringChildIntoView(entry);
    }

    IEnumerator<Wait> TeleportRotine()
    {
        // Set before the wait, so that the selection cannot change during the flash and
        // SelectedRoom is still the room paid for.
        teleporting = true;
        Audio.PlayConfirm();
        React("Cheer");
        yield return Cutscene.Flash();

        Depart(SelectedRoom, God.EnterInSceneWays.NPC);
    }
}
