/*
 * Holds the checks of rooms, passages, routes, regions and forms to small rooms drawn as text.
 * Read walls in the rows, adds the legend and a left exit to porch, and parses the YAML into a
 * RoomFile; the Survey helper wraps that for the checks that work on a surveyed room. Reasons then
 * cuts each fault down to the words that the tests compare. Positions in those words count from
 * the cell inside the left wall and from the lowest row given, so the second letter of the last
 * row is (0, 0). Some tests register rooms in the static RoomCatalog, and others read the game's
 * own rooms from it.
 */
namespace Pilko.Tests;

/// <summary>Rooms are written with "|" between their rows, and have an exit on the left.</summary>
public sealed class WorldCheckTests : GameTest
{
    /// <summary>
    /// The raw string's margin is cut at its closing quotes, which leaves "legend:" flush left and
    /// the entries two spaces in, as Read needs. The five coins differ only in the form they need.
    /// The button k moves the block G by its id, and p and q name each other as targets.
    /// </summary>
    const string Legend = """
        legend:
          b: {EnemyGround, vel: 0}
          f: {EnemyFlying, vel: 0}
          R: {SceneComboCoin: [0, 0.5], needs: RockPilko}
          F: {SceneComboCoin: [0, 0.5], needs: FirePilko}
          L: {SceneComboCoin: [0, 0.5], needs: LeafPilko}
          E: {SceneComboCoin: [0, 0.5], needs: EletricPilko}
          V: {SceneComboCoin: [0, 0.5], needs: EvilPilko}
          w: {LeafAir: [0, 0], height: 12}
          D: {Door: [0, 0], currentHeight: 2, openedTime: 1.2}
          a: {Acid: [-0.5, 0], currentSize: 3}
          J: Jail
          G: {MovingBlock, id: gate, size: [1, 1], moveDistance: 1, autoStart: false, moveOneStep: true}
          k: {LabButton: [0, 1], turn: 180, auto: false, moving: [gate]}
          p: {QuanticPortal, id: here, target: there}
          q: {QuanticPortal, id: there, target: here}
        """;

    /// <summary>
    /// A null fault asserts that the check finds nothing at all, since FirstOrDefault gives null
    /// only for an empty list here; a text is compared with the first fault alone. The rows mostly
    /// come in pairs that differ in one thing. The crystal seven cells up is beyond two jumps of
    /// 5.4, so it fails in the bare shaft, and passes once there is a "=" four cells up, or a wall
    /// jump.
    /// </summary>
    [Theory]
    // Two jumps lift his feet 5.4.
    [InlineData("", "#.*.#|#...#|#...#|#.=.#|#...#|#...#|#...#|....#", null)]
    [InlineData("", "#.*.#|#...#|#...#|#...#|#...#|#...#|#...#|....#",
        "the CollectableCrystal at (1, 7) cannot be reached")]
    [InlineData("stomp", "#.*.#|#...#|#...#|#...#|#...#|#...#|#...#|..b.#", null)]
    [InlineData("wallJump", "#.*.#|#...#|#...#|#...#|#...#|#...#|#...#|....#", null)]
    [InlineData("", "....#|##.##|##.##|##.##|##.##|##.##|##.##", "there is no way out from (1, 0)")]
    [InlineData("wallJump", "....#|##.##|##.##|##.##|##.##|##.##|##.##", null)]
    [InlineData("", "....#|##X##|##X##|#*..#", "the CollectableCrystal at (0, 0) cannot be reached")]
    [InlineData("stomp", "....#|##X##|##X##|#*..#", null)]
    [InlineData("stomp", "#.$.#|##X##|#...#|....#", "the SceneComboCoin at (1, 3) cannot be reached")]
    [InlineData("stomp", "#.R.#|##X##|#...#|....#", null)]
    [InlineData("stomp", "########|#.k.####|#...####|.....GR#", null)]
    [InlineData("stomp", "#...#|..R.#", "the SceneComboCoin at (1, 0) can be had without the Rock form")]
    [InlineData("", "#.....#|...aaa#", null)]
    // A sealed chamber that only a portal pair leads into and out of.
    [InlineData("", "#######|#.*.q.#|#######|...p..#", null)]
    [InlineData("", "#######|#.*...#|#######|......#", "the CollectableCrystal at (1, 2) cannot be reached")]
    [InlineData("", "#######|..a.*.#", "the CollectableCrystal at (3, 0) cannot be reached")]
    // The door is open for long enough to dash some 15 cells, and shuts on whoever dawdles behind it.
    [InlineData("stomp", "#...........#|.._....D.*._#", null)]
    [InlineData("stomp", "#........#|.._....D.#", "there is no way out from (7, 0)")]
    [InlineData("stomp", "#............................#|.._.......................D.*#",
        "the CollectableCrystal at (27, 0) cannot be reached")]
    public void Reach_follows_from_the_heros_moves(string moves, string rows, string? fault) =>
        Assert.Equal(fault, Reasons(new ReachCheck(Survey(rows, $"moves: [{moves}]")).Faults()).FirstOrDefault());

