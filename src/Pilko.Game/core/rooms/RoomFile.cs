using static Pilko.Game.BaseSceneManager.ExitOffsetReference;

namespace Pilko.Game;

/// <summary>A room as its file describes it. Everything else that is known of a room is derived from this.</summary>
public sealed class RoomFile
{
    static readonly Dictionary<string, Placement> CommonLegend =
        ReadLegend(Data.Load(ContentFolder.PathOf("rooms/legend.yaml")));

    /// <param name="home">The region of the folder that the file is in.</param>
    public RoomFile(string name, Regions home, Data source)
    {
        source.AllowOnly(
            "manager", "theme", "backdrop", "map", "alsoOn", "left", "right", "firstExit", "moves", "legend", "grid",
            "things");
        (Name, Home, Source) = (name, home, source);
        Theme = source["theme"]?.Text ?? home.ToString();
        Backdrop = source["backdrop"]?.Text ?? Theme;
        Manager = Placement.Read(source["manager"] ?? Data.Parse(source.File, nameof(BaseSceneManager)));
        Grid = new(source.Require("grid"));
        Exits =
        [
            .. ReadExits("left", -1, -RoomGrid.Border, LeftTop, LeftBottom),
            .. ReadExits("right", Grid.Width, Grid.Width + RoomGrid.Border - 1, RightTop, RightBottom),
        ];
        FirstExit = source["firstExit"] is { } first && !Exits.Any(exit => exit.Target == first.Text)
            ? throw first.Fault($"it has no exit to {first.Text}")
            : source["firstExit"]?.Text;
        Things = [.. ReadGridThings(), .. (source["things"]?.Items ?? []).Select(Placement.Read)];

        // A room that is no part of the journey's map, as the credits, has none.
        if (source["map"] is { } own)
        {
            MapPlaces[home] = ReadMapPlace(own);
        }

        foreach (var (region, place) in source["alsoOn"]?.Entries.AsEnumerable() ?? [])
        {
            var isKnown = Enum.TryParse<Regions>(region, out var other);
            MapPlaces[other] = isKnown ? ReadMapPlace(place) : throw place.Fault($"there is no region {region}");
        }
    }

    public string Name { get; }

    public Regions Home { get; }

    /// <summary>A corridor, which is on two maps, belongs to neither.</summary>
    public Regions Region => MapPlaces.Count > 1 ? Regions.NEUTRAL : Home;

    public string Theme { get; }

    public string Backdrop { get; }

    public Placement Manager { get; }

    public RoomGrid Grid { get; }

    public IReadOnlyList<RoomExit> Exits { get; }

    /// <summary>The target of the exit that counts first, where a rescue puts the hero; null for the first.</summary>
    public string? FirstExit { get; }

    /// <summary>In the order in which they are created and saved: the grid's from the left, then the list's.</summary>
    public IReadOnlyList<Placement> Things { get; }

    /// <summary>The room's rectangle on each map that shows it, in map cells.</summary>
    public Dictionary<Regions, Rect> MapPlaces { get; } = [];

    public Data Source { get; }

    public bool IsArena => Name.Contains("_a_");

    public bool IsShrine => Name.Contains("_r_");

    /// <summary>The double's arena is the one boss room whose name does not say so.</summary>
    public bool IsBoss => Name.Contains("Boss") || Name == "EvilPilko";

    public static bool IsCorridor(string name) =>
        name is SaveLoadManager.TrailCorridor or SaveLoadManager.DesertCorridor;

    static Dictionary<string, Placement> ReadLegend(Data? legend) =>
        legend?.Entries.ToDictionary(entry => entry.Key, entry => Placement.Read(entry.Value)) ?? [];

    static Rect ReadMapPlace(Data place) => place.As<int[]>() is [var x, var y, var width, var height]
        ? new Rect(x, y, width, height)
        : throw place.Fault("[x, y, width, height] is expected");

    IEnumerable<RoomExit> ReadExits(
        string side, int column, float x, params BaseSceneManager.ExitOffsetReference[] slots)
    {
        var targets = Source[side] is { IsText: true } one ? [one] : Source[side]?.Items ?? [];
        var openings = Grid.Openings(column).ToList();
        if (openings.Count != targets.Count || targets.Count > slots.Length)
        {
            throw (Source[side] ?? Source.Require("grid")).Fault(
                $"the {side} border has {openings.Count} gaps and {targets.Count} exits (two at most)");
        }

        return openings.Select((gap, i) =>
            new RoomExit(slots[i], targets[i].Text, new(x, gap.Floor), gap.Height, targets[i]));
    }

    IEnumerable<Placement> ReadGridThings() => ThingsOnGrid(Grid, Source["legend"]);

    /// <summary>What the grid's characters stand for, by the file's legend and then the common one.</summary>
    public static IEnumerable<Placement> ThingsOnGrid(RoomGrid grid, Data? ownLegend)
    {
        var legend = ReadLegend(ownLegend);
        foreach (var (x, y) in grid.Inside().Where(at => !RoomGrid.IsTerrain(grid[at.X, at.Y])))
        {
            var key = grid[x, y].ToString();
            var thing = legend.GetValueOrDefault(key) ?? CommonLegend.GetValueOrDefault(key)
                ?? throw grid.Fault(y, $"\"{key}\" is in no legend");
            yield return thing with { At = thing.At + new Vector2(x + 0.5f, y) };
        }
    }
}
