/*
 * Pins down the order in which nodes, components, scenes and routines are called. A Witness writes
 * a line for each life-cycle call into the list it shares with the test, and Heard returns those
 * lines and empties the list, so an assertion sees just what came since the last one. Spawn makes
 * a node with such a witness, while Then and Pause build the small routines that it runs. Time
 * moves on only when a test runs frames, which makes the order exact.
 */
namespace Pilko.Tests;

public sealed class StageTests : EngineTest
{
    readonly List<string> heard = [];

    [Fact]
    public void A_scene_is_created_whole_before_anything_starts_and_only_lasting_nodes_outlive_it()
    {
        Scenes.Register("first", () =>
        {
            Spawn("a");
            Spawn("b").Node.Lasting = true;
        });
        Scenes.Register("second", () => { });

        Scenes.Enter("first");
        Assert.Equal("a create, a on, b create, b on, a start, b start", Heard());

        // The old scene still gets its frame: a is updated first and goes only at the end of it.
        // Lasting keeps b alive.
        Scenes.LoadAsync("second");
        Frames(1);
        Assert.Contains("a update", heard);
        Assert.EndsWith("a off, a destroyed", Heard());
        Assert.Equal(["b"], Stage.FindAll<Witness>().Select(witness => witness.Node.Name));
    }

    [Fact]
    public void Creation_waits_for_activation_and_the_start_for_enabling()
    {
        // Both switches are off, so spawning calls nothing. Activating the node brings only the
        // creation; the start also needs the witness enabled.
        var node = new Node("a") { Active = false };
        var witness = node.Add(new Witness(heard) { Enabled = false });
        Stage.Spawn(node);
        Assert.Equal("", Heard());

        node.Active = true;
        Frames(1);
        Assert.Equal("a create", Heard());

        witness.Enabled = true;
        Frames(1);
        Assert.Equal("a on, a start, a step, a update, a late", Heard());
    }

    [Fact]
    public void A_destroyed_node_is_absent_at_once_but_a_child_that_leaves_in_time_lives_on()
    {
        var (platform, rider) = (Spawn("platform"), Spawn("rider"));
        rider.Node.SetParent(platform.Node);

        platform.Node.Destroy();
        Assert.False(rider.Exists());
        // The rider is already absent along with its parent, but the removal waits for the frame's
        // end, so leaving before then brings it back.
        rider.Node.SetParent(null);
        Frames(1);

        Assert.False(platform.Exists());
        Assert.True(rider.IsRunning && rider.Exists());
    }

    [Fact]
    public void What_is_destroyed_as_a_scene_loads_or_as_a_frame_ends_does_not_see_the_next_frame()
    {
        // Destroyed while the scene is being built, the node must be gone when Enter returns,
        // without a frame being run.
        Scenes.Register("room", () => Spawn("taken").Node.Destroy());
        Scenes.Enter("room");
        Assert.EndsWith("taken destroyed", Heard());

        var witness = Spawn("a");
        witness.Run(Then(Wait.EndOfFrame, witness.Node.Destroy));
        Frames(1);
        Assert.EndsWith("a destroyed", Heard());
    }

    [Fact]
    public void A_frame_goes_from_steps_through_updates_and_calls_to_its_end()
    {
        // The four actions are set up in the reverse of the order expected, so the result can only
        // come from the phases of the frame.
        var witness = Spawn("a");
        witness.Run(Then(Wait.EndOfFrame, () => heard.Add("end")));
        witness.After(0, () => heard.Add("call"));
        witness.Run(Then(Wait.Frame, () => heard.Add("frame")));
        witness.Run(Then(Wait.Step, () => heard.Add("stepped")));
        // Empties the list of the lines from the creation.
        Heard();
        Frames(1);
        Assert.Equal("a start, a step, stepped, a update, frame, call, a late, end", Heard());
    }

    [Fact]
    public void Reparenting_under_a_turned_and_mirrored_node_keeps_the_pose()
    {
        var parent = Stage.Spawn(new Node("parent") { Scale = new(-1, 1), LocalAngle = 30 }, new(4, 1));
        var child = Stage.Spawn(new Node("child") { LocalAngle = 270 }, new(6, 2));
        // A corner away from the child's origin also shows a wrong mirroring or scale, which the
        // angle alone would miss.
        var tip = child.LocalToWorld(Vector2.One);

        child.SetParent(parent);

        Assert.Equal(270, child.Angle, 0.001f);
        Assert.Equal(0, Vector2.Distance(tip, child.LocalToWorld(Vector2.One)), 0.001f);
    }

