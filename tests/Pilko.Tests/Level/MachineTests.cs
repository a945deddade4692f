/*
 * Checks moving and resizing blocks, the buttons that work them, platforms with stops, and blocks
 * that only the rock form breaks. Most tests share the Shaft drawing and fill its letters M, a and
 * b with what they need, using Point where a letter has no part to play. Buttons reach a block
 * through its id, which is why Gate and the moving lists name the same one. The crush tests use a
 * low Hall instead, and follow the hero frame by frame as the block comes down.
 */
namespace Pilko.Tests;

public sealed class MachineTests : LevelTest
{
    /// <summary>
    /// M is the cell whose lower left corner is (4, 2), while a and b stand on the floor with
    /// centres at x 8.5 and 10.5. The numbers in the tests depend on these places, so a change to
    /// the drawing shifts them all.
    /// </summary>
    const string Shaft = """
        #............#
        #............#
        #............#
        #............#
        #............#
        #............#
        #....M.......#
        #............#
        #.@......a.b.#
        ##############
        """;

    /// <summary>
    /// The gate waits for a button, and one press moves it one step, from y 2 to 4 in a second. A
    /// test that needs a slower stroke replaces the text "time: 1", so that wording must stay.
    /// </summary>
    const string Gate = "M: {MovingBlock, id: gate, time: 1, autoStart: false, moveOneStep: true}";

    /// <summary>
    /// Looks the block up by the type that MovingBlock and ResizibleBlock share, so the same checks
    /// serve both.
    /// </summary>
    static MovableBlock Machine => The<MovableBlock>();

    [Theory]
    [InlineData("MovingBlock, size: [3, 1], moveDistance: 3", 4, 2, 7, 3, 4, 5, 7, 6)]
    [InlineData("MovingBlock, size: [3, 1], moveDistance: -3, sideways: true", 4, 2, 7, 3, 1, 2, 4, 3)]
    [InlineData("ResizibleBlock, towards: Up", 4, 2, 6, 3, 4, 2, 6, 6)]
    [InlineData("ResizibleBlock, towards: Down, blockHeightTarget: 2", 4, 2, 6, 3, 4, 1, 6, 3)]
    [InlineData("ResizibleBlock, towards: Left", 4, 2, 5, 4, 1, 2, 5, 4)]
    [InlineData("ResizibleBlock, towards: Right, blockHeight: 5", 4, 2, 9, 4, 4, 2, 8, 4)]
    public void A_machine_works_between_the_bounds_that_it_promises_and_carries_the_hero(
        string machine, int left, int bottom, int right, int top, int farLeft, int farBottom, int farRight, int farTop)
    {
        // The delay leaves time to put the hero on the block before it moves. The doubled braces
        // print as single ones, and the third opens the inserted text.
        Room(Shaft, $"M: {{{machine}, startDelay: 0.5}}, a: Point, b: Point");
        // Both bounds are taken before the first stroke, because they are the promise against
        // which the collider is measured at each end.
        var (near, far) = (Machine.Bounds, Machine.FarBounds);
        AssertFills(new(new Vector2(left, bottom), new Vector2(right, top)), near);
        AssertFills(new(new Vector2(farLeft, farBottom), new Vector2(farRight, farTop)), far);

        MoveHeroTo(near.Centre.X, near.Max.Y + 0.02f);
        Until(() => Machine.currentIndex == 1);
        AssertFills(far, Machine.blockCollider.Bounds);
        Assert.Equal(far.Max.Y, Hero.Node.Y, 0.1f);
        Assert.InRange(Hero.Node.X, far.Min.X - 0.3f, far.Max.X);
        // While he rides, the hero hangs under a parent node. If that node took on the stretch of
        // a resizing block, he would be stretched with it.
        Assert.Equal(Vector2.One, Vector2.Round(Hero.Node.Parent!.WorldScale));

        Until(() => Machine.currentIndex == 0);
        AssertFills(near, Machine.blockCollider.Bounds);
        Assert.Equal(near.Max.Y, Hero.Node.Y, 0.1f);

        // Walking off the left side must undo the ride: his old parent is back, and his scale and
        // angle are unspoilt. Abs is there because a hero facing left may have a mirrored scale.
        HoldUntil("Left", () => Hero.Node.Y < 0.1f);
        Assert.Same(Manager.Node, Hero.Node.Parent);
        Assert.Equal(Vector2.One, Vector2.Round(Vector2.Abs(Hero.Node.Scale)));
        Assert.Equal(0, Hero.Node.Angle, 0.01f);
    }

