/*
 * Fights the cat boss, with a CatFighter or with the hero set down by hand, and checks its force
 * field, laser, volleys and paws as well as the rooms and the save that follow. The constructor
 * starts every test with the bull beaten and the change of forms learnt; the test of a first
 * guardian takes that back. Play renews the fighter's input each time its condition is asked, and
 * Defeat takes the whole life at once. The attack tests wait for lifeCanvas, place the hero and
 * then watch the boss's own parts.
 */
namespace Pilko.Tests;

public sealed class CatTests : LevelTest
{
    const string Arena = "temp_Boss";
    const string TotemRoom = "temp_TotemRoom";
    const string Laser = "event:/SFX/Bosses/ElectroCatBoss/LaserBeam";

    static BossTEMP Cat => The<BossTEMP>();

    public CatTests()
    {
        Define(TotemRoom, Hall("@...t...T."), $"t: {{BossTotem, bossType: Eletric, bossLevelName: {Arena}}}");
        Define(GameSaveData.Hub, Hall("..@..N.."));

        // By the temple a player has beaten the Labyrinth's bull, and has learnt to change forms.
        Save.bossKilled["Rock"] = Save.changePilkoTutorialShowed = true;
    }

    [Fact]
    public void The_cat_is_beaten_from_its_intro_to_the_totem_room_by_input_alone()
    {
        Enter(Arena);
        var fighter = new CatFighter();
        Play(fighter, () => Cat.lifeCanvas.Active);
        Assert.Equal(God.Pilkos.BasePilko, Save.activePilko);
        var seconds = Play(fighter, () => Stage.Find<BossTEMP>() == null);
        Assert.InRange(seconds, 30, 120);

        Play(fighter, () => Scenes.Current == TotemRoom);
        Frames(3);

        Assert.IsType<EletricPilkoController>(Hero);
        Assert.True(Save.bossKilled["Eletric"] && The<BossTotem>().thisBossWasKilled);
        Assert.False(Save.lastBossWin || Sound.IsPlaying(Laser));
        Assert.Contains(Arena, Save.playedBossRooms.Keys);
        Assert.Equal(GameInputManager.ControllerMapType.Default, InputMap);
    }

    /// <summary>Each hit shields it for 3 s, but a hit fills the boss's slow meter for about five: a player who
    /// strikes as soon as the field is down keeps one combo from the first hit to the last.</summary>
    [Fact]
    public void A_player_with_perfect_reflexes_wins_the_full_combo_and_the_save_keeps_its_coin()
    {
        Enter(Arena);
        var fighter = new CatFighter();
        Play(fighter, () => Cat.lifeCanvas.Active);
        // The room's highest combo equals the cat's life, so at one point a hit only an unbroken
        // chain of all the hits can fill it.
        Assert.Equal(Cat.life, CurrentRoom.maxSceneCombo);
        var lowest = float.MaxValue;
        Play(
            fighter,
            () =>
            {
                // The timer is read only while a combo runs. If none ever did, lowest stays at
                // MaxValue and the range below fails.
                lowest = Manager.currentCombo > 0 ? MathF.Min(lowest, Manager.comboTimer) : lowest;
                return Scenes.Current == TotemRoom;
            });

        Assert.False(PilkoManager.comboLost);
        Assert.InRange(lowest, 1, 10);
        Assert.Equal(SavedLevelData.Done, RoomRecords.Of(Arena).comboStats);
        Assert.Equal(SavedLevelData.Done, RoomRecords.Of(Arena).pilkoCoinStats);
    }

    [Fact]
    public void A_player_with_human_reflexes_wins_most_tries_within_two_minutes()
    {
        var wins = 0;
        for (var seed = 1; seed <= 6; seed++)
        {
            Enter(Arena);
            // This try's cat is kept, because alive must be read after the cat has left the stage,
            // which happens on a loss too.
            var (cat, fighter) = (Cat, new CatFighter(Reflexes.Human(seed)));
            Play(fighter, () => cat.lifeCanvas.Active);
            var seconds = Play(fighter, () => !cat.Exists());
            wins += !cat.alive && seconds is > 30 and < 120 ? 1 : 0;
        }

        Assert.InRange(wins, 4, 6);
    }

