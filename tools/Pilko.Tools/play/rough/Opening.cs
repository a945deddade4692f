/*
 * Lists the places where a bout can begin, each with a name and a delayed action that brings the
 * game there. All picks the rooms by prefix, and Into starts each of them once to see which ways
 * in and which sights it really has, so listing takes time. The actions run later, on another
 * boot, and therefore keep only names and look up components afresh. Spots within a room build on
 * the room's first way in: arrive, settle, then put the hero down.
 */
using static Pilko.Game.God.EnterInSceneWays;

namespace Pilko.Tools;

/// <summary>Where a bout of random play begins: a screen, or a room and a way into it.</summary>
/// <param name="Name">Such as "tdm_04:from-tdm_03".</param>
/// <param name="Room">Where the save stands.</param>
/// <param name="Enter">Called on a booted game, with its save loaded.</param>
sealed record Opening(string Name, string Room, Action<Random> Enter)
{
    const float LongestDrop = 30;

    /// <summary>By now a scene that greets the hero has begun.</summary>
    const float SettlingSeconds = 0.3f;

    static readonly Vector2 HeroSize = new(0.9f, 0.9f);

    /// <summary>
    /// Rooms are first matched on the part before the colon, since starting each one is slow, and
    /// then openings on the whole name. For "tdm_04:from" only rooms that begin with "tdm_04" are
    /// started, and then just their "from" openings are kept. An empty prefix matches all.
    /// </summary>
    public static List<Opening> All(string[] prefixes) =>
    [
        .. RoomCatalog.Names.Order(StringComparer.Ordinal)
            .Where(room => prefixes.Any(prefix => room.StartsWith(prefix.Split(':')[0])))
            .SelectMany(room => Into(RoomCatalog.Get(room)))
            .Concat(Screens())
            .Where(opening => prefixes.Any(opening.Name.StartsWith)),
    ];

    static IEnumerable<Opening> Screens()
    {
        yield return new("screen:first-start", GameSaveData.FirstRoom, _ =>
        {
            SaveLoadManager.Instance.DeleteFile(1);
            PlayerSettingsData.Save();
            PilkoGame.Start();
        });
        yield return new("screen:title", GameSaveData.Hub, _ => Scenes.Enter(NewGameScreen.SceneName));
        yield return new("screen:story", GameSaveData.FirstRoom, _ => Scenes.Enter(IntroScreenManager.SceneName));
        yield return new("screen:title-settings", GameSaveData.Hub, _ =>
        {
            Scenes.Enter(NewGameScreen.SceneName);
            var title = Stage.Find<NewGameScreen>()!;
            // The settings are opened only once the title takes input, so the stage is ticked
            // until then.
            while (!title.TakesInput)
            {
                Stage.Tick();
            }

            title.OpenSettings();
        });
        yield return new("screen:pause-settings", "tdm_01", _ =>
        {
            PilkoGame.StartIn("tdm_01");
            Settle();
            Current.Room.PauseGame();
            Stage.Find<SetupCanvas>()!.OpenSettings();
        });
    }

    static List<Opening> Into(RoomFile room)
    {
        var name = room.Name;
        List<Opening> openings = [];
        foreach (var from in room.Exits.Select(exit => exit.Target))
        {
            openings.Add(new($"{name}:from-{from}", name, _ =>
            {
                // Set before the start, so that the room is entered as if from that neighbour.
                Save.lastLoadedScene = from;
                PilkoGame.StartIn(name, God.EnterInSceneWays.Exit);
            }));
        }

        // A trial start, whose room manager and components show what the room offers.
        PilkoGame.Boot();
        PilkoGame.StartIn(name);
        var (manager, isReplayed) = (Current.Room, room.IsArena || AdamastorStore.bossRoomArea.ContainsKey(name));
        // A room without exits must get this way, because the first opening is used below as the
        // arrival for every spot.
        AddWay(LoadDirectly, room.Exits.Count == 0 || name is GameSaveData.FirstRoom or GameSaveData.Hub);
        AddWay(Healing, manager.healingTransform != null);
        AddWay(Teleport, manager.teleportPosition != null);
        // Arenas and boss rooms get this way even where no position for it is set.
        AddWay(NPC, manager.npcPosition != null || isReplayed);
        AddWay(God.EnterInSceneWays.GhostShipArena, manager.ghostShipNPC != null);

        // Noise seldom gets far, so he is also put down by what starts a scene or can crush him, and anywhere.
        var arrive = openings[0].Enter;
        // Sights of the same name share one opening, whose spots are those around all of them.
        foreach (var sight in Sights().Select(sight => sight.Node.Name).Distinct())
        {
            AddSpot($"at-{sight}", _ => Sights().Where(each => each.Node.Name == sight).SelectMany(Around));
        }

        // The middle of each cell's lower edge: cell (3, 5) gives (3.5, 5), which PutDown lifts to
        // the cell's centre.
        AddSpot("anywhere", _ => room.Grid.Inside().Select(cell => new Vector2(cell.X + 0.5f, cell.Y)));
        return openings;

        void AddWay(God.EnterInSceneWays way, bool occurs)
        {
            if (occurs)
            {
                openings.Add(new($"{name}:{way}", name, _ => PilkoGame.StartIn(name, way)));
            }
        }

        // The spots are worked out only after arriving and settling, from the stage as it then is.
        void AddSpot(string label, Func<Random, IEnumerable<Vector2>> spots) =>
            openings.Add(new($"{name}:{label}", name, random =>
            {
                arrive(random);
                Settle();
                PutDown([.. spots(random)], random);
            }));
    }

    static IEnumerable<Component> Sights() => Stage.FindAll<Component>().Where(each => each
        is NPCStore or SkinTotem or BossTotem or ISpeaker or TutorialTome or LostCharacter or NPCGroup or EvilGate
        or Jail or CoinDoor or FloorButton or MovableBlock or RecoverShrine);

    /// <summary>
    /// Six points: left, middle and right, each level with the sight and 3 above it.
    /// </summary>
    static Vector2[] Around(Component sight) =>
        [.. from x in (int[])[-1, 0, 1] from y in (int[])[0, 3] select sight.Position + new Vector2(x, y)];

    /// <summary>
    /// Returns at once if the clock is already past the limit.
    /// </summary>
    static void Settle()
    {
        while (Clock.Now < SettlingSeconds)
        {
            Stage.Tick();
        }
    }

    /// <summary>On the floor under one of the spots, unless a scene has already taken him.</summary>
    static void PutDown(Vector2[] spots, Random random)
    {
        if (!Hero.Exists() || !Hero.canUseController || Input.IsInMenus)
        {
            return;
        }

        // Shuffled so that the first spot that fits is a random one. If none fits, he stays where
        // he arrived.
        random.Shuffle(spots);
        foreach (var spot in spots.Select(spot => spot + Vector2.UnitY / 2))
        {
            // The box must touch no wall, and a floor must lie within the longest drop below.
            if (Physics.OverlapBox(spot, HeroSize, Layers.Walls) == null
                && Physics.Ray(spot, -Vector2.UnitY, LongestDrop, Layers.Floors) is { Collider: not null } floor)
            {
                // Slightly above the floor, so that he does not start inside it.
                Hero.Position = floor.Point + new Vector2(0, 0.05f);
                return;
            }
        }
    }
}
