/*
 * Steps the scroller, the runner and the action zones through real frames and samples positions,
 * skies and buttons on the way, since much of what is checked is visible only in passing. Rooms
 * are drawn as text: `Stand` is a small box for the scroller tests, and `Track` is a long floor
 * whose letters become zones. `Credits` makes the room a credits scene and ends with an open list,
 * to which scroller tests append their entries. `Zone` picks zones by their order along the floor.
 */
namespace Pilko.Tests;

/// <summary>The runner and the hero on the scroller's real roads, and the zones that drive them.</summary>
public sealed class RunnerTests : GameTest
{
    static SceneControllerIntro Road => The<SceneControllerIntro>();

    [Fact]
    public void The_titles_runner_runs_its_road_lap_after_lap_hopping_and_stomping_on_its_own()
    {
        Scenes.Enter(NewGameScreen.SceneName);
        var runner = PilkoManagerIntro.Instance!.pilko;
        var (start, highest, lowest) = (runner.Position.X, 0f, 0f);
        // A set, because the same stretches come round again: its size equals the number of chunks
        // only if each of them was laid at least once.
        var laid = new HashSet<SceneObjectIntro>();
        for (var second = 0; second < 60; second++)
        {
            // Progress is checked second by second, so that a standstill cannot hide in the total
            // distance and the message can tell where it happened.
            var x = runner.Position.X;
            for (var frame = 0; frame < 60; frame++)
            {
                Frames(1);
                (highest, lowest) = (MathF.Max(highest, runner.Position.Y), MathF.Min(lowest, runner.Position.Y));
                laid.UnionWith(Road.scenesActive);
            }

            Assert.True(runner.Position.X - x > 5, $"The runner was held up near x = {x}.");
        }

        Assert.True(lowest > -0.1f && highest > 2, $"It ran between {lowest} and {highest}.");
        Assert.Equal(Road.sceneChunks.Length, laid.Count);
        // With stretches 20 units wide, a lap is 20 times the number of chunks.
        Assert.True(runner.Position.X - start > 3 * Road.sceneChunks.Length * 20, "Fewer than three laps.");
        Assert.All(Road.cameraSky, sky => Assert.True(sky!.Active));
        Assert.Equal(runner.Position.X + 5.5f, Lens.View.Centre.X, 1.5f);
    }

