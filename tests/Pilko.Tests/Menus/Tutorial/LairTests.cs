/*
 * Plays the tutorial rooms in sequence with a beginner's inputs, guided by the Course table. Each
 * leg names a room, the moves unlocked there and the actions that clear the way to its right-hand
 * exit, which LeaveFor then takes. The long test strikes the hero with a mishap in every room and
 * replays whatever rooms it threw him back by. Other tests use the table to show that there is no
 * way back, and that a taught move is needed in the room after its lesson. The coordinates in the
 * helpers belong to these rooms, so a changed room needs its helper changed too.
 */
namespace Pilko.Tests;

public sealed class LairTests : TutorialTest
{
    /// <summary>
    /// Moves uses the letters of TutorialTest.Moves, in teaching order: "sj" means stomp and wall
    /// jump. An empty Play means that pushing right and jumping is enough to leave.
    /// </summary>
    static readonly (string Room, string Moves, Action Play)[] Course =
    [
        ("Lair_Tuto1", "", () => { }),
        ("Lair_Tuto2", "s", BreakThroughAndBounce),
        ("Lair_Tuto3", "s", CrossTheOssuary),
        ("Lair_Tuto4", "sj", ClimbTheWell),
        ("Lair_Tuto5", "sjd", ClimbTheBelfry),
        ("Lair_Tuto6", "sjd", RaceDownTheGallery),
        ("Lair_Tuto7", "sjdw", DashToTheShelf),
        ("Lair_Tuto8", "sjdw", DashBothWays),
        ("Lair_Combo", "sjdw", ChainTheWorms),
        ("Lair_Chase", "sjdw", () => { }),
    ];

    public enum Mishap
    {
        None,
        Death,
        Quitting,
        GameOver,
    }

    [Theory]
    [InlineData(Mishap.None)]
    [InlineData(Mishap.Death)]
    [InlineData(Mishap.Quitting)]
    [InlineData(Mishap.GameOver)]
    public void The_lair_is_played_through_to_the_village_whatever_befalls_in_each_room(Mishap mishap)
    {
        Saves.NewGame(1);
        Enter(GameSaveData.FirstRoom);
        for (var i = 0; i < Course.Length; i++)
        {
            Suffer(mishap);
            // A mishap can put the hero in an earlier room, so play resumes from wherever he is.
            // Thrown from leg 6 back to leg 4, he would play 4, 5 and 6; unharmed, he plays leg 6
            // alone.
            for (var at = Array.FindIndex(Course, leg => leg.Room == Scenes.Current); at <= i; at++)
            {
                // In a replayed room he may already know more than it teaches: "sjd" still starts
                // with "s". Only in the newest room must the moves match exactly.
                Assert.StartsWith(Course[at].Moves, Moves);
                Assert.True(at < i || Course[at].Moves == Moves);
                Course[at].Play();
                LeaveFor(at + 1 < Course.Length ? Course[at + 1].Room : GameSaveData.Hub);
            }
        }

        Assert.Equal(GameSaveData.Hub, Save.checkPointScene);
        // Time must not stay slowed after the combo lesson, and the run clock must not have
        // started for a hero who never climbed to it.
        Assert.Equal((1, 0), (Clock.Scale, Save.timeAttack));
    }

    [Fact]
    public void No_room_lets_the_hero_go_back()
    {
        foreach (var (room, _, _) in Course)
        {
            Enter(room);
            Hold("Left");
            for (var i = 0; i < 6; i++)
            {
                Jump();
            }

            Release("Left");
            Assert.Equal(room, Scenes.Current);
        }
    }

