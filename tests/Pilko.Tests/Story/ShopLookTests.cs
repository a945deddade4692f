/*
 * Opens the screen of each keeper and of the totem in every language, at three picture shapes, and
 * checks that texts are present and fit their boxes. WinEverything first fills the save so that
 * the lists have entries; Visit then opens a screen and Browse clicks through it. Browse normally
 * closes the screen at its end, which the next Visit depends on.
 */
namespace Pilko.Tests;

public sealed class ShopLookTests : ShopTest
{
    [Theory]
    [InlineData(Picture.NarrowestAspect)]
    [InlineData(1.5f)]
    [InlineData(Picture.WidestAspect)]
    public void Every_text_of_every_screen_is_there_and_fits_in_every_language(float aspect)
    {
        Picture.Aspect = aspect;
        WinEverything();
        foreach (var language in Terms.Languages)
        {
            Terms.Language = language;
            var items = Visit<Alfredo, AlfredoStore>(crystals: 99999);
            Browse(items.items, items.card, asks: true);
            var forge = Visit<Filomena, FilomenaCanvas>(crystals: 99999);
            Browse(forge.tiles, forge.card, asks: true);

            var maps = Visit<Ursula, UrsulaCanvas>(crystals: 99999);
            Press(Key.RightArrow);
            AssertAllFits();
            Press(Key.RightArrow);
            Browse(maps.tiles, maps.card, asks: true);

            var hall = Visit<Adamastor, AdamastorStore>();
            // The screen stays open here, because the second list is reached from it with the
            // right arrow. The buttons are read again afterwards, since they belong to the list
            // now shown.
            Browse(hall.buttons, hall.card, leave: false);
            Press(Key.RightArrow);
            Browse(hall.buttons, hall.card);
            // The first block is the village, which is a destination itself: a click on it travels
            // instead of only selecting.
            Browse(Visit<ArenaTeleporte, TeleportCanvas>().regionBlocks[1..]);
        }
    }

    static void WinEverything()
    {
        Save.allBossKilledDialogTomeUsed = true;
        Save.equipedItems.Add(ItemType.MagicShield);
        Save.bossKilled.Keys.ToList().ForEach(boss => Save.bossKilled[boss] = true);
        AdamastorStore.bossRoomArea.Keys.ToList().ForEach(room => Save.AddBossaData(room, new()));
        foreach (var (room, item) in AdamastorStore.arenaRoomArea)
        {
            Save.unlockedTeleport[room] = true;
            Save.AddPlayedArenaData(room, new() { comboStats = SavedLevelData.Done });
            Save.SetRegionString(item.region, $"{room}={{}}");
        }
    }

    /// <summary>
    /// Without a card only the fit is checked. With asks, Enter brings up the question for the
    /// entry clicked last; the first Escape answers that question and the second, under leave,
    /// closes the screen.
    /// </summary>
    static void Browse(IEnumerable<Widget> entries, WareCard? card = null, bool asks = false, bool leave = true)
    {
        foreach (var entry in entries)
        {
            entry.Click();
            Assert.True(card is null or { Title.Text: not "", Description.Text: not "" }, $"{entry.Node} has no text.");
            AssertAllFits();
        }

        if (asks)
        {
            Press(Key.Enter);
            Seconds(0.2f);
            AssertAllFits();
            Press(Key.Escape);
        }

        if (leave)
        {
            Press(Key.Escape);
        }
    }
}