    [Fact]
    public void In_the_credits_the_hero_runs_the_whole_journey_again_under_each_regions_sky()
    {
        Room(Stand, "", Credits + "  - {Scroller: [0, 0]}\n  - {NpcMark: [2, 0]}");
        var skies = new List<int>();
        var lowest = 0f;
        Until(() =>
        {
            lowest = MathF.Min(lowest, Hero.Position.Y);
            // The index of the first active sky is its region's number. A moment without a sky
            // would add -1 to the list and fail the comparison below.
            var shown = Road.cameraSky.FindIndex(sky => sky?.Active == true);
            if (skies.Count == 0 || skies[^1] != shown)
            {
                skies.Add(shown);
            }

            // With 20 units to a stretch, x = 230 is the middle of the twelfth one (220 to 240),
            // which matches the twelve regions of the journey.
            return Hero.Position.X > 11 * 20 + 10;
        }, within: 40);

        Regions[] journey =
        [
            Regions.MLAIR, Regions.TDM, Regions.RUREDA, Regions.LAB, Regions.FLIN, Regions.ATVC, Regions.AP,
            Regions.DSI, Regions.TEMP, Regions.GSHIP, Regions.EVIL, Regions.MLAIR,
        ];
        Assert.Equal(journey.Select(region => (int)region), skies);
        Assert.True(lowest > -0.1f, $"The hero fell to {lowest}.");
        Assert.False(CurrentRoom.tileMap.Node.Active);
        Assert.Equal(Color.Hex(0x1a1030), Lens.Current.Background);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_hero_changes_the_sky_not_the_runner(bool runnerRuns)
    {
        // The runner runs high above the room, where the hero stays.
        var (y, runner) = runnerRuns ? (20, ", runner: true, runnerAt: [2, 0.5]") : (0, "");
        // Doubled braces come out as single ones in an interpolated string. The mark is listed
        // only when the hero is the one to run.
        Room(Stand, "", Credits + $"  - {{Scroller: [0, {y}], chunks: [title_meadow, credits_village]{runner}}}\n"
            + (runnerRuns ? "" : "  - {NpcMark: [2, 0]}"));
        var body = runnerRuns ? PilkoManagerIntro.Instance!.pilko.Node : Hero.Node;

        // The first stretch ends at 20, so at 30 the body is well inside the second and a sky
        // change would have happened.
        Until(() => body.X > 30);

        Assert.Equal(!runnerRuns, Road.cameraSky[(int)Regions.RUREDA]!.Active);
        Assert.Equal(runnerRuns, Road.cameraSky[(int)Regions.MLAIR]!.Active);
    }

    [Theory]
    [InlineData(0, 1.1, 1.6)]
    [InlineData(0.1, 2.0, 2.6)]
    [InlineData(0.25, 3.2, 3.5)]
    public void A_jump_zone_holds_the_button_as_long_as_it_says_and_so_sets_the_height(
        float duration, float low, float high)
    {
        Room(Track(), $"j: {{ActionZone: [-0.5, 0], action: Jump, duration: {duration}}}", Credits);
        var highest = 0f;
        Until(() =>
        {
            highest = MathF.Max(highest, Hero.Position.Y);
            return Hero.Position.X > 20;
        });

        // The three ranges do not overlap, so a jump that ignored the duration could satisfy one
        // row at most.
        Assert.InRange(highest, low, high);
        Assert.True(Hero.moveRight);
    }

    /// <summary>
    /// The second zone cuts the first one short. When the first one's own time runs out later, it has no body left
    /// to drive, and must neither fail nor let go of the jump that the second one holds.
    /// </summary>
    [Fact]
    public void A_zone_cut_short_by_a_newer_one_leaves_the_newer_ones_button_alone()
    {
        Room(Track("..a.b"), "a: {ActionZone: [-0.5, 0], action: Jump, duration: 0.6}, "
            + "b: {ActionZone: [-0.5, 0], action: Jump, duration: 0.6}", Credits);
        var (first, second) = (Zone(0), Zone(1));
        Until(() => Manager.introDetector == second);
        var cut = Clock.Now;
        // Being cut short takes the first zone's body away at once but does not count as its
        // having ended.
        Assert.False(first._pilko != null || first.behaviourEnded);

        // The second zone holds from `cut` for 0.6 s, so 0.45 lies inside its hold and 0.65 after
        // it. The first one's 0.6 s are also over by 0.45 if it began more than 0.15 s before the
        // cut.
        Until(() => Clock.Now > cut + 0.45f);
        Assert.True(Hero.pressingJumpBt);
        Until(() => Clock.Now > cut + 0.65f);
        Assert.False(Hero.pressingJumpBt);
    }

    /// <summary>
    /// A zone cut short must not, when its own time runs out, take the registration from the zone that cut it: a
    /// third zone would then not end the second, whose end would let go of the third one's jump.
    /// </summary>
    [Fact]
    public void A_zone_cut_short_leaves_the_newer_one_registered_so_that_a_third_one_ends_it()
    {
        // The height of 8 lets the third zone catch a hero who is still in the air from the second
        // one's jump.
        Room(Track("..a.b..c"), "a: {ActionZone: [-0.5, 0], action: Nothing, duration: 0.3, height: 8}, "
            + "b: {ActionZone: [-0.5, 0], action: Jump, duration: 0.6, height: 8}, "
            + "c: {ActionZone: [-0.5, 0], action: Jump, duration: 0.6, height: 8}", Credits);
        var (second, third) = (Zone(1), Zone(2));
        Until(() => Manager.introDetector == second);
        Until(() => Manager.introDetector == third, within: 2);
        var start = Clock.Now;

        Until(() => Clock.Now > start + 0.45f);
        Assert.Equal((true, third), (Hero.pressingJumpBt, Manager.introDetector));
    }

    const string Stand = """
        ##########
        #........#
        #.@......#
        ##########
        """;

    /// <summary>
    /// Ends in a line break after `things:`, so that a test can add list entries directly, or none
    /// at all.
    /// </summary>
    const string Credits = "manager: {BaseSceneManager, isCreditScene: true}\nthings:\n";

    [Fact]
    public void A_zone_that_stops_the_hero_inside_it_drives_him_again_once_it_is_switched_off_and_on()
    {
        Room(Track(), "j: {ActionZone: [-0.5, 0], action: Nothing, _direction: Stop, width: 3, reactivateWheEnd: 1}",
            Credits);
        var zone = The<PilkoIntroDetector>();
        var starts = new List<float>();
        zone.onActionStarted += () => starts.Add(Clock.Now);

        Seconds(3);

        Assert.False(Hero.moveRight || Hero.moveLeft);
        Assert.Equal(3, starts.Count);
        // The last two starts both come from switching the zone on again, so one second off plus
        // the zone's own duration lies between them.
        Assert.Equal(1 + zone.duration, starts[2] - starts[1], 0.05f);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, -1)]
    public void The_runner_lands_as_loud_as_its_fall_was_high_unless_it_stomped(bool stomps, float volume)
    {
        Room(Track(""), "", "");
        // The value -1 marks that no landing has set the volume. In the stomping row it must still
        // be there afterwards.
        Sound.Set("PilkoJumpHeight", -1);
        // Spawned at a height of 5, which is the volume expected from a fall without a stomp.
        var runner = Templates.Spawn("Runner", new(6, 5)).Require<PilkoManagerIntro>().pilko;
        Frames(2);
        if (stomps)
        {
            runner.PressStompButton();
        }

        Until(() => runner.grounded);

        Assert.Equal(volume, Sound.Get("PilkoJumpHeight"), 0.1f);
        Assert.True(runner.moveRight);
    }

    /// <summary>A long floor, with the hero at its left end and zones just after him.</summary>
    static string Track(string zones = "..j")
    {
        // Rows are 30 wide with their walls, so the zones' row is padded to 28 between them. By
        // default `j` stands in column 5, three cells after the hero.
        var wall = new string('#', 30);
        var air = "#" + new string('.', 28) + "#";
        return string.Join('\n', wall, air, air, air, air, air, "#" + (".@" + zones).PadRight(28, '.') + "#", wall);
    }

    /// <summary>
    /// Index 0 is the leftmost zone, whatever order the stage returns them in.
    /// </summary>
    static PilkoIntroDetector Zone(int index) =>
        Stage.FindAll<PilkoIntroDetector>().OrderBy(zone => zone.Position.X).ElementAt(index);
}
