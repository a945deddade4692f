/*
 * Checks what the store writes and reads back: slots, settings, the layers of the file, and the
 * growing journey. Slots and settings are entries of one list in PlayerSettingsData, a slot under
 * the key PJV_VR2_ and its number. The tests change the loaded save, write it, and read it again
 * through Relaunch or OnDisk. Those about damage go below that and alter the bytes between
 * StoreFormat.ToText and FromText.
 */
using System.Formats.Nrbf;

namespace Pilko.Tests;

public sealed class StoreTests : SaveTest
{
    static string StoreFile => PlayerSettingsData.FilePath;

    [Fact]
    public void Every_field_of_a_slot_survives_a_restart()
    {
        Saves.NewGame(2);
        var number = 0;
        // Goes through the fields by reflection, so a field added to the save is covered without a
        // change here.
        foreach (var field in typeof(GameSaveData).GetFields().Where(field => !field.IsStatic))
        {
            // The running number gives each numeric and text field a value of its own, which would
            // expose two fields being swapped. Strings are chosen by the field's type, so a null
            // one is filled too. Enums do not match int and collections pass through unchanged,
            // which is why some of these are set by hand below.
            field.SetValue(Save, field.GetValue(Save) switch
            {
                bool flag => !flag,
                int => ++number,
                float => ++number + 0.25f,
                _ when field.FieldType == typeof(string) => $"ação {++number}",
                var other => other,
            });
        }

        (Save.activePilko, Save.currentRegion) = (God.Pilkos.RockPilko, Regions.DSI);
        Save.tdm_to_flinBoss = new() { openedPinata = [false, true] };
        // The same object is reachable by two ways here, so the writer has to cope with a shared
        // reference.
        Save.playedBossRooms["ap_Boss"] = Save.tdm_to_flinBoss;
        Save.equipedItems.Add(ItemType.Magnet);
        Save.upgradeLevels[4] = 2;
        Save.tomeDialogs.Add(new() { id = 3, currentIndex = 1 });
        Save.tomeOnFreeAreaDialogs.Add(new() { sceneName = "a", index = 2 });
        Save.LogJourney("a", "b");
        Saves.SaveGame();
        var written = Json.Write(Save);

        Relaunch();

        Assert.Equal(written, Json.Write(Saves.LoadSaveDataFile(2)));
        Assert.False(Saves.SaveDataFileExist(1));
    }

    [Fact]
    public void Settings_keep_their_types_and_a_key_set_twice_is_stored_once()
    {
        PlayerSettingsData.SetString("Language", "first");
        PlayerSettingsData.SetInt("Vibrate", 1);
        PlayerSettingsData.SetFloat("Music_Volume", 1);
        PlayerSettingsData.SetString("Language", "second");
        PlayerSettingsData.Save();
        // Deleted after saving, so the file still has the key and the restart brings it back.
        PlayerSettingsData.DeleteKey("Vibrate");

        Relaunch();

        // Language was set first but comes last: setting a key again moves its entry to the end.
        Assert.Equal([1, 1f, "second"], PlayerSettingsData.Instance.data.Select(entry => entry.value));
        // The key holds a float, so asking for an int gives the default.
        Assert.Equal(7, PlayerSettingsData.GetInt("Music_Volume", 7));
    }

    [Fact]
    public void The_file_is_two_serialised_layers_around_a_prefix_and_base64()
    {
        Saves.NewGame(3);

        var outer = NrbfDecoder.Decode(new MemoryStream(File.ReadAllBytes(StoreFile)));
        var text = Assert.IsAssignableFrom<PrimitiveTypeRecord<string>>(outer).Value;
        var store = NrbfDecoder.DecodeClassRecord(new MemoryStream(Convert.FromBase64String(text[16..])));

        Assert.Matches("^[a-z]{16}", text);
        Assert.Equal("PlayerSettingsData", store.TypeName.Name);
        var file = File.ReadAllBytes(StoreFile);
        // The file still reads after losing its last 8 or 12 bytes, which are whole numbers of
        // four bytes. A cut of a single byte is refused with null.
        Assert.All([0, 2, 3], lost => Assert.NotNull(StoreFormat.Read(file[..^(lost * sizeof(uint))])));
        Assert.Null(StoreFormat.Read(file[..^1]));
        // The other prefix is also 16 characters long. The reader skips that many without
        // comparing them.
        var withAnotherPrefix = StoreFormat.FromText<PlayerSettingsData>("another prefix!!" + text[16..]);
        Assert.Equal("PJV_VR2_3", withAnotherPrefix!.data[0].key);
    }

    [Fact]
    public void Saving_the_settings_also_saves_the_game_in_play()
    {
        Saves.NewGame(1);
        Save.totalCrystals = 40;
        PlayerSettingsData.Save();

        Relaunch();

        Assert.Equal(40, Saves.LoadSaveDataFile(1).totalCrystals);
    }