    [Fact]
    public void A_piston_crushes_a_hero_who_stands_under_it()
    {
        // The block's top stays at 3, so a height of 3 brings its underside down to the floor and
        // leaves no room for the hero at x 5.
        Room(Shaft, "M: {ResizibleBlock, towards: Down, blockHeightTarget: 3}, a: Point, b: Point");
        MoveHeroTo(5);
        Until(() => Hero.danoTimer > Clock.Now, within: 2);
    }

    [Fact]
    public void A_timed_button_opens_its_gate_once_for_a_while_and_its_sibling_follows()
    {
        Room(Shaft, Gate + ", a: {LabButton, moving: [gate]}, b: {LabButton, moving: [gate]}");
        var buttons = Stage.FindAll<LabButton>();
        // Merely coming down on the button from a low height, without a stomp, must not start the
        // gate.
        MoveHeroTo(8.5f, 1);
        Seconds(0.5f);
        Assert.False(Machine.started);

        StompFrom(8.5f, 2);
        Seconds(1.5f);
        StompFrom(10.5f, 2);
        Seconds(1.5f);
        // The second button was stomped with the gate already open. The gate is still at 2 + 2 =
        // 4, so that press did not send it back.
        Assert.Equal(4, Machine.Node.Y, 0.01f);
        Assert.All(buttons, button => Assert.True(button.pressed && button._anim.IsPlaying("Blink")));

        Seconds(3);
        Assert.Equal(2, Machine.Node.Y, 0.01f);
        Assert.All(buttons, button => Assert.False(button.pressed));
    }

    [Fact]
    public void Either_of_two_toggles_works_their_machine_and_a_press_in_mid_stroke_reverses_it()
    {
        const string Toggle = "{LabButton, moving: [gate], auto: false, singlePress: false}";
        // A stroke of four seconds is still under way when the second stomp lands about a second
        // and a half later. The range check below confirms this, and the end at 2 instead of 4
        // shows the reversal.
        Room(Shaft, $"{Gate.Replace("time: 1", "time: 4")}, a: {Toggle}, b: {Toggle}");
        StompFrom(8.5f, 2);
        Seconds(1.5f);
        StompFrom(10.5f, 2);
        Assert.InRange(Machine.Node.Y, 2.5f, 3.5f);

        Until(() => Machine.isStopped);
        Assert.Equal(2, Machine.Node.Y, 0.01f);
    }

    [Theory]
    [InlineData(God.Pilkos.RockPilko, true)]
    [InlineData(God.Pilkos.FirePilko, false)]
    public void Only_the_rock_forms_move_presses_a_button(God.Pilkos form, bool presses)
    {
        Room(Shaft, Gate + ", a: {LabButton, moving: [gate]}, b: Point");
        Manager.ChangePilko(form, ignoreIfSame: false);
        // Reports a dash directly to the button, so the form alone decides the result and no
        // movement can spoil it.
        The<LabButton>().CollideWithPilko(StompState.Dash);
        Assert.Equal(presses, Machine.started);
    }

    [Theory]
    [InlineData(God.Pilkos.BasePilko)]
    [InlineData(God.Pilkos.RockPilko)]
    public void A_walking_hero_steps_over_a_button_without_pressing_it(God.Pilkos form)
    {
        Room(Shaft, Gate + ", a: {LabButton, moving: [gate]}, b: Point");
        Manager.ChangePilko(form, ignoreIfSame: false);
        MoveHeroTo(6);
        var across = The<LabButton>().Node.X + 1.5f;
        HoldUntil("Right", () => Hero.Node.X > across, within: 2);
        Assert.False(Machine.started);
    }

    [Fact]
    public void The_rock_forms_uppercut_presses_a_button_overhead()
    {
        const string Hatch = """
            #######
            #######
            #..a..#
            #.....#
            #....M#
            #..@..#
            #######
            """;
        // The offset and the half turn hang the button upside down under the ceiling, straight
        // above the hero at x 2.5.
        Room(Hatch, Gate + ", a: {LabButton: [0.5, 1], turn: 180, auto: false, moving: [gate]}");
        Manager.ChangePilko(God.Pilkos.RockPilko, ignoreIfSame: false);
        Seconds(0.2f);
        Tap("Jump");
        // Six frames into the jump he is still rising, so the dash is made in the air and carries
        // him up to the button.
        Frames(6);
        Tap("Dash", frames: 30);
        Until(() => Machine.started, within: 2);
    }

