/*
 * Lays out the shop's screen: the keeper, a grid of wares, a row of slots for equipped items and a
 * card. Build runs the steps in turn and leaves the widgets in fields for the rest of the class. A
 * click on a ware goes to SelectItem with its index, and a click on a slot goes to PointAtSlot,
 * which ignores it unless a slot is being overridden.
 */
using static Pilko.Game.ItemType;

namespace Pilko.Game;

// How the shop's screen is assembled.
public sealed partial class AlfredoStore
{
    /// <summary>
    /// The twelve wares of Stock fill two rows of six.
    /// </summary>
    const int Columns = 6;
    const int MostSlots = 3;
    const float NarrowScale = 0.75f;

    /// <summary>From the cheapest to the dearest.</summary>
    static readonly ItemType[] Stock =
    [
        OldClock, escudoProvidencial, amuletoRecomeco, abundaciaCristalina, moedaMagica, medalhaoPlatina,
        ManiacCrystal, coracaoVivaz, turtleLife, ItemType.Magnet, EvilRing, shortDeGatuno,
    ];

    public StoreItemAlfredo[] items = [];
    public Widget itemGroupRect = null!;
    public Image[] equipedItems = new Image[MostSlots];
    public Button[] equipedItemsFrame = new Button[MostSlots];
    public SelectionCursor selectorForSlot = new();
    public WareCard card = null!;

    Label slotsCaption = null!;

    [Template]
    static Node Build()
    {
        var store = new AlfredoStore();
        var node = store.Assemble("shop_items", store.ConfirmButton, store.Back);
        store.AddKeeper(nameof(Alfredo));
        store.AddShelves();
        store.AddSlots();
        store.card = store.Page.Add(new WareCard(height: 88));
        return node;
    }

    void AddShelves()
    {
        // A ware's index in items is its place in Stock, so reordering Stock changes which ware an
        // index means.
        items = [.. Stock.Select((item, index) => new StoreItemAlfredo(item).OnClick(() => SelectItem(index)))];
        itemGroupRect = Page.Add(new Widget()).At(Anchor.Top, 0, -54).Pivoted(Anchor.Centre);
        itemGroupRect.Grid(Columns, spacing: 4).Holding(items).Node.Scale = new(IsNarrow ? NarrowScale : 1);
    }

    void AddSlots()
    {
        var row = Page.Add(new Widget()).At(Anchor.Top, 0, -111).Row(spacing: 6);
        slotsCaption = row.Add(Ui.Text()).Sized(100).With(caption => caption.Align = Anchor.Right);
        // The foreach variable is new on each pass, so each click handler keeps its own slot
        // number. The counter of a for loop would be shared by them all.
        foreach (var slot in Enumerable.Range(0, MostSlots))
        {
            equipedItemsFrame[slot] = row.Add(Ui.Tile(38)).OnClick(() => PointAtSlot(slot));
            equipedItems[slot] = equipedItemsFrame[slot].Add(new Image()).Filling();
        }
    }

    void PointAtSlot(int slot)
    {
        // All three frames are built whatever the save allows. With maxItemSlots at 2, slots 0 and
        // 1 respond and slot 2 ignores the click.
        if (isOverridingSlot && slot < Save.maxItemSlots)
        {
            SelectItemToOverride(slot);
            Audio.PlayCursor();
        }
    }
}
