/*
 * Runs the fight against BossAP in the room ap_Boss and checks its intro, its attacks, its bounce
 * window and what a win, a loss or a replay leaves in the save. The tests reach the fight in two
 * ways: Play lets an EyeFighter press the keys frame by frame, while StartFight waits for the life
 * canvas and leaves the test to hit the boss or move the hero itself. An active life canvas marks
 * the end of the intro, so a test that times or damages the boss waits for it first.
 */
namespace Pilko.Tests;

public sealed class EyeTests : LevelTest
{
    const string Arena = "ap_Boss";
    const string TotemRoom = "ap_TotemRoom";

    /// <summary>
    /// Looked up afresh at each read, so it follows a re-entry of the room. A test that asks about
    /// the boss after its end has to hold it in a local instead.
    /// </summary>
    static BossAP Eye => The<BossAP>();

    public EyeTests()
    {
        // Doubled braces come out as single ones and {Arena} is filled in, so the legend reads "t:
        // {BossTotem, bossType: Leaf, bossLevelName: ap_Boss}" and the totem leads back to the
        // arena.
        Define(TotemRoom, Hall("@...t...T."), $"t: {{BossTotem, bossType: Leaf, bossLevelName: {Arena}}}");
        Define(GameSaveData.Hub, Hall("..@..N.."));
    }

    [Fact]
    public void The_eye_is_beaten_from_its_intro_to_the_totem_room_by_input_alone()
    {
        Enter(Arena);
        var fighter = new EyeFighter();
        // The intro is played in a call of its own, so that the seconds measured next hold the
        // fight alone.
        Play(fighter, () => Eye.lifeCanvas.Active);
        var seconds = Play(fighter, () => Stage.Find<BossAP>() == null);
        Assert.InRange(seconds, 40, 120);

        Play(fighter, () => The<BossAPDying>().tutorialPanel != null);
        Assert.Equal(God.Pilkos.BasePilko, Save.activePilko);
        Play(fighter, () => Scenes.Current == TotemRoom);
        Frames(3);

        Assert.IsType<LeafPilkoController>(Hero);
        Assert.True(Save.bossKilled["Leaf"] && Save.changePilkoTutorialShowed && The<BossTotem>().thisBossWasKilled);
        // One guardian beaten makes the price 100; with the 140 and 180 of the totem test below,
        // that is 60 and 40 more for each.
        Assert.Equal((1, 100), (Save.bossKilledIndex, BossTotem.Cost));
        Assert.Equal(GameInputManager.ControllerMapType.Default, InputMap);
    }

