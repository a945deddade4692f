/*
 * Fights the mechanical bull in its arena and checks the course of the fight and what it leaves in
 * the save, the input map and the sound. The constructor defines small rooms for the totem and the
 * hub, where the fights end. Play lets a BullFighter renew its input each time the condition is
 * asked, while Defeat skips the fight by dealing the whole life as damage. The tests that fight
 * wait first for lifeCanvas to become active, which ends the intro.
 */
namespace Pilko.Tests;

public sealed class BullTests : LevelTest
{
    const string Arena = "lab_Boss";
    const string TotemRoom = "lab_TotemRoom";
    const string Engine = "event:/SFX/Bosses/MechBullBoss/Engine";

    static BullBoss Bull => The<BullBoss>();

    public BullTests()
    {
        Define(TotemRoom, Hall("@...t...T."), $"t: {{BossTotem, bossType: Rock, bossLevelName: {Arena}}}");
        Define(GameSaveData.Hub, Hall("..@..N.."));
    }

    [Fact]
    public void The_bull_is_beaten_from_its_intro_to_the_totem_room_by_input_alone()
    {
        Enter(Arena);
        var fighter = new BullFighter();
        Play(fighter, () => Bull.lifeCanvas.Active);
        var seconds = Play(fighter, () => Stage.Find<BullBoss>() == null);
        Assert.InRange(seconds, 60, 120);

        Play(fighter, () => The<BullBossDying>().tutorialPanel != null);
        Assert.Equal(God.Pilkos.BasePilko, Save.activePilko);
        Play(fighter, () => Scenes.Current == TotemRoom);
        Frames(3);

        Assert.IsType<RockPilkoController>(Hero);
        // The T is in column 8 of the room's map, counted from 0, so 8.5 is its middle: the hero
        // arrives there and not at the @.
        Assert.Equal(8.5f, Hero.Node.X, 0.1f);
        Assert.Equal(God._god.MaxLives, Save.currentLives);
        Assert.True(Save.changePilko && Save.changePilkoTutorialShowed && The<BossTotem>().thisBossWasKilled);
        Assert.Contains(Arena, Save.playedBossRooms.Keys);
        Assert.Equal((1, 100, 1), (Save.bossKilledIndex, BossTotem.Cost, Save.totalCoins));
        Assert.Equal(GameInputManager.ControllerMapType.Default, InputMap);
    }

    [Fact]
    public void A_player_with_human_reflexes_wins_most_tries_in_one_to_two_minutes()
    {
        var wins = 0;
        for (var seed = 1; seed <= 6; seed++)
        {
            Enter(Arena);
            // Holds this try's bull, so that it can still be asked whether it is alive after it
            // has left the stage.
            var (bull, fighter) = (Bull, new BullFighter(Reflexes.Human(seed)));
            Play(fighter, () => bull.lifeCanvas.Active);
            var seconds = Play(fighter, () => !bull.Exists());
            // The bull also leaves the stage when the hero loses, so a win needs alive to be false
            // as well as a time between 60 and 120 seconds.
            wins += !bull.alive && seconds is > 60 and < 120 ? 1 : 0;
        }

        Assert.InRange(wins, 4, 6);
    }

    [Fact]
    public void A_later_victory_changes_the_form_by_itself_and_teaches_nothing()
    {
        // Both flags start set: the first makes the tutorial panel stay away, and the second lets
        // the last assert see that the victory clears it.
        Save.changePilkoTutorialShowed = Save.lastBossWin = true;
        var remains = Defeat(God.EnterInSceneWays.LoadDirectly);
        Play(new BullFighter(), () => Scenes.Current == TotemRoom);
        Assert.Null(remains.tutorialPanel);
        Assert.Equal(God.Pilkos.RockPilko, Save.activePilko);
        Assert.False(Save.lastBossWin);
    }

    [Fact]
    public void A_replay_ends_in_the_hub_with_no_prize_and_the_engine_off()
    {
        // Entering by way of the NPC makes the fight a replay: the hub follows instead of the
        // totem room and bossKilled stays false, yet the room counts as played.
        Defeat(God.EnterInSceneWays.NPC);
        Until(() => Scenes.Current == GameSaveData.Hub, within: 4);
        Seconds(2);
        Assert.False(Save.bossKilled["Rock"] || Sound.IsPlaying(Engine));
        Assert.Contains(Arena, Save.playedBossRooms.Keys);
        Assert.Equal(GameInputManager.ControllerMapType.Default, InputMap);
    }

    [Fact]
    public void A_lost_fight_ends_at_the_totem_in_silence_and_a_prompt_retry_has_the_short_intro()
    {
        Enter(Arena);
        var fullIntro = Until(() => Bull.lifeCanvas.Active);
        Assert.True(Sound.IsPlaying(Engine));
        // No input is held, so the hero is simply beaten where he stands.
        Until(() => Scenes.Current == TotemRoom, within: 90);
        Seconds(2);
        Assert.False(Sound.IsPlaying(Engine));

        Enter(Arena);
        Assert.InRange(Until(() => Bull.lifeCanvas.Active), 1, fullIntro - 4);
    }

    [Fact]
    public void Hits_within_a_second_of_the_last_only_bounce()
    {
        Enter(Arena);
        Until(() => Bull.lifeCanvas.Active);
        var life = Bull.life;
        // Fifty hits, one a frame, cost one life. The other 49 give only three bounce sounds, so
        // that sound is spaced out and not played for each hit.
        for (var frame = 0; frame < 50; frame++)
        {
            Bull.PilkoHit(1, stompState: false);
            Frames(1);
        }

        Assert.Equal(life - 1, Bull.life);
        Assert.Equal(Bull.life / (float)life, Bull.lifeBar.Fill);
        Assert.Equal(3, Sound.TimesPlayed("event:/SFX/Bosses/NoDamageHit"));
        Assert.Equal(1, Sound.TimesPlayed("event:/SFX/Bosses/MechBullBoss/MechBullHit"));
    }

    /// <summary>
    /// MiniBoss leaves the price at 60, and exactly 60 coins open the arena; Fire raises it to 100.
    /// Rock is this totem's own boss, so even 200 coins show no counter and open nothing.
    /// </summary>
    [Theory]
    [InlineData(59, "MiniBoss", "59/60", false)]
    [InlineData(60, "MiniBoss", "60/60", true)]
    [InlineData(99, "Fire", "99/100", false)]
    [InlineData(200, "Rock", "", false)]
    public void The_totem_asks_more_for_each_guardian_beaten_and_takes_nothing(
        int coins, string beaten, string counter, bool opens)
    {
        Save.totalCoins = coins;
        Save.bossKilled[beaten] = true;
        Enter(TotemRoom);
        HoldUntil("Right", () => Hero.Node.X > 4);
        Assert.Equal(counter, The<BossTotem>().amountCoins.Text);

        Tap("InteractNPC");
        Seconds(1);
        Assert.Equal(opens ? Arena : TotemRoom, Scenes.Current);
        Assert.Equal((coins, opens), (Save.totalCoins, Save.lastBossWin));
    }

    static float Play(BullFighter fighter, Func<bool> until) => Until(
        () =>
        {
            fighter.Decide().Hold();
            return until();
        },
        within: 150);

    static BullBossDying Defeat(God.EnterInSceneWays way)
    {
        Enter(Arena, way);
        Until(() => Bull.lifeCanvas.Active);
        Bull.Damage(Bull.life);
        // Fetched with no frame in between, so Damage itself must have put the remains in the
        // stage.
        return The<BullBossDying>();
    }
}
