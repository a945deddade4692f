/*
 * Stores and finds the records of rooms by region, and the best runs of arenas and boss rooms.
 * Region texts are handed over whole, through a switch that picks the field. Best runs live in two
 * maps: adding one goes through KeepBest and then rewrites that map's text as "room=json" entries
 * joined by '~'. LoadSavedArenaString turns the arena text back into its map when a record is made
 * ready.
 */
namespace Pilko.Game;

// The texts in which the states of rooms, arenas and bosses are kept.
public sealed partial class GameSaveData
{
    /// <summary>The states of a region's rooms, a line each; null or empty until the region has been entered.</summary>
    public string? GetRegionString(Regions region) => region switch
    {
        Regions.TDM => TDMMapSave,
        Regions.FLIN => FLINMapSave,
        Regions.MLAIR => MLAIRMapSave,
        Regions.ATVC => ATVCMapSave,
        Regions.RUREDA => RUREDAMapSave,
        Regions.AP => APMapSave,
        Regions.DSI => DSIMapSave,
        Regions.LAB => LABMapSave,
        Regions.TEMP => TEMPMapSave,
        Regions.CUSTOM => CUSTOMMapSave,
        Regions.EVIL => EVILMapSave,
        Regions.GSHIP => GSHIPMapSave,
        _ => "",
    };

    /// <summary>
    /// The switch is used for its assignments, and its result is discarded. A region without an arm
    /// stores nothing, and GetRegionString gives "" for it, so a new region needs an arm in both.
    /// </summary>
    public void SetRegionString(Regions region, string? text) => _ = region switch
    {
        Regions.TDM => TDMMapSave = text,
        Regions.FLIN => FLINMapSave = text,
        Regions.MLAIR => MLAIRMapSave = text,
        Regions.ATVC => ATVCMapSave = text,
        Regions.RUREDA => RUREDAMapSave = text,
        Regions.AP => APMapSave = text,
        Regions.DSI => DSIMapSave = text,
        Regions.LAB => LABMapSave = text,
        Regions.TEMP => TEMPMapSave = text,
        Regions.CUSTOM => CUSTOMMapSave = text,
        Regions.EVIL => EVILMapSave = text,
        Regions.GSHIP => GSHIPMapSave = text,
        _ => null,
    };

    public void AddPlayedArenaData(string room, SavedLevelData record)
    {
        KeepBest(playedArenas, room, record);
        DictionaryArenaSavedToString();
    }

    public void AddBossaData(string room, SavedLevelData record)
    {
        KeepBest(playedBossRooms, room, record);
        DictionaryBossRoomsString();
    }

    public void DictionaryArenaSavedToString() => playedArenaString = PlayedRoomsText(playedArenas);

    public void DictionaryBossRoomsString() => playedBossString = PlayedRoomsText(playedBossRooms);

    public void LoadSavedArenaString()
    {
        // An empty text leaves the map as it stands; any other text replaces the whole map.
        if (!string.IsNullOrEmpty(playedArenaString))
        {
            playedArenas = KeyedText.Parse(playedArenaString, '~', '=')
                .ToDictionary(arena => arena.Key, arena => SavedLevelData.FromJson(arena.Value));
        }
    }

    /// <summary>Early saves spelt the temple's boss room with a small b.</summary>
    public void RenameTempleBossRoom()
    {
        const string OldName = "temp_boss", NewName = "temp_Boss";
        // Remove also hands over the old record, so a second call finds nothing and changes
        // nothing. The region's text is renamed only when such a record exists.
        if (playedBossRooms.Remove(OldName, out var record))
        {
            // The record repeats the room's name inside itself, so the name is replaced in its
            // JSON and not just in the key. An entry already under the new name is overwritten.
            playedBossRooms[NewName] = SavedLevelData.FromJson(record.ToJson().Replace(OldName, NewName));
            TEMPMapSave = TEMPMapSave?.Replace(OldName, NewName);
            DictionaryBossRoomsString();
        }
    }

    static void KeepBest(Dictionary<string, SavedLevelData> played, string room, SavedLevelData record)
    {
        // Only the combo decides. Against a best of 12, another 12 leaves the older record, while
        // 13 replaces it whole, crystal and coin states included.
        if (!played.TryGetValue(room, out var best) || record.comboStats > best.comboStats)
        {
            // The map holds the caller's own object, so later changes to it show in the map but
            // not in the text until that is written again.
            played[room] = record;
        }

        Log.Info($"{room}Combo Stats = {record.comboStats}");
    }

    static string PlayedRoomsText(Dictionary<string, SavedLevelData> played) =>
        string.Join('~', played.Select(room => $"{room.Key}={room.Value.ToJson()}"));
}