    [Fact]
    public void A_first_guardian_beaten_here_waits_for_the_change_to_the_new_form()
    {
        // Undoes what the constructor set, so that the cat counts as the first guardian and the
        // lesson in changing forms is still to come.
        Save.bossKilled["Rock"] = Save.changePilkoTutorialShowed = false;
        var remains = Defeat(God.EnterInSceneWays.LoadDirectly);
        Assert.True(remains.gem is { Active: true });
        Play(new CatFighter(), () => remains.crystal.Active);
        Assert.False(remains.gem.Active);
        Play(new CatFighter(), () => remains.tutorialPanel != null);
        // The panel by itself changes nothing: the hero keeps the base form until the fighter has
        // played on from here.
        Assert.Equal(God.Pilkos.BasePilko, Save.activePilko);

        Play(new CatFighter(), () => Scenes.Current == TotemRoom);
        Assert.Equal(God.Pilkos.EletricPilko, Save.activePilko);
        Assert.True(Save.changePilkoTutorialShowed);
    }

    [Fact]
    public void A_replay_ends_in_the_hub_with_no_prize_and_the_laser_silent()
    {
        // The NPC way makes it a replay, which leads to the hub and leaves bossKilled false.
        Defeat(God.EnterInSceneWays.NPC);
        Until(() => Scenes.Current == GameSaveData.Hub, within: 5);
        Seconds(1);
        Assert.False(Save.bossKilled["Eletric"] || Sound.IsPlaying(Laser));
        Assert.Contains(Arena, Save.playedBossRooms.Keys);
    }

    [Fact]
    public void A_lost_fight_ends_at_the_totem_and_a_retry_soon_after_finds_the_rat_already_burnt()
    {
        Enter(Arena);
        var fullIntro = Until(() => Cat.lifeCanvas.Active);
        Until(() => Scenes.Current == TotemRoom, within: 90);

        Enter(Arena);
        // The Die clip already stands at its end, so the retry does not play the rat's death
        // again, and its intro must be at least 2 seconds shorter.
        Assert.True(The<BossTEMP>().ratAnimator is { State: "Die", Progress: 1 });
        Assert.InRange(Until(() => Cat.lifeCanvas.Active), 1, fullIntro - 2);
    }

    [Fact]
    public void Every_hit_that_hurts_raises_the_force_field_off_which_hits_bounce_until_it_fades()
    {
        Enter(Arena);
        Until(() => Cat.lifeCanvas.Active);
        var (cat, life) = (Cat, Cat.life);
        // Of sixty hits, one a frame, the first hurts and the other 59 bounce, with three sounds
        // between them.
        for (var frame = 0; frame < 60; frame++)
        {
            cat.PilkoHit(1, stompState: false);
            Frames(1);
        }

        Assert.Equal((life - 1, true), (cat.life, cat.invulnerable && cat.energizedGem.Active));
        Assert.Equal(3, Sound.TimesPlayed("event:/SFX/Bosses/NoDamageHit"));
        // The protection ends first, with at most 2.1 seconds left after those sixty frames; the
        // gem's glow may outlast it by up to a second.
        Until(() => !cat.invulnerable, within: 2.1f);
        Until(() => !cat.energizedGem.Active, within: 1);

        // This hit lands after the field has gone, so it costs a second life and raises the field,
        // with its sound, a second time.
        cat.PilkoHit(1, stompState: false);
        Assert.Equal((life - 2, 2), (cat.life, Sound.TimesPlayed("event:/SFX/Bosses/ElectroCatBoss/ForceField")));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(15, -180)]
    public void The_sweep_turns_towards_the_side_where_the_hero_stood_as_the_laser_came_on(float x, float end)
    {
        Enter(Arena);
        Until(() => Cat.lifeCanvas.Active);
        var laser = Cat.laserTransform;
        // The hero starts on the opposite side, at 14 when x is 4, and crosses as soon as the
        // laser is on. The sweep still ends at 0, to the right where he stood, so it does not
        // follow him afterwards.
        MoveHeroTo(18 - x);
        Until(() => laser.Active, within: 5);
        MoveHeroTo(x);

        Until(() => !laser.Active, within: 4);
        // Brings the angle within one turn before comparing: 360 becomes 540, wraps to 180 and
        // reads as 0, while -180 becomes 0 and reads as -180.
        Assert.Equal(end, Maths.Wrap(laser.Angle + 180, 360) - 180, 1);
    }