    /// <summary>
    /// A prize has to be out of reach without its form and within reach with it, so a gap can be
    /// wrong in either direction: F fails at 4 because any hero gets across, passes at 9, and fails
    /// at 14 because the fire dash falls short.
    /// </summary>
    [Theory]
    // The acid reaches two cells past its last letter. A dash-jump and a double jump cross four, not nine;
    // there and back, the fire dash crosses nine and the glide twelve, and a dive is no help.
    [InlineData(4, 'F', "the SceneComboCoin at (11, 0) can be had without the Fire form")]
    [InlineData(9, 'F', null)]
    [InlineData(9, 'R', "the SceneComboCoin at (16, 0) cannot be reached in the Rock form")]
    [InlineData(14, 'F', "the SceneComboCoin at (21, 0) cannot be reached in the Fire form")]
    [InlineData(12, 'L', null)]
    [InlineData(14, 'L', "the SceneComboCoin at (21, 0) cannot be reached in the Leaf form")]
    [InlineData(7, 'E', "the SceneComboCoin at (14, 0) cannot be reached in the Eletric form")]
    public void A_prize_over_acid_names_the_form_that_crosses_it(int gap, char prize, string? fault)
    {
        // Eight cells come before the acid, and the first of them is the exit column at x = -1, so
        // the prize lands at x = 7 + gap: a gap of 4 gives the (11, 0) in the expected text.
        var floor = $"........{new string('a', gap)}{prize}........#";
        // Read takes the room's width from the first row, which is this one, so it must be exactly
        // as long as the floor.
        var air = $"#{new string('.', floor.Length - 2)}#";

        var faults = Reasons(new ReachCheck(Survey($"{air}|{air}|{air}|{air}|{air}|{air}|{floor}")).Faults());

        Assert.Equal(fault, faults.FirstOrDefault());
    }

    /// <summary>
    /// For the Evil form the lifts add up to 8.75, which is why a coin at 8 passes and one at 10
    /// does not. The two Leaf rows differ only in the updraught under the coin, whose height of 12
    /// covers the coin at 11.
    /// </summary>
    [Theory]
    // Two jumps lift his head 6.25, and the teleport 2.5 more; an updraught lifts a glide to its top. The walls stand
    // far enough off that a leap from them falls short, under a ceiling that they cannot be climbed past.
    [InlineData('V', 8, '.', null)]
    [InlineData('V', 10, '.', "the SceneComboCoin at (30, 10) cannot be reached in the Evil form")]
    [InlineData('L', 11, 'w', null)]
    [InlineData('L', 11, '.', "the SceneComboCoin at (30, 11) cannot be reached in the Leaf form")]
    public void A_prize_high_in_the_air_names_the_form_that_rises_to_it(
        char prize, int height, char under, string? fault)
    {
        // Each row is 63 letters wide whether or not it holds the prize: 30 + 1 + 30 cells, or 61,
        // between two walls. The prize is thus at x = 30, straight above the letter that the floor
        // has in its middle.
        string Row(int y) => y == height ? $"#{Air(30)}{prize}{Air(30)}#" : $"#{Air(61)}#";
        var floor = $".{Air(30)}{under}{Air(30)}#";
        // Rows are written from the top down, so the heights run from 11 to 1 and the floor, at
        // height 0, comes last.
        var rows = Enumerable.Range(1, 11).Reverse().Select(Row).Append(floor);

        var faults = Reasons(new ReachCheck(Survey(string.Join('|', rows))).Faults());

        Assert.Equal(fault, faults.FirstOrDefault());

        static string Air(int cells) => new('.', cells);
    }

    /// <summary>
    /// The enemies stand gap + 1 cells apart. At 19 the combo lasts and at 41 it runs out, unless
    /// crystals fill the way between them.
    /// </summary>
    [Theory]
    [InlineData(18, '.', true)]
    [InlineData(40, '.', false)]
    [InlineData(40, '*', true)]
    public void A_combo_must_not_run_out_between_two_enemies(int gap, char between, bool holds)
    {
        var floor = $"....b{new string(between, gap)}b.#";
        var air = $"#{new string('.', floor.Length - 2)}#";

        var faults = Reasons(new ReachCheck(Survey($"{air}|{air}|{air}|{floor}")).Faults());

        // Only the combo's fault counts here; whatever else the check reports about such a bare
        // room is let pass.
        Assert.Equal(holds, !faults.Any(fault => fault.Contains("the combo runs out")));
    }

