/*
 * Plays on a simulated phone, with a finger in place of keys. The constructor relaunches in phone
 * mode, starts a room and waits half a second, so each test begins with the game running. Point
 * takes an absolute position: a second call with down: true slides the finger, and down: false
 * lifts it. Frames must run before a result is read, because touches turn into actions frame by
 * frame.
 */
using static Pilko.Game.GameInputManager;

namespace Pilko.Tests;

public sealed class TouchControlTests : MenuTest
{
    static readonly Vector2 MoveArea = new(150, 180);
    static readonly Vector2 ActionArea = new(380, 180);

    public TouchControlTests()
    {
        Relaunch(phone: true);
        Play();
        Seconds(0.5f);
    }

    /// <summary>
    /// The enum value serves as the index into realButtons, so the two orders must agree.
    /// </summary>
    static Vector2 ButtonAt(VButtonType type) =>
        VirtualControllerCustomizer.Instance.realButtons[(int)type].Bounds.Centre;

    [Fact]
    public void The_keyboard_is_off_and_prompts_show_the_touch_buttons()
    {
        Hold("Right");
        Frames(2);
        Assert.Equal(0, Input.axisX);
        Assert.Equal(new(Art.Sprite("TouchPrompts", "Jump"), null), Input.SpriteButtonJump());
    }

    [Fact]
    public void A_finger_that_slides_from_one_walk_button_to_the_other_turns_the_hero()
    {
        var start = Hero.Position.X;
        Point(ButtonAt(VButtonType.Right), down: true);
        Until(() => Hero.Position.X > start + 2);
        // The finger is not lifted in between; this is a slide from one button onto the other.
        Point(ButtonAt(VButtonType.Left), down: true);
        Until(() => Hero.Position.X < start);
    }

    /// <summary>
    /// At x = 3 the first touch makes the hero walk right, and at x = 8 it gives no direction yet.
    /// In both cases a slide of 30 to the left then gives -1.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(8, 0)]
    public void The_first_touch_runs_away_from_the_left_door_and_a_slide_turns_round(float heroX, float axis)
    {
        Hero.Position = Hero.Position with { X = heroX };
        Point(MoveArea, down: true);
        Frames(2);
        Assert.Equal(axis, Input.axisX);
        Point(MoveArea - new Vector2(30, 0), down: true);
        Frames(2);
        Assert.Equal(-1, Input.axisX);
    }

    [Fact]
    public void Hiding_the_controls_lifts_the_finger()
    {
        Point(MoveArea, down: true);
        Frames(5);
        Input.UIControl();
        // The finger leaves the screen while the controls are hidden, so they cannot rely on
        // seeing the release; hiding them has to end the walk.
        Point(MoveArea, down: false);
        Input.DefaultController();
        Frames(2);
        Assert.False(Hero.moveRight);
    }

    /// <summary>
    /// At 60 frames a second 0.1 s is 6 frames, yet a tap counts as a single frame of Jump. Half a
    /// second is 30 frames, of which 19 are Jump. A mostly downward swipe stomps, and a mostly
    /// sideways one does nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.1f, "Jump", 1)]
    [InlineData(0, 0, 0.5f, "Jump", 19)]
    [InlineData(5, -20, 0.1f, "Stomp", 1)]
    [InlineData(20, -5, 0.1f, "", 0)]
    public void A_tap_hops_a_hold_jumps_and_a_swipe_down_stomps(
        float dx, float dy, float seconds, string action, int frames)
    {
        var held = new List<string>();
        Controls.Sampled += () => held.AddRange(new[] { "Jump", "Stomp" }.Where(Controls.Held));
        Point(ActionArea, down: true);
        Pointer.MoveTo(ActionArea + new Vector2(dx, dy));
        Seconds(seconds);
        Pointer.SetButton(false);
        Frames(5);
        Assert.All(held, each => Assert.Equal(action, each));
        // Assert.All passes on an empty list, so this count is what proves that the sideways swipe
        // held nothing.
        Assert.Equal(frames, held.Count);
    }

    [Fact]
    public void A_pad_hides_the_buttons_while_it_is_plugged_in_and_keeps_the_mode()
    {
        Input.UIControl();
        var pad = Controls.Connect("Pad");
        Assert.Equal((ControllerMapType.UI, false), (InputMap, Input.touchController.Active));
        // The mode changes while the pad is in, but the buttons must wait for the pad to go before
        // they wake.
        Input.DefaultController();
        Assert.False(Input.buttonsInterface.IsAwake);
        Controls.Disconnect(pad);
        Assert.True(Input.buttonsInterface.IsAwake);
    }

    [Fact]
    public void Dragging_from_the_form_button_changes_the_form_once_a_boss_is_beaten()
    {
        Assert.False(Input.changePilkoButton.Active);
        Save.bossKilled["Fire"] = true;
        Input.DefaultController();
        Frames(1);

        var button = ButtonAt(VButtonType.Camera);
        Point(button, down: true);
        Frames(2);
        // Holding the form button stops the clock and puts the map button away. Letting go 60
        // above it picks the fire form and sets the clock going again.
        Assert.Equal((0, false), (Clock.Scale, Input.mapButton.Active));
        Point(button + new Vector2(0, 60), down: true);
        Point(button + new Vector2(0, 60), down: false);
        Frames(3);
        Assert.Equal((God.Pilkos.FirePilko, 1), (Save.activePilko, Clock.Scale));
    }

    [Fact]
    public void A_tap_confirms_only_where_nothing_else_takes_it()
    {
        var confirms = 0;
        Controls.Action("UIConfirm").WentUp += () => confirms++;
        Input.UIControl();
        Click(ActionArea);
        Input.DefaultController();
        Click(ButtonAt(VButtonType.Pause));
        Click(new Vector2(20, 20));
        // Of three clicks just one may count as a confirm, and the pause shows that the second
        // reached its button.
        Assert.Equal((1, true), (confirms, CurrentRoom.paused));
    }
}
