namespace Pilko.Tests;

public sealed class EyeTests : LevelTest
{
    const string Arena = "ap_Boss";
    const string TotemRoom = "ap_TotemRoom";

    static BossAP Eye => The<BossAP>();

    public EyeTests()
    {
        Define(TotemRoom, Hall("@...t...T."), $"t: {{BossTotem, bossType: Leaf, bossLevelName: {Arena}}}");
        Define(GameSaveData.Hub, Hall("..@..N.."));
    }

    [Fact]
    public void The_eye_is_beaten_from_its_intro_to_the_totem_room_by_input_alone()
    {
        Enter(Arena);
        var fighter = new EyeFighter();
        Play(fighter, () => Eye.lifeCanvas.Active);
        var seconds = Play(fighter, () => Stage.Find<BossAP>() == null);
        Assert.InRange(seconds, 40, 120);

        Play(fighter, () => The<BossAPDying>().tutorialPanel != null);
        Assert.Equal(God.Pilkos.BasePilko, Save.activePilko);
        Play(fighter, () => Scenes.Current == TotemRoom);
        Frames(3);

        Assert.IsType<LeafPilkoController>(Hero);
        Assert.True(Save.bossKilled["Leaf"] && Save.changePilkoTutorialShowed && The<BossTotem>().thisBossWasKilled);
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
            var (eye, fighter) = (Eye, new EyeFighter(Reflexes.Human(seed)));
            Play(fighter, () => eye.lifeCanvas.Active);
            var seconds = Play(fighter, () => !eye.Exists() || Scenes.Current != Arena);
            wins += !eye.alive && seconds < 150 ? 1 : 0;
        }

        Assert.InRange(wins, 4, 6);
    }

    static float Play(EyeFighter fighter, Func<bool> until) => Until(
        () =>
        {
            fighter.Decide().Hold();
            return until();
        },
        within: 150);
}
