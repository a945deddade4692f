/*
 * Runs the choice of a destination in two stages, with arenaSelected telling whether the keys move
 * among regions or among the arenas of the selected region. OnStart first works out which regions
 * can be shown and then draws the screen. Touches and keys end in the same helpers: SelectRegion
 * changes the region and gives it the focus, OpenArenaList moves the focus to the arenas, and
 * TeleportToLevel starts the journey. Once teleporting is set, further moves, touches and Back are
 * ignored.
 */
namespace Pilko.Game;

/// <summary>A totem's screen: pick a region, then one of its cleared arenas, and go there for nothing.</summary>
public sealed partial class TeleportCanvas : ShopCanvas
{
    /// <summary>
    /// Runs parallel to regionBlocks: SelectedRegion and SetUnlockedAreas pair the two by position.
    /// </summary>
    public static readonly Regions[] RegionOrder =
    [
        Regions.RUREDA, Regions.TDM, Regions.FLIN, Regions.AP, Regions.ATVC,
        Regions.DSI, Regions.LAB, Regions.TEMP, Regions.EVIL,
    ];

    /// <summary>The regions that have somewhere to go; <see cref="currentblockSelected"/> counts among these.</summary>
    public List<DestinationBlock> activeRegionBlocks = [];
    /// <summary>
    /// Stays a valid index only while activeRegionBlocks has an entry there, since SelectedBlock
    /// reads it without a check.
    /// </summary>
    public int currentblockSelected;
    public int currentArenaSelected;

    /// <summary>The arenas have the cursor, and not the regions.</summary>
    public bool arenaSelected;
    public bool teleporting;

    DestinationBlock SelectedBlock => activeRegionBlocks[currentblockSelected];

    /// <summary>
    /// Goes from the shown index to the block, and from the block to its place among all regions.
    /// If the second region is hidden, shown index 1 is the third block and gives RegionOrder[2].
    /// </summary>
    Regions SelectedRegion => RegionOrder[Array.IndexOf(regionBlocks, SelectedBlock)];

    List<string> Arenas => ArenasOf(SelectedRegion);

    public static List<string> ArenasOf(Regions region) => region switch
    {
        Regions.RUREDA => Save.ruredaTeleport,
        Regions.TDM => Save.tdmTeleports,
        Regions.FLIN => Save.flinTeleport,
        Regions.AP => Save.apTeleport,
        Regions.ATVC => Save.atvcTeleport,
        Regions.DSI => Save.dsiTeleport,
        Regions.LAB => Save.labTeleport,
        Regions.TEMP => Save.tempTeleport,
        Regions.EVIL => Save.evilTeleport,
        _ => [],
    };

    /// <summary>
    /// Takes the number among all regions and turns it into the index among the shown ones. With
    /// the second region hidden, number 2 becomes shown index 1.
    /// </summary>
    public void ChangeRegionByTouch(int reg)
    {
        if (teleporting)
        {
            return;
        }

        SelectRegion(activeRegionBlocks.IndexOf(regionBlocks[reg]));
        // A touch on this region confirms it at once when the hero is not already in the hub.
        // Other regions wait for a confirm or for a touch on an arena.
        if (SelectedRegion == Regions.RUREDA && IsDestination(GameSaveData.Hub))
        {
            ConfirmRegion();
        }
    }

    public void ChangeArenaByTouch(int arena)
    {
        // The arena must be unlocked, and the region must have some room to go to other than the
        // current one. The touch moves the cursor there, and the journey still needs a confirm.
        if (!teleporting && IsUnlocked(Arenas[arena]) && Arenas.Exists(IsDestination))
        {
            OpenArenaList(arena);
        }
    }

    public void ConfirmTouchButton()
    {
        if (arenaSelected)
        {
            TeleportToLevel();
        }
        else
        {
            ConfirmRegion();
        }
    }

    /// <summary>Goes straight to the selected arena of one of the shown regions.</summary>
    public void TeleportToLevelNumber(int c)
    {
        SelectRegion(c);
        // The arena index may come from a region with a longer list. Index 2 in a region with two
        // arenas becomes 1.
        currentArenaSelected = Math.Min(currentArenaSelected, Arenas.Count - 1);
        TeleportToLevel();
    }

    public void HideArenaBlocks() => Array.ForEach(arenaBlocks, block => block.Visible = false);

