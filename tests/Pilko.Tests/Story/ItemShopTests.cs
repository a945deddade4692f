/*
 * Buys, wears and replaces items in the shop by keyboard, pad and mouse, and reads the outcome
 * from Save and from the open shop. Visit opens the shop with a given number of crystals, and Wear
 * must come before it when a test needs full slots. The selection starts on the first tile,
 * OldClock at 1400 crystals, which most purchases here rely on.
 */
using static Pilko.Game.ItemType;

namespace Pilko.Tests;

public sealed class ItemShopTests : ShopTest
{
    [Fact]
    public void A_bought_item_is_worn_at_once_and_works_in_the_next_room()
    {
        Visit<Alfredo, AlfredoStore>(crystals: 2200);
        // Three steps right reach tile 3, the first Enter asks, the second confirms and Escape
        // leaves. The item costs 2100, so 100 of the 2200 crystals remain.
        PressAndRead(Key.RightArrow, Key.RightArrow, Key.RightArrow, Key.Enter, Key.Enter, Key.Escape);
        Assert.Equal(100, Save.totalCrystals);
        Assert.Equal([abundaciaCristalina], Save.equipedItems);

        WalkOnInto("..*.....");
        HoldUntil("Right", () => Manager.collectedCrystals > 0);
        Assert.Equal(3, Manager.collectedCrystals);

        // Loading from the file after a relaunch shows that the purchase was saved and not just
        // held in memory.
        Relaunch();
        Assert.True(SaveLoadManager.Instance.LoadSaveDataFile(0)!.alfredoItemsBool[abundaciaCristalina]);
    }

    /// <summary>
    /// 1399 is one crystal short, so both confirms fail. With 1400 the price is met, but Escape
    /// takes back the first confirm and leaves the shop open.
    /// </summary>
    [Theory]
    [InlineData(1399, new[] { Key.Enter, Key.Enter })]
    [InlineData(1400, new[] { Key.Enter, Key.Escape })]
    public void Nothing_is_bought_without_the_price_and_two_confirms(int crystals, Key[] keys)
    {
        var shop = Visit<Alfredo, AlfredoStore>(crystals);
        Press([.. keys]);
        Assert.Equal((crystals, false, true), (Save.totalCrystals, Save.alfredoItemsBool[OldClock], shop.Exists()));
    }

    [Fact]
    public void Confirms_in_the_first_second_are_ignored()
    {
        Save.totalCrystals = 5000;
        // Visit is not used here, because the presses have to fall within the first second. The
        // 5000 crystals rule out the price as the reason nothing is bought.
        Arrive();
        StandBy<Alfredo>();
        Press(Key.Enter, Key.Enter, Key.Enter, Key.Enter);
        Assert.Equal((5000, false), (Save.totalCrystals, The<AlfredoStore>().isBuying));
    }

    [Fact]
    public void A_click_on_a_dearer_item_while_confirming_changes_nothing()
    {
        var shop = Visit<Alfredo, AlfredoStore>(crystals: 1400);
        Click("buy");
        Seconds(0.5f);
        // The click must not move the selection while a purchase awaits its confirm, so OldClock
        // is still what gets bought.
        Click(shop.items[^1]);
        Click("confirm");
        Assert.Equal(0, Save.totalCrystals);
        Assert.Equal([OldClock], Save.equipedItems);
    }

    [Fact]
    public void With_every_slot_full_the_pad_chooses_what_makes_way()
    {
        Wear(turtleLife, EvilRing);
        Visit<Alfredo, AlfredoStore>(crystals: 1400);
        Controls.Connect("XInput Gamepad");
        // East leaves the choice of slot, so both worn items stay.
        PressAndRead(PadElement.South, PadElement.South, PadElement.East);
        Assert.Equal([turtleLife, EvilRing], Save.equipedItems);

        // CrossLeft moves the choice to the second slot, and OldClock takes that place in the list
        // while turtleLife keeps the first.
        PressAndRead(PadElement.South, PadElement.CrossLeft, PadElement.South, PadElement.East);
        Assert.Equal([turtleLife, OldClock], Save.equipedItems);
        Assert.True(IsPlaying);
    }

    [Fact]
    public void Replacing_into_a_slot_that_was_emptied_meanwhile_appends()
    {
        Wear(turtleLife);
        var shop = Visit<Alfredo, AlfredoStore>(crystals: 1400);
        PressAndRead(Key.Enter, Key.Enter);
        // Taking off the only worn item while a replacement is pending leaves an empty list, so
        // equipping has to add to it instead of writing to index 0.
        Click(shop.items.Single(item => item.id == turtleLife));
        Click("unequip");
        Click(shop.items[0]);
        Click("equip");
        Assert.Equal([OldClock], Save.equipedItems);
        Assert.False(shop.isOverridingSlot);
    }

    /// <summary>
    /// All holds start from tile 0. Right has moved once by 0.35 seconds and three times by 0.7,
    /// Left wraps to tile 5, and Down moves once to tile 6 however long it is held.
    /// </summary>
    [Theory]
    [InlineData("Right", 0.35f, 1)]
    [InlineData("Right", 0.7f, 3)]
    [InlineData("Left", 0.1f, 5)]
    [InlineData("Down", 0.7f, 6)]
    public void Only_a_sideways_hold_repeats(string direction, float seconds, int tile)
    {
        var shop = Visit<Alfredo, AlfredoStore>();
        Hold(direction);
        Seconds(seconds);
        Assert.Equal(tile, shop.currentSelected);
    }

    static void Wear(params ItemType[] items)
    {
        // Level 0 gives one slot, so Length - 1 makes the slots exactly full. At least one item is
        // needed, or the level would be -1.
        Save.upgradeLevels[(int)GameSaveData.UpgradeTye.ItemSlot] = items.Length - 1;
        Save.equipedItems = [.. items];
        Array.ForEach(items, item => Save.alfredoItemsBool[item] = true);
    }
}
