/*
 * Sets the hero against his evil double and checks whole fights, the king's words around them, and
 * single moves of the double's script. Whole fights go through the Play that takes a
 * DoubleFighter, which also confirms dialogue on the way and can collect its lines. The move tests
 * use the Play that takes actions or a group: it swaps the script's behaviours for the given ones,
 * sits through the intro and leaves the test to watch. Script.currentAction is null between moves,
 * which is how the tests see a move begin and end.
 */
using static Pilko.Game.EvilPilkoManager;

namespace Pilko.Tests;

public sealed class DoubleTests : LevelTest
{
    const string Arena = "EvilPilko";
    const string JumpSound = "event:/SFX/Bosses/EvilPilko/Jump";
    const string DashSound = "event:/SFX/Bosses/EvilPilko/Dash";
    const string Storm = "event:/SFX/Cutscenes/StormAmbience";

    static EvilPilko Double => The<EvilPilko>();

    static EvilPilkoManager Script => Double.evilPilkoManager;

    public DoubleTests() => Define(GameSaveData.Hub, Hall("..@..N.."));

    [Fact]
    public void A_player_with_human_reflexes_wins_most_tries()
    {
        var wins = 0;
        for (var seed = 1; seed <= 6; seed++)
        {
            // Each try begins with both hearts, as a retry does, and not with what the last win left; and with the
            // game's dice on the same seed, so that the figure does not hang on what the tests before it drew.
            Save.currentHP = 2;
            Dice.Seed(seed);
            Enter(Arena);
            var (evil, fighter) = (Double, new DoubleFighter(Reflexes.Human(seed)));
            Play(fighter, () => evil.lifeCanvas.Active);
            // A lost fight loads the same arena again, so the scene's name alone would not show
            // it; the end of this try's double does.
            Play(fighter, () => !evil.Exists() || Scenes.Current != Arena);
            // The double is gone after a loss as well, and only alive tells the two apart.
            wins += evil.alive ? 0 : 1;
        }

        Assert.InRange(wins, 4, 6);
    }

    [Fact]
    public void Its_defeat_by_input_alone_saves_the_victory_and_ends_in_the_hub_after_the_kings_last_words()
    {
        // Set beforehand, so that the assert near the end can see the victory clear it.
        Save.lastBossWin = true;
        Enter(Arena);
        var lines = new List<string>();
        var fighter = new DoubleFighter();
        Play(fighter, () => Double.lifeCanvas.Active, lines);
        Assert.Equal(3, lines.Count);

        // Empties the list of the intro's three lines, so that the comparison further down sees
        // only what is said after the defeat.
        lines.Clear();
        // Waits for the remains to be active and not merely present in the stage.
        Play(fighter, () => Stage.Find<EvilPilkoDied>() is { Node.Active: true }, lines);
        var remains = The<EvilPilkoDied>();
        Hero.Position = remains.Position + new Vector2(0, 1);
        // Hits the remains directly, from a place just above them; they must take the blow and
        // throw the hero upwards.
        remains.PilkoHit(1, stompState: false);
        Assert.True(remains.isDied && Hero._rigidbody.VelocityY > 0);

        Play(fighter, () => Scenes.Current == GameSaveData.Hub, lines);
        // Order counts: first the phrases of evil_aftersecondboss, then the portal line as the
        // very last.
        Assert.Equal([.. LocalizationExtension.GetKeys("evil_aftersecondboss"), "final_rei_derrotado_portal"], lines);
        Assert.True(Save.EvilPilkoKilled);
        Assert.False(Save.lastBossWin);
        Assert.Equal(1, Save.bossKilledIndex);
        Assert.Contains(Arena, Save.playedBossRooms.Keys);
        Assert.Equal(GameSaveData.Hub, Save.checkPointScene);
    }

