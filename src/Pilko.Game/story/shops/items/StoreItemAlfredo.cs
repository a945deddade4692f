/*
 * Draws one shop item from what the save says of it. Price and IsEquipped ask Save each time,
 * while buyed is a copy that only SetItem renews, so SetItem must run again after a purchase or a
 * change of equipment.
 */
namespace Pilko.Game;

/// <summary>One item on Alfredo's shelves: dim with its price, then framed in gold, or in green while worn.</summary>
public sealed class StoreItemAlfredo : ShopTile
{
    public ItemType id;
    public Image itemImage;
    public PriceTag itemPrice;
    public Image equipedText;
    public bool buyed;

    public StoreItemAlfredo(ItemType item)
    {
        id = item;
        this.Named($"{item}").Sized(46, 48).Column();
        itemImage = Add(new Image(IconOf(item))).Sized(30, 30);
        itemPrice = Add(new PriceTag(Ui.Outlined, "PriceCrystal")).At(0, 1);
        equipedText = Add(Ui.Icon("WornBadge")).At(Anchor.BottomRight, -2, 2).Floating();
    }

    public int Price => Save.alfredoItemsData[id].price;

    public bool IsEquipped => Save.itemIsEquiped(id);

    public static Sprite IconOf(ItemType item) => Art.Sprite($"Item_{item}");

    public void SetItem(bool bought)
    {
        buyed = bought;
        // Worn wins over bought, so a bought item turns from green to gold when taken off.
        Look = IsEquipped ? "Green" : buyed ? "Gold" : "Normal";
        equipedText.Visible = IsEquipped;
        itemImage.Color = buyed ? Color.White : ShopCanvas.Greyed;
        itemPrice.Show(buyed ? null : Price);
        itemPrice.Visible = !buyed;
    }
}
