/*
 * Plays clips on a node that also carries a Gunner, whose count of shots shows which clip events
 * fired. The constructor builds one set of clips for all tests and spawns the node last, when both
 * components are on it. Transitions lead from Idle to Volley when Angry is set, and from the end
 * of Last back to Idle.
 */
namespace Pilko.Tests;

public sealed class ClipPlayerTests : EngineTest
{
    readonly ClipPlayer player;
    readonly Gunner gunner;

    public ClipPlayerTests()
    {
        var whenAngry = new Transition("Volley", AtEnd: false, new Transition.Condition("Angry"));
        var atEnd = new Transition("Idle", AtEnd: true);
        var node = new Node("gunner");
        gunner = node.Add<Gunner>();
        player = node.Add(new ClipPlayer(new(
            "Gunner",
            new Clip("Idle", 1) { Loops = true, Transitions = [whenAngry] },
            new Clip("Volley", 0.5f) { Loops = true, Events = [new(0, "Shoot"), new(0.25f, "Shoot")] },
            new Clip("Last", 0.5f) { Events = [new(0.1f, "Shoot"), new(0.5f, "Shoot")], Transitions = [atEnd] },
            new Clip("Vanish", 0.2f) { Tracks = [new("", Channel.Active, new(0, 1), new(0.2f, 0))] })));
        Stage.Spawn(node);
    }

    /// <summary>
    /// One second holds two passes of 0.5 s with two shots each, so 4. At speed 90 it holds 180
    /// passes, so 360, and each frame spans three whole passes.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(90, 360)]
    public void No_event_is_lost_or_doubled_at_any_speed(float speed, int shots)
    {
        player.Speed = speed;
        player.Play("Volley");
        Frames(60);

        // The next pass's first event falls on the very last instant, and may be counted with it.
        Assert.InRange(gunner.Shots, shots, shots + 1);
    }

    /// <summary>
    /// The start is a fraction of the clip: 0.5 means 0.25 s, past the first shot at 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.5f, 1)]
    public void Seeking_skips_earlier_events_and_the_last_one_fires_before_the_transition(float from, int shots)
    {
        player.Play("Last", from);
        Seconds(0.2f);
        // Playing the state that is already on must not restart it: 0.2 + 0.32 s gets past the end
        // at 0.5, while a restart would still be in Last.
        player.Play("Last");
        Seconds(0.32f);

        Assert.Equal((shots, "Idle"), (gunner.Shots, player.State));
    }

    [Fact]
    public void A_clip_can_switch_its_own_node_off_which_then_comes_back_in_the_default_state()
    {
        player.Set("Angry", true);
        Frames(1);
        Assert.Equal("Volley", player.State);

        player.Play("Vanish");
        Seconds(0.2f);
        Assert.False(player.Node.Active);

        player.Node.Active = true;
        Frames(5);
        // Idle would have moved on to Volley if Angry were still set, so coming back clears the
        // conditions too.
        Assert.True(player.Node.Active && player.IsPlaying("Idle"));
    }

    [Fact]
    public void A_swapped_set_goes_on_from_the_same_moment_on_both_layers()
    {
        player.Play("Last");
        player.Play("Volley", layer: 1);
        Seconds(0.2f);
        // One shot comes from Last at 0.1 and one from Volley at 0.
        Assert.Equal(2, gunner.Shots);

        Clip.Event[] beforeAndAfter = [new(0.1f, "Shoot"), new(0.3f, "Shoot")];
        Clip[] skin = [new("Last", 0.5f) { Events = beforeAndAfter }, new("Volley", 0.5f) { Events = beforeAndAfter }];
        player.Clips = new("Skin", skin);
        // Both layers stand at 0.2 when the set is swapped. The event at 0.1 is behind them and
        // the one at 0.3 ahead, so each layer adds one shot.
        Seconds(1);
        Assert.Equal(4, gunner.Shots);
    }

    [Fact]
    public void A_player_that_was_paused_when_its_node_was_switched_off_also_comes_back_in_the_default_state()
    {
        player.Play("Volley");
        player.Enabled = false;
        player.Node.Restart();
        Assert.Equal("Idle", player.State);
    }

    sealed class Gunner : Component
    {
        public int Shots { get; private set; }

        /// <summary>
        /// The clips refer to this method by its name as text, so renaming it means changing the
        /// events too.
        /// </summary>
        [ClipEvent]
        public void Shoot() => Shots++;
    }
}
