namespace Pilko.Game;

/// <summary>
/// One stretch of the scroller's landscape, laid end to end with the others: its ground, its dressing and its zones,
/// from a file in content/rooms/ending/scroller. Its ends are those of its ground's grid.
/// </summary>
public sealed class SceneObjectIntro : Component
{
    public const string Folder = "rooms/ending/scroller";

    public TileMap tileMap = null!;

    /// <summary>Moves the stretch's ends to the left.</summary>
    public int offsetX;

    /// <summary>Where the next stretch begins, in the scroller's frame.</summary>
    public float PositionEnd_X => Node.LocalPosition.X + tileMap.Offset.X + tileMap.Columns - offsetX;

    public float PositionStart_X => Node.LocalPosition.X + MinX - offsetX;

    /// <summary>The left end of the grid, from the stretch's own origin.</summary>
    public float MinX => tileMap.Offset.X;

    public static IEnumerable<string> Names =>
        ContentFolder.Files(Folder, "*.yaml").Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>
    /// A stretch from its file, dormant: a theme for its ground, a grid as a room's (its border is repeated three
    /// cells outwards, and its inside starts at (0, 0)), a legend, and things.
    /// </summary>
    public static Node Build(string name)
    {
        var path = ContentFolder.PathOf($"{Folder}/{name}.yaml");
        if (!File.Exists(path))
        {
            throw new ContentException(path, 1, $"there is no stretch of the scroller called {name}");
        }

        var source = Data.Load(path);
        source.AllowOnly("theme", "legend", "grid", "things");
        var theme = source.Require("theme").Text;
        var grid = new RoomGrid(source.Require("grid"));
        var placements = RoomFile.ThingsOnGrid(grid, source["legend"])
            .Concat((source["things"]?.Items ?? []).Select(Placement.Read)).ToList();

        var node = new Node(name);
        var ground = node.AddChild(RoomBuilder.Ground(grid, theme, endsAtSides: true));
        RoomBuilder.Furnish(placements, theme).ForEach(thing => node.AddChild(thing));
        node.Add(new SceneObjectIntro { tileMap = ground.Require<TileMap>() });
        return node;
    }
}