    [Theory]
    [InlineData(God.EnterInSceneWays.Exit)]
    [InlineData(God.EnterInSceneWays.LoadDirectly)]
    public void The_hero_arrives_on_its_mark_however_the_kings_room_was_left(God.EnterInSceneWays way)
    {
        Enter(Arena, way);
        Frames(1);
        // Whichever way he came in, the hero must stand within 0.2 of the room's npcPosition after
        // a single frame.
        Assert.Equal(CurrentRoom.npcPosition!.X, Hero.Node.X, 0.2f);
    }

    [Fact]
    public void A_replay_ends_in_the_hub_and_saves_no_victory()
    {
        Enter(Arena, God.EnterInSceneWays.NPC);
        SitThroughIntro();
        Double.Damage(Double.life);
        Until(() => Scenes.Current == GameSaveData.Hub, within: 8);
        // The NPC way makes this a replay, so neither the kill nor the index of beaten bosses is
        // saved, and the way of entry is still NPC once the hub is reached.
        Assert.False(Save.EvilPilkoKilled);
        Assert.Equal(0, Save.bossKilledIndex);
        Assert.Equal(God.EnterInSceneWays.NPC, God._god.enterInSceneWay);
    }

    [Fact]
    public void A_lost_fight_is_fought_again_in_its_own_room_and_the_king_keeps_quiet_then()
    {
        Enter(Arena);
        var first = SitThroughIntro();
        Assert.Equal(3, first.Count);

        // Kept because Double looks up whichever double is in the stage, and after the loss that
        // is a new one in the reloaded room.
        var beaten = Double;
        Assert.True(Sound.IsPlaying(Storm));
        // No input is held during the fight, so the hero loses by standing still.
        Until(() => !beaten.Exists(), within: 120);
        Frames(3);
        Assert.Equal(Arena, Scenes.Current);
        Assert.False(Sound.IsPlaying(Storm));
        // The king spoke three lines the first time and must say none on the retry.
        Assert.Empty(SitThroughIntro());
    }

    [Fact]
    public void The_kings_fight_gives_the_next_intro_its_words_again()
    {
        Enter(Arena);
        SitThroughIntro();
        // A static flag of EvilPilkoManager, which outlives the room. Once it is set, the next
        // entry has no words, until a visit to FinalBoss brings all three back.
        Until(() => playBossAgain, within: 3);
        Enter(Arena);
        Assert.Empty(SitThroughIntro());

        Enter("FinalBoss");
        Frames(3);
        Enter(Arena);
        Assert.Equal(3, SitThroughIntro().Count);
    }

    [Fact]
    public void The_picture_holds_the_whole_floor_between_the_borders_wherever_the_hero_stands()
    {
        Enter(Arena);
        SitThroughIntro();
        var camera = CameraFolow._camera;
        foreach (var x in new[] { Script.borderLeft, Script.borderRight })
        {
            MoveHeroTo(x);
            // Gives the camera time to settle before its position is read.
            Seconds(2);
            var (centre, half) = (camera.Node.X, camera.lens.HalfWidth);
            // Both borders must lie within half a picture's width of the centre: with the centre
            // at 9 and a half width of 10, the picture would hold everything from -1 to 19.
            Assert.InRange(Script.borderLeft, centre - half, centre + half);
            Assert.InRange(Script.borderRight, centre - half, centre + half);
        }
    }

