/*
 * Turns a RoomFile into live nodes in two stages. Assemble builds the manager and the things
 * without spawning them, and Furnish links them by id, so an unknown id throws before Spawn has
 * put anything on the stage. Spawn then spawns the terrain, whose tile map the manager is given,
 * lets Introduce hand the manager what it tracks among the things, and spawns manager, hero if
 * there is none, camera and things in that order.
 */
namespace Pilko.Game;

/// <summary>Turns a room's file into its scene.</summary>
public static class RoomBuilder
{
    public static void Spawn(RoomFile room)
    {
        var (managerNode, things) = Assemble(room);
        var manager = managerNode.Require<BaseSceneManager>();
        manager._thisRegion = room.Region;
        manager.theme = room.Theme;
        manager.tileMap = Stage.Spawn(Terrain(room)).Require<TileMap>();
        Introduce(manager, room, things);

        // The manager comes first: everything else reports to it as it is created.
        Stage.Spawn(managerNode);
        if (!PilkoManager.Instance.Exists())
        {
            // The LoadDirectly mark wins, then the arrival point of the first of room.Exits,
            // whatever FirstExit says, then (0, 0).
            Templates.Spawn(nameof(PilkoManager), MarkFor(God.EnterInSceneWays.LoadDirectly, things)?.Position
                ?? room.Exits.FirstOrDefault()?.Arrival
                ?? Vector2.Zero);
        }

        Templates.Spawn("Camera");
        things.ForEach(thing => Stage.Spawn(thing));
    }

    /// <summary>The room's manager and all that stands in it, dormant, and referring to each other.</summary>
    public static (Node Manager, List<Node> Things) Assemble(RoomFile room)
    {
        // The manager is furnished together with the things so that ids work between them. It is
        // built[0] only while it has no parent, since Furnish leaves out carried nodes. Exits and
        // secrets join afterwards, so no id here can refer to them.
        var built = Furnish([room.Manager, .. room.Things], room.Theme);
        return (built[0], [.. room.Exits.Select(Exit.Build), .. Secrets(room), .. built.Skip(1)]);
    }

    /// <summary>
    /// Things, dormant, referring to each other by their ids and dressed in a theme: those that stand on their own,
    /// in the order of their placements.
    /// </summary>
    public static List<Node> Furnish(IReadOnlyList<Placement> placements, string theme)
    {
        // Everything is built before anything is linked, so a placement may refer to one further
        // down the list.
        var built = placements.Select(Build).ToList();
        foreach (var (placement, props, node) in built)
        {
            props.ResolveReferences(Find);
            if (placement.Parent != null)
            {
                node.SetParent(Find(placement.Parent));
            }
        }

        // Carried nodes are left out because they go along with their carriers; All looks below
        // each node, so they are still dressed.
        var standing = built.Select(thing => thing.Node).Where(node => node.Parent == null).ToList();
        All<Spikes>(standing).ForEach(spikes => spikes.Dress(theme));
        All<BaseEnemy>(standing).ForEach(enemy => enemy.Dress(theme));
        return standing;

        // When no id matches, the list's Find gives a default tuple whose Node is null. If two
        // placements share an id, the first wins.
        Node Find(Data id) => built.Find(thing => thing.Placement.Id == id.Text).Node
            ?? throw id.Fault($"nothing in this room has the id \"{id.Text}\"");
    }

    static (Placement Placement, Props Props, Node Node) Build(Placement placement)
    {
        var props = placement.ToProps();
        var node = Templates.Build(props);
        node.Name = placement.Id ?? node.Name;
        node.LocalPosition = placement.At;
        // Angle, scale and activity build on the template's own values: 90 degrees turned by 45
        // makes 135, and mirroring a flipped template unflips it. Hidden can switch a node off,
        // but its absence does not switch one on.
        node.LocalAngle += placement.Angle;
        node.ScaleX *= placement.Mirrored ? -1 : 1;
        node.Active &= !placement.Hidden;
        return (placement, props, node);
    }

