/*
 * Follows the combo lesson in Lair_Combo, which the constructor enters before each test. The first
 * hit slows time to a stop, the tome speaks, and a confirmation sets time going again;
 * HearTheLesson plays exactly that path for the tests that start after it. The others break in
 * halfway with a pause, the form selector or a restart, and check that time and the display
 * recover. After a restart, AwaitRestart must come first, because the room is a new object.
 */
namespace Pilko.Tests;

public sealed class ComboLessonTests : TutorialTest
{
    const string Name = "Lair_Combo";

    public ComboLessonTests() => Enter(Name);

    static TutorialCombo Lesson => The<TutorialCombo>();

    [Fact]
    public void The_first_hit_stops_time_until_the_tome_has_been_heard()
    {
        Pounce();
        // Comes before the box is shown and must not skip the lesson: the box still has to appear
        // below.
        Lesson.Confirm();
        Until(() => Clock.Scale == 0 && God._god.gameFrameRate == 0, within: 1);
        // The combo must still stand at 1 after five seconds, so it may not lapse while time is
        // stopped.
        Seconds(5);
        Assert.Equal((0, 1), (Clock.Scale, Manager.currentCombo));
        Assert.True(Lesson.tomeScript.canvasGroup.Active && Lesson.blackScreen.Active && Lesson.confirmBox.Active);
        Assert.Equal(Terms.Get("tutoCombo2"), Lesson.tutorialText.Text);

        Tap("UIConfirm");
        // Time does not return at once but about half a second after the confirmation.
        Assert.InRange(Until(() => Clock.Scale == 1), 0.45f, 0.7f);
        Assert.Equal(GameInputManager.ControllerMapType.Default, InputMap);
    }

    [Fact]
    public void A_combo_that_leaps_past_three_opens_the_wall()
    {
        HearTheLesson();
        Manager.currentCombo = 2;
        Frames(3);
        Assert.True(Lesson.wall!.Active);

        // Jumps from 2 to 4 without ever being 3, so a wall that waited for exactly three would
        // stay shut.
        Manager.currentCombo = 4;
        Frames(3);
        Assert.False(Lesson.wall.Active);
    }

    /// <summary>
    /// The tome picks the closer of its spots: from 3 it comes to 2.5, and from 6.5 to 6.7.
    /// </summary>
    [Theory]
    [InlineData(3, 2.5f)]
    [InlineData(6.5f, 6.7f)]
    public void A_dropped_combo_calls_the_tome_to_the_nearest_spot_and_restarts_the_room(float x, float spot)
    {
        HearTheLesson();
        Hero.Position = new(x, 0.1f);
        // The hero hits nothing more, so the combo runs out by itself and brings the black screen
        // back.
        Until(() => Lesson.blackScreen.Active);
        Assert.Equal((spot, 0), (Lesson.tome.X, Clock.Scale));

        AwaitRestart();
        Assert.Equal((1, 1, 3), (Clock.Scale, God._god.gameFrameRate, Stage.FindAll<EnemyWorm>().Count));
    }

    [Fact]
    public void A_pause_holds_the_slowing_and_a_restart_from_it_leaves_time_running()
    {
        Pounce();
        // A quarter of a second falls within the slowing, before the black screen. Three seconds
        // of pause must not carry it any further.
        Seconds(0.25f);
        Tap("Pause");
        Seconds(3);
        Assert.True(CurrentRoom.paused && !Lesson.blackScreen.Active);

        Hud.RestarScene();
        AwaitRestart();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Time_does_not_pick_up_again_under_the_form_selector()
    {
        Pounce();
        Until(() => Lesson.confirmBox.Active);
        Tap("UIConfirm");
        // Makes the selector available. It is held open during the time in which the clock would
        // otherwise pick up, and only its release lets that happen.
        Save.changePilko = true;
        Hold("SPilko");
        Seconds(0.4f);
        Assert.Equal(0, Clock.Scale);
        Release("SPilko");
        Until(() => Clock.Scale == 1);
    }

    [Fact]
    public void A_restart_in_the_middle_of_the_lesson_brings_the_hearts_back()
    {
        Pounce();
        Until(() => Lesson.blackScreen.Active);
        CurrentRoom.RestartScene();
        AwaitRestart();
        Assert.All(Hud.topLeftList, part => Assert.True(part.Visible));
    }

    [Fact]
    public void A_room_won_before_has_neither_lesson_nor_wall()
    {
        // Marks the combo as done and saves it before the room is entered again, since the lesson
        // is left out on entry.
        RoomState.comboStats = SavedLevelData.Done;
        CurrentRoom.SaveSceneData(false);
        Enter(Name);
        Assert.Null(Stage.Find<TutorialCombo>());
        Hero.invulnerable = true;
        LeaveFor("Lair_Chase");
    }

    static void HearTheLesson()
    {
        Pounce();
        Until(() => Lesson.confirmBox.Active);
        Tap("UIConfirm");
        Until(() => Clock.Scale == 1);
    }
}