    [Fact]
    public void The_fight_opens_on_a_beat_under_the_kings_gleam_which_shines_only_in_the_openings_between_moves()
    {
        Enter(Arena);
        SitThroughIntro();
        var glint = The<OpeningGlint>();
        Until(() => Script.currentAction != null, within: 1);
        // The first move only looks at the hero, and there is no gleam while a move runs.
        Assert.Equal(EvilPilkoActionType.LookToPilko, Script.currentAction!.actionType);
        Assert.False(glint.IsShining);

        Until(() => glint.IsShining, within: 1);
        Assert.Equal(1, Sound.TimesPlayed("event:/SFX/Bosses/NightmareKing/CrownGleam"));
        // Until returns the seconds it waited, so the gleam must last 1.5 seconds, give or take
        // 0.1, and the next move must start within 0.2 seconds of its end.
        Assert.InRange(Until(() => !glint.IsShining, within: 3), 1.4f, 1.6f);
        Until(() => Script.currentAction != null, within: 0.2f);
        Assert.Equal(EvilPilkoActionType.Teleport, Script.currentAction!.actionType);
        Assert.Empty(Stage.FindAll<EvilPilkoOrb>());

        // A hit in an opening puts it out for the respite, and it lights again if the opening lasts.
        Play(new EvilPilkoAction
        {
            actionType = EvilPilkoActionType.Run,
            direction = Direction.Stopped,
            duration = 1,
            timeBeforeStart = 0,
            timeAfterEnd = 3,
        });
        // Play has entered the arena anew, so the glint has to be looked up again.
        glint = The<OpeningGlint>();
        Until(() => Script.currentAction != null, within: 2);
        // The move lasts 1 second with no wait before it, so the gleam must light about a second
        // after the move begins, as the opening after it starts.
        Assert.InRange(Until(() => glint.IsShining, within: 2), 0.9f, 1.1f);
        Double.PilkoHit(1, stompState: true);
        Frames(1);
        Assert.False(glint.IsShining);
        Until(() => glint.IsShining, within: 2);
    }

    [Fact]
    public void An_aimed_orb_goes_for_the_hero_where_he_is_even_in_the_air()
    {
        Play(new EvilPilkoAction
        {
            actionType = EvilPilkoActionType.Shoot,
            direction = Direction.Stopped,
            shootDirections = [-1],
            timeBeforeStart = 0,
            timeAfterEnd = 5,
        });
        var aloft = new Vector2(8, 3);
        // Each time the condition is asked, the hero is put back at (8, 3) with no speed, so he
        // hangs there until the orb is fired. Left to fall, he would no longer be where the angle
        // below is measured to.
        Until(
            () =>
            {
                (Hero.Position, Hero._rigidbody.Velocity) = (aloft, Vector2.Zero);
                return Stage.FindAll<EvilPilkoOrb>().Any();
            },
            within: 3);
        var orb = The<EvilPilkoOrb>();
        // The aim is 0.25 above the hero's position. From a spawn point at (12, 1) it would be
        // (-4, 2.25), an angle of about 2.63 radians, and the orb's velocity must point the same
        // way at whatever speed.
        var toHim = aloft + new Vector2(0, 0.25f) - Script.bulletSpawnPoint.Position;
        Assert.Equal(MathF.Atan2(toHim.Y, toHim.X), MathF.Atan2(orb._rigid.VelocityY, orb._rigid.VelocityX), 0.01f);
    }

    [Fact]
    public void Its_touch_hurts_while_it_stands_between_two_moves()
    {
        Play(new EvilPilkoAction
        {
            actionType = EvilPilkoActionType.Run,
            direction = Direction.Stopped,
            duration = 0.1f,
            timeBeforeStart = 0,
            timeAfterEnd = 5,
        });
        // currentAction is null before the first move too, so the test has to see the move start
        // before it can wait for its end.
        Until(() => Script.currentAction != null, within: 2);
        Until(() => Script.currentAction == null, within: 1);
        var (hp, life) = (Save.currentHP, Double.life);
        MoveHeroTo(Double.body.Node.X - 1);
        // The hero walks into the double from 1 to its left. The pause of 5 seconds after the move
        // leaves room for that, which the next assert confirms.
        HoldUntil("Right", () => Save.currentHP < hp, within: 1);
        Assert.Null(Script.currentAction);
        Assert.Equal(life, Double.life);
    }

