/*
 * Rolls the contents of a save for one bout: where it stands first, then, unless progress is
 * Fresh, its money, flags, arenas, bosses and gear. With Everything each yes-or-no roll comes out
 * true, and with Midway it is a coin toss. The draws come from the caller's Random in a set order,
 * so adding, dropping or moving one changes what a given seed yields. Later steps also read
 * earlier ones: items are equipped from the flags just raised, and the form is chosen among those
 * the filled save calls unlocked.
 */
namespace Pilko.Tools;

/// <summary>Fills a new save as play might have.</summary>
static class MadeUpSave
{
    const int MostCoins = 330;
    const int MostCrystals = 20_000;

    public static void Fill(GameSaveData save, Progress progress, RoomFile room, Random random)
    {
        save.currentScene = room.Name;
        save.currentRegion = room.Home;
        save.checkPointScene = room.Home == Regions.MLAIR ? GameSaveData.FirstRoom : GameSaveData.Hub;
        // False in the MLAIR region whatever the progress. In the hub it is true only past Fresh,
        // and in other rooms also for a Fresh save.
        save.completedTutorial = room.Home != Regions.MLAIR && (room.Name != GameSaveData.Hub || progress > 0);
        if (progress == Progress.Fresh)
        {
            return;
        }

        // Midway gets 0 to 164, since the upper bound is exclusive.
        save.totalCoins = progress == Progress.Everything ? MostCoins : random.Next(MostCoins / 2);
        save.totalCrystals = random.Next(MostCrystals);
        save.currentLives = random.Next(1, 4);
        Rescue(ref save.rescuredAlfredo, "Alfredo");
        Rescue(ref save.recuredUrsula, "Ursula");
        Rescue(ref save.rescuredFilomena, "Filomena");
        Rescue(ref save.rescuredAdamastor, "Adamastor");
        Raise(save.bossKilled);
        Raise(save.unlockedAnimals);
        Raise(save.alfredoItemsBool);
        foreach (var arena in AdamastorStore.arenaRoomArea.Keys.Where(name => RoomCatalog.Has(name) && Has()))
        {
            save.unlockedTeleport[arena] = true;
            save.AddPlayedArenaData(arena, new() { levelName = arena, wasDiscovered = true, clearedArena = true });
        }

        foreach (var boss in AdamastorStore.bossRoomArea.Keys.Where(name => RoomCatalog.Has(name) && Has()))
        {
            save.AddBossaData(boss, new() { levelName = boss });
        }

        save.upgradeLevels = [.. save.upgradeLevels.Select(_ => Has() ? 1 : 0)];
        var owned = save.alfredoItemsBool.Where(item => item.Value).Select(item => item.Key).ToArray();
        random.Shuffle(owned);
        Array.ForEach(owned, save.EquipItem);

        save.changePilko = save.bossKilled.ContainsValue(true);
        save.allBossKilledDialogTomeUsed = save.finalHistoryShowed = progress == Progress.Everything;
        God.Pilkos[] forms = [.. Enum.GetValues<God.Pilkos>().Where(save.PilkoIsUnlocked)];
        // At least one form must be unlocked here, or the index throws on an empty array.
        save.activePilko = forms[random.Next(forms.Length)];
        save.UpdateSavedBosses();
        save.UpdateSavedAnimals();
        save.UpdateSavedTeleport();
        save.UpdatedSavedItems();

        // With Everything the test stops before the draw, so it uses up no random numbers.
        bool Has() => progress == Progress.Everything || random.Next(2) == 0;

        void Raise<T>(Dictionary<T, bool> flags) where T : notnull =>
            flags.Keys.ToList().ForEach(key => flags[key] = Has());

        // Midway rescues with a chance of one half, and then adds half of the rescued to
        // stuffPouso, a quarter in all.
        void Rescue(ref bool rescued, string name)
        {
            rescued = Has();
            if (rescued && progress == Progress.Midway && Has())
            {
                save.stuffPouso.Add(name);
            }
        }
    }
}
