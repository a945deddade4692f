namespace Pilko.Tools;

/// <summary>What the save holds of a room, from wherever the hero is.</summary>
public static class RoomRecords
{
    /// <summary>
    /// The region that he is in keeps its rooms apart from the save's text, and a way out of a region's last room
    /// leads into another, so a record is read from the room's own region.
    /// </summary>
    public static SavedLevelData Of(string room)
    {
        var saves = SaveLoadManager.Instance;
        if (room is SaveLoadManager.TrailCorridor or SaveLoadManager.DesertCorridor)
        {
            return saves.GetSceneData(room);
        }

        var home = RoomCatalog.Get(room).Home;
        var states = home == saves.loadedRegion && saves.currentArearDataDictionary is { Count: > 0 } held
            ? held
            : KeyedText.ParseRooms(Save.GetRegionString(home));
        return states.TryGetValue(room, out var json)
            ? SaveLoadManager.ConvertStringToSavedLevelData(json, room)
            : new() { levelName = room };
    }
}