    /// <summary>The driver strikes a room's enemies in an order that keeps the meter alive, from the first.</summary>
    [Fact]
    public void A_combo_is_laid_from_its_first_enemy_and_leaves_out_whoever_is_too_far()
    {
        // The enemies stand at x = 3, 9, 15 and 56: three within easy distance of each other, and
        // one 41 cells beyond the third.
        var floor = $"....b.....b.....b{new string('.', 40)}b.#";
        var air = $"#{new string('.', floor.Length - 2)}#";
        var survey = Survey($"{air}|{air}|{air}|{floor}");
        // Sorting by the left edge makes the indices below follow the drawing from left to right,
        // whatever order the survey lists things in.
        var enemies = survey.Things.FindAll(thing => thing.Hits > 0).OrderBy(enemy => enemy.Home.Min.X).ToList();

        // The chain is told to begin with the third enemy, so an order that simply ran from left
        // to right would fail the first assertion.
        var order = new ComboChain(new(survey, Moves.None), enemies).Order([enemies[2]]);

        Assert.Equal(enemies[2], order[0]);
        // The order after the first enemy is left open: sorting it by place again checks only that
        // the three near ones are in it and the far one is not.
        Assert.Equal([.. enemies[..3]], order.OrderBy(enemy => enemy.Home.Min.X));
    }

    /// <summary>
    /// A hero put down in the sky above a small room, or in its ground, would be searched for without end; the mark
    /// is reported on its line instead.
    /// </summary>
    [Theory]
    [InlineData("[2, 20]", "its NPC mark at (2, 20) is outside the grid")]
    [InlineData("[0, 1]", "its NPC mark at (0, 1) is in the ground")]
    public void A_mark_must_stand_in_the_air_of_the_room(string at, string fault)
    {
        var world = new WorldCheck();
        // The rows have heights 2, 1 and 0, so a mark at height 20 is far above them, and (0, 1)
        // falls on the second "#" of the middle row.
        world.Add(Read("#....#|##...#|.....#", more: $"things: [{{NpcMark: {at}}}]"));

        Assert.Contains(fault, Reasons(world.Faults()));
    }

    /// <summary>
    /// One room can break several rules, as the two cases with the same rows and name show: it is
    /// too small and its neighbour is missing. The expected fault therefore only has to be among
    /// those found.
    /// </summary>
    [Theory]
    [InlineData("hall", "#...#|.b..#", "the EnemyGround at (0, 0) is on top of a hero who arrives from porch")]
    [InlineData("hall", "#....#|.....#|#....#|#a...#", "there is no safe floor inside the exit to porch")]
    [InlineData("hall", "#......#|....b.$#", "only one of these can pay: combo of 1, placed coin")]
    [InlineData("hall", "#....#|....J#", "the Jail at (3, 0) needs flat clear ground on both sides")]
    [InlineData("hall", "#...#|....#", "it is 3 by 2, and does not fill the view of 18 by 10")]
    [InlineData("hall", "#...#|....#", "there is no room \"porch\"")]
    [InlineData("hall_r_1", "#...#|....#", "\"_r_\" belongs in the names of rooms with a shrine, and in no others")]
    [InlineData("RUreda", "#...#|....#", "it has no Teleport mark")]
    public void A_room_that_breaks_a_rule_of_the_world_is_reported(string name, string rows, string fault)
    {
        var world = new WorldCheck();
        world.Add(Read(rows, name: name));

        Assert.Contains(fault, Reasons(world.Faults()));
    }

    /// <summary>
    /// The hall covers one map cell at (0, 0) and leaves by its left side. A porch at x = -2 that
    /// is 2 wide ends just where the hall begins; moved up by 1 it no longer touches that side, and
    /// moved right by 1 it covers the hall's own cell.
    /// </summary>
    [Theory]
    [InlineData("[-2, 0, 2, 1]", "right: hall", null)]
    [InlineData("[-2, 0, 2, 1]", "right: cellar", "porch has no exit back")]
    [InlineData("[-2, 1, 2, 1]", "right: hall", "on the map porch shares no stretch of its left side")]
    [InlineData("[-1, 0, 2, 1]", "right: hall", "on the map it overlaps porch")]
    public void Neighbours_must_agree(string place, string exit, string? fault)
    {
        // PassageCheck is handed the hall alone and finds its neighbour through the catalog, so
        // the porch must be registered before the check runs.
        var porch = $"map: {place}\n{exit}\ngrid: |\n  ###\n  #..\n  #..\n  ###";
        RoomCatalog.Add(new("porch", Regions.GSHIP, Data.Parse("porch", porch)));

        Assert.Equal(fault, Reasons(PassageCheck.Faults(Read("....#|....#"))).LastOrDefault());
    }

