/*
 * Draws the current region's rooms, doors and passage arrows from the records of MapManager, and
 * reveals them by what the save has discovered. BuildMiniMap clears the old plan, reads the
 * records into levels, fits the cell size to the screen, and then adds rooms, doors and arrows.
 * Doors and arrows start hidden, and UpdateRoom shows them. A build needs an awake node and a
 * loaded map; otherwise the plan stays empty until OnEnabled finds that its region or screen size
 * no longer matches.
 */
namespace Pilko.Game;

/// <summary>The plan of the current region: a rectangle a room, showing as much as the save has earned.</summary>
public sealed class MiniMap : Component
{
    const float ArrowGap = 9;
    const int LargestCell = 26;

    /// <summary>Pixels of the screen that the frame, the heading and the key take.</summary>
    static readonly Vector2 Surround = new(56, 84);

    public static MiniMap miniMap = null!;

    public bool showExits = true;
    /// <summary>
    /// While true, a discovered room's doors show even without the upgrade that sets showExits.
    /// </summary>
    public bool forceShowExits = true;
    public Canvas mapCanvas = null!;
    public Widget father = null!;
    /// <summary>
    /// Holds doors and arrows, apart from the room squares in father. Both get the same offset, so
    /// their places agree.
    /// </summary>
    public Widget extFather = null!;
    public SelectionCursor currentRoomMarker = null!;
    public Label regionNameText = null!;
    public Image emblem = null!;
    public Dictionary<string, MinimapRoom> roomsDictionary = [];
    /// <summary>
    /// By exit id, which both ends of a passage share, so a passage has one door.
    /// </summary>
    public Dictionary<int, Image> exitsDictionary = [];
    public Dictionary<string, Image> regionExitDictionary = [];

    /// <summary>Pixels a map cell: the most with which the region fits the screen.</summary>
    public int baseWidth;
    public int baseHeight;

    /// <summary>The plan's extent in pixels.</summary>
    public float maxX;
    public float maxY;
    public Vector2 _offset;
    /// <summary>
    /// The region that the plan was built for, or NEUTRAL once it is cleared, which makes the next
    /// showing build again.
    /// </summary>
    public Regions buildRegion = Regions.CUSTOM;

    readonly Dictionary<string, LevelData> levels = [];
    Vector2 builtForScreen;

    /// <summary>Narrower screens shrink the plan. Only places and sizes shrink, so that the icons stay sharp.</summary>
    public static float PlanScale => Math.Min(1, Picture.Aspect / 2);

    /// <summary>
    /// The map text is null before a room asks for it, and also in the neutral region.
    /// </summary>
    static bool HasMap => MapManager.Instance.Exists() && MapManager.Instance.mapDataFile != null
        && Room.Exists();

    protected override void OnCreate()
    {
        if (!miniMap.Exists())
        {
            miniMap = this;
        }
    }

    protected override void OnEnabled()
    {
        if (HasMap && (buildRegion != SaveLoadManager.Instance.loadedRegion || builtForScreen != Picture.Size))
        {
            BuildMiniMap();
        }
    }

    /// <summary>
    /// MapManager calls this after switching the map text and the save's region, since the build
    /// reads both.
    /// </summary>
    public void ChangeMap() => BuildMiniMap();

    /// <summary>While the map is hidden this only clears it, and the next showing builds.</summary>
    public void BuildMiniMap()
    {
        DestroyMimimap();
        if (!Node.IsAwake || !HasMap)
        {
            return;
        }

        buildRegion = SaveLoadManager.Instance.loadedRegion;
        builtForScreen = Picture.Size;
        regionNameText.Term = Save.currentRegion.ToString();
        emblem.Sprite = Art.Has($"Region_{Save.currentRegion}") ? Art.Sprite($"Region_{Save.currentRegion}") : null;
        foreach (var name in MapManager.Instance.mapData.Keys)
        {
            levels[name] = MapManager.Instance.GetLevelData(name);
        }

        // Aggregate throws on an empty sequence, so a map without rooms must skip the fitting.
        if (levels.Count > 0)
        {
            FitToScreen();
        }

        // Needs levels complete and the cell size set: an arrow depends on which neighbours are on
        // this map, and every place goes through ToPixels.
        foreach (var level in levels.Values)
        {
            AddRoom(level);
            AddExits(level);
            AddPassageArrow(level);
        }

        Log.Info($"Scale {Picture.Aspect / 2} ||  transform.localScale {PlanScale}");
        UpdateAllRooms();
    }

    public void DestroyMimimap()
    {
        buildRegion = Regions.NEUTRAL;
        // The marker is put back under the canvas before father is cleared, so that it outlives
        // the room squares.
        mapCanvas.Add(currentRoomMarker).Hidden();
        father.Clear();
        extFather.Clear();
        levels.Clear();
        roomsDictionary.Clear();
        exitsDictionary.Clear();
        regionExitDictionary.Clear();
    }

    public void UpdatePilkoPosition()
    {
        if (HasMap)
        {
            UpdateAllRooms();
        }
    }

    public void UpdateAllRooms()
    {
        foreach (var name in levels.Keys)
        {
            UpdateRoom(name);
        }
    }

