namespace Pilko.Game;

/// <summary>The rooms under content/rooms, a folder for each region. A file is read when it is first needed.</summary>
public static class RoomCatalog
{
    static readonly Dictionary<string, (Regions Home, Lazy<RoomFile> File)> Shipped = FindFiles();
    static readonly Dictionary<string, RoomFile> added = [];
    static readonly Dictionary<Regions, string> mapTexts = [];

    static RoomCatalog() => Stage.Booting += ForgetAdded;

    public static IEnumerable<string> Names => Shipped.Keys.Union(added.Keys);

    public static bool Has(string name) => added.ContainsKey(name) || Shipped.ContainsKey(name);

    public static RoomFile Get(string name) => added.GetValueOrDefault(name) ?? Shipped[name].File.Value;

    /// <summary>Makes every room a scene.</summary>
    public static void Register()
    {
        foreach (var name in Names)
        {
            Scenes.Register(name, () => RoomBuilder.Spawn(Get(name)));
        }
    }

    /// <summary>Adds a room, or stands in for a shipped one, until the stage is next booted.</summary>
    public static void Add(RoomFile room)
    {
        added[room.Name] = room;
        mapTexts.Clear();
        Register();
    }

    /// <summary>The rooms that a region's map shows: its own, and the corridors that lead out of it.</summary>
    public static List<RoomFile> OnMap(Regions region) =>
    [
        .. Names
            .Where(name => added.ContainsKey(name) || Shipped[name].Home == region || RoomFile.IsCorridor(name))
            .Select(Get)
            .Where(room => room.MapPlaces.ContainsKey(region)),
    ];

    public static string MapText(Regions region) =>
        mapTexts.TryGetValue(region, out var text) ? text : mapTexts[region] = RegionMap.Write(region, OnMap(region));

    static void ForgetAdded()
    {
        if (added.Count > 0)
        {
            added.Clear();
            mapTexts.Clear();
        }
    }

    static Dictionary<string, (Regions, Lazy<RoomFile>)> FindFiles()
    {
        var files = new Dictionary<string, (Regions, Lazy<RoomFile>)>();
        foreach (var home in Enum.GetValues<Regions>())
        {
            foreach (var path in ContentFolder.Files($"rooms/{home.ToString().ToLowerInvariant()}", "*.yaml"))
            {
                var name = Path.GetFileNameWithoutExtension(path);
                if (!files.TryAdd(name, (home, new(() => new(name, home, Data.Load(path))))))
                {
                    throw new ContentException(path, 1, "another region has a room of this name");
                }
            }
        }

        return files;
    }
}
