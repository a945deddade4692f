/*
 * Checks which overlaps are reported, where colliders lie and what the physics queries find. An
 * Ear writes its callbacks into heard, where "(" marks the start of an overlap, "=" a frame in
 * which it lasts and ")" its end, so one string proves both order and number. Callbacks about
 * moved things need a frame to arrive, while queries are asked directly. The last test measures
 * allocations, and writes the time per frame to the test output.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Pilko.Tests;

public sealed class OverlapTests(ITestOutputHelper output) : PhysicsTest
{
    [Fact]
    public void Two_triggers_without_bodies_both_hear_of_a_position_write()
    {
        var still = Zone(0, 0).Node.Add<Ear>();
        var moved = Zone(5, 0).Node.Add<Ear>();
        Frames(1);
        moved.Position = new(0.5f, 0.5f);
        Frames(3);
        moved.Position = new(1.1f, 0);
        Frames(2);
        // Three frames together give a start and two continuations, and the move to 1.1 gives the
        // end.
        Assert.Equal(("(==)", "(==)"), (still.heard, moved.heard));
    }

    [Fact]
    public void Deep_in_the_tiles_a_trigger_begins_on_enabling_survives_resizing_and_ends_on_disabling()
    {
        Tiles("#####", "#####", "####.", "#####");
        // The zone touches several tiles at once, yet must hear them as a single overlap.
        var zone = Zone(2, 1);
        var ear = zone.Node.Add<Ear>();
        zone.Enabled = false;
        Frames(1);
        zone.Enabled = true;
        Frames(1);
        zone.Size = new(1.5f, 0.5f);
        Frames(1);
        // No frame runs after this, so the end has to be reported at the moment of disabling.
        zone.Enabled = false;
        Assert.Equal("(=)", ear.heard);
    }

    [Fact]
    public void A_turned_collider_is_met_where_it_is_drawn()
    {
        var beam = Put(new Box(6, 0.2f) { IsTrigger = true }, zones, 0, 0);
        var (beside, above) = (Zone(2, 0).Node.Add<Ear>(), Zone(2, 2).Node.Add<Ear>());
        // Lying flat, the beam would cover (2, 0); turned, it passes through (2, 2). Half its
        // length of 6 at 45 degrees reaches 3 * 0.707 = 2.12 on both axes.
        beam.Node.Angle = 45;
        Frames(1);
        Assert.Equal(("", "("), (beside.heard, above.heard));
        Assert.Equal(0, Vector2.Distance(new(2.12f), beam.ClosestPoint(new(5))), 0.03f);
    }

    [Fact]
    public void The_layers_decide_whether_two_solids_overlap_or_ignore_each_other()
    {
        var ear = Mover(0, 0, gravityScale: 0).Node.Add<Ear>();
        var other = Put(new Box(1, 1), movers, 0, 0);
        Frames(2);
        // Two movers ignore each other, so nothing is heard until the layer changes. The two marks
        // then come from the two frames after it, and the body is not pushed.
        other.Node.Layer = zones;
        Frames(2);
        Assert.Equal("(=", ear.heard);
        Assert.Equal(Vector2.Zero, ear.Position);
    }

    [Fact]
    public void A_child_collider_is_mirrored_with_its_parent_and_gets_its_own_callbacks()
    {
        var parent = Mover(0, 0, gravityScale: 0).Node.Add<Ear>();
        var fist = parent.Node.AddChild("Fist", new(1, 0));
        fist.Add(new Hull(new(0, 0), new(1, 0), new(0, 1)) { IsTrigger = true });
        var child = fist.Add<Ear>();
        Zone(-2.2f, 0);
        Frames(1);
        // The fist spans x = 1 to 2, and mirrored -2 to -1, where it meets the zone. The parent
        // has no part in that overlap and hears nothing.
        parent.Node.ScaleX = -1;
        Frames(1);
        Assert.Equal(("", "("), (parent.heard, child.heard));
    }

    [Fact]
    public void A_destroyed_thing_hears_nothing_more_but_its_partner_hears_both_ends()
    {
        var bullet = Mover(0, 0, gravityScale: 0).Node.Add<Ear>();
        bullet.onBegin = bullet.Node.Destroy;
        var left = Zone(-0.7f, 0).Node.Add<Ear>();
        var right = Zone(0.7f, 0).Node.Add<Ear>();
        Frames(2);
        // The bullet lies in both zones but is destroyed at its first callback, so only one zone
        // hears of it. Joining the two strings leaves open which.
        Assert.Equal(("(", "()"), (bullet.heard, left.heard + right.heard));
    }

    /// <summary>
    /// Distance is in world units whatever the direction's length, as the row with (3, 0) shows. A
    /// ray that begins inside ground gives 0. A length of 2.4 falls short of the floor 2.5 below,
    /// and a ray 0.01 above the floor slides over it.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2.5f, 0, -1, 10, 2.5f)]
    [InlineData(1.5f, 0.5f, 3, 0, float.PositiveInfinity, 2.5f)]
    [InlineData(1, 3.5f, 1, -1, 10, 4.243f)]
    [InlineData(1.5f, -0.5f, 0, -1, 0, 0)]
    [InlineData(4.5f, 0.5f, -1, 0, 3, 0)]
    [InlineData(1.5f, 2.5f, 0, -1, 2.4f, -1)]
    [InlineData(1.5f, 0.01f, 1, 0, 2, -1)]
    public void Rays_find_the_nearest_ground_and_ground_is_filled(
        float x, float y, float dx, float dy, float length, float distance)
    {
        Tiles("....#..#", "########");
        // This trigger lies in the way of the first ray, and has to be left out by the layer.
        Zone(1.5f, 1);
        var hit = Physics.Ray(new(x, y), new(dx, dy), length, ground);
        Assert.Equal(distance, hit ? hit.Distance : -1, 0.001f);
    }

    [Fact]
    public void Shapes_are_cast_and_overlapped_against_a_node_where_it_is_now()
    {
        var diamond = Put(new Box(2, 2), ground, 50, 50);
        Frames(1);
        // No frame runs between the move and the queries, so they must not use the place from the
        // last step.
        diamond.Position = new(5, 0);
        diamond.Node.Angle = 45;
        var tip = 5 - MathF.Sqrt(2);

        var hit = Physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX, 10, ground);
        Assert.Equal(tip - 0.5f, hit.Distance, 0.001f);
        Assert.Equal(tip, hit.Point.X, 0.001f);
        Assert.Equal(-1, hit.Normal.X, 0.001f);
        // The box's lower edge is at y = 1, where the diamond's side is at tip + 1; half the box's
        // width off that gives tip + 0.5.
        Assert.Equal(tip + 0.5f, Physics.BoxCast(new(0, 2), new(1, 2), Vector2.UnitX, 10, ground).Centre.X, 0.001f);
        Assert.Equal(tip, diamond.ClosestPoint(Vector2.Zero).X, 0.001f);

        // Inside the diamond's bounds, but outside the diamond.
        Assert.Null(Physics.OverlapArea(new(4, 1), new(3, 2), ground));
        Assert.Null(Physics.OverlapCircle(new(4, 1), 0.4f, ground));
        // The diamond's side is 0.414 away from this point, so a radius of 0.4 misses and 0.43
        // touches.
        Assert.Same(diamond, Physics.OverlapCircle(new(4, 1), 0.43f, ground));
    }

    [Fact]
    public void In_a_busy_room_queries_allocate_nothing_and_frames_next_to_nothing()
    {
        var wall = new string('#', 70);
        Tiles([wall, .. Enumerable.Repeat($"#{new string('.', 68)}#", 12), wall]);
        for (var i = 0; i < 200; i++)
        {
            // i / 50 is a whole-number division, which lays the zones out in four rows of fifty.
            Zone(2 + i % 50 * 1.3f, 0.5f + i / 50 * 3);
        }

        for (var i = 0; i < 100; i++)
        {
            var body = Mover(2 + i * 0.6f, i % 10);
            body.Node.Require<Box>().Bounciness = i % 2;
            body.VelocityX = i % 7 - 3.5f;
        }

        // Twenty seconds let the bodies spread and the resting ones settle, so the measurement
        // sees the steady state.
        Seconds(20);
        var watch = Stopwatch.StartNew();
        var byFrames = AllocatedBy600(Stage.Tick);
        output.WriteLine($"{watch.Elapsed.TotalMilliseconds / 600:0.000} ms a frame");

        // The solver library allocates some hundred bytes for each impact, and half of these bodies bounce for ever.
        Assert.InRange(byFrames, 0, 600 * 400);
        Assert.Equal(0, AllocatedBy600(() =>
        {
            Physics.CircleCast(new(5, 5), 0.3f, new(1, -0.2f), 100, LayerSet.All);
            Physics.OverlapArea(new(3, 3), new(9, 9), zones);
        }));
    }

    static long AllocatedBy600(Action action)
    {
        // The first call is left out of the count, as it may allocate things that are needed just
        // once.
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
        {
            action();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