    [Fact]
    public void The_road_may_end_in_the_kings_room_which_has_no_way_back()
    {
        // A room already in the catalog under this name is kept. Otherwise one is made at map x =
        // 91, against the right side of the stair at 90, with no exit in it.
        if (!RoomCatalog.Has(Exit.FinalBossRoom))
        {
            var king = "map: [91, 40, 1, 1]\ngrid: |\n  ####\n  #@.#\n  ####";
            RoomCatalog.Add(new(Exit.FinalBossRoom, Regions.EVIL, Data.Parse(Exit.FinalBossRoom, king)));
        }

        var stair = $"map: [90, 40, 1, 1]\nright: {Exit.FinalBossRoom}\ngrid: |\n  ###\n  #..\n  #..\n  ###";

        // The same lack of an exit back is a fault for the porch in Neighbours_must_agree; here no
        // fault of any kind may be found.
        Assert.Empty(PassageCheck.Faults(new("evil_stair", Regions.EVIL, Data.Parse("evil_stair", stair))));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void An_arena_must_not_wait_for_offspring_that_never_come(int awaited, bool isFaulty)
    {
        // The doubled braces come out as single ones, which gives a YAML mapping such as {Arena,
        // enemiesSpawnedByOtherEnemy: 2}.
        var manager = $"manager: {{Arena, enemiesSpawnedByOtherEnemy: {awaited}}}";

        var faults = Reasons(ArenaCheck.Faults(new(Read("#.....#|....A.#", manager, "lab_a_ZepelimEspada"))));

        // The room's enemy has no offspring, so waiting for 0 is consistent and waiting for 2 is
        // not. The text is matched whole, and other faults may stand beside it.
        Assert.Equal(isFaulty, faults.Contains($"its enemies have 0 offspring, and it waits for {awaited}"));
    }

    [Fact]
    public void Storm_debris_is_no_prize_to_reach_and_is_kept_out_of_arenas()
    {
        const string Hall = "#..............#|#..............#|#..............#|...........A...#";
        const string Storm = "things: [{SandstormObjectSpawner: [0.5, 2], initialDelay: 0, delayBetweenSpwns: 0.2}]";

        // The same hall is judged twice: without a manager the debris must give the reach check
        // nothing to report, and with an arena manager it must be reported.
        Assert.Empty(Reasons(new ReachCheck(Survey(Hall, Storm)).Faults()));
        var arena = Reasons(ArenaCheck.Faults(new(Read(Hall, $"manager: Arena\n{Storm}", "lab_a_ZepelimEspada"))));
        Assert.Contains(arena, fault => fault.Contains("cannot be in an arena"));
    }

    [Theory]
    [InlineData("porch", null)]
    [InlineData("cellar", "no way leads to the village for a hero who comes from porch")]
    public void Every_room_must_lead_home(string to, string? fault)
    {
        const string Hub = GameSaveData.Hub;
        // A crossing reads as where he came from, the room he is in, and where he goes next. He
        // goes from the village to porch and on to hall. If hall sends him back to porch, he is
        // there as one who came from hall, and the third crossing takes him home; if it sends him
        // to cellar, no crossing leads on.
        var routes = new RouteCheck(
            [new(null, Hub, "porch"), new(Hub, "porch", "hall"), new("hall", "porch", Hub), new("porch", "hall", to)]);

        Assert.Equal(fault, Reasons(routes.Faults([Read("....#|....#")])).FirstOrDefault());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_gate_leads_on_from_the_marks_of_the_room_that_it_loads(bool byName, bool isReached)
    {
        const string Hub = GameSaveData.Hub;
        // A null first item stands for a hero who starts at a mark of the room and not at one of
        // its exits. Loading porch by name puts him there, so the second crossing applies;
        // otherwise he arrives as one who came from the village, and it does not.
        var routes = new RouteCheck([new(null, Hub, "porch", byName), new(null, "porch", "hall")]);

        Assert.Equal(isReached, routes.FromTheVillage().Contains("hall"));
    }

    /// <summary>
    /// This reads the game's own village, so it changes with that room's content: the gate must be
    /// the only one found, and must load its room by name.
    /// </summary>
    [Fact]
    public void The_village_gate_leads_to_the_evil_world() => Assert.Equal(
        [new(null, GameSaveData.Hub, "evil_1_TdmFlin", ByName: true)],
        Crossing.GatesIn(new(RoomCatalog.Get(GameSaveData.Hub))));

    /// <summary>
    /// The two assertions are opposites: a region is either held to its figures and reports what is
    /// due, or is described as not joined yet and reports nothing due.
    /// </summary>
    [Theory]
    [InlineData("porch", false)]
    [InlineData("tdm_01", true)]
    public void A_region_is_held_to_its_figures_once_a_way_joins_it_to_the_world(string neighbour, bool isHeld)
    {
        var yaml = $"map: [0, 0, 1, 1]\nleft: {neighbour}\ngrid: |\n  #####\n  ....#\n  ..*.#\n  #####\n";
        var room = new RoomFile("flin_hall", Regions.FLIN, Data.Parse("flin_hall", yaml));
        var region = new RegionCheck(Regions.FLIN, [new(new(room))]);

        Assert.Equal(isHeld, Reasons(region.Faults()).Any(reason => reason.EndsWith("are due")));
        Assert.Equal(!isHeld, region.ToString().EndsWith("not joined yet"));
    }

    [Fact]
    public void A_corridor_joins_the_region_whose_folder_holds_it()
    {
        // The only exit leads to a corridor whose name begins like the room's own, and even so it
        // must count as a join.
        var yaml = "map: [0, 0, 1, 1]\nright: dsi_to_RUreda\ngrid: |\n  #####\n  #....\n  #.*..\n  #####\n";
        var room = new RoomFile("dsi_hall", Regions.DSI, Data.Parse("dsi_hall", yaml));

        Assert.True(RegionCheck.IsJoined(Regions.DSI, [room]));
    }

    /// <summary>
    /// The form has to be given by some room, and the hall has to be among the rooms to which he
    /// can bring it; each failing row takes away one of the two.
    /// </summary>
    [Theory]
    [InlineData(true, true, null)]
    [InlineData(false, true, "its placed coin needs RockPilko, which no room gives yet")]
    [InlineData(true, false, "its placed coin needs RockPilko, which he cannot bring here from the village")]
    public void A_prize_that_needs_a_form_must_be_where_he_can_bring_it(bool given, bool reached, string? fault)
    {
        var coins = new RoomCoins(Survey("#...#|..R.#"));
        List<(God.Pilkos, string)> givers = given ? [(God.Pilkos.RockPilko, "lab_Boss")] : [];

        // "hall" is the name that Read gives a room by default, so the set holds the very room
        // whose coins are checked.
        var faults = new FormCheck(givers, reached ? new HashSet<string> { "hall" } : []).Faults(coins);

        Assert.Equal(fault, Reasons(faults).FirstOrDefault());
    }

    [Fact]
    public void The_bull_gives_the_Rock_form() =>
        Assert.Equal([(God.Pilkos.RockPilko, "lab_Boss")], FormCheck.GiversIn(new(RoomCatalog.Get("lab_Boss"))));

    static Survey Survey(string rows, string more = "") => new(Read(rows, more));

    /// <summary>
    /// What is passed as more goes in at the top level of the YAML, so it must be flush left; when
    /// empty it leaves a blank line.
    /// </summary>
    static RoomFile Read(string rows, string more = "", string name = "hall")
    {
        // The first row's length sets the width of the ceiling and the ground. There must be at
        // least two rows, since without a "|" IndexOf gives -1 and the string cannot be made.
        var wall = new string('#', rows.IndexOf('|'));
        // Walls and rows are split together, so that "#...#|....#" becomes four lines. Joining
        // them with two spaces keeps them all inside the YAML block, and the first gets its indent
        // from the text below.
        var grid = string.Join("\n  ", $"{wall}|{rows}|{wall}".Split('|'));
        var yaml = $"map: [0, 0, 1, 1]\nleft: porch\n{more}\n{Legend}\ngrid: |\n  {grid}\n";
        return new(name, Regions.GSHIP, Data.Parse(name, yaml));
    }

    /// <summary>
    /// A message is a place, then ": ", then the reason. The limit of 2 keeps later colons in the
    /// reason, as in "only one of these can pay: combo of 1, placed coin"; a message with no ": "
    /// would throw here.
    /// </summary>
    static List<string> Reasons(IEnumerable<ContentException> faults) =>
        [.. faults.Select(fault => fault.Message.Split(": ", 2)[1])];
}
