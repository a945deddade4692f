/*
 * Tests the dialog box and the scripted walks used in cutscenes. A dialog started by Show hides
 * the main canvas, aims the camera and steps through its phrase keys on confirm or click, then
 * restores the canvas and calls its end callback, while SimpleShow leaves play alone. Dialog is
 * looked up through its static Instance each time, so after a room change it gives the new room's
 * box.
 */
namespace Pilko.Tests;

public sealed class DialogTests : GameTest
{
    static readonly Vector2 Overhead = new(4, 3);

    public DialogTests() => Room("""
        #..........#
        #..@.......#
        ############
        """);

    static SimpleDialog Dialog => SimpleDialog.Instance;

    [Fact]
    public void A_dialog_takes_the_stage_and_gives_back_all_but_control()
    {
        var ends = 0;
        Dialog.Show("", ["yes"], Overhead, () => ends++);
        // The text is the translation of the key, and an empty title puts the title's node to
        // sleep.
        Assert.Equal(("Yes", false), (Dialog.text.Text, Dialog.textTitle.Node.IsAwake));
        Assert.Equal((false, true), (Hud.mainCanvas.Enabled, Hud.CinematicIsShowing));
        Assert.Equal(CameraFolow.CameraState.TargetCamera, CameraFolow._camera.cameraState);

        Seconds(1);
        Tap("UIConfirm");
        Seconds(1);
        Assert.Equal((1, false, false), (ends, Dialog.IsShowing, Dialog.panel.Visible));
        Assert.Equal((true, false), (Hud.mainCanvas.Enabled, Hud.CinematicIsShowing));
        Assert.NotEqual(CameraFolow.CameraState.TargetCamera, CameraFolow._camera.cameraState);
        // The hero's control is not given back by the dialog, so whoever starts one must return
        // it.
        Assert.False(Hero.canUseController);
    }

    [Fact]
    public void The_confirm_key_stands_clear_of_a_line_that_runs_to_the_edge()
    {
        Dialog.Show("", ["king_arrives_1"], Overhead);
        Seconds(1);
        Assert.True(Dialog.confirmKeyObj.Visible);
        Assert.False(Dialog.confirmKeyObj.Bounds.Overlaps(Dialog.text.Bounds));
    }

    [Fact]
    public void A_dialog_does_not_strand_a_zoom_half_way()
    {
        CameraFolow._camera.InteractWithNPC(3, Overhead);
        Seconds(1);
        CameraFolow._camera.ReturnToFollowPilko();
        // Two frames leave the return zoom barely begun when the dialog takes the camera over, and
        // it must still reach the default size.
        Frames(2);

        Dialog.Show("", ["yes"], Overhead);
        Seconds(1);

        Assert.Equal(CameraFolow.DefaultSize, Lens.Current.HalfHeight);
    }

    [Fact]
    public void Mashing_confirm_waits_out_each_delay_and_a_requested_pause_once()
    {
        var times = new List<float>();
        var start = Clock.Now;
        Dialog.Show("back", ["yes", "no", "yes", "no"], Overhead, extraTime: 1, onChangePhrase: index =>
        {
            // Resetting start at each call makes the list hold the gaps between phrase changes,
            // not times since the opening.
            times.Add(Clock.Now - start);
            start = Clock.Now;
            if (index == 1)
            {
                Dialog.SetWaitForNext(2);
            }
        });
        Until(() =>
        {
            // Confirm is down on even frames only, so a new press comes every other frame.
            Controls.Simulate("UIConfirm", Clock.Frame % 2 == 0);
            return !Dialog.IsShowing;
        });
        // The pause of 2 asked for in the second call lengthens only the third gap, 1.25 + 2 =
        // 3.25, and the fourth is 1.25 again.
        Assert.Equal([1.75f, 1.25f, 3.25f, 1.25f], times, (a, b) => MathF.Abs(a - b) < 0.06f);
    }

    [Fact]
    public void A_click_moves_on_to_the_next_speaker()
    {
        Dialog.Show("back", ["yes", "no"], Overhead, onChangePhrase: _ =>
        {
            Dialog.ChangeTitle("exit");
            Dialog.ChangeDialogPositionOnNext(new(7, 3));
        });
        Seconds(1);
        Pointer.SetButton(true);
        Frames(1);
        Pointer.SetButton(false);
        Frames(3);
        Assert.Equal(("Exit", "No"), (Dialog.textTitle.Text, Dialog.text.Text));
        Assert.Equal((true, new Vector2(7, 3)), (Dialog.panel.Visible, Dialog.panel.WorldPoint));
    }

    [Fact]
    public void A_dialog_without_phrases_ends_at_once()
    {
        var ended = false;
        // An unknown name yields no keys, and the end callback must then run within Show itself,
        // as no frame passes before the check.
        Dialog.Show("back", LocalizationExtension.GetKeys("no such dialog"), Overhead, () => ended = true);
        Assert.True(ended && Hud.mainCanvas.Enabled);
    }

    [Fact]
    public void A_passing_remark_leaves_play_alone_and_stays_in_the_picture()
    {
        Picture.Aspect = Picture.NarrowestAspect;
        Dialog.SimpleShow("yes", new(-40, 40));
        Seconds(1);
        Assert.True(Hero.canUseController && Hud.mainCanvas.Enabled);
        // Cutting the bounds to the picture changes nothing only if the whole panel lies inside
        // it.
        Assert.Equal(Dialog.panel.Bounds, Dialog.panel.Bounds.Intersection(new(Vector2.Zero, Picture.Size)));
    }

    [Fact]
    public void Each_room_gets_a_fresh_box()
    {
        Dialog.changeCameraPosition = false;
        Enter("test_room");
        Assert.True(Dialog.changeCameraPosition);
    }

    [Theory]
    [InlineData(false, "talk1 talk3")]
    [InlineData(true, "talk1 talk2 talk3")]
    public void Numbered_lines_end_at_a_gap_and_notes_are_for_developers(bool developer, string keys)
    {
        // There is no talk4, so counting stops before talk5. The note in talk2 is skipped without
        // ending the count, and is included only in a development build.
        Terms.Add(Data.Parse("talk.yaml", "{talk1: = a, talk2: = @note, talk3: = c, talk5: = e}"));
        God._god.developmentBuild = developer;
        Assert.Equal(keys.Split(), LocalizationExtension.GetKeys("talk"));
    }

    [Fact]
    public void A_hero_handed_back_for_a_moment_does_not_run_off_during_the_dialog()
    {
        Dialog.Show("", ["yes"], Overhead);
        var x = Hero.Node.X;
        Hero.canUseController = true;
        Tap("Right");
        Seconds(1);
        // The hero may drift a little from the tap, but no more than half a unit.
        Assert.InRange(Hero.Node.X - x, 0, 0.5f);
    }

    [Fact]
    public void A_scripted_walk_into_a_wall_comes_to_an_end()
    {
        // The goal of 50 lies beyond the wall, so the walk has to end without reaching it.
        var walk = CurrentRoom.Run(Cutscene.WalkTo(50));
        Until(() => !walk.IsRunning);
        Assert.InRange(Hero.Node.X, 9, 10);
    }

    [Fact]
    public void A_scripted_walk_outlasts_the_hero()
    {
        var room = CurrentRoom;
        room.Run(Cutscene.WalkTo(9, thenFace: 0));
        // The restart comes while the walk is under way, and the old room is held in a local so
        // that the arrival of the new one can be seen.
        room.RestartScene();
        Until(() => CurrentRoom != room);
    }
}
