/*
 * Follows input from raw key and pad states to the actions that components see. The constructor
 * binds Jump, Confirm and Walk in three numbered categories, and the current category decides
 * which bindings count. A Reader tallies the presses and releases of one action; it is spawned
 * before the input it should see, and frames must run before its counts are read. Set changes a
 * key and runs those frames, while Controls.Keyboard.Set alone puts several changes into one
 * frame.
 */
namespace Pilko.Tests;

public sealed class ControlsTests : EngineTest
{
    const int Playing = 0;
    const int Talking = 1;
    const int Menus = 2;

    public ControlsTests()
    {
        // Space means Jump while playing and talking but Confirm in the menus, which is what the
        // test of changing maps depends on.
        Controls.Action("Jump").Bindings.AddRange(
            new Binding(Key.Space, [Playing, Talking]), new(Key.Z, [Playing]), new(PadElement.South, [Playing]));
        Controls.Action("Confirm").Bindings.Add(new(Key.Space, [Menus]));
        // The arrow pulls the axis to the negative side, and the stick pushes it to the positive.
        Controls.Action("Walk").Bindings.AddRange(
            new Binding(Key.LeftArrow, [Playing, Menus]) { Sign = -1 }, new(PadElement.StickRight, [Playing]));
    }

    static Reader SpawnReader(string action) => Stage.Spawn(new Node("Reader")).Add(new Reader(action));

    static void Set(Key key, bool down, int frames = 1)
    {
        Controls.Keyboard.Set(key, down);
        Frames(frames);
    }

    /// <summary>
    /// At 0.1 a physics step comes about every tenth frame, so the press has to wait for one. At 3
    /// there are about three steps in a frame, and just one may see it.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_press_reaches_one_update_and_one_physics_step_at_any_time_scale(float scale)
    {
        var reader = SpawnReader("Jump");
        Clock.Scale = scale;
        Set(Key.Space, true, frames: 40);
        Set(Key.Space, false, frames: 40);
        Assert.Equal((1, 1, 1), (reader.Presses, reader.StepPresses, reader.Releases));
    }

    [Fact]
    public void A_tap_between_two_frames_is_not_lost()
    {
        var reader = SpawnReader("Jump");
        // Down and up both happen before any frame runs, so looking at the key's state once a
        // frame would miss the tap.
        Controls.Keyboard.Set(Key.Space, true);
        Set(Key.Space, false, frames: 3);
        Assert.Equal((1, 1), (reader.Presses, reader.Releases));
    }

    [Fact]
    public void A_key_held_since_it_was_consumed_does_not_swallow_the_release_of_another()
    {
        Set(Key.Z, true);
        // Z stays down but no longer counts. Space must therefore give a full press and release of
        // its own, and letting go of Z later adds nothing.
        Controls.Consume();
        var reader = SpawnReader("Jump");
        Frames(1);
        Set(Key.Space, true);
        Set(Key.Space, false);
        Set(Key.Z, false);
        Assert.Equal((1, 1), (reader.Presses, reader.Releases));
    }

    [Fact]
    public void A_pad_unplugged_in_the_middle_of_a_tap_leaves_no_press_without_its_release()
    {
        var (reader, pad) = (SpawnReader("Jump"), Controls.Connect("Pad"));
        Frames(1);
        pad.Set(PadElement.South, true);
        Controls.Disconnect(pad);
        Frames(3);
        // Whether the press is seen at all is left open; what matters is that it has its release.
        Assert.Equal(reader.Presses, reader.Releases);
    }

    [Fact]
    public void An_action_is_held_until_the_last_of_its_keys_is_let_go()
    {
        var reader = SpawnReader("Jump");
        Set(Key.Space, true);
        // A second key for an action that is already held is no new press, and the release waits
        // for the last key.
        Set(Key.Z, true);
        Set(Key.Space, false);
        Assert.True(Controls.Held("Jump"));
        Set(Key.Z, false);
        Assert.Equal((1, 1), (reader.Presses, reader.Releases));
    }