    /// <summary>
    /// The name must be in the built plan, or the lookups throw.
    /// </summary>
    public void UpdateRoom(string name)
    {
        var (square, level) = (roomsDictionary[name], levels[name]);
        var record = SaveLoadManager.Instance.GetSceneData(name);
        square.SetRoomState(record, level.region);
        showExits = Save.GetUpgrade(GameSaveData.UpgradeTye.ViewMapExits) > 0;

        // A totem room is the boss room's porch.
        var here = RoomState.levelName;
        var isBossOfThisTotem = here.Contains("TotemRoom") && name.Contains("boss", StringComparison.OrdinalIgnoreCase);
        if (name == here || (isBossOfThisTotem && record.wasDiscovered))
        {
            currentRoomMarker.MoveTo(square.contentPlayerRoomMarker);
            currentRoomMarker.Visible = true;
        }

        if (regionExitDictionary.TryGetValue(name, out var arrow))
        {
            arrow.Visible = record.wasDiscovered || (level.region == MinimapRoom.Passage && square.IsOnTheMap);
        }

        foreach (var exit in level.Exits.Where(exit => record.wasDiscovered && exit.NamesARoom))
        {
            if (exitsDictionary.TryGetValue(exit.exitId, out var door))
            {
                // Two rooms share a door, so this only ever adds visibility; a plain assignment
                // would let the second room hide what the first revealed.
                door.Visible |= showExits || forceShowExits || WasVisited(exit.roomName);
            }
        }
    }

    bool StaysOnMap(ExitData exit) => exit.exitId != ExitData.NoExit && levels.ContainsKey(exit.roomName);

    /// <summary>
    /// A room of another region counts as unvisited, whatever the save says of it.
    /// </summary>
    bool WasVisited(string name) =>
        levels.ContainsKey(name) && SaveLoadManager.Instance.GetSceneData(name).wasDiscovered;

    Vector2 ToPixels(Vector2 cells) => Vector2.Round(cells * new Vector2(baseWidth, baseHeight) * PlanScale);

    void FitToScreen()
    {
        var least = levels.Values.Select(level => level.roomPosition).Aggregate(Vector2.Min);
        var most = levels.Values.Select(level => level.roomPosition + level.roomSize).Aggregate(Vector2.Max);
        // With a 400 by 200 picture, scale 1 and a region of 20 by 10 cells, 344 by 116 pixels are
        // free: 17.2 by 11.6 a cell, cut to 17 by 11. The floor of one cell avoids dividing by
        // zero.
        var fit = (Picture.Size - Surround) / PlanScale / Vector2.Max(most - least, Vector2.One);
        baseWidth = Math.Clamp((int)fit.X, 1, LargestCell);

        // Regions are long, so cells may stand up to half again as high as wide, to leave room for the icons.
        baseHeight = Math.Clamp((int)fit.Y, 1, Math.Min(LargestCell, baseWidth * 3 / 2));

        (maxX, maxY) = (ToPixels(most).X, ToPixels(most).Y);
        // The far corner is counted from cell zero, so the near corner is subtracted as well to
        // centre the plan. In the example above, starting at cell zero, the plan is 340 by 110 and
        // the offset 30 by 45.
        _offset = Vector2.Round((Picture.Size - new Vector2(maxX, maxY) - ToPixels(least)) / 2);
        father.Offset = extFather.Offset = _offset;
    }

    void AddRoom(LevelData level)
    {
        var corner = ToPixels(level.roomPosition);
        var square = father.Add(new MinimapRoom(level)).At(Anchor.BottomLeft, corner.X, corner.Y);
        // Subtracting rounded corners makes neighbours meet exactly. At 10.4 pixels a cell, a room
        // over cell 1 runs from 10 to 21, where the next begins; rounding its width alone would
        // give 10 and leave a gap.
        square.Size = ToPixels(level.roomPosition + level.roomSize) - corner;
        roomsDictionary[level.levelName] = square;
    }

    void AddExits(LevelData level)
    {
        foreach (var exit in level.Exits)
        {
            // The second end of a passage finds its id taken, so the door stands where the first
            // room listed puts it.
            if (exit.exitId != ExitData.NoExit && !exitsDictionary.ContainsKey(exit.exitId))
            {
                exitsDictionary[exit.exitId] = AddMark(Ui.Icon("MapExit"), exit.exitPosition);
            }
        }
    }

    /// <summary>The arrow stands off the side of the room that has no exit on this map.</summary>
    void AddPassageArrow(LevelData level)
    {
        // Only the top exits decide about the arrow.
        var (staysLeft, staysRight) = (StaysOnMap(level.exitLeftTop), StaysOnMap(level.exitRightTop));
        if (level.region is not (MinimapRoom.Passage or >= MinimapRoom.PassageTo) || (staysLeft && staysRight))
        {
            return;
        }

        // If one side stays on the map, the arrow points to the other. If neither does, it points
        // right when the top right exit names a room, and left otherwise.
        var pointsRight = !staysRight && (staysLeft || level.exitRightTop.NamesARoom);
        var side = pointsRight ? 1 : -1;
        var edge = level.roomPosition.X + (pointsRight ? level.roomSize.X : 0);
        // The height comes from the exit that stays on the map or, failing that, from the one the
        // arrow points to.
        var exit = staysLeft || !(staysRight || pointsRight) ? level.exitLeftTop : level.exitRightTop;
        // Above PassageTo the room's kind carries the target region: PassageTo + 2 gives the
        // region whose value is 2.
        var region = level.region == MinimapRoom.Passage
            ? Regions.FLIN
            : (Regions)(level.region - MinimapRoom.PassageTo);
        var arrow = AddMark(Ui.Icon("MapArrow", $"{region}"), new(edge, exit.exitPosition.Y));
        arrow.Offset += new Vector2(side * ArrowGap, 0);
        // A scale of -1 mirrors the icon for the left side.
        arrow.Node.ScaleX = side;
        regionExitDictionary[level.levelName] = arrow;
    }

    Image AddMark(Image mark, Vector2 cell)
    {
        mark.Offset = ToPixels(cell);
        return extFather.Add(mark).Hidden();
    }
}
