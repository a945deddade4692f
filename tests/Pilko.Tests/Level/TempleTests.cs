/*
 * Tests the enemies, portals and spark loops of temple rooms, mostly by their timing and geometry.
 * Temple enters a room made from a grid and a list of things in text; the test then looks its
 * objects up, places the hero and lets frames run with Until, Seconds or Frames. Until also
 * returns the time it waited, which some tests measure. Positions count from the lower left corner
 * inside the walls, so grid column 1 is x 0 and the row above the floor is y 0. Near compares
 * positions with a tolerance.
 */
namespace Pilko.Tests;

public sealed class TempleTests : LevelTest
{
    /// <summary>A shut room of 20 by 8: a floor, a ceiling, and walls.</summary>
    const string Chamber = """
        ######################
        #....................#
        #....................#
        #....................#
        #....................#
        #....................#
        #....................#
        #....................#
        #@...................#
        ######################
        """;

    static bool WasHurt => Hero.danoTimer > Clock.Now;

    static void Temple(string things, string grid = Chamber) => Room(grid, more: $"things: [{things}]");

    /// <summary>The chamber with a one-way platform in a cell, counted from its lower left inside.</summary>
    static string WithPlatform(int x, int y)
    {
        var rows = Chamber.Split('\n');
        // The last row is the floor, so y 0 is the second from the end, and column 0 is the wall,
        // so x moves on by one. WithPlatform(9, 0) changes character 10 of the row above the
        // floor. The row keeps its length, but x 0 with y 0 would overwrite the hero's mark.
        var row = rows[^(y + 2)];
        rows[^(y + 2)] = row[..(x + 1)] + "=" + row[(x + 2)..];
        return string.Join('\n', rows);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void An_eye_as_far_from_the_hero_across_as_up_fires_up_at_him_above_and_ahead_at_him_below(
        float eyeY, bool front)
    {
        // The platform's top is at y 1, so the hero stands one cell across from the eye and about
        // one above it (eye at 0) or below it (eye at 2). With the distances level, only above or
        // below can decide the kind of attack.
        Temple($"{{EnemyAtomEye: [10.5, {eyeY}]}}", WithPlatform(9, 0));
        var eye = The<EnemyAtomEye>();
        MoveHeroTo(9.5f, 1.1f);

        Until(() => eye.attacking, within: 1);
        Assert.Equal(front, eye.isFrontAtack);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("#", false)]
    public void An_eye_does_not_fire_at_a_hero_behind_a_wall(string wall, bool fires)
    {
        // Swaps the cell at x 6, between the hero at 4.5 and the eye at 10.5. An empty wall puts
        // the dot back and leaves the grid as it was, so both cases differ in that cell alone.
        Temple("{EnemyAtomEye: [10.5, 0]}", Chamber.Replace("#@......", $"#@.....{(wall == "" ? "." : wall)}"));
        var eye = The<EnemyAtomEye>();
        MoveHeroTo(4.5f);

        Seconds(1.5f);
        Assert.Equal(fires, eye.attacking);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void An_eye_facing_either_way_fires_up_to_the_ceiling_along_all_the_beam_and_lets_it_fade(int dir)
    {
        Temple($"{{EnemyAtomEye: [10.5, 0], dir: {dir}}}", WithPlatform(10, 2));
        var eye = The<EnemyAtomEye>();
        MoveHeroTo(10.5f, 3.1f);
        Until(() => eye.beanCol.Node.Active, within: 2);

        var beam = eye.beanCol.Bounds;
        // The ceiling begins at y 8, so the beam ends a quarter of a cell inside it and has passed
        // the one-way platform under the hero. Size.X is the beam's length even when it points up,
        // and the collider must match what is drawn.
        Assert.Equal((8.25f, eye.beanRenderer.Size!.Value.X), (beam.Max.Y, eye.beanCol.Size.X), new Near(0.05f));
        Assert.InRange(beam.Min.Y, 1, 1.4f);
        Until(() => !eye.beanCol.Node.Active, within: 2);
    }

    [Fact]
    public void An_eye_whose_beam_meets_no_wall_fires_as_far_as_it_sees()
    {
        // At y 40 the eye is far above the chamber, so a beam going up finds nothing to end it.
        // The beam is turned on by hand because no hero is near to set it off.
        Temple("{EnemyAtomEye: [10.5, 40]}");
        var eye = The<EnemyAtomEye>();
        eye.isFrontAtack = false;

        eye.TurnBeanOn();
        Assert.Equal(eye.attackRange.Y, eye.beanCol.Size.X);
    }

    [Fact]
    public void A_mummy_ignores_a_turn_in_mid_attack_and_walks_on_the_way_it_went()
    {
        Temple("{EnemyMummy: [10, 0], dir: -1}");
        var mummy = The<EnemyMummy>();
        MoveHeroTo(8);
        Until(() => mummy.attacking && mummy._anim.IsPlaying("MummyAttack"), within: 2);

        mummy.Flip();
        // Takes the hero out of reach so that the attack can end. Had the turn been taken or kept
        // for later, dir would then be 1.
        MoveHeroTo(1);
        Until(() => !mummy.attacking, within: 3);
        Assert.Equal(-1, mummy.dir);
        Assert.True(mummy._rigid.VelocityX < 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mummy_turns_at_a_ledge_only_if_it_minds_ledges(bool useGravity)
    {
        const string Ledge = """
            #....................#
            #....................#
            #........######......#
            #@.......######......#
            ######################
            """;
        // C# writes True and False, while the room text has them in lower case.
        var minds = useGravity.ToString().ToLowerInvariant();
        Temple($"{{EnemyMummy: [13, 2], dir: 1, vel: 2, useGravity: {minds}}}", Ledge);
        var mummy = The<EnemyMummy>();

        // The ledge ends at x 14, one cell ahead, which a speed of 2 covers in half a second. By
        // the end the mummy has either turned and kept its height of 2 or fallen off.
        Seconds(2.5f);
        Assert.Equal(useGravity, mummy.Node.Y > 1.9f);
    }

    [Fact]
    public void A_scarab_keeps_a_quarter_below_the_ceiling_and_may_sink_a_quarter_into_the_floor()
    {
        const string Low = """
            ######################
            #....................#
            #@...................#
            ######################
            """;
        Temple("{EnemyScavenger: [10, 1], size: 0.5, maxUp: 1, maxDown: 1}", Low);
        var scarab = The<EnemyScavenger>();

        // The ceiling is at y 2 and the floor at 0. The quarter is taken off at both ends, 2 -
        // 0.25 and 0 - 0.25, so the lower limit lies beneath the floor and the two are not mirror
        // images.
        Assert.Equal((1.75f, -0.25f), (scarab.upPosition, scarab.downPosition));
    }

    [Fact]
    public void A_scarab_dash_that_meets_a_wall_ends_there_and_it_backs_from_that_point()
    {
        Temple("{EnemyScavenger: [10, 0.5], dashDistance: 3, minDistance: 4}, {EnemyWall: [8.5, 0], height: 3}");
        var scarab = The<EnemyScavenger>();
        MoveHeroTo(7);

        Until(() => scarab.running, within: 5);
        var leftmost = scarab.Node.X;
        // The condition also records the furthest point in each frame, since the turn happens
        // during the wait and the end position would not show it.
        Until(
            () =>
            {
                leftmost = MathF.Min(leftmost, scarab.Node.X);
                return !scarab.attacking && scarab.Node.X > 9.9f;
            },
            within: 5);
        // A free dash of 3 from x 10 would reach 7; the wall at 8.5 has to stop it well before.
        Assert.InRange(leftmost, 9.5f, 9.7f);
    }

    [Fact]
    public void A_spark_crawls_all_round_a_block_back_to_where_it_began_and_counts_for_nothing()
    {
        const string Block = """
            ######################
            #....................#
            #....................#
            #.......###..........#
            #.......###..........#
            #....................#
            #@...................#
            ######################
            """;
        Temple("{EnemySpark: [9.5, 4], dir: 1}, {EnemySpark: [15, 0], DontMove: true}", Block);
        var (crawler, still) = (Stage.FindAll<EnemySpark>()[0], Stage.FindAll<EnemySpark>()[1]);
        var start = crawler.Node.Position;

        // Lets the crawler get away first. At the start its distance is 0, so the wait below would
        // end at once without a lap.
        Seconds(1);
        var lap = Until(() => Vector2.Distance(crawler.Node.Position, start) < 0.05f, within: 8);
        Assert.InRange(lap, 4, 6);
        Assert.Equal((new Vector2(15, 0), 0), (still.Node.Position, CurrentRoom.maxSceneCombo));
    }

    [Theory]
    [InlineData(God.Pilkos.BasePilko, true)]
    [InlineData(God.Pilkos.EvilPilko, false)]
    public void A_spark_hurts_all_but_the_evil_form(God.Pilkos form, bool hurts)
    {
        // The form is set in the save before the room is built, so the hero enters in it.
        Save.activePilko = form;
        Temple("{EnemySpark: [8, 0], DontMove: true}");
        MoveHeroTo(8);

        Seconds(0.3f);
        Assert.Equal(hurts, Save.currentHP < 2);
    }

    [Theory]
    [InlineData(DamageElement.Eletric, 2)]
    [InlineData(DamageElement.Neutral, 1)]
    public void The_eletric_dive_goes_unhurt_through_a_spark_of_its_own_element(DamageElement element, int hitPoints)
    {
        Temple($"{{EnemySpark: [6, 1.4], DontMove: true, damageElement: {element}}}");
        var spark = The<EnemySpark>();
        MoveHeroTo(4);
        Manager.ChangePilko(God.Pilkos.EletricPilko, ignoreIfSame: false);
        Tap("Right");
        Tap("Jump", frames: 14);
        // The dive is pressed only once he has begun to fall, with the jump behind him.
        Until(() => Hero._rigidbody.VelocityY < 0);
        Tap("Dash", frames: 30);

        // Shows that he really went past the spark; otherwise full health could just mean that he
        // never met it. The neutral case takes the same path and loses a point.
        Assert.True(Hero.Node.X > spark.Node.X + 0.5f);
        Assert.Equal(hitPoints, Save.currentHP);
    }

    [Theory]
    [InlineData(1.5f, -0.5f)]
    [InlineData(6, 4)]
    public void A_warrior_reappears_two_short_of_the_hero_counted_from_his_post(float heroFrom, float at)
    {
        Temple("{EnemyWarrior: [10, 0], dir: 1}");
        var warrior = The<EnemyWarrior>();
        MoveHeroTo(10 + heroFrom);

        // Two less than the hero's offset from the post: 1.5 - 2 = -0.5 gives x 9.5, on the other
        // side of the post, and 6 - 2 = 4 gives x 14.
        Assert.Equal(10 + at, warrior.SetAttackPosition().X, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_warrior_whose_dash_catches_the_hero_keeps_his_body_off_a_second_longer(bool caught)
    {
        Temple("{EnemyWarrior: [12, 0], dir: -1}");
        var warrior = The<EnemyWarrior>();
        MoveHeroTo(13.5f);
        Until(() => warrior.spike.Active, within: 3);
        if (!caught)
        {
            // Moved away only once the spike is out, so the dash is already under way in both
            // cases and just its catch differs.
            MoveHeroTo(18.5f);
        }

        var height = warrior.Node.Y;
        var off = Until(() => warrior.coll.Enabled, within: 3);
        Assert.Equal(caught, Save.currentHP < 2);
        // Timed from the spike's appearance to the body's return: about 0.6 seconds after a miss
        // and one second more after a catch.
        Assert.InRange(off, caught ? 1.55f : 0.55f, caught ? 1.7f : 0.7f);
        // With his collider off nothing would hold him up, so he must not have sunk in the
        // meantime.
        Assert.Equal(height, warrior.Node.Y, 0.01f);
    }

    [Fact]
    public void A_warrior_dashing_into_a_wall_stops_there_and_walks_home()
    {
        Temple("{EnemyWarrior: [3, 0], dir: -1}");
        var warrior = The<EnemyWarrior>();
        MoveHeroTo(1);
        Until(() => warrior.spike.Active, within: 3);

        // Ending at least 0.1 seconds before attackDuration shows that the wall stopped the dash
        // and not its own clock.
        Assert.InRange(Until(() => !warrior.attacking, within: 1), 0.2f, warrior.attackDuration - 0.1f);
        Assert.Equal(0, warrior._rigid.VelocityX);
        Until(() => Vector2.Distance(warrior.Node.Position, new(3, 0)) < 0.01f, within: 4);
    }

    [Fact]
    public void A_shielded_warrior_only_bounces_a_stomp()
    {
        Temple("{EnemyWarrior: [10, 0], invulnerable: true, maxRangeHorizontal: 0.1}");
        var warrior = The<EnemyWarrior>();
        StompFrom(10, 3);

        Assert.Equal(2, warrior.life);
        Assert.True(Hero._rigidbody.VelocityY > 0);
    }

    [Fact]
    public void A_portal_sends_the_hero_to_its_pair_once_the_camera_is_there_and_not_back_until_he_steps_in_again()
    {
        Temple("{QuanticPortal: [4, 0], id: a, target: b}, {QuanticPortal: [16, 0], id: b, target: a}");
        var (a, b) = (Stage.FindAll<QuanticPortal>()[0], Stage.FindAll<QuanticPortal>()[1]);
        MoveHeroTo(4);

        Assert.True(CurrentRoom.sceneChanging);
        Until(() => Hero.Node.X > 15, within: 3);
        // The camera must already be near the far portal at 16 when the hero appears there, so it
        // travels first.
        Assert.True(CameraFolow._camera.Node.X > 12);
        // He stands in b, whose target is a, and must not be sent back however long he waits
        // there.
        Seconds(1.5f);
        Assert.Equal(16, Hero.Node.X, 0.01f);
        Assert.True(b.pilkoIsInside);

        // Stepping out clears pilkoIsInside, and only then can stepping in count as a new visit
        // that sends him to a.
        MoveHeroTo(13);
        Assert.False(b.pilkoIsInside || CurrentRoom.sceneChanging);
        MoveHeroTo(16);
        Until(() => Hero.Node.X < 5, within: 3);
        Assert.Equal(a.Position.X, Hero.Node.X, 0.01f);
    }

    [Fact]
    public void A_portal_lets_a_hero_be_who_comes_back_into_it_within_a_second()
    {
        Temple("{QuanticPortal: [4, 0], id: a, target: b}, {QuanticPortal: [16, 0], id: b, target: a}");
        MoveHeroTo(4);
        Until(() => Hero.Node.X > 15, within: 3);

        // Unlike the test before, there is no wait after the arrival, so he is back inside b in
        // under a second and must stay there.
        MoveHeroTo(13);
        MoveHeroTo(16);
        Seconds(2);
        Assert.Equal(16, Hero.Node.X, 0.01f);
    }

    [Fact]
    public void A_spark_loop_lies_on_whole_cells_and_halves_go_to_the_even_one()
    {
        Temple("{SparkGroup: [0, 0], path: [[2.5, 3.5], [-2.5, 3.5], [-2.5, 1], [2.5, 1]], sparks: []}");

        // Halves go to the nearest even number, as MathF.Round does by default: 2.5 to 2, 3.5 to 4
        // and -2.5 to -2. Rounding away from zero would give 3, 4 and -3, and widen the loop.
        Assert.Equal(
            [new(2, 4), new(-2, 4), new(-2, 1), new(2, 1)],
            The<SparkGroup>().points.Select(point => point.Position));
    }

    [Fact]
    public void A_spark_on_a_loop_of_two_runs_to_and_fro_between_them()
    {
        Temple("{SparkGroup: [4, 2], path: [[0, 0], [6, 0]], sparks: [[3, 0]], vel: 6}");
        var spark = The<SparkGroupObject>();

        var (least, most) = (99f, 0f);
        // At a tenth of a cell a frame, 180 frames cover 18 cells, one and a half times the 12
        // there and back, so both ends are reached. They are x 4 and 10, the path's 0 and 6 moved
        // by the group's 4.
        for (var frame = 0; frame < 180; frame++)
        {
            Frames(1);
            (least, most) = (MathF.Min(least, spark.Node.X), MathF.Max(most, spark.Node.X));
        }

        Assert.Equal((4, 10, 2), (least, most, spark.Node.Y), new Near(0.01f));
    }

    [Fact]
    public void A_spark_turned_round_runs_the_loop_backwards_drawn_the_other_way()
    {
        Temple("{SparkGroup: [4, 2], path: [[0, 0], [4, 0], [4, 4], [0, 4]], sparks: [[2, 0]], descending: true}");
        var spark = The<SparkGroupObject>();
        Frames(5);

        // The spark starts on the side between points 0 and 1. Running backwards it heads for 0
        // and comes from 1.
        Assert.Equal((0, 1), (spark.targetIndex, spark.lastTargetIndex));
        Assert.Equal(0, Maths.Wrap(spark.Node.Angle, 360), 0.01f);
        // From point 0 the backward way wraps to the last point, 3, so the spark has just passed
        // the corner at (4, 2) and is going up.
        Until(() => spark.targetIndex == 3, within: 2);
        Assert.Equal(new Vector2(4, 2.2f), spark.Node.Position, new Near(0.2f));
    }

    [Fact]
    public void A_spark_carries_what_it_overshoots_round_a_corner()
    {
        // A tenth of a cell a step, from 0.53 short of the corner: the step past it overshoots by 0.07, which it
        // carries round, before it takes the next step along the new side.
        Temple("{SparkGroup: [4, 2], path: [[0, 0], [4, 0], [4, 4], [0, 4]], sparks: [[3.47, 0]], vel: 6}");
        var spark = The<SparkGroupObject>();

        Until(() => spark.targetIndex == 2, within: 2);
        // If the overshoot were lost at the corner, y would be 2.1; the narrow tolerance tells the
        // two apart.
        Assert.Equal(new Vector2(8, 2.17f), spark.Node.Position, new Near(0.001f));
    }

    [Theory]
    [InlineData("[[0, 0], [4, 1]]", "[[0, 0]]", "the side from (0, 0) runs along neither a row nor a column")]
    [InlineData("[[0, 0], [4, 0], [4, 4], [0, 4]]", "[[2, 2]]", "the spark at (2, 2) is on no side of its loop")]
    public void A_spark_loop_with_a_slanting_side_or_a_spark_off_it_is_at_fault(
        string path, string sparks, string fault)
    {
        // Built directly and not through a room, so the exception reaches the assertion from the
        // call that raises it. The two faults are a side from (0, 0) to (4, 1), and a spark in the
        // middle of the square.
        var error = Assert.Throws<ContentException>(() => Templates.Build(new Props(
            nameof(SparkGroup),
            [new("path", Data.Parse("test", path)), new("sparks", Data.Parse("test", sparks))])));
        Assert.Contains(fault, error.Message);
    }

    [Theory]
    [InlineData("[[0, 0], [0, 0], [0, 0]]", 1)]
    [InlineData("[[0, 0], [4, 0]]", 0.5f)]
    public async Task A_spark_on_a_loop_with_no_length_or_a_scale_below_one_does_not_hold_up_the_game(
        string path, float scale)
    {
        Temple($"{{SparkGroup: [4, 2], path: {path}, sparks: [[0, 0]]}}");
        The<SparkGroupObject>().Node.ScaleX = scale;

        // A loop that never ended would hang the test as well, so the frames run on a task of
        // their own and race a ten second delay. WhenAny returns whichever finishes first, and the
        // test fails if that is the delay.
        var frames = Task.Run(() => Frames(30));
        Assert.Same(frames, await Task.WhenAny(frames, Task.Delay(TimeSpan.FromSeconds(10))));
    }

    /// <summary>
    /// Vectors are compared by the distance between them, tuples part by part, so a tuple may be
    /// off by the full tolerance in each part.
    /// </summary>
    sealed class Near(float tolerance) : IEqualityComparer<Vector2>, IEqualityComparer<(float, float)>,
        IEqualityComparer<(float, float, float)>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        public bool Equals((float, float, float) a, (float, float, float) b) =>
            Equals((a.Item1, a.Item2), (b.Item1, b.Item2)) && MathF.Abs(a.Item3 - b.Item3) <= tolerance;

        /// <summary>
        /// Values that count as equal must share a hash, and nearly equal numbers would not, so one
        /// constant serves for all. Nearness does not carry over from pair to pair, so this suits
        /// assertions and not the keys of a dictionary.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;

        public int GetHashCode((float, float) value) => 0;

        public int GetHashCode((float, float, float) value) => 0;
    }
}