    [Fact]
    public void Changing_the_map_invents_no_press_or_release_but_keeps_what_both_maps_hold()
    {
        var (jump, confirm) = (SpawnReader("Jump"), SpawnReader("Confirm"));
        Set(Key.LeftArrow, true);
        Set(Key.Space, true);
        // Space is bound to Jump in both maps, so the hold carries over.
        Controls.Category = Talking;
        Frames(1);
        Assert.True(Controls.Held("Jump"));

        Controls.Category = Menus;
        Frames(1);
        // Space is Confirm here, but it went down under another map, so it counts neither as held
        // now nor as released later. The arrow is bound to Walk in this map too, and still gives
        // -1.
        Assert.False(Controls.Held("Confirm"));
        Assert.Equal(-1, Controls.Axis("Walk"));
        Set(Key.Space, false);
        Assert.Equal((0, 0, 0), (confirm.Presses, confirm.Releases, jump.Releases));
    }

    [Fact]
    public void A_screen_sees_neither_the_press_that_showed_it_nor_its_release()
    {
        var screen = SpawnReader("Jump");
        screen.Node.Active = false;
        // The press itself switches the screen on. The first tap must leave its counts at 0, and
        // the second is the first it may see.
        Controls.Action("Jump").WentDown += () => screen.Node.Active = true;
        for (var tap = 0; tap < 2; tap++)
        {
            Set(Key.Space, true, frames: 5);
            Set(Key.Space, false, frames: 5);
            Assert.Equal((tap, tap), (screen.Presses, screen.Releases));
        }
    }

    [Fact]
    public void A_consumed_press_reaches_nobody_else()
    {
        var reader = SpawnReader("Jump");
        // Consuming from within the press's own event hides the raw key as well, and later its
        // release.
        Controls.Action("Jump").WentDown += Controls.Consume;
        Set(Key.Space, true);
        Assert.False(Controls.KeyPressed(Key.Space));
        Set(Key.Space, false);
        Assert.False(Controls.KeyReleased(Key.Space));
        Assert.Equal((0, 0, 0), (reader.Presses, reader.StepPresses, reader.Releases));
    }

    /// <summary>
    /// Travel is rescaled beyond the dead zone: 0.4 gives 0.2 and full travel gives 1. An axis that
    /// moves is not yet a held button, as 0.4 shows.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, false)]
    [InlineData(0.4f, 0.2f, false)]
    [InlineData(1, 1, true)]
    public void A_stick_has_a_dead_zone(float travel, float axis, bool held)
    {
        Controls.Connect("Pad").Set(PadElement.StickRight, travel);
        Frames(1);
        Assert.Equal(axis, Controls.Axis("Walk"), 3);
        Assert.Equal(held, Controls.Held("Walk"));
    }

    [Fact]
    public void Unplugging_a_pad_releases_what_it_held_and_hands_back_to_the_keyboard()
    {
        var reader = SpawnReader("Jump");
        var pad = Controls.Connect("Pad");
        pad.Set(PadElement.South, true);
        Frames(1);
        // Pressing a button makes the pad the device in use; unplugging it must both release Jump
        // and give the keyboard its place back.
        Assert.Same(pad, Controls.InUse);

        Controls.Disconnect(pad);
        Frames(3);
        Assert.Equal(1, reader.Releases);
        Assert.Same(Controls.Keyboard, Controls.InUse);
    }

    [Fact]
    public void Typing_a_name_performs_no_action()
    {
        Controls.Typing = true;
        // Z is also a key for Jump, so the letter must arrive as text without the key acting.
        Controls.Type('z');
        Set(Key.Z, true);
        Assert.Equal("z", Controls.Typed);
        Assert.False(Controls.Held("Jump"));
    }

    [Fact]
    public void Rumble_stops_by_itself_even_while_time_stands_still()
    {
        Clock.Scale = 0;
        Controls.Rumble(250);
        // 250 milliseconds are 0.25 s of real time, as game time does not move at scale 0.
        Assert.Equal(0.25f, Until(() => !Controls.Rumbling), 0.02f);
    }

    [Theory]
    [InlineData("https://example.org/pilko", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string address, bool opened)
    {
        // LastLink stays null when an address is turned down, as the file address is.
        Platform.OpenLink(address);
        Assert.Equal(opened, Platform.Host.LastLink != null);
    }

    sealed class Reader(string action) : Component
    {
        public int Presses { get; private set; }

        public int StepPresses { get; private set; }

        public int Releases { get; private set; }

        /// <summary>
        /// Steps and updates are counted apart because a frame may hold no physics step, or
        /// several.
        /// </summary>
        protected override void OnStep() => StepPresses += Controls.Pressed(action) ? 1 : 0;

        protected override void OnUpdate()
        {
            Presses += Controls.Pressed(action) ? 1 : 0;
            Releases += Controls.Released(action) ? 1 : 0;
        }
    }
}
