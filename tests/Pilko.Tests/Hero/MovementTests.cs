/*
 * Checks how the hero's body answers the controls: running, jumping, dashing, stomping, wall
 * sliding and quicksand. Most tests build an empty field or a small grid, bring the hero to a
 * known place, press actions for a number of frames, and compare his speed, height or state with a
 * range. DropFrom, Land, FullJump and RiseToTop come from the base class and have to be called in
 * the order of the flight that they describe. Plate adds a block that records how it was touched.
 */
namespace Pilko.Tests;

public sealed class MovementTests : HeroTest
{
    /// <summary>
    /// The ledge's top is at y = 3 and its edge at x = 4; the floor of the drop beside it is at y =
    /// 0.
    /// </summary>
    const string Ledge = """
        #..............#
        #..............#
        #..............#
        #..............#
        #.@............#
        #####..........#
        #####..........#
        #####..........#
        ################
        """;

    static bool IsOnWall => Hero._pilkoState == PlatformerBody.PilkoState.WallSliding;

    [Fact]
    public void The_run_starts_and_stops_within_a_sixth_of_a_second()
    {
        Field();

        Hold("Right");
        Frames(10);
        Assert.InRange(Velocity.X, 6.6f, 7);

        Release("Right");
        Frames(10);
        Assert.InRange(Velocity.X, 0, 0.3f);
    }

    /// <summary>
    /// Three frames past the edge the press still counts as a ground jump and keeps the double
    /// jump; eight frames past it, the double jump is spent.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(8, true)]
    public void A_jump_just_past_a_ledge_is_still_from_the_ground(int framesLate, bool spendsDoubleJump)
    {
        Room(Ledge);
        Hold("Right");
        Until(() => !Hero.grounded);
        Frames(framesLate);

        Tap("Jump");

        Assert.True(Velocity.Y > 8);
        Assert.Equal(spendsDoubleJump, Hero.doubleJumped);
    }

    [Theory]
    [InlineData("Jump", 0.6f, true)]
    [InlineData("Jump", 2.5f, false)]
    [InlineData("Dash", 0.3f, true)]
    [InlineData("Dash", 2.5f, false)]
    public void A_press_just_before_landing_is_remembered(string action, float height, bool remembered)
    {
        Field();
        FullJump();
        // The double jump is used up here, so that the later press cannot act in the air. Upward
        // speed on landing then proves that the press was remembered, for a dash as well as a
        // jump.
        Tap("Jump");
        Until(() => Velocity.Y < 0 && Hero.Node.Y < height);

        Hold(action);
        Land();

        Assert.Equal(remembered, Velocity.Y > 1);
    }

    [Fact]
    public void The_very_tip_of_a_ledge_is_ground()
    {
        Room(Ledge);

        // His centre is 0.349 past the edge at x = 4, so only the side of his body is above the
        // ledge. A miss would end at y = 0.
        DropFrom(4.349f, 4);
        Land();

        Assert.Equal(3, Hero.Node.Y, 0.1f);
    }

    [Fact]
    public void There_is_one_double_jump_in_each_time_aloft()
    {
        Field();
        FullJump();
        Tap("Jump");
        RiseToTop();

        // Both jumps are spent and he has just begun to fall, so a third one would show as upward
        // speed.
        Tap("Jump");

        Assert.True(Velocity.Y < 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wall_slows_the_fall_once_the_move_is_learnt(bool learnt)
    {
        Save.wallJump = learnt;
        Field();
        DropFrom(0.5f, 20);

        Hold("Left");
        Seconds(1);

        Assert.Equal(learnt, IsOnWall);
        Assert.InRange(Velocity.Y, learnt ? -4 : -17, learnt ? -2 : -15);
    }

    [Fact]
    public void One_wall_can_be_climbed_by_jumping_off_it_and_steering_back()
    {
        Field();
        DropFrom(0.5f, 2);
        Hold("Left");

        // Left stays held throughout, so each jump off the wall steers back to it. Three rounds
        // lift him from about 2 to between 11 and 13.
        for (var i = 0; i < 3; i++)
        {
            Until(() => IsOnWall, within: 1);
            Tap("Jump", frames: 14);
        }

        Until(() => IsOnWall, within: 1);
        Assert.InRange(Hero.Node.Y, 11, 13);
    }

    [Fact]
    public void A_stomp_dives_at_full_speed_and_is_felt_by_what_it_lands_on()
    {
        Field();
        var plate = Plate(10);
        DropFrom(10, 6);

        Tap("Stomp");
        Assert.True(Velocity.Y <= -16);
        Land();
        // The second landing follows a plain jump, so the plate must record one stomp and then one
        // ordinary landing, with no repeats while he stands on it.
        Tap("Jump");
        Land();

        Assert.Equal([StompState.Stomp, StompState.Landing], plate.Touches);
    }

    [Fact]
    public void The_base_form_cannot_stomp_or_dash_before_it_has_learnt_to()
    {
        Save.stomp = Save.dash = false;
        Field();
        var start = Hero.Position;

        Tap("Stomp");
        Tap("Dash");

        Assert.Equal(0, Vector2.Distance(start, Hero.Position), 0.02f);
    }

    [Fact]
    public void A_platform_is_passed_from_below_and_stood_on_from_above()
    {
        Room("""
            #......#
            #......#
            #......#
            #.===..#
            #......#
            #..@...#
            ########
            """);

        // The platform's top is at y = 3 and a full jump peaks at about 3.35, so he only just
        // clears it before landing.
        FullJump();
        Land();

        Assert.Equal(3, Hero.Node.Y, 0.1f);
    }

    [Fact]
    public void Pushing_against_a_wall_at_speed_is_never_standing_on_it()
    {
        Save.wallJump = false;
        Field(God.Pilkos.FirePilko);
        DropFrom(57, 20);
        Hold("Right", "Dash");

        // Were the wall taken for ground, this would return while he is still high up, and the
        // height below would not be 0.
        Land();

        Assert.Equal(0, Hero.Node.Y, 0.1f);
    }

    [Fact]
    public void Quicksand_swallows_slowly_and_jumping_works_free_of_it()
    {
        Field();
        DropFrom(10, 8);
        // Entering is a routine that runs over many frames, so the room has to run it; a bare call
        // would not advance it.
        CurrentRoom.Run(Hero.EnterInQuickSand(depth: 2));
        Seconds(1);
        var sunk = Hero.Node.Y;
        Assert.InRange(sunk, 7, 7.6f);

        Tap("Jump");
        Assert.True(Hero.Node.Y > sunk + 0.15f);
        Hero.ExitQuickSand();
        Assert.Equal(10, Velocity.Y);
    }

    [Fact]
    public void A_sticky_wall_holds_the_hero_through_a_change_of_form()
    {
        Field();
        DropFrom(0.5f, 8);
        Hero.StickyWallEnter(vertical: true, new(0, 8));

        // The new form must take over the hold on the wall. The stomp then tries to tear him off,
        // and he still has to be at y = 8 a second later.
        Manager.ChangePilko(God.Pilkos.RockPilko, ignoreIfSame: false);
        Tap("Stomp");
        Seconds(1);

        Assert.Equal(8, Hero.Node.Y, 0.1f);
    }

    static Recorder Plate(float x)
    {
        var node = new Node("Plate") { Layer = Layers.Block };
        node.Add(Box.Standing(2, 1));
        return Stage.Spawn(node, new(x, 0)).Add<Recorder>();
    }

    sealed class Recorder : Component, IInteractableObject
    {
        public List<StompState> Touches { get; } = [];

        public void CollideWithPilko(StompState stompState) => Touches.Add(stompState);
    }
}
