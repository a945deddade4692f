/*
 * Tries the teaching devices one at a time, in small rooms drawn as text. A column of the map is
 * an X position and the lowest open row is Y 0, so in Hall the hero stands at 2 and the thing
 * marked t at 10. The string given to Room says what a letter stands for, which lets one map serve
 * the tome, the start trigger, the hints and the practice target.
 */
namespace Pilko.Tests;

public sealed class LessonTests : TutorialTest
{
    const string Hall = """
        #........................#
        #........................#
        #........................#
        #........................#
        #........................#
        #.@.......t..............#
        ##########################
        """;

    [Theory]
    [InlineData("Empty", "", true)]
    [InlineData("DoubleJump", "", false)]
    [InlineData("Stomp", "s", true)]
    [InlineData("WallJump", "sj", true)]
    [InlineData("Dash", "sjd", true)]
    [InlineData("WallStomp", "sjdw", true)]
    [InlineData("Finished", "", true)]
    public void A_lesson_grants_its_move_and_those_before_it_and_is_given_once(string type, string moves, bool stays)
    {
        // Cleared first, so that any letter found in Moves was granted by the tome.
        Save.stomp = Save.wallJump = Save.dash = Save.WallDash = false;
        Room(Hall, $"t: {{TutorialTome, tutoType: {type}, says: tutoHello}}");
        Assert.Equal((moves, stays), (Moves, Stage.Find<TutorialTome>() != null));

        Enter("test_room");
        // Only a tome that grants nothing and stays, such as Empty, is met again. Stomp stays for
        // its first visit but is gone on the second.
        Assert.Equal(stays && moves == "", Stage.Find<TutorialTome>() != null);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "sjdw")]
    public void The_start_locks_the_moves_only_while_the_slot_has_no_crystals(int crystals, string moves)
    {
        // With no crystals the slot counts as new and loses its moves; a single crystal is enough
        // to keep all four.
        Save.totalCrystals = crystals;
        Room(Hall, "t: StartGame");
        Assert.Equal(moves, Moves);
    }

    [Fact]
    public void The_tome_needs_a_clear_sight_to_come_but_not_to_stay()
    {
        // Puts a block at column 7, between the hero and the tome at 10. Pushing right for 120
        // frames leaves him behind it, out of sight.
        Room(Hall.Replace("...t", "#..t"), "t: {TutorialTome, says: tutoHello}");
        var speech = The<TutorialTome>().canvasGroup;
        Tap("Right", frames: 120);
        Assert.False(speech.Active);

        GoTo(8);
        Until(() => speech.Active, within: 1);
        // The block is between them again, yet speech that has begun goes on at 4.5. It ends only
        // when he is farther off, at 3.
        GoTo(4.5f);
        Seconds(1);
        Assert.True(speech.Active);
        GoTo(3);
        Until(() => !speech.Active, within: 1);
    }

    [Fact]
    public void Hints_show_while_the_hero_is_in_them_and_one_switches_on_the_next()
    {
        Room(Hall, "t: {TutorialCollision, tutoType: Dash, keys: [Dash], otherTutorial: next}",
            "things: [{ButtonTutorial: [18, 0], id: next, hidden: true, keys: [Jump, +, Stomp]}]");
        var slate = The<TutorialCollision>();
        Assert.False(slate.banner.Active);

        // At 9 he is inside the first hint and the second is still off. By 18 the first has
        // switched it on, and he stands in it.
        GoTo(9);
        Assert.Equal((true, "Dash", false), (slate.banner.Active, slate._anim.State, slate.otherTutorial!.Active));
        GoTo(18);
        Assert.Equal((false, true), (slate.banner.Active, The<ButtonTutorial>().tutoCanvas.Active));
        GoTo(23);
        Assert.False(The<ButtonTutorial>().tutoCanvas.Active);
    }

    [Fact]
    public void A_target_is_harmless_counts_for_nothing_and_comes_back()
    {
        Room(Hall, "t: EnemyTutorialSpawner");
        // Gives the spawner time to bring out its target before the hero walks past it.
        Seconds(1.5f);
        GoTo(13);
        var target = The<EnemyTutoFlying>();

        Pounce();
        Assert.True(Velocity.Y > 10);
        // Moves away and waits for the replacement, which must be a new object. The hit may leave
        // no trace in the combo or in the room's total.
        GoTo(5);
        Seconds(2);
        Assert.NotSame(target, The<EnemyTutoFlying>());
        Assert.Equal((2, 0, 0), (Save.currentHP, Manager.currentCombo, CurrentRoom.maxSceneCombo));
    }

    [Fact]
    public void A_worm_turns_at_a_wall_and_at_a_ledge()
    {
        Room("""
            #.........#
            #......w..#
            #.@...#####
            ###########
            """, "w: EnemyWorm");
        var worm = The<EnemyWorm>();
        // The platform begins at column 6 and the worm sets out to the left from 7, so it turns
        // first at the ledge, then near 8.4 before the wall at 10. Its height of 1 shows that it
        // never fell off.
        Until(() => worm.dir == 1);
        Assert.InRange(worm.Node.X, 5, 5.7f);
        Until(() => worm.dir == -1);
        Assert.InRange(worm.Node.X, 8.2f, 8.6f);
        Assert.Equal(1, worm.Node.Y, 0.1f);
    }
}