    public void SelectRegionBlock()
    {
        SetArenaBlocks();
        SetFocus(onArenas: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Must come before SetScreen, which reads the selected block out of activeRegionBlocks and
        // needs at least one there.
        SetUnlockedAreas();
        SetScreen();
        Audio.PlayPause();
    }

    protected override void OnUpdate()
    {
        if (Controls.Released("UIBack"))
        {
            Back();
        }
        else if (Controls.Pressed("UIConfirm"))
        {
            ConfirmTouchButton();
        }
        else if (!teleporting)
        {
            Move(Menu.HorizontalStep, Menu.VerticalStep);
        }
    }

    /// <summary>
    /// The hub counts as unlocked without an entry in the save, and a room that has no entry counts
    /// as locked.
    /// </summary>
    static bool IsUnlocked(string room) => room == GameSaveData.Hub || Save.unlockedTeleport.GetValueOrDefault(room);

    /// <summary>
    /// The current room can be unlocked and yet is no destination.
    /// </summary>
    static bool IsDestination(string room) => IsUnlocked(room) && room != Scenes.Current;

    void Back()
    {
        if (teleporting)
        {
            return;
        }

        Audio.PlayCancel();
        if (arenaSelected)
        {
            SetScreen();
        }
        else
        {
            CloseCanvas();
        }
    }

    void Move(int right, int down)
    {
        var shown = activeRegionBlocks.Count;
        if (right != 0 && arenaSelected)
        {
            SetArenaSelector(NextUnlockedArena(currentArenaSelected, right));
            Audio.PlayCursor();
        }
        else if (right != 0)
        {
            SelectRegion(Maths.Wrap(currentblockSelected + right, shown));
        }
        else if (down != 0 && !arenaSelected && shown > 1)
        {
            // Regions are laid out row by row, so the last row may be short and each column wraps
            // over its own number of rows. With 5 shown, column 0 has (5 - 0 + 1) / 2 = 3 rows and
            // column 1 has (5 - 1 + 1) / 2 = 2. Down from index 3, which is row 1 of column 1,
            // wraps to row 0 and gives index 1.
            var (row, column) = Math.DivRem(currentblockSelected, Columns);
            var rowsInColumn = (shown - column + Columns - 1) / Columns;
            SelectRegion(Maths.Wrap(row + down, rowsInColumn) * Columns + column);
        }
    }

    /// <summary>
    /// Tries the arenas one step further each time and wraps round. The last distance leads back to
    /// the start, so a sole unlocked arena finds itself. From 2 of 3 with step 1 the order is 0, 1,
    /// 2. First throws if none is unlocked, which SetUnlockedAreas prevents for the shown regions
    /// by hiding those without an unlocked room.
    /// </summary>
    int NextUnlockedArena(int from, int step) => Enumerable.Range(1, Arenas.Count)
        .Select(distance => Maths.Wrap(from + distance * step, Arenas.Count))
        .First(arena => IsUnlocked(Arenas[arena]));

    void SetUnlockedAreas()
    {
        foreach (var (block, region) in regionBlocks.Zip(RegionOrder))
        {
            block.Visible = ArenasOf(region).Exists(IsUnlocked);
            block.YouAreHere.Visible = region == SaveLoadManager.Instance.loadedRegion;
        }

        // Built from the visibility set in the loop above, and in the order of regionBlocks.
        activeRegionBlocks = [.. regionBlocks.Where(block => block.Visible)];
        exclamationPoint.Visible = Save.stuffPouso.Count > 0;
    }

    void SelectRegion(int shownIndex)
    {
        // SetScreen reads this index through SelectedBlock, so it is set first.
        currentblockSelected = shownIndex;
        SetScreen();
        Audio.PlayCursor();
    }

    /// <summary>Puts the cursor on the selected region, and shows its arenas.</summary>
    void SetScreen()
    {
        SetFocus(onArenas: false);
        selector.MoveTo(SelectedBlock);
        regionIllustration.Sprite = Art.Sprite($"Region_{SelectedRegion}");
        SetArenaBlocks();
        Offer("select");
    }

    void SetArenaBlocks()
    {
        // The region shown before may have had more arenas, and its extra blocks would otherwise
        // stay on screen.
        HideArenaBlocks();
        foreach (var (index, room) in Arenas.Index())
        {
            var block = arenaBlocks[index];
            block.Visible = true;
            var name = Terms.Get(room == GameSaveData.Hub ? "RUredaArena" : room);
            block.YouAreHere.Visible = room == Scenes.Current;
            // The room the hero stands in keeps its name even while it is locked, though its block
            // is then greyed.
            block.Title.Text = IsUnlocked(room) || room == Scenes.Current ? name : "???";
            block.Lit = IsUnlocked(room);
            arenaMedals[index].Sprite = Art.Sprite("ArenaMedal", $"{SelectedRegion}");
        }
    }

    void SetFocus(bool onArenas)
    {
        // The flag and the two cursors change together here, so that the visible cursor is the one
        // that the keys move.
        selectorArena.Visible = arenaSelected = onArenas;
        selector.Visible = !onArenas;
        exitText.Term = onArenas ? "back" : "exit";
        // While the arenas have the focus, the selected region alone stays lit to show whose
        // arenas they are.
        activeRegionBlocks.ForEach(block => block.Lit = !onArenas || block == SelectedBlock);
    }

    void ConfirmRegion()
    {
        // Starting from -1, the first candidate is index 0, so this picks the first unlocked
        // arena.
        OpenArenaList(NextUnlockedArena(from: -1, step: 1));
        // This region skips the choice of an arena. If its first unlocked arena is the current
        // room, TeleportToLevel does nothing and the list stays open.
        if (SelectedRegion == Regions.RUREDA)
        {
            TeleportToLevel();
        }
    }

    void OpenArenaList(int arena)
    {
        Audio.PlayConfirm();
        SelectRegionBlock();
        SetArenaSelector(arena);
    }

    void SetArenaSelector(int arena)
    {
        currentArenaSelected = arena;
        selectorArena.MoveTo(arenaBlocks[arena]);
        // The cursor may rest on the current room, but the offer to go there is then disabled.
        Offer("teleportTo", IsDestination(Arenas[arena]));
    }

    void TeleportToLevel()
    {
        if (!teleporting && IsDestination(Arenas[currentArenaSelected]))
        {
            Run(TeleportRotine(Arenas[currentArenaSelected]));
        }
    }

    IEnumerator<Wait> TeleportRotine(string room)
    {
        // Set before the flash, so that a second confirm cannot start another journey while it
        // plays.
        teleporting = true;
        Audio.PlayConfirm();
        yield return Cutscene.Flash();

        ArenaTeleporte.needFeedBackCheckMark = true;
        // The destination becomes the checkpoint before the hero departs for it.
        Save.checkPointScene = room;
        Depart(room, God.EnterInSceneWays.Teleport);
    }
}