    [Theory]
    [InlineData("Lair_Tuto3", Game.Moves.Stomp)]
    [InlineData("Lair_Tuto5", Game.Moves.WallJump)]
    [InlineData("Lair_Tuto8", Game.Moves.WallDash)]
    public void The_room_after_a_lesson_cannot_be_crossed_without_its_move(string room, Moves move)
    {
        var survey = new Survey(RoomCatalog.Get(room));
        // Takes away just the one move and keeps the others that the room allows. The way from the
        // previous room to the next must then be missing, so a room tested here needs a neighbour
        // on both sides in Course.
        var reach = new RoomReach(survey, survey.Moves & ~move);
        var leg = Array.FindIndex(Course, each => each.Room == room);
        Assert.DoesNotContain(
            reach.Crossings(), way => way.From == Course[leg - 1].Room && way.To == Course[leg + 1].Room);
    }

    [Fact]
    public void The_door_of_the_gallery_is_too_quick_for_a_run()
    {
        Enter("Lair_Tuto6");
        PressTheButton();
        // Runs for 400 frames without dashing. He must end up within 2 units before the door,
        // stopped by it and unhurt.
        Tap("Right", frames: 400);
        Assert.InRange(The<Door>().Node.X - X, 0, 2);
        Assert.Equal(2, Save.currentHP);
    }

    [Fact]
    public void The_clock_starts_for_a_hero_who_climbs_to_it()
    {
        Enter(GameSaveData.FirstRoom);
        Jump();
        Hold("Left");
        // The pause between the jumps lets him gain height before he uses the second one.
        Seconds(0.15f);
        Jump();
        Until(() => TimeAtack.timeAtack.countTime, within: 2);
    }

    [Fact]
    public void The_dark_force_waits_keeps_up_and_catches_a_hero_who_stops()
    {
        Enter("Lair_Chase");
        var force = The<DarkForce>();
        var start = force.Position;
        // At 7 he has not yet woken the force, which must still be at its start two seconds later.
        GoTo(7);
        Seconds(2);
        Assert.Equal(start, force.Position);

        GoTo(60);
        Assert.InRange(Lens.View.Min.X - force.Node.X, 0, 4.2f);
        // With the hero standing still, the force covers twice its velocity in one second, and
        // soon reaches him.
        var x = force.Node.X;
        Seconds(1);
        Assert.Equal(2 * force.velocity, force.Node.X - x, 0.05f);
        Until(() => Manager.PilkoIsDead, within: 3);
    }

    void Suffer(Mishap mishap)
    {
        if (mishap == Mishap.Quitting)
        {
            // Loads the slot through the real screen. LoadGame has to wait for the end of the
            // screen's animation, and the last wait for the saved room to replace the screen.
            Relaunch();
            PilkoGame.Start();
            Until(() => Scenes.Current == NewGameScreen.SceneName);
            Frames(3);
            Tap("UIConfirm");
            Until(() => The<NewGameScreen>().endAniamtion);
            The<NewGameScreen>().LoadGame();
            Until(() => Scenes.Current != NewGameScreen.SceneName);
            Frames(3);
        }
        else if (mishap != Mishap.None)
        {
            // With one life left the same blow is a game over; with three it is a plain death.
            Save.currentLives = mishap == Mishap.GameOver ? 1 : 3;
            Manager.LooseLife(2);
            AwaitRestart();
            // The room is read after the restart, since the hero may have woken elsewhere. The
            // chase is the one room here without this music.
            Assert.Equal(Scenes.Current != "Lair_Chase", Sound.IsPlaying("event:/Music/PilkoWorld"));
        }
    }

    static void StompDownTo(float x, float y)
    {
        GoTo(x);
        // Repeats the stomp until he is within half a unit of the target height. Six tries without
        // success end the loop quietly, and the failure shows up in a later step.
        for (var tries = 0; tries < 6 && Y > y + 0.5f; tries++)
        {
            JumpAndStomp();
            Until(() => Hero.grounded);
        }
    }

