/*
 * Lays five extra rooms in a row, enters the first, and checks what the map screen shows of them.
 * The constructor adds the rooms to the catalogue before it enters one. A test then sets up
 * upgrades, discovered rooms or the picture's shape, calls OpenMap to hold the map button, and
 * reads squares, exits, marker and arrows from the live MiniMap. That preparation has to come
 * before OpenMap, because the assertions follow straight after it.
 */
using static Pilko.Game.GameSaveData.UpgradeTye;

namespace Pilko.Tests;

public sealed class MiniMapTests : GameTest
{
    public MiniMapTests()
    {
        // A row of rooms, clear of the shipped ones.
        string[] names = ["m_start", "m_next", "m_a_far", "m_TotemRoom", "m_Boss"];
        // Each square is two units wide and starts at -10, -8, -6, -4 or -2, so neighbours touch.
        // A side without a neighbour gets a wall instead of a gap.
        foreach (var (index, name) in names.Index())
        {
            // At the ends of the row the index is -1 or 5, for which ElementAtOrDefault gives null
            // instead of throwing.
            var (left, right) = (names.ElementAtOrDefault(index - 1), names.ElementAtOrDefault(index + 1));
            var yaml = $"""
                map: [{2 * index - 10}, 12, 2, 1]
                {(left == null ? "" : $"left: {left}")}
                {(right == null ? "" : $"right: {right}")}
                grid: |
                  #........#
                  {(left == null ? '#' : '.')}...@....{(right == null ? '#' : '.')}
                  ##########
                """;
            RoomCatalog.Add(new(name, Regions.TDM, Data.Parse(name, yaml)));
        }

        Enter("m_start");
    }

    static MiniMap Map => MiniMap.miniMap;

    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData(ViewMapExits, 0.5f, 0)]
    [InlineData(ViewMapFreeAreasAndArenas, 0, 0.5f)]
    public void Upgrades_reveal_unvisited_rooms_faintly(GameSaveData.UpgradeTye? upgrade, float next, float arena)
    {
        if (upgrade != null)
        {
            Save.upgradeLevels[(int)upgrade] = 1;
        }

        OpenMap();
        Assert.Equal([1, next, arena], [Opacity("m_start"), Opacity("m_next"), Opacity("m_a_far")]);
        Assert.Equal(arena > 0, Map.roomsDictionary["m_a_far"].topRef.Visible);
        // m_start has one neighbour, so one exit shows, whichever upgrade is held.
        Assert.Single(Map.exitsDictionary.Values, exit => exit.Visible);
    }

    [Fact]
    public void Each_showing_follows_the_hero_without_rebuilding()
    {
        OpenMap();
        // Kept to prove by reference that the second opening reuses this square.
        var square = Map.roomsDictionary["m_next"];
        Release("Map");
        Frames(2);
        Enter("m_next");
        OpenMap();
        Assert.Same(square, Map.currentRoomMarker.Node.GetAbove<MinimapRoom>());
        // The visited rooms m_start and m_next touch two links, and the one they share counts
        // once.
        Assert.Equal(2, Map.exitsDictionary.Values.Count(exit => exit.Visible));
    }

    [Theory]
    [InlineData(false, "m_TotemRoom")]
    [InlineData(true, "m_Boss")]
    public void From_a_totem_room_the_marker_stands_on_a_visited_boss_room(bool visited, string marked)
    {
        SaveLoadManager.Instance.SaveSceneData("m_Boss", new() { wasDiscovered = visited });
        Enter("m_TotemRoom");
        OpenMap();
        Assert.Same(Map.roomsDictionary[marked], Map.currentRoomMarker.Node.GetAbove<MinimapRoom>());
    }

    [Theory]
    [InlineData(Picture.WidestAspect)]
    [InlineData(Picture.NarrowestAspect)]
    public void The_plan_is_centred_within_the_screen(float aspect)
    {
        Picture.Aspect = aspect;
        OpenMap();
        var plan = Map.roomsDictionary.Values.Select(room => room.Bounds)
            .Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        Assert.InRange(Vector2.Distance(plan.Centre, Picture.Size / 2), 0, 1);
        Assert.True(plan.Width < Picture.Size.X && plan.Height < Picture.Size.Y);
    }

    [Fact]
    public void A_visited_way_out_of_the_region_has_an_arrow()
    {
        const string Grid = "grid: |\n  #........#\n  ....@....#\n  ##########";
        const string BackGrid = "grid: |\n  #........#\n  #...@.....\n  ##########";
        RoomCatalog.Add(new("m_gate", Regions.TDM, Data.Parse("gate", $"map: [-9, 14, 2, 1]\nleft: m_out\n{Grid}")));
        RoomCatalog.Add(new("m_out", Regions.FLIN, Data.Parse("o", $"map: [0, 0, 2, 1]\nright: m_gate\n{BackGrid}")));
        MapManager.Instance.ClearMapData();
        Enter("m_gate");
        OpenMap();
        var arrow = Map.regionExitDictionary["m_gate"];
        // The way out lies on the left, so the arrow is mirrored by a scale of -1 and has to stand
        // to the left of the square.
        Assert.Equal((true, -1, Art.Sprite("MapArrow", "FLIN")), (arrow.Visible, arrow.Node.ScaleX, arrow.Sprite));
        Assert.True(arrow.Position.X < Map.roomsDictionary["m_gate"].Bounds.Min.X);
    }

    /// <summary>
    /// Leaves the button held, so a test that opens the map twice must release it in between.
    /// </summary>
    static void OpenMap()
    {
        Hold("Map");
        Frames(3);
        Assert.True(Map.IsRunning);
    }

    /// <summary>
    /// Rounded to one decimal so that a half can be compared exactly.
    /// </summary>
    static float Opacity(string room) => MathF.Round(Map.roomsDictionary[room].roomImage.Color.Alpha, 1);
}
