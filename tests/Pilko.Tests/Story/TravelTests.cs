/*
 * Tests paid replays at Adamastor's and free travel by totem, along with the check that finds
 * rooms these screens don't know. Arenas appear at Adamastor's once played data is stored for
 * them, and at the totem once they are unlocked, so the tests fill the one or the other before
 * Visit opens the screen. The journey is then followed through Scenes.Current.
 */
namespace Pilko.Tests;

public sealed class TravelTests : ShopTest
{
    const string First = "tdm_a_FirstArena", Horns = "tdm_a_HornArena";

    [Fact]
    public void A_replay_is_paid_for_once_and_starts_in_the_chosen_arena()
    {
        // The room in the middle is unknown to the shop, so it must be left out of the list
        // without disturbing the others.
        Array.ForEach([First, "no_a_suchRoom", Horns], room => Save.AddPlayedArenaData(room, new()));
        var shop = Visit<Adamastor, AdamastorStore>(crystals: 250);
        Assert.Equal([First, Horns], shop.buttons.Select(button => button.Node.Name));

        // Up from the first entry wraps to the last, which is Horns, and Enter pays 100 of the 250
        // crystals. The three taps that follow come during the departure and may not change the
        // arena, pay again or cancel.
        Press(Key.UpArrow, Key.Enter);
        Tap("Down");
        Tap("UIConfirm");
        Tap("UIBack");
        Until(() => Scenes.Current == Horns);
        Seconds(0.2f);
        Assert.Equal((150, true, true), (Save.totalCrystals, Arena.IsReplay, IsPlaying));
    }

    [Fact]
    public void An_empty_tab_or_an_empty_purse_starts_nothing()
    {
        // Only a boss room has been played, so the first list is empty and the arrows and Enter
        // must do nothing there. The right arrow leads to the boss room, which 99 crystals cannot
        // pay for.
        Save.AddBossaData("lab_Boss", new());
        var shop = Visit<Adamastor, AdamastorStore>(crystals: 99);
        Press(Key.UpArrow, Key.DownArrow, Key.Enter, Key.RightArrow, Key.Enter);
        Assert.Equal((99, false), (Save.totalCrystals, shop.teleporting));
        Assert.Equal(shop.card.Cost.priceUnavailable, shop.card.Cost.Amount.Color);
    }

    [Fact]
    public void The_list_scrolls_to_the_selected_entry()
    {
        AdamastorStore.arenaRoomArea.Keys.ToList().ForEach(room => Save.AddPlayedArenaData(room, new()));
        var shop = Visit<Adamastor, AdamastorStore>();
        // Up wraps to the last entry, the farthest from the top, so the list has to scroll all the
        // way for its corner to lie in view.
        Press(Key.UpArrow);
        Assert.True(shop.scrollRect.Bounds.Contains(shop.buttons[^1].Bounds.Min));
    }

    [Fact]
    public void A_totem_skips_locked_arenas_and_makes_its_destination_the_checkpoint()
    {
        Save.unlockedTeleport[First] = Save.unlockedTeleport[Horns] = true;
        var screen = Visit<ArenaTeleporte, TeleportCanvas>();
        // The village is selected first and he is standing in it, so confirming it must not start
        // a journey.
        Press(Key.Enter, Key.Enter);
        Assert.False(screen.teleporting, "He is in the village already.");

        Press(Key.Escape, Key.RightArrow, Key.Enter, Key.RightArrow, Key.Enter);
        Until(() => Scenes.Current == Horns);
        Seconds(0.2f);
        Assert.Equal((Horns, true), (Save.checkPointScene, IsPlaying));
    }

    [Fact]
    public void A_region_can_be_travelled_to_by_its_number()
    {
        Save.unlockedTeleport[First] = true;
        Visit<ArenaTeleporte, TeleportCanvas>().TeleportToLevelNumber(1);
        Until(() => Scenes.Current == First, within: 1);
    }

    [Fact]
    public void A_click_on_the_village_goes_there_whichever_region_was_shown()
    {
        Save.unlockedTeleport[First] = true;
        // The street is set up under the hub's name and then under another, so that he is outside
        // the village and has somewhere to go back to.
        Arrive();
        Arrive("elsewhere");
        var screen = Visit<ArenaTeleporte, TeleportCanvas>();
        Click("TDM");
        Click(screen.arenaBlocks[0]);
        Click(screen.regionBlocks[0]);
        // Waits for any change of scene, so that a journey to the arena clicked before shows up as
        // a wrong destination and not as a timeout.
        Until(() => Scenes.Current != "elsewhere");
        Assert.Equal(GameSaveData.Hub, Scenes.Current);
    }

    /// <summary>
    /// Blocks 0, 2 and 4 form one column and 1 and 3 the other: Up from 0 wraps to 4, and Up from 1
    /// wraps to 3. Left from 0 also ends at 4, because sideways the cursor runs through all five in
    /// order.
    /// </summary>
    [Theory]
    [InlineData(0, Key.UpArrow, 4)]
    [InlineData(1, Key.UpArrow, 3)]
    [InlineData(3, Key.DownArrow, 1)]
    [InlineData(4, Key.DownArrow, 0)]
    [InlineData(0, Key.LeftArrow, 4)]
    public void The_cursor_wraps_within_its_column_of_five_regions(int from, Key key, int to)
    {
        // One arena in each of four regions, together with the village, makes the five blocks.
        Array.ForEach(
            [First, "flin_a_SapoPlanta", "lab_a_ZepelimEspada", "temp_a_EscaravelhoMumia"],
            room => Save.unlockedTeleport[room] = true);
        var screen = Visit<ArenaTeleporte, TeleportCanvas>();
        Press([.. Enumerable.Repeat(Key.RightArrow, from), key]);
        Assert.Equal(to, screen.currentblockSelected);
    }

    [Theory]
    [InlineData("tdm_a_GuilloSpit", 0)]
    [InlineData("tdm_a_Unlisted", 4)]
    [InlineData("lab_a_ZepelimEspada", 2)]
    [InlineData("tdm_Boss", 3)]
    [InlineData("tdm_Meadow", 0)]
    public void An_arena_or_boss_room_that_the_screens_do_not_know_is_a_fault(string name, int faults)
    {
        // The map is the same in every case, so the name alone decides the number of faults.
        Define(name, "####\n#@.#\n####");
        Assert.Equal(faults, TravelCheck.Faults(RoomCatalog.Get(name)).Count());
    }
}