    [Fact]
    public void A_player_with_human_reflexes_wins_most_tries()
    {
        var wins = 0;
        for (var seed = 1; seed <= 6; seed++)
        {
            Enter(Arena);
            // The boss is kept in a local because a win is judged by its alive flag after it may
            // have left the stage. A lost try ends the wait by the change of scene, with the flag
            // still true.
            var (eye, fighter) = (Eye, new EyeFighter(Reflexes.Human(seed)));
            Play(fighter, () => eye.lifeCanvas.Active);
            var seconds = Play(fighter, () => !eye.Exists() || Scenes.Current != Arena);
            wins += !eye.alive && seconds < 150 ? 1 : 0;
        }

        Assert.InRange(wins, 4, 6);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_intro_knocks_the_hero_clear_of_its_stomp_and_gives_him_back_the_keys(bool isRetry)
    {
        // A timer still ahead of the clock counts as a prompt retry and selects the short intro;
        // zero lies in the past and selects the long one.
        God._god.bossTimer = isRetry ? Clock.Now + 60 : 0;
        var hearts = Save.currentHP;
        Enter(Arena);
        Assert.True(Eye.animator.IsPlaying(isRetry ? "BossIntroShot" : "BossIntro"));

        Until(() => Eye.Node.Y < 2, within: 8);
        Assert.True(MathF.Abs(Hero.Node.X - Eye.Node.X) > 2.5f);
        Until(() => Eye.lifeCanvas.Active, within: 3);
        Assert.Equal(hearts, Save.currentHP);
        Assert.True(Hero.canUseController && Eye.Node.Y > Eye.floatingHeight - 0.5f);
        Assert.Equal(GameInputManager.ControllerMapType.Default, InputMap);
    }

    [Fact]
    public void A_ring_throws_its_thorns_at_whole_steps_of_the_circle_from_straight_up()
    {
        StartFight();
        Until(() => Eye.animator.IsPlaying("BossAPSplash"), within: 5);
        Seconds(0.55f);

        // Taking the angle from 90 turns it into a clockwise heading from straight up: a thorn at
        // 39 degrees has the heading 51. Wrapping brings negative results into the circle before
        // they are sorted.
        var headings = Stage.FindAll<SpikeAPBoss>()
            .Select(thorn => Maths.Wrap(90 - Maths.AngleOf(thorn._rigidbody2D.Velocity), 360f))
            .Order();
        // Seven thorns share the circle in steps of 51, since 360 / 7 is 51.43 and the fraction is
        // dropped. The gap from 306 back to straight up is therefore 54.
        Assert.Equal([0, 51, 102, 153, 204, 255, 306], headings.Select(heading => MathF.Round(heading)));
    }

    [Theory]
    [InlineData(10, -1)]
    [InlineData(5, 1)]
    public void The_shell_rolls_upwards_away_from_the_nearer_wall_and_faster_as_the_eye_weakens(float x, int side)
    {
        StartFight();
        Eye.life = 3;
        Until(() => Eye.animator.IsPlaying("EnterInShell"), within: 30);
        // The eye is placed while it is still entering the shell, before the roll picks its side
        // from the position: from 10 it goes left, from 5 right.
        Eye.Position = new(x, Eye.floatingHeight);
        Until(() => Eye._rigid.Velocity != Vector2.Zero, within: 1);

        // The factor is 2.3 less the share of life left, so it grows from 1.3 at full life towards
        // 2.3. Equal parts sideways and upwards make the roll a diagonal.
        var speed = Eye.vel * (2.3f - 3 / Eye.initalLife);
        Assert.Equal(new Vector2(side * speed, speed), Eye._rigid.Velocity);
    }

    [Fact]
    public void Hits_within_three_quarters_of_a_second_of_the_last_only_bounce()
    {
        StartFight();
        var life = Eye.life;
        // With one hit per frame, the first counts at once and a second as soon as the window has
        // run out; 50 frames are too few for a third.
        for (var frame = 0; frame < 50; frame++)
        {
            Eye.PilkoHit(1, stompState: false);
            Frames(1);
        }

        Assert.Equal(life - 2, Eye.life);
        Assert.Equal(Eye.life / (float)life, Eye.lifeBar.Fill);
    }

    [Fact]
    public void A_hunt_waits_for_a_hero_who_is_gone_and_takes_up_the_chase_when_he_is_back()
    {
        StartFight();
        Until(() => Eye.animator.IsPlaying("BossAPSplash"), within: 5);
        Until(() => Eye.animator.IsPlaying("BossAPIddle"), within: 2);
        MoveHeroTo(2);
        // Taken just before the hero goes: a second later the boss must stand at the same X, not
        // drift on towards where he was.
        var hunter = Eye.Node.X;
        Manager.Node.Destroy();
        Seconds(1);
        Assert.Equal(hunter, Eye.Node.X);

        Enter(Arena);
        Until(() => Eye.lifeCanvas.Active, within: 10);
    }

    [Fact]
    public void Its_own_pupils_turn_a_quarter_cell_to_the_hero_on_the_hunt_only_and_come_back_after_a_wince()
    {
        StartFight();
        MoveHeroTo(2);
        var pupils = Eye.eyes.Require<SpriteView>();
        Assert.False(pupils.Enabled);

        Until(() => Eye.animator.IsPlaying("BossAPHunt"), within: 8);
        Frames(2);
        var look = Eye.eyes.LocalPosition - Eye.initialEyePosition;
        Assert.True(pupils.Enabled);
        Assert.Equal(Eye.eyeRadiusRange, look.Length(), 3);
        // A dot product above 0.99 allows the gaze to be about 8 degrees off the true line to the
        // hero.
        Assert.True(Vector2.Dot(look.Normalized(), (Hero.Position - Eye.Position).Normalized()) > 0.99f);
        BobsWithTheHusk();

        Eye.Damage(1);
        Frames(1);
        Assert.True(Eye.animator.IsPlaying("BossAPHurt"));
        Assert.False(pupils.Enabled);
        Until(() => Eye.animator.IsPlaying("BossAPHunt") && pupils.Enabled, within: 1);
        BobsWithTheHusk();

        Until(() => Eye.animator.IsPlaying("BossAPStomp"), within: 10);
        Frames(1);
        Assert.False(pupils.Enabled);
        Assert.Equal(Eye.initialEyePosition, Eye.eyes.LocalPosition);
    }

    // The husk bobs its whole picture on the hunt: the pupils drawn over it must rise and fall with it, frame for
    // frame.
    static void BobsWithTheHusk()
    {
        // Call this while the hunt is playing: the loop stops when the clip changes, and with no
        // height collected Max would throw.
        var (look, pupils) = (Eye.eyes.Require<ClipPlayer>(), Eye.eyes.Require<SpriteView>());
        var heights = new List<float>();
        for (var frame = 0; frame < 40 && Eye.animator.IsPlaying("BossAPHunt"); frame++)
        {
            Assert.Equal(Eye.animator.Progress, look.Progress, 3);
            heights.Add(pupils.Sprite!.Bounds.Centre.Y);
            Frames(1);
        }

        // The lower bound of two pixels proves that there is a bob at all; equal progress alone
        // would also hold for a picture that stays still.
        Assert.InRange(heights.Max() - heights.Min(), 2f / Maths.PixelsPerUnit, 4f / Maths.PixelsPerUnit);
    }

    [Fact]
    public void A_replay_ends_in_the_hub_with_no_prize()
    {
        Enter(Arena, God.EnterInSceneWays.NPC);
        // StartFight does not enter a room that is already current, so the NPC entry above, which
        // makes this a replay, is kept.
        StartFight();
        Eye.Damage(Eye.life);
        Until(() => Scenes.Current == GameSaveData.Hub, within: 6);
        Assert.False(Save.bossKilled["Leaf"]);
        Assert.Contains(Arena, Save.playedBossRooms.Keys);
    }

    [Fact]
    public void A_lost_fight_ends_at_the_totem_and_a_prompt_retry_has_the_short_intro()
    {
        StartFight();
        Manager.LooseLife(Save.currentHP);
        Until(() => Scenes.Current == TotemRoom, within: 10);

        Enter(Arena);
        Frames(3);
        Assert.True(Eye.animator.IsPlaying("BossIntroShot"));
    }

    [Theory]
    [InlineData(139, "Rock,Fire", "139/140", false)]
    [InlineData(180, "Rock,Fire,Eletric", "180/180", true)]
    public void The_totem_asks_more_for_each_guardian_beaten(int coins, string beaten, string counter, bool opens)
    {
        Save.totalCoins = coins;
        Array.ForEach(beaten.Split(','), boss => Save.bossKilled[boss] = true);
        Enter(TotemRoom);
        HoldUntil("Right", () => Hero.Node.X > 4);
        Assert.Equal(counter, The<BossTotem>().amountCoins.Text);

        Tap("InteractNPC");
        Seconds(1);
        Assert.Equal(opens ? Arena : TotemRoom, Scenes.Current);
    }

    [Fact]
    public void A_flying_thorn_hurts_the_hero_and_one_splintering_on_the_floor_does_not()
    {
        Room(Hall("@" + new string('.', 29)));
        MoveHeroTo(10);
        var hearts = Save.currentHP;
        // Directions run clockwise from straight up: 90 flies right, from 6 towards the hero at
        // 10, and 180 below falls straight down.
        Thorn().SetDirection(90, 5, new(6, 0.5f), 0);
        Until(() => Save.currentHP < hearts, within: 1.5f);

        // The hurt of the first thorn has to wear off before the hearts are read again, or a hero
        // still protected would make the second half pass for the wrong reason.
        Seconds(3);
        hearts = Save.currentHP;
        var downwards = Thorn();
        downwards.SetDirection(180, 5, new(20, 2), 0);
        Until(() => downwards._rigidbody2D.Velocity == Vector2.Zero, within: 1.5f);
        MoveHeroTo(downwards.Node.X);
        Frames(5);
        Assert.Equal(hearts, Save.currentHP);

        static SpikeAPBoss Thorn() => Templates.Spawn(nameof(SpikeAPBoss)).Require<SpikeAPBoss>();
    }

    static void StartFight()
    {
        if (Scenes.Current != Arena)
        {
            Enter(Arena);
        }

        Until(() => Eye.lifeCanvas.Active, within: 10);
    }

    /// <summary>
    /// Each pass decides and holds the keys before it asks the condition. The result is the time
    /// waited, which callers use as the length of the fight.
    /// </summary>
    static float Play(EyeFighter fighter, Func<bool> until) => Until(
        () =>
        {
            fighter.Decide().Hold();
            return until();
        },
        within: 150);
}