    /// <summary>
    /// 0.1 seconds is 6 frames at full speed and 12 at half. A wait of 0 still takes one frame, so
    /// the routine must not end within Run.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, Clock.Step, 1)]
    [InlineData(1, 0.1f, 6)]
    [InlineData(0.5f, 0.1f, 12)]
    public void A_timed_wait_takes_whole_frames_of_game_time(float scale, float seconds, int frames)
    {
        // Runs the clock up first, so that rounding in a large time would show as a wrong count of
        // frames.
        Frames(100_000);
        Clock.Scale = scale;
        var routine = Spawn("a").Run(Pause(Wait.Seconds(seconds)));

        Frames(frames - 1);
        Assert.True(routine.IsRunning);
        Frames(1);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void When_time_stands_still_only_updates_and_real_waits_go_on()
    {
        var witness = Spawn("a");
        Clock.Scale = 0;
        // One waits for game time and one for a step, and neither comes while the scale is 0.
        var stopped = new[] { witness.Run(Pause(Wait.Seconds(0.1f))), witness.Run(Pause(Wait.Step)) };
        var real = witness.Run(Pause(Wait.RealSeconds(0.1f)));

        Seconds(1);

        Assert.All(stopped, routine => Assert.True(routine.IsRunning));
        Assert.False(real.IsRunning);
        Assert.DoesNotContain("a step", heard);
        Assert.Contains("a update", heard);
    }

    [Fact]
    public void Routines_end_on_deactivation_and_delayed_calls_only_on_destruction()
    {
        var witness = Spawn("a");
        // The outer routine waits for the inner one. Ending the outer must unwind both, hence two
        // lines.
        var routine = witness.Run(Pause(Wait.For(Pause(Wait.Seconds(9)))));
        var calls = 0;
        witness.Every(0.1f, () => calls++, firstAfter: 0.1f);

        witness.Enabled = false;
        Assert.True(routine.IsRunning);
        witness.Node.Active = false;
        Assert.False(routine.IsRunning);
        Assert.Equal(2, heard.Count(line => line == "unwound"));

        // The calls go on while the node is inactive: five in half a second, and none after it is
        // destroyed.
        Seconds(0.5f);
        witness.Node.Destroy();
        Seconds(0.5f);
        Assert.Equal(5, calls);
    }

    [Fact]
    public void An_exception_ends_one_routine_and_fails_a_strict_run_after_the_frame()
    {
        Spawn("a").Run(Pause(Wait.Until(() => throw new TimeoutException())));

        // The exception surfaces only once the frame is complete, which the late line proves. The
        // next frame must pass without it, as the routine has ended.
        Assert.Throws<TimeoutException>(Stage.Tick);
        Assert.Contains("a late", heard);
        Frames(1);
    }

    static IEnumerator<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    IEnumerator<Wait> Pause(Wait wait)
    {
        try
        {
            yield return wait;
        }
        finally
        {
            // Written both when the wait runs out and when the routine is ended early, since
            // disposing an iterator runs its finally block.
            heard.Add("unwound");
        }
    }

    Witness Spawn(string name)
    {
        // The witness is added before the node is spawned, so that it hears its own creation.
        var witness = new Node(name).Add(new Witness(heard));
        Stage.Spawn(witness.Node);
        return witness;
    }

    string Heard()
    {
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    sealed class Witness(List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add($"{Node.Name} create");

        protected override void OnStart() => heard.Add($"{Node.Name} start");

        protected override void OnEnabled() => heard.Add($"{Node.Name} on");

        protected override void OnDisabled() => heard.Add($"{Node.Name} off");

        protected override void OnStep() => heard.Add($"{Node.Name} step");

        protected override void OnUpdate() => heard.Add($"{Node.Name} update");

        protected override void OnAfterUpdate() => heard.Add($"{Node.Name} late");

        protected override void OnDestroyed() => heard.Add($"{Node.Name} destroyed");
    }
}