    [Fact]
    public void A_platform_takes_the_hero_round_its_stops_and_home()
    {
        Room(Shaft, "M: {MovingPlatform, path: [[4, 0], [4, 2]], startDelay: 0.3}, a: Point, b: Point");
        var stops = The<MovingPlatform>().Stops.Select(stop => new Vector2(stop.Centre.X, stop.Max.Y)).ToList();
        // Path entries are offsets from the start, not from the previous stop: 5.5 + 4 = 9.5 for
        // both, at heights 3 + 0 and 3 + 2.
        Assert.Equal([new(5.5f, 3), new(9.5f, 3), new(9.5f, 5)], stops);

        MoveHeroTo(5.5f, 3.02f);
        // The starting stop is moved to the end of the list, so the last wait proves that the
        // round closes.
        foreach (var stop in stops.Skip(1).Append(stops[0]))
        {
            Until(() => Vector2.Distance(Hero.Position, stop) < 0.1f, within: 3);
        }
    }

    [Fact]
    public void A_platform_that_does_not_start_by_itself_waits_for_the_hero()
    {
        Room(Shaft, "M: {MovingPlatform, path: [[4, 0]], autoStart: false}, a: Point, b: Point");
        Seconds(1);
        Assert.Equal(5.5f, The<MovingPlatform>().Node.X);

        MoveHeroTo(5.5f, 3.02f);
        Until(() => Hero.Node.X > 9, within: 2);
    }

    [Fact]
    public void Rock_blocks_bear_a_stomp_and_give_way_to_an_uppercut()
    {
        Room(Shaft, "M: {PilkoRockBlock, size: [2, 1]}, a: Point, b: Point");
        var block = The<PilkoRockBlock>();
        StompFrom(5, 5);
        Assert.True(block.colliders[0].Enabled);

        MoveHeroTo(5);
        Seconds(0.5f);
        // The hero is now on the floor below the block, so the dash strikes it from underneath.
        AirDashAs(God.Pilkos.RockPilko);
        Assert.False(block.colliders[0].Enabled);
    }

    /// <summary>
    /// Snapping both sides to pixels lets tiny rounding differences pass, while a shift of a whole
    /// pixel still fails.
    /// </summary>
    static void AssertFills(Rect expected, Rect actual)
    {
        Assert.Equal(Maths.SnapToPixel(expected.Min), Maths.SnapToPixel(actual.Min));
        Assert.Equal(Maths.SnapToPixel(expected.Max), Maths.SnapToPixel(actual.Max));
    }

    [Fact]
    public void A_block_that_has_the_hero_by_its_corner_never_presses_him_into_the_floor_alive()
    {
        Room(Hall("@...G...."), "G: {MovingBlock, size: [2, 4], moveDistance: 3, time: 0.6}");
        var block = The<MovingBlock>();
        Until(() => block.Bounds.Min.Y > 2.9f);
        // Having been above 2.9 and then below 1.8, the block must be on its way down.
        Until(() => block.Bounds.Min.Y < 1.8f);
        // Puts the hero's head level with the block's underside, with his middle 0.156 outside its
        // left edge, so only the corner has him.
        Hero.Position = block.Bounds.Min - new Vector2(0.156f, HeroTemplate.Height);
        // Dying ends the loop and is allowed; what fails is being alive with the feet pushed more
        // than 0.4 into the floor.
        for (var frame = 0; frame < 60 && !Manager.PilkoIsDead; frame++)
        {
            Assert.True(Hero.Node.Y > -0.4f);
            Frames(1);
        }
    }

    [Fact]
    public void A_hero_whose_shield_takes_a_crush_pops_out_beside_the_block()
    {
        Room(Hall("@...G...."), "G: {MovingBlock, size: [2, 4], moveDistance: 3, time: 0.6}");
        var block = The<MovingBlock>();
        Manager.ChangeShieldAds(true);
        Until(() => block.Bounds.Min.Y > 2.9f);
        Hero.Position = new(block.Bounds.Centre.X, 0);

        while (block.Bounds.Min.Y > 0.01f)
        {
            Assert.True(Hero.Node.Y > -0.4f);
            Frames(1);
        }

        Assert.Equal((false, 2), (Manager.HasAdsShield, Save.currentHP));
        // The block is 2 wide, so more than 1 from its centre means that the hero's middle is
        // clear of its side. The shield is spent and both hearts remain.
        Assert.True(MathF.Abs(Hero.Node.X - block.Bounds.Centre.X) > 1);
    }
}
