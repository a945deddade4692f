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
        var built = room.Things.Prepend(room.Manager).Select(Build).ToList();
        foreach (var (placement, props, node) in built)
        {
            props.ResolveReferences(Find);
            if (placement.Parent != null)
            {
                node.SetParent(Find(placement.Parent));
            }
        }

        var things = built.Skip(1).Select(thing => thing.Node).Where(node => node.Parent == null).ToList();
        All<Spikes>(things).ForEach(spikes => spikes.Dress(room.Theme));
        All<BaseEnemy>(things).ForEach(enemy => enemy.Dress(room.Theme));
        return (built[0].Node, [.. room.Exits.Select(Exit.Build), .. Secrets(room), .. things]);

        Node Find(Data id) => built.Find(thing => thing.Placement.Id == id.Text).Node
            ?? throw id.Fault($"nothing in this room has the id \"{id.Text}\"");
    }

    static (Placement Placement, Props Props, Node Node) Build(Placement placement)
    {
        var props = placement.ToProps();
        var node = Templates.Build(props);
        node.Name = placement.Id ?? node.Name;
        node.LocalPosition = placement.At;
        node.LocalAngle += placement.Angle;
        node.ScaleX *= placement.Mirrored ? -1 : 1;
        node.Active &= !placement.Hidden;
        return (placement, props, node);
    }

    static Node Terrain(RoomFile room)
    {
        var grid = room.Grid;
        var solid = grid.Mask(grid.IsSolid);
        var terrain = new Node("Terrain") { Layer = Layers.Ground };
        terrain.Add(new TileMap(solid, RoomGrid.Origin));
        terrain.Add(new Backdrop(room.Backdrop, grid.Bounds.Size));
        terrain.Add(new BackWallView(room.Theme, solid, grid.Mask(grid.IsIndoors)));
        terrain.Add(new LedgeView(room.Theme, grid.Mask(grid.IsPlatform)));
        terrain.Add(new GroundView(room.Theme, solid));

        var lid = terrain.AddChild("Lid", new(grid.Bounds.Centre.X, grid.Bounds.Max.Y));
        lid.Add(Box.Standing(grid.Bounds.Width, RoomGrid.Border));

        var platforms = terrain.AddChild("Platforms");
        platforms.Layer = Layers.Platform;
        foreach (var (x, y, length) in grid.Runs(RoomGrid.Platform))
        {
            var slab = new Rect(x, y + 1 - RoomGrid.PlatformThickness, length, RoomGrid.PlatformThickness);
            platforms.Add(new Box(slab.Size) { Offset = slab.Centre, OneWay = true });
        }

        return terrain;
    }

    static IEnumerable<Node> Secrets(RoomFile room) => room.Grid.SecretPatches().Select(patch =>
        Secret.Build(room.Theme, room.Grid.Mask(room.Grid.IsSolid), room.Grid.Mask((x, y) => patch.Contains((x, y)))));

    static void Introduce(BaseSceneManager manager, RoomFile room, List<Node> things)
    {
        manager._exits = [.. All<Exit>(things).OrderBy(exit => exit.sceneToLoad != room.FirstExit)];
        manager.pinatas = [.. All<Chest>(things)];
        manager.persistentObjects = [.. All<PersistentObject>(things)];
        manager.jail = All<Jail>(things).FirstOrDefault();
        manager.collectableComboCoin = All<SceneComboCoin>(things).FirstOrDefault();
        manager.totalCrystalsInScene = All<CollectableCrystal>(things).Count;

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
