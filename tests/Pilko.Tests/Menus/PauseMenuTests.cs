/*
 * Checks how the pause menu is opened, moved through and left, by keys and by pad. The constructor
 * connects a pad and enters a room, so a test begins in play with the first row one press away.
 * Press runs frames both while a button is down and after it is let go, so a press that is read
 * twice shows up in the state checked next. Clock.Scale and InputMap tell whether the game is
 * paused and who has the controls.
 */
using static Pilko.Game.GameInputManager;

namespace Pilko.Tests;

public sealed class PauseMenuTests : MenuTest
{
    public PauseMenuTests()
    {
        // Press sends pad buttons to the first connected pad, so one has to be there.
        Controls.Connect("XInput Gamepad");
        Play();
    }

    public static TheoryData<InputElement, InputElement> WaysInAndOut => new()
    {
        { Key.Escape, Key.Escape },
        { Key.Escape, Key.Space },
        { PadElement.Start, PadElement.Start },
        { PadElement.Start, PadElement.East },
        { PadElement.Start, PadElement.South },
    };

    [Theory]
    [MemberData(nameof(WaysInAndOut), DisableDiscoveryEnumeration = true)]
    public void The_press_that_resumes_neither_pauses_again_nor_moves_the_hero(InputElement pause, InputElement resume)
    {
        // Lets the hero come to rest, so that his height can be compared later.
        Seconds(0.5f);
        var stood = Hero.Position;
        Press(pause);
        Seconds(2);
        Assert.Equal((0, ControllerMapType.UI), (Clock.Scale, InputMap));

        Press(resume);
        Assert.Equal((1, ControllerMapType.Default), (Clock.Scale, InputMap));
        // A resuming press that was also taken as a jump would show in his height.
        Assert.Equal(stood.Y, Hero.Position.Y, 0.01f);
    }

    [Fact]
    public void Resuming_beside_somebody_to_talk_to_keeps_the_talk_controls()
    {
        // Sets the talk controls before the pause, so resuming has to bring back the earlier map
        // and not simply the default one.
        Input.InteractNPCControl();
        Press(Key.Escape, Key.Escape);
        Assert.Equal(ControllerMapType.InteractNPC, InputMap);
    }

    [Fact]
    public void The_second_row_restarts_the_room()
    {
        var start = Hero.Position.X;
        // Moves him well away first, or a plain resume would look the same as a restart.
        HoldUntil("Right", () => Hero.Position.X > start + 3);
        Press(Key.Escape, Key.DownArrow, Key.Enter);
        Seconds(2);
        Assert.Equal(start, Hero.Position.X, 0.1f);
        Assert.Equal((1, ControllerMapType.Default), (Clock.Scale, InputMap));
    }

    [Theory]
    [InlineData(false, "NewGame")]
    [InlineData(true, "test_room")]
    public void Up_wraps_to_the_row_that_leaves_for_the_title_except_in_a_custom_build(bool custom, string scene)
    {
        God._god.customBuild = custom;
        TimeAtack.timeAtack.StartTimer();
        Press(Key.Escape, Key.UpArrow, Key.Enter);
        Seconds(1);
        // Leaving for the title stops the timer. In a custom build the room stays and the timer
        // runs on.
        Assert.Equal((scene, custom), (Scenes.Current, TimeAtack.timeAtack.countTime));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_press_of_back_leaves_exactly_one_screen(bool pad)
    {
        InputElement back = pad ? PadElement.East : Key.Escape;
        Press(Key.Escape);
        Click("pause_settings");
        Click("settings_keyboard");
        Seconds(2);
        // The terms go from the innermost screen outwards. Each must show before the press, which
        // proves that the press before it closed only one screen.
        foreach (var screen in new[] { "action_Jump", "settings_language", "pause_resume" })
        {
            Assert.True(Shows(screen), screen);
            Press(back);
            Assert.False(Shows(screen), screen);
        }

        Assert.False(CurrentRoom.paused);
    }
}