    static void PressTheButton()
    {
        var button = The<FloorButton>().Node.X;
        // Stops 1.5 short of the button, hops for four frames and drifts on to 0.5 short, so that
        // the stomp begins where the rise ends and comes down on the button.
        Scramble("Right", () => X > button - 1.5f);
        Tap("Jump", frames: 4);
        HoldUntil("Right", () => X > button - 0.5f);
        Until(() => Velocity.Y <= 0);
        Tap("Stomp");
        Until(() => The<Door>().doorIsOpened, within: 1);
    }

    /// <summary>After a moment's thought, and at no more than two presses a second.</summary>
    static void DashThroughTheDoor()
    {
        PressTheButton();
        Seconds(0.4f);
        Hold("Right");
        while (X < The<Door>().Node.X + 1.5f)
        {
            // Checked before every dash, so a door that shuts too early fails with the hero's
            // position and not as a vague timeout.
            Assert.True(The<Door>().doorIsOpened, $"The door shut with the hero at {X}.");
            Until(() => Hero.grounded);
            // Five frames held and 24 waited put at least 29 between presses, which keeps to the
            // stated pace at 60 frames a second.
            Tap("Dash", frames: 5);
            Frames(24);
        }
    }

    static void WallDash(string wall, string way, float height)
    {
        // The dash has to start from a slide above the given height. The opposite direction is
        // held from then on, so that the dash and the jump after it carry him across to a landing.
        Scramble(wall, () => Y > height && Hero._pilkoState == PlatformerBody.PilkoState.WallSliding);
        Tap("Dash");
        Hold(way);
        Seconds(0.5f);
        Jump();
        Until(() => Hero.grounded);
        Release(way);
    }

    static void BreakThroughAndBounce()
    {
        StompDownTo(12.5f, 0);
        GoTo(27.5f);
        Hold("Jump");
        // Waits until the rise is nearly spent before letting go. The single frame without the
        // button makes the next tap a new press, which gives the second jump at its best height.
        Until(() => Velocity.Y <= 1 && Y > 2);
        Release("Jump");
        Frames(1);
        Tap("Jump");
        HoldUntil("Right", () => X > 29.1f);
        Tap("Stomp");
        Until(() => !Hero.stomped);
    }

    static void CrossTheOssuary()
    {
        GoTo(6.5f);
        while (Stage.FindAll<EnemyWorm>().Count > 0)
        {
            Pounce();
        }

        PressTheButton();
        StompDownTo(49.5f, 0);
    }

    static void ClimbTheWell()
    {
        GoTo(14);
        Jump();
        Scramble("Right", () => Y > 9);
    }

    static void ClimbTheBelfry()
    {
        GoTo(17);
        Hold("Left");
        Jump();
        Seconds(0.3f);
        Jump();
        Scramble("Left", () => Y > 16.5f);
        Hold("Right");
        Frames(2);
        Jump();
        DashThroughTheDoor();
    }

    static void RaceDownTheGallery()
    {
        DashThroughTheDoor();
        HoldUntil("Right", () => X > 50.5f);
        // Right is left held on purpose: LeaveFor goes on pushing that way and releases it on
        // arrival.
        Hold("Right");
        Jump();
        Seconds(0.4f);
        Jump();
    }

    static void DashToTheShelf()
    {
        GoTo(11.5f);
        Jump();
        Seconds(0.15f);
        Jump();
        WallDash("Left", "Right", 7);
    }

    static void DashBothWays()
    {
        // After a game over he wakes at the shrine, beyond both.
        if (Y < 1)
        {
            WallDash("Right", "Left", 8);
            WallDash("Left", "Right", 14);
        }
    }

    static void ChainTheWorms()
    {
        Pounce();
        // The lesson may be absent, and then there is no box to wait for. When it is there, time
        // must run again before the next attack. The three pounces together make the combo that
        // opens the wall.
        if (Stage.Find<TutorialCombo>() is { } lesson)
        {
            Until(() => lesson.confirmBox.Active);
            Tap("UIConfirm");
            Until(() => Clock.Scale > 0);
        }

        Pounce();
        Pounce();
    }
}