    static Node Terrain(RoomFile room)
    {
        var grid = room.Grid;
        var terrain = Ground(grid, room.Theme);
        terrain.Add(new Backdrop(room.Backdrop, grid.Bounds.Size));
        var lid = terrain.AddChild("Lid", new(grid.Bounds.Centre.X, grid.Bounds.Max.Y));
        lid.Add(Box.Standing(grid.Bounds.Width, RoomGrid.Border));
        return terrain;
    }

    /// <summary>
    /// A grid's ground, back walls and platforms, drawn in a theme, with (0, 0) at its first inside cell. A room's
    /// border goes on for ever in the picture; a piece that is laid between others ends at its sides.
    /// </summary>
    public static Node Ground(RoomGrid grid, string theme, bool endsAtSides = false)
    {
        var solid = grid.Mask(grid.IsSolid);
        var terrain = new Node("Terrain") { Layer = Layers.Ground };
        terrain.Add(new TileMap(solid, RoomGrid.Origin));
        terrain.Add(new BackWallView(theme, solid, grid.Mask(grid.IsIndoors)) { EndsAtSides = endsAtSides });
        terrain.Add(new LedgeView(theme, grid.Mask(grid.IsPlatform)) { EndsAtSides = endsAtSides });
        terrain.Add(new GroundView(theme, solid) { EndsAtSides = endsAtSides });

        var platforms = terrain.AddChild("Platforms");
        platforms.Layer = Layers.Platform;
        foreach (var (x, y, length) in grid.Runs(RoomGrid.Platform))
        {
            // The slab lies along the top of its cells: a run of 3 from (2, 4) reaches from height
            // 4.7 to 5, centred on (3.5, 4.85).
            var slab = new Rect(x, y + 1 - RoomGrid.PlatformThickness, length, RoomGrid.PlatformThickness);
            platforms.Add(new Box(slab.Size) { Offset = slab.Centre, OneWay = true });
        }

        return terrain;
    }

    static IEnumerable<Node> Secrets(RoomFile room) => room.Grid.SecretPatches().Select(patch =>
        Secret.Build(room.Theme, room.Grid.Mask(room.Grid.IsSolid), room.Grid.Mask((x, y) => patch.Contains((x, y)))));

    static void Introduce(BaseSceneManager manager, RoomFile room, List<Node> things)
    {
        // False sorts before true, so an exit to FirstExit comes to the front, and the stable sort
        // keeps the rest in order. With a null FirstExit nothing moves.
        manager._exits = [.. All<Exit>(things).OrderBy(exit => exit.sceneToLoad != room.FirstExit)];
        manager.pinatas = [.. All<Chest>(things)];
        manager.persistentObjects = [.. All<PersistentObject>(things)];
        manager.jail = All<Jail>(things).FirstOrDefault();
        manager.collectableComboCoin = All<SceneComboCoin>(things).FirstOrDefault();
        manager.totalCrystalsInScene = All<CollectableCrystal>(things).Count;

        // Whatever the manager already holds is kept, and marks fill in only what is null. For
        // healing, a RecoverShrine goes before a mark.
        manager.npcPosition ??= MarkFor(God.EnterInSceneWays.NPC, things);
        manager.ghostShipNPC ??= MarkFor(God.EnterInSceneWays.GhostShipArena, things);
        manager.teleportPosition ??= MarkFor(God.EnterInSceneWays.Teleport, things);
        manager.healingTransform ??= All<RecoverShrine>(things).FirstOrDefault()?.Node
            ?? MarkFor(God.EnterInSceneWays.Healing, things);
    }

    static Node? MarkFor(God.EnterInSceneWays way, List<Node> things) =>
        All<RoomMark>(things).Find(mark => mark.Way == way)?.Node;

    static List<T> All<T>(List<Node> things) where T : class
    {
        var found = new List<T>();
        things.ForEach(thing => thing.AllBelow(found));
        return found;
    }
}