    [Fact]
    public void A_teleport_begun_in_the_air_hides_it_dead_still_and_brings_it_back_to_the_floor()
    {
        PlayAfterLeap(held: 0.25f, EvilPilkoActionType.Teleport, Direction.Left);
        // Here invulnerable tells that the double is hidden. The leap must have taken it above 1
        // by then, or the test would show nothing about the air.
        Until(() => Double.invulnerable, within: 3);
        var (body, hiddenAt) = (Double.body, Double.body.Position);
        Assert.True(hiddenAt.Y > 1);

        // Ends at the first sideways change or when the double can be hurt again. Up to then its
        // height must not have changed, so the body has to be kinematic and without speed, or it
        // would fall while hidden.
        Until(() => !Double.invulnerable || body.Node.X != hiddenAt.X, within: 3);
        Assert.Equal(hiddenAt.Y, body.Node.Y, 0.01f);
        Assert.Equal((BodyKind.Kinematic, Vector2.Zero), (body._rigidbody.Kind, body._rigidbody.Velocity));

        Until(() => !Double.invulnerable, within: 3);
        // Waits for it to touch the floor and also to have stopped falling, before its place is
        // compared.
        Until(() => body.grounded && body._rigidbody.VelocityY == 0, within: 2);
        // Direction.Left brings it to the left border, and it must be back on the floor at height
        // 0, with a dynamic body again.
        Assert.Equal((Script.borderLeft, 0), (body.Node.X, body.Node.Y), new PointComparer(0.05f));
        Assert.Equal(BodyKind.Dynamic, body._rigidbody.Kind);
    }

