/*
 * Tests the moving parts of the ghost ship singly on a bare deck: the platforms, the spikes and
 * the spawner that brings the minibosses. Parts are spawned from templates and driven through the
 * calls that change their state, after which frames run until the collider, the animation or the
 * node shows the result. No wave runs here, so nothing else moves these parts.
 */
namespace Pilko.Tests;

public sealed class ShipPartsTests : LevelTest
{
    const string Deck = """
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #..@...............#
        ####################
        """;

    [Fact]
    public void A_platform_rises_widens_to_its_run_and_lets_a_stomping_hero_through()
    {
        Room(Deck);
        var platform = Templates.Spawn(nameof(GhostShipPlatform)).Require<GhostShipPlatform>();
        // The arguments are the width, the X and the height it rises to: 4 wide at (8, 3).
        platform.SetPlatfortm(4, 8, 3);
        Until(() => platform._collider.Size.X >= 4);
        Assert.Equal(new(8, 3), platform.Node.Position);
        Assert.InRange(platform._collider.Size.X, 4, 4.08f);
        Assert.Equal(platform._collider.Size, platform._colliderEnemy.Size);

        MoveHeroTo(8, 3.1f);
        // He must be standing on the platform before the stomp, or his fall below it would prove
        // nothing.
        Until(() => Hero.grounded);
        Hero._rigidbody.VelocityY = -10;
        platform.CollideWithPilko(StompState.Stomp);
        // The stomp replaces the fall of 10 with a slow 0.25 and switches the collider off for
        // flipTimer, long enough to sink through.
        Assert.Equal(-0.25f, Hero._rigidbody.VelocityY);
        Assert.False(platform._collider.Enabled);
        Assert.InRange(Until(() => platform._collider.Enabled), platform.flipTimer - 0.05f, platform.flipTimer + 0.05f);
        Assert.True(Hero.Node.Y < 3);
    }

    [Fact]
    public void A_platform_closed_while_rising_shrinks_where_it_is_and_sinks_away()
    {
        Room(Deck);
        var platform = Templates.Spawn(nameof(GhostShipPlatform)).Require<GhostShipPlatform>();
        platform.SetPlatfortm(3, 8, 6);
        // Ten frames are too few to reach height 6, so the platform is closed partway up and must
        // not first complete its rise.
        Frames(10);
        var height = platform.Node.Y;
        platform.ClosePlatform();
        Frames(1);
        Assert.Equal((height, false), (platform.Node.Y, platform._collider.Enabled));
        Assert.InRange(platform._collider.Size.X, 2.8f, 3);
        Until(() => !platform.Node.Active);
        Assert.True(platform.Node.Y <= 0);
    }

    [Fact]
    public void A_spike_is_raised_and_lowered_by_its_state_and_hurts_only_once_up()
    {
        Room(Deck);
        var spike = Templates.Spawn(nameof(GhostShipSpikes), new(6.5f, 0)).Require<GhostShipSpikes>();
        MoveHeroTo(6.5f);
        spike.SetState(0);
        // A new spike is already down, so state 0 must not play the hiding animation; after state
        // 1 it must.
        Assert.False(spike.animator.IsPlaying("SpikeHide"));
        Seconds(1);
        // He has stood on the lowered spike for a second and still has both hit points.
        Assert.Equal(2, Save.currentHP);

        spike.SetState(1);
        Assert.True(spike.animator.IsPlaying("SpikeUnhide"));
        Until(() => Save.currentHP < 2, within: 1.5f);

        spike.SetState(0);
        Assert.True(spike.animator.IsPlaying("SpikeHide"));
    }

    [Fact]
    public void A_spawner_sends_its_minibosses_in_turn_with_the_grand_entrance_for_the_second()
    {
        Room(Deck);
        var spawner = Templates.Spawn(nameof(GShipMiniBossSpawner), new(10, 0)).Require<GShipMiniBossSpawner>();
        var sent = new List<string>();
        var grand = new List<int>();
        // Eleven uses make two full rounds of five and the start of a third, so the second
        // miniboss comes at uses 2 and 7. The sides alternate between 14 and 6.
        for (var use = 1; use <= 11; use++)
        {
            spawner.SpawnMiniBoss(use % 2 == 0 ? 6 : 14);
            if (spawner.animator.IsPlaying("MiniBossEnter2"))
            {
                grand.Add(use);
            }

            Until(() => Stage.FindAll<ShipMiniboss>().Count > 0);
            var miniboss = Assert.Single(Stage.FindAll<ShipMiniboss>());
            Assert.InRange(miniboss.Node.X, use % 2 == 0 ? 5.5f : 13.5f, use % 2 == 0 ? 6.5f : 14.5f);
            // The spawner must have gone inactive before its next use, and the miniboss is
            // destroyed so that the next round finds just one.
            Until(() => !spawner.Node.Active);
            sent.Add(miniboss.Node.Name);
            miniboss.Node.Destroy();
            Frames(1);
        }

        string[] order = ["EnemyShark", "GhostPig", "GhostOwl", "SpikedHeadhog", "GhostCrow"];
        Assert.Equal([.. order, .. order, order[0]], sent);
        Assert.Equal([2, 7], grand);
    }
}
