/*
 * Runs the physics on small layouts and compares speeds and resting places with values worked out
 * by hand. Tiles and Put lay the ground, Mover adds a body, and Frames or Seconds advances the
 * game at sixty frames a second. The last row of a tile map has its top at y = 0, and a body's
 * position is at its feet, so resting on the floor reads as 0 to Skin.
 */
namespace Pilko.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gravity_is_scaled_and_a_force_lasts_one_step(bool solid)
    {
        var body = Mover(0, 0, gravityScale: 2);
        body.Node.Require<Box>().IsTrigger = !solid;
        body.AddForce(new(120, 0));
        Seconds(1);
        // A force of 120 for one step of 1/60 s gives a speed of 2, and would give 120 if it
        // lasted the whole second. Gravity gives 9.81 * 2 = 19.62.
        Assert.Equal(2, body.VelocityX, 0.001f);
        Assert.Equal(-19.62f, body.VelocityY, 0.001f);
        Assert.Equal(2, body.Position.X, 0.001f);
    }

    [Fact]
    public void A_body_flung_about_at_top_speed_never_gets_through_a_wall()
    {
        Tiles("#########", "#...#...#", "#.......#", "#.#...#.#", "#..#....#", "#......##", "#########");
        var body = Mover(4.5f, 1, gravityScale: 0);
        var stepsInAWall = 0;
        for (var i = 0; i < 20_000; i++)
        {
            if (i % 3 == 0)
            {
                // A new direction, in steps of 22.5 degrees, comes every third frame. At 45 units
                // a second a body covers 0.75 of a tile in one step.
                body.Velocity = Maths.Direction(Dice.Range(0, 16) * 22.5f) * Dice.Range(5f, 45);
            }

            Frames(1);
            // The box is shrunk by 0.05 so that merely touching a wall does not count as being
            // inside it.
            var core = body.Node.Require<Box>().Bounds.Grown(-0.05f);
            stepsInAWall += Physics.OverlapArea(core.Min, core.Max, ground) == null ? 0 : 1;
            Assert.True(new Rect(1, 0, 7, 5).Contains(core.Centre));
        }

        // Hitting a corner exactly corner to corner clips it for a step.
        Assert.InRange(stepsInAWall, 0, 10);
    }

    [Fact]
    public void A_runner_crosses_the_seams_between_tiles_and_blocks_at_full_speed()
    {
        Tiles("###......###########");
        for (var x = 3; x < 9; x++)
        {
            // Each block has its centre at -0.5 and thus its top at 0, level with the tiles, so
            // the seams are the only thing to trip over.
            Put(new Box(1, 1), ground, x + 0.5f, -0.5f);
        }

        var body = Mover(0.5f, 0, gravityScale: 5);
        body.VelocityX = 7;
        Seconds(2);
        // 0.5 + 7 * 2 = 14.5: a single snag on a seam would cost distance.
        Assert.Equal(14.5f, body.Position.X, 0.01f);
        Assert.InRange(body.Position.Y, 0, Skin);
    }

    [Fact]
    public void A_body_pressed_against_a_stack_of_blocks_slides_down_it()
    {
        for (var y = 0; y < 8; y++)
        {
            Put(new Box(1, 1), ground, 1, -y);
        }

        var body = Mover(0.1f, 0, gravityScale: 0);
        body.VelocityY = -3;
        for (var i = 0; i < 120; i++)
        {
            // The push is renewed every frame, since the contact takes the sideways speed away.
            // Two seconds at -3 must still give -6, however many joints are passed.
            body.VelocityX = 6;
            Frames(1);
        }

        Assert.Equal(-6, body.Position.Y, 0.06f);
    }

    /// <summary>
    /// The platform's top is at 1.875 + 0.125 = 2. With gravity unscaled, a jump at 8 rises 64 /
    /// 19.62 = 3.26 and lands on it, while one at 5.5 rises 1.54 and drops back to the floor.
    /// </summary>
    [Theory]
    [InlineData(8, 2)]
    [InlineData(5.5f, 0)]
    public void A_one_way_platform_holds_only_what_got_above_it(float jumpSpeed, float restsAt)
    {
        Tiles("####");
        Put(new Box(3, 0.25f) { OneWay = true }, ground, 2, 1.875f);
        var body = Mover(2, 0.02f);
        body.VelocityY = jumpSpeed;
        Seconds(3);
        Assert.InRange(body.Position.Y, restsAt, restsAt + Skin);
    }

    [Fact]
    public void A_one_way_platform_stops_the_fastest_fall_and_a_bouncy_body_rebounds()
    {
        Put(new Box(3, 0.25f) { OneWay = true }, ground, 0, -0.125f);
        var body = Mover(0, 1, gravityScale: 0);
        body.Node.Require<Box>().Bounciness = 0.5f;
        // One step covers 0.75, three times the platform's thickness, so checking end positions
        // alone would miss it. Half of 45 comes back as 22.5.
        body.VelocityY = -45;
        Frames(3);
        Assert.Equal(22.5f, body.VelocityY, 0.01f);
    }

    [Fact]
    public void A_solid_moved_by_its_node_pushes()
    {
        Tiles("############");
        var pusher = Put(Box.Standing(1, 1), ground, 0, 0);
        var body = Mover(2, 0);
        for (var i = 0; i < 60; i++)
        {
            pusher.Node.X += 0.1f;
            Frames(1);
        }

        // The pusher travels 6, which puts its right face at 6.5, and half the body's width adds
        // 0.3.
        Assert.Equal(6.8f, body.Position.X, 0.05f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(270, 1)]
    [InlineData(270, -1)]
    public void A_rider_goes_with_a_turned_or_mirrored_parent_and_never_loses_contact(float angle, float scale)
    {
        var lift = Put(new Box(2, 2), ground, 0, -1);
        (lift.Node.Angle, lift.Node.Scale) = (angle, new(scale));
        var ear = lift.Node.Add<Ear>();
        var body = Mover(0.5f, 0.1f);
        Until(() => ear.heard != "");
        body.Node.SetParent(lift.Node);
        for (var i = 0; i < 60; i++)
        {
            lift.Position += new Vector2(0.1f, -0.1f);
            // The tiny growth changes the collider's shape every frame, and the contact has to
            // survive that as well.
            lift.Size += new Vector2(0.0001f);
            Frames(1);
        }

        Assert.Equal(6.5f, body.Position.X, 0.01f);
        Assert.Equal(-6, body.Position.Y, 0.03f);
        // One start, followed by nothing but continuing contact: a lost contact would leave
        // another mark.
        Assert.Matches(@"^\[-+$", ear.heard);
    }

    [Fact]
    public void A_kinematic_body_goes_through_the_ground_until_it_is_dynamic_again()
    {
        Tiles("###", "...", "...", "###");
        var body = Mover(1.5f, 3);
        body.Kind = BodyKind.Kinematic;
        body.VelocityY = -2;
        Seconds(1);
        // The body passes through the upper slab, which lies between y = 2 and 3, and covers
        // exactly 2 units, so gravity does not act on it either.
        Assert.Equal(1, body.Position.Y, 0.001f);

        body.Kind = BodyKind.Dynamic;
        Seconds(1);
        Assert.InRange(body.Position.Y, 0, Skin);
    }

    [Fact]
    public void A_body_put_down_in_the_ceiling_drops_out_of_it()
    {
        Tiles("#######", "#######", "#######", "#.....#", "#.....#", "#######");
        // The ceiling begins at y = 2, so the body starts with its head inside it.
        var body = Mover(3.5f, 1.8f);
        Seconds(1);
        Assert.InRange(body.Position.Y, 0, Skin);
    }

    [Fact]
    public void In_slow_motion_a_body_is_drawn_a_little_further_at_every_frame()
    {
        var body = Mover(0, 0, gravityScale: 0);
        body.VelocityX = 6;
        Frames(1);
        Clock.Scale = 0.25f;
        for (var frame = 1; frame <= 8; frame++)
        {
            Frames(1);
            // At full speed a frame covers 0.1 and at a quarter 0.025. DrawLead makes up for what
            // Position does not show yet, so the sum grows evenly.
            Assert.Equal(0.1f + frame * 0.025f, body.Position.X + body.Node.DrawLead.X, 0.001f);
        }
    }
}