    [Fact]
    public void A_dash_called_for_in_the_air_waits_for_the_floor_and_lets_the_game_run_meanwhile()
    {
        PlayAfterLeap(held: 0.25f, EvilPilkoActionType.Dash, Direction.Stopped);
        // The dash is already the current move while the body is in the air, so the wait for the
        // floor is part of the move itself.
        Until(() => Script.currentAction?.actionType == EvilPilkoActionType.Dash, within: 3);
        var body = Double.body;
        Assert.False(body.grounded);

        Until(() => body.isDashing, within: 2);
        Assert.True(body.grounded);
        Until(() => Script.currentAction == null, within: 2);
        // A single sound shows that the dash was not started over and over during the wait.
        Assert.Equal(1, Sound.TimesPlayed(DashSound));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_jump_move_jumps_so_many_times_and_ends_on_the_last_landing(int jumps)
    {
        // The duration of 10 is far beyond the limit of 1.5 seconds a jump, 4.5 for three, so it
        // must be the count in cancelBehaviourOnEndAction that ends the move.
        Play(new EvilPilkoAction
        {
            actionType = EvilPilkoActionType.Jump,
            direction = Direction.Stopped,
            duration = 10,
            cancelBehaviourOnEndAction = jumps,
            timeBeforeStart = 0,
            timeAfterEnd = 5
        });
        // Without this wait the next one would be over at once, since currentAction is still null
        // before the move begins.
        Until(() => Sound.TimesPlayed(JumpSound) > 0, within: 2);
        Until(() => Script.currentAction == null, within: 1.5f * jumps);
        Assert.True(Double.body.grounded);
        Assert.Equal(jumps, Sound.TimesPlayed(JumpSound));
        Assert.False(Double.body.pressingJumpBt);
    }

    [Fact]
    public void Hits_end_a_move_at_its_count_and_the_whole_group_at_the_groups()
    {
        // Makes a new object on each call, so that the two moves can be told apart though their
        // values are equal. A duration of 30 leaves only the hits to end them.
        EvilPilkoAction Stand() => new()
        {
            actionType = EvilPilkoActionType.Run,
            direction = Direction.Stopped,
            duration = 30,
            hitsToCancel = 2,
            timeBeforeStart = 0,
            timeAfterEnd = 0,
        };
        var (first, second) = (Stand(), Stand());
        Play(new BehvaiourGroup { behaviours = [first, second], hitsToCancelGroup = 3 });
        Until(() => Script.currentAction == first, within: 2);

        Double.Damage(1);
        Frames(3);
        // One hit of the two needed: the move goes on. The second ends it and leaves the group one
        // hit short of its three.
        Assert.Same(first, Script.currentAction);
        Double.Damage(1);
        Until(() => Script.currentAction == second, within: 1);

        // The group's third hit ends the second move at once, whose own count began afresh.
        Double.Damage(1);
        // The group starts over from its first move, with its own count back at 3.
        Until(() => Script.currentAction == first, within: 1);
        Assert.Equal(3, Script.hitsToCancelGroupRemain);
    }

    [Fact]
    public void A_dive_is_a_hazard_as_it_falls_and_its_landing_sends_a_wave_each_way_to_the_walls()
    {
        PlayAfterLeap(held: 0.4f, EvilPilkoActionType.Stomp, Direction.Stopped);
        // The trigger that hurts is on only during the fall; by the time the waves appear it must
        // be off again.
        Until(() => Script.stompTrigger.Active, within: 3);
        Assert.True(Double.body.stomped);

        Until(() => Stage.FindAll<EvilStompWaveTrigger>().Any(), within: 2);
        Assert.False(Script.stompTrigger.Active);
        var landing = Double.body.Node.X;
        Seconds(0.5f);
        // Measures each wave from the landing point and sorts them, so the first went left and the
        // second right. After half a second both must be more than 2 away, a speed of over 4 a
        // second.
        var waves = Stage.FindAll<EvilStompWaveTrigger>().Select(wave => wave.Node.X - landing).Order().ToArray();
        Assert.Equal(2, waves.Length);
        Assert.True(waves[0] < -2 && waves[1] > 2);

        Seconds(2);
        // A spent wave may stay in the stage asleep, so the check is for waves still awake and not
        // for their number.
        Assert.DoesNotContain(Stage.FindAll<EvilStompWaveTrigger>(), wave => wave.Node.IsAwake);
    }

    /// <summary>
    /// A jump straight up, the button held so long, and at once a move begun in the air, which may last 3 seconds and
    /// is followed by a long stand.
    /// </summary>
    static void PlayAfterLeap(float held, EvilPilkoActionType move, Direction direction) => Play(
        new EvilPilkoAction
        {
            actionType = EvilPilkoActionType.Jump,
            direction = Direction.Stopped,
            duration = held,
            cancelBehaviourOnEndAction = 0,
            timeBeforeStart = 0,
            timeAfterEnd = 0,
        },
        new EvilPilkoAction
        {
            actionType = move,
            direction = direction,
            duration = 3,
            timeBeforeStart = 0,
            timeAfterEnd = 5,
        });

    static void Play(params EvilPilkoAction[] moves) => Play(new BehvaiourGroup { behaviours = [.. moves] });

    /// <summary>Enters the arena and plays these moves over and over, once the intro is over.</summary>
    static void Play(BehvaiourGroup group)
    {
        // Must come first, since Script belongs to the double of the room just entered. The moves
        // are swapped before the intro is over, so that the first one played is already the
        // test's, and the only order given, index 0, repeats the group.
        Enter(Arena);
        (Script.behavioursList, Script.behaviourOrder) = ([group], [new RandomIndex { values = [0] }]);
        SitThroughIntro();
        // Every test that uses this starts with the hero at (3, 0) and has to move him afterwards
        // if it needs him elsewhere.
        Hero.Position = new(3, 0);
    }

    /// <summary>Reads through the intro. Returns what was said.</summary>
    static List<string> SitThroughIntro()
    {
        var lines = new List<string>();
        // Confirm comes first, so it runs at every ask and collects the lines; IntroEnded is
        // looked at only when it returns true.
        Until(() => Confirm(lines) && Double.body.IntroEnded, within: 30);
        return lines;
    }

    static float Play(DoubleFighter fighter, Func<bool> until, List<string>? lines = null) => Until(
        () =>
        {
            if (!Confirm(lines ?? []))
            {
                // While Confirm returns false the fighter is not asked, and the buttons it held
                // last are let go so that they do not stay down through the talk.
                Release("Left", "Right", "Jump");
            }
            else
            {
                fighter.Decide().Hold();
            }

            return until();
        },
        within: 300);

    /// <summary>
    /// Compares two points coordinate by coordinate, since the settled body need not stand exactly
    /// on the border: with a tolerance of 0.05, 0.04 off still counts as equal.
    /// </summary>
    sealed class PointComparer(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Equal points must share a hash, and points within the tolerance can differ in value, so
        /// all get the same one.
        /// </summary>
        public int GetHashCode((float, float) point) => 0;
    }
}