    [Fact]
    public void No_damage_to_the_inner_layer_crashes_the_reader()
    {
        Saves.NewGame(1);
        // The base64 is undone first, so the damage reaches the inner reader and is not caught by
        // the layers around it.
        var whole = Convert.FromBase64String(StoreFormat.ToText(PlayerSettingsData.Instance)[16..]);
        var random = new Random(1);
        for (var trial = 0; trial < 500; trial++)
        {
            var bytes = whole.ToArray();
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            var text = PlayerSettingsData.criptografKey + Convert.ToBase64String(bytes);
            // Damage may leave nothing readable, which passes. If a slot does come back, loading
            // its strings must complete it to 18 upgrade levels and the full list of bosses.
            if (StoreFormat.FromText<PlayerSettingsData>(text) is { data: [{ value: GameSaveData slot }] })
            {
                slot.LoadDictionaryStrings();
                Assert.Equal(18, slot.upgradeLevels.Length);
                Assert.Contains("Fire", slot.bossKilled);
            }
        }
    }

    [Fact]
    public void A_stored_field_that_the_save_no_longer_has_is_logged_when_its_slot_is_read()
    {
        Saves.NewGame(2);
        Save.tdm_to_flinBoss = new() { openedPinata = [true] };
        var bytes = Convert.FromBase64String(StoreFormat.ToText(PlayerSettingsData.Instance)[16..]);
        foreach (var name in new[] { "rescuredAdamastor", "openedPinata" })
        {
            // Only the last letter of the name changes, so its length and the bytes after it still
            // fit the format.
            bytes[bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(name)) + name.Length - 1] = (byte)'X';
        }

        var text = PlayerSettingsData.criptografKey + Convert.ToBase64String(bytes);
        PlayerSettingsData.SetValue("PJV_VR2_2", StoreFormat.FromText<PlayerSettingsData>(text)!.data[0].value!);
        var slot = Saves.LoadSaveDataFile(2);

        // The object around the unknown field is still read, and only that field is left out. The
        // log names it by its path within the save.
        Assert.NotNull(slot.tdm_to_flinBoss);
        Assert.Contains("Slot 2 holds the field \"rescuredAdamastoX\", which a save no longer has: it is left out.",
            Logged.Select(line => line.Replace("Warning: ", "")));
        Assert.Contains(Logged, line => line.Contains("\"tdm_to_flinBoss.openedPinatX\""));
    }

    [Fact]
    public void A_slot_that_holds_something_else_counts_as_empty()
    {
        PlayerSettingsData.SetString("PJV_VR2_1", "not a save");

        Assert.False(Saves.haveSavedData);
    }

    [Fact]
    public void Three_long_journeys_come_back_whole()
    {
        foreach (var slot in (int[])[1, 2, 3])
        {
            Saves.ClearLoadedData();
            Saves.NewGame(slot);
            for (var entry = 0; entry < 5000; entry++)
            {
                // Adding 199 before the remainder gives the room before without going negative:
                // entry 0 comes from room 199.
                Save.lastLoadedScene = $"tdm_room_{(entry + 199) % 200}";
                Save.LogJourney($"tdm_room_{entry % 200}", $"tdm_room_{(entry + 1) % 200}");
            }
        }

        Saves.SaveGame();

        // The three slots logged the same rooms, so the one still loaded can stand for each of
        // them.
        Assert.All([1, 2, 3], slot => Assert.Equal(Save.levelSequenceItems, OnDisk(slot).levelSequenceItems));
    }

    [Fact]
    public void The_journey_keeps_what_the_server_lacks_and_the_recent_path_and_no_more()
    {
        Saves.NewGame(1);
        LogJourneys(5000);
        Assert.Equal(GameSaveData.RecentJourney, Save.levelSequenceItems.Count);
        Assert.Equal("room_4999", Save.levelSequenceItems[^1].levelName);

        (God._god.sendLevelSequence, God._god.sendLevelUrl) = (true, "http://localhost/SendPilkoUserData");
        // With sending switched on, entries that the server has not confirmed are kept beyond the
        // recent ones, so the 500 add up.
        LogJourneys(500);
        Assert.Equal(GameSaveData.RecentJourney + 500, Save.levelSequenceItems.Count);
        // Confirms everything but the last ten entries. These lie within the recent path, so after
        // one more entry the list is back to that length.
        Save.JourneyDelivered(Save.JourneyEnd - 10);
        LogJourneys(1);
        Assert.Equal(GameSaveData.RecentJourney, Save.levelSequenceItems.Count);

        // Nothing of this is confirmed, so the list grows until the upper limit drops entries and
        // logs it.
        LogJourneys(3000);
        Assert.Equal(GameSaveData.LongestJourney, Save.levelSequenceItems.Count);
        Assert.Contains(Logged, line => line.Contains("dropped"));
    }

    static void LogJourneys(int count)
    {
        for (var entry = 0; entry < count; entry++)
        {
            Save.LogJourney($"room_{entry}", $"room_{entry + 1}");
        }
    }
}
