/*
 * Keeps the record of the game in play in loadedData and ties slot numbers to keys of
 * PlayerSettingsData. LoadSavedData chooses the slot, then either stores the held record there or
 * takes the slot's own. Either way, loadedData and the slot's entry are then one object, so
 * changes to it reach the file with the next save of the store. SaveGame puts the record back
 * under the current slot and writes the file.
 */
namespace Pilko.Game;

/// <summary>Owns the record of the game in play, and moves it in and out of the store's slots.</summary>
public sealed partial class SaveLoadManager : Component
{
    /// <summary>
    /// Part of each slot's key, so another number here would make the existing slots look empty.
    /// </summary>
    public int saveVersion = 2;
    public int currentSaveSlot;
    public int maxSlot = 3;
    public GameSaveData loadedData = new();

    public static SaveLoadManager Instance { get; private set; } = null!;

    public bool haveSavedData => Enumerable.Range(1, maxSlot).Any(SaveDataFileExist);

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            return;
        }

        ClearLoadedData();
        Instance = this;
        if (God._god.Exists() && God._god.customBuild)
        {
            NewGame();
        }
    }

    /// <summary>
    /// Makes a new record and does not reset the old one, which the store may still hold: resetting
    /// that would empty its slot at the next save.
    /// </summary>
    public void ClearLoadedData() =>
        loadedData = new() { saveName = SlotKey(currentSaveSlot), currentRegion = Regions.RUREDA };

    public bool SaveDataFileExist(int slot)
    {
        var exists = StoredRecord(slot) != null;
        Log.Info($"SaveData Exist: {exists}  ||  Slot {slot} || Filename {SlotKey(slot)}");
        return exists;
    }

    /// <summary>Continues a slot, or starts it with the record now held, which the title has made fresh.</summary>
    public void LoadSavedData(int slot, bool clear)
    {
        God._god.isFirstLoad = true;
        currentSaveSlot = slot;
        if (clear || !SaveDataFileExist(slot))
        {
            // The record was named after the slot that was current when it was made. One made at
            // slot 0 bears PJV_VR2_0, and must bear PJV_VR2_2 when it starts slot 2.
            loadedData.saveName = SlotKey(slot);
            lastUpdatedTime = Clock.RealNow;
            SaveDataToFile(slot, loadedData);
        }
        else
        {
            loadedData = LoadSaveDataFile(slot);
            loadedData.RenameTempleBossRoom();
        }

        MapManager.Instance.ClearMapData();
        // With null here, RoomStates reads the rooms from the new record's text. The old
        // dictionary would pass for current if both games were in the same region.
        currentArearDataDictionary = null;
        loadedData.LoadDictionaryStrings();
    }

    public void NewGame(int? slot = null) => LoadSavedData(slot ?? currentSaveSlot, clear: true);

    public void SaveDataToFile(int slot, GameSaveData record)
    {
        PlayerSettingsData.SetValue(SlotKey(slot), record);
        PlayerSettingsData.Save();
    }

    public GameSaveData LoadSaveDataFile(int slot)
    {
        Log.Info($"Abrindo save. Slot {slot} || Filename {SlotKey(slot)}");
        if (StoredRecord(slot) is { } stored)
        {
            foreach (var field in RecordReader.Forgotten(stored))
            {
                Log.Warn($"Slot {slot} holds the field \"{field}\", which a save no longer has: it is left out.");
            }

            // Play is counted from here, so the time spent before loading is not added to
            // timePlayed.
            lastUpdatedTime = Clock.RealNow;
            return stored;
        }

        Log.Warn("Load data não existe... criando novo");
        var record = new GameSaveData { saveName = SlotKey(slot) };
        SaveDataToFile(slot, record);
        return record;
    }

    /// <summary>
    /// Room states and time played enter the record in UpdateLevelStats. Called directly, this
    /// stores them as they last stood there.
    /// </summary>
    public void SaveGame()
    {
        loadedData.enterInSceneWay = (int)God._god.enterInSceneWay;
        SaveDataToFile(currentSaveSlot, loadedData);
    }

    /// <summary>
    /// Removes the slot in memory; the file keeps it until the store is next saved.
    /// </summary>
    public void DeleteFile(int slot) => PlayerSettingsData.DeleteKey(SlotKey(slot));

    public static string CriptografObject(object record) => StoreFormat.ToText(record);

    public static T? DecriptografObject<T>(string text)
        where T : class => StoreFormat.FromText<T>(text);

    string SlotKey(int slot) => $"PJV_VR{saveVersion}_{slot}";

    /// <summary>
    /// An entry of another type gives null too, so it counts as an empty slot.
    /// </summary>
    GameSaveData? StoredRecord(int slot) => PlayerSettingsData.GetValue(SlotKey(slot)) as GameSaveData;
}
