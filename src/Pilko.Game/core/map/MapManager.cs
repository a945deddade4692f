namespace Pilko.Game;

/// <summary>Holds the map of the current region, and changes region when a room of another one is entered.</summary>
public sealed class MapManager : Component
{
    /// <summary>Each room's <see cref="LevelData"/> as JSON, by the room's name.</summary>
    public Dictionary<string, string> mapData = [];

    /// <summary>The text of the loaded map; null until a room asks for one.</summary>
    public string? mapDataFile;
    public LevelData _currentLevelData = new();

    public static MapManager Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (!Instance.Exists())
        {
            Instance = this;
        }
    }

    public string? GetRegionMap(Regions region) => region == Regions.NEUTRAL ? null : RoomCatalog.MapText(region);

    public void SwtichMap()
    {
        if (Room.Exists())
        {
            mapDataFile = GetRegionMap(Room._thisRegion);
            Save.currentRegion = Room._thisRegion;
            LoadMapData();
            Hud.ChangeRegion();
        }
    }

    public void ClearMapData()
    {
        mapDataFile = null;
        mapData = [];
        _currentLevelData = new();
    }

    public void LoadMapData() => mapData = KeyedText.ParseRooms(mapDataFile);

    /// <summary>Selects the record of the room being entered, after changing to its region if need be.</summary>
    public void LoadLevelData(string room)
    {
        if (mapDataFile == null || Room._thisRegion != Save.currentRegion)
        {
            SwtichMap();
            SaveLoadManager.Instance.SwitchRegion();
            if (MiniMap.miniMap.Exists())
            {
                MiniMap.miniMap.ChangeMap();
            }

            Audio.PlayerMusic(Save.currentRegion.ToString());
        }

        _currentLevelData = GetLevelData(room);
    }

    /// <summary>A room's record. One that the map does not list has no exits.</summary>
    public LevelData GetLevelData(string room) => ConvertStringToLevelData(mapData.GetValueOrDefault(room, "{}"), room);

    public LevelData ConvertStringToLevelData(string json, string room)
    {
        var record = Json.Read<LevelData>(json) ?? new();
        record.levelName = room;
        return record;
    }
}