    [Fact]
    public void The_laser_looks_charged_while_it_holds_still_and_plain_once_it_sweeps()
    {
        Enter(Arena);
        Until(() => Cat.lifeCanvas.Active);
        var laser = Cat.laserTransform;
        MoveHeroTo(4);
        Until(() => laser.Active, within: 5);
        var still = laser.Angle;
        Frames(1);
        var charging = (laser.Require<ClipPlayer>().IsPlaying("Charge"), Cat.gemAnimator.IsPlaying("Charging"));
        Assert.Equal((true, true), charging);

        // The first change of angle marks the start of the sweep, and both clips must have
        // switched by then.
        Until(() => laser.Angle != still, within: 2);
        Assert.Equal((true, true), (laser.Require<ClipPlayer>().IsPlaying("Beam"), Cat.gemAnimator.IsPlaying("Idle")));
    }

    [Fact]
    public void The_laser_reaches_the_wall_that_it_sweeps_to_and_hurts_along_its_length()
    {
        Enter(Arena);
        Until(() => Cat.lifeCanvas.Active);
        var laser = Cat.laserTransform;
        MoveHeroTo(17.5f);
        // The hero stands far to the right, so the sweep ends there; above -5 degrees the beam is
        // nearly level, and its length can be compared with the plain distance in X.
        Until(() => laser.Active && laser.Angle > -5, within: 8);

        // The wall is at 18.8. Were the laser at 9, the beam would have to be between 9.8 and 10.3
        // long: up to the wall, and at most 0.5 into it.
        var wall = 18.8f - Cat.laserTransform.X;
        Assert.InRange(Cat.laserCollider.Size.X, wall, wall + 0.5f);
        Assert.Equal(Cat.laserRenderer.Size!.Value.X, Cat.laserCollider.Size.X);
        Assert.Equal(1, Save.currentHP);
    }

    [Fact]
    public void A_volley_is_aimed_at_the_hero()
    {
        Enter(Arena);
        Until(() => Cat.lifeCanvas.Active);
        MoveHeroTo(16.5f);
        Until(() => Stage.FindAll<BossTempShot>().Count > 0, within: 14);
        // The hero gets no input and stays where he was put, so a shot aimed at him must cost him
        // a heart.
        Until(() => Save.currentHP < 2, within: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_paw_lifts_a_hero_who_stands_on_it_and_strikes_one_under_it(bool onTop)
    {
        Enter(Arena);
        Until(() => Cat.lifeCanvas.Active);
        var paw = Cat.paw2;
        // The paw has to be at rest first, since the hero is placed by its default position.
        Until(() => paw.Position == paw.defaultPosition, within: 2);
        MoveHeroTo(paw.defaultPosition.X, onTop ? paw.defaultPosition.Y + 0.8f : 0.02f);
        Until(() => paw.picture.IsPlaying("Lunge"), within: 3);

        // Watches for 1.5 seconds from the start of the lunge, or until the hero is hurt, and
        // keeps the greatest height he reached.
        var (top, end) = (0f, Clock.Now + 1.5f);
        Until(
            () =>
            {
                top = MathF.Max(top, Hero.Node.Y);
                return Save.currentHP < 2 || Clock.Now > end;
            },
            within: 2);
        Assert.Equal(onTop, Save.currentHP == 2);
        // He was set down 0.8 above the paw's resting place, so passing 1.2 means that it carried
        // him up by more than 0.4.
        Assert.Equal(onTop, top > paw.defaultPosition.Y + 1.2f);
    }

    static float Play(CatFighter fighter, Func<bool> until) => Until(
        () =>
        {
            fighter.Decide().Hold();
            return until();
        },
        within: 150);

    static BossTempDying Defeat(God.EnterInSceneWays way)
    {
        Enter(Arena, way);
        Until(() => Cat.lifeCanvas.Active);
        Cat.Damage(Cat.life);
        return The<BossTempDying>();
    }
}
