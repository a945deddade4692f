namespace Pilko.Game;

// The states of the current region's rooms, which are mirrored into that region's text in the save.
public sealed partial class SaveLoadManager
{
    public const string TrailCorridor = "tdm_to_flin";
    public const string DesertCorridor = "dsi_to_RUreda";

    /// <summary>Each room's <see cref="SavedLevelData"/> as JSON, by the room's name.</summary>
    public Dictionary<string, string>? currentArearDataDictionary;
    public Regions loadedRegion;

    /// <summary>The real time up to which play has been counted.</summary>
    public float lastUpdatedTime;

    Dictionary<string, string> RoomStates =>
        currentArearDataDictionary is { Count: > 0 } states && loadedRegion == loadedData.currentRegion
            ? states
            : LoadRegionData();

    public void ClearDictionary() => currentArearDataDictionary = [];

    public void CreateRegionData()
    {
        var lines = KeyedText.ParseRooms(MapManager.Instance.mapDataFile).Keys.Select(room =>
            $"{room}={new SavedLevelData { wasDiscovered = room == loadedData.lastLoadedScene }.ToJson()}");
        loadedData.SetRegionString(loadedData.currentRegion, string.Join('\n', lines));
    }

    public Dictionary<string, string> LoadRegionData()
    {
        loadedRegion = loadedData.currentRegion;
        if (string.IsNullOrEmpty(loadedData.GetRegionString(loadedRegion)))
        {
            CreateRegionData();
        }

        return currentArearDataDictionary = KeyedText.ParseRooms(loadedData.GetRegionString(loadedRegion));
    }

    public void SwitchRegion() => LoadRegionData();

    public bool CheckSceneExist(string room) => RoomStates.ContainsKey(room);

    /// <summary>A room's stored record. A room that is newer than the save counts as never visited.</summary>
    public SavedLevelData GetSceneData(string room)
    {
        if (CorridorRecord(room) is { } corridor)
        {
            return ConvertStringToSavedLevelData(corridor.ToJson(), room);
        }

        if (RoomStates.TryGetValue(room, out var json))
        {
            return ConvertStringToSavedLevelData(json, room);
        }

        Log.Warn($"Cena não existe no dicionario: {room}");
        return new() { levelName = room };
    }

    public void SaveSceneData(string room, SavedLevelData record)
    {
        var json = ConvertSavedLevelDataToString(record);
        RoomStates[room] = json;

        // Copies, so that a death takes back what happened since, as it does in every other room.
        if (room == TrailCorridor)
        {
            loadedData.tdm_to_flinBoss = SavedLevelData.FromJson(json);
        }
        else if (room == DesertCorridor)
        {
            loadedData.dsi_to_RUredaBoss = SavedLevelData.FromJson(json);
        }
    }

    public void SaveCurrentRegionData()
    {
        if (currentArearDataDictionary is { Count: > 0 } states)
        {
            var text = string.Concat(states.Select(room => $"{room.Key}={room.Value}\n"));
            loadedData.SetRegionString(loadedData.currentRegion, text);
        }
    }

    /// <summary>Records the current room and the time played; with <paramref name="save"/>, in the file too.</summary>
    public void UpdateLevelStats(bool save)
    {
        if (RoomState is { levelName: not "" } state)
        {
            SaveSceneData(state.levelName, state);
            SaveCurrentRegionData();
        }

        loadedData.timePlayed += Clock.RealNow - lastUpdatedTime;
        lastUpdatedTime = Clock.RealNow;
        loadedData.enterInSceneWay = (int)God._god.enterInSceneWay;
        if (save && !Room.bossScene)
        {
            SaveGame();
        }
    }

    /// <summary>How many of a region's coin and crystal challenges are done.</summary>
    public int GetRegionCoinsData(Regions region) => KeyedText.ParseRooms(loadedData.GetRegionString(region)).Values
        .Select(SavedLevelData.FromJson)
        .SelectMany(room => new[] { room.pilkoCoinStats, room.crystalsStats })
        .Count(challenge => challenge == SavedLevelData.Done);

    public static SavedLevelData ConvertStringToSavedLevelData(string json, string room)
    {
        var record = SavedLevelData.FromJson(json);
        record.levelName = room;
        return record;
    }

    public static string ConvertSavedLevelDataToString(SavedLevelData record) => record.ToJson();

    SavedLevelData? CorridorRecord(string room) => room switch
    {
        TrailCorridor => loadedData.tdm_to_flinBoss,
        DesertCorridor => loadedData.dsi_to_RUredaBoss,
        _ => null,
    };
}
