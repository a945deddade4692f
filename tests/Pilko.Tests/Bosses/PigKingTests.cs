/*
 * Plays the pig king fight in its arena and checks its stages from intro to aftermath. Each test
 * enters the arena and, except the one about the short intro, waits for the life canvas to become
 * active before it acts on the fight. The king is then beaten by a PigKingFighter that holds
 * inputs, or hurt directly through Damage. After his death BossDying carries on with the
 * explosions, the crystal and the way out. Pig looks him up anew at each use, so a test that goes
 * on past his death must first store what it needs from him.
 */
namespace Pilko.Tests;

public sealed class PigKingTests : LevelTest
{
    const string Arena = "atvc_Boss";
    const string TotemRoom = "atvc_TotemRoom";

    static BossKingPig Pig => The<BossKingPig>();

    public PigKingTests()
    {
        // Both rooms must be known before a fight ends, since a first win leads to the totem room
        // and a replay to the hub. Doubled braces in the interpolated string stand for single
        // ones.
        Define(TotemRoom, Hall("@...t...T."), $"t: {{BossTotem, bossType: Fire, bossLevelName: {Arena}}}");
        Define(GameSaveData.Hub, Hall("..@..N.."));
    }

    [Fact]
    public void The_pig_king_is_beaten_from_his_intro_to_the_totem_room_by_input_alone()
    {
        Enter(Arena);
        var fighter = new PigKingFighter();
        Play(fighter, () => Pig.lifeCanvas.Active);
        Play(fighter, () => Stage.Find<BossKingPig>() == null);

        var remains = The<BossDying>();
        Play(fighter, () => remains.tutorialPanel != null);
        Assert.Equal((9, 5), (remains.crystal.X, remains.crystal.Y));
        Play(fighter, () => Scenes.Current == TotemRoom);
        Frames(3);

        Assert.IsType<FirePilkoController>(Hero);
        Assert.True(Save.bossKilled["Fire"] && Save.changePilkoTutorialShowed && !Save.lastBossWin);
        Assert.Equal((1, 100), (Save.bossKilledIndex, BossTotem.Cost));
        Assert.Equal(GameInputManager.ControllerMapType.Default, InputMap);
    }

    [Fact]
    public void A_player_with_human_reflexes_wins_most_tries()
    {
        var wins = 0;
        // Each seed gives the fighter different reflexes, and up to two losses in six tries are
        // accepted.
        for (var seed = 1; seed <= 6; seed++)
        {
            Enter(Arena);
            // The king is kept in a local because he is still asked about after he has left the
            // stage, where a fresh lookup would not find him.
            var (pig, fighter) = (Pig, new PigKingFighter(Reflexes.Human(seed)));
            Play(fighter, () => pig.lifeCanvas.Active);
            Play(fighter, () => !pig.Exists());
            // A try also ends if he vanishes without dying, so alive tells a win from a loss.
            wins += pig.alive ? 0 : 1;
        }

        Assert.InRange(wins, 4, 6);
    }

    [Fact]
    public void His_rage_quickens_him_only_as_a_round_begins()
    {
        Enter(Arena);
        Hero.invulnerable = true;
        Until(() => Pig.lifeCanvas.Active);
        Until(() => Pig.animator.IsPlaying("BossRunning"), within: 5);
        Assert.Equal(1, Pig.rageFactor);

        // Three quarters of his life go at once, yet the factor must stay at 1 until a later round
        // starts.
        Pig.Damage(Pig.life * 3 / 4);
        Seconds(1);
        Assert.Equal(1, Pig.rageFactor);
        Until(() => Pig.rageFactor > 1, within: 25);
        // Nine twelfths is the share of life lost, so the factor is 1 + 0.5 * 0.75 = 1.375, and
        // the animator runs at that same speed.
        Assert.Equal(1 + 0.5f * 9 / 12, Pig.rageFactor, 0.01f);
        Assert.Equal(Pig.rageFactor, Pig.animator.Speed);
    }

    [Fact]
    public void He_cannot_be_stomped_as_he_falls_and_his_stomps_sink_the_raft_and_let_it_rise()
    {
        Enter(Arena);
        Hero.invulnerable = true;
        Until(() => Pig.lifeCanvas.Active);
        var raft = The<BossLavaPlatform>();
        // The resting height has to be read before the first stomp, as both later checks measure
        // from it.
        var rest = raft.Node.Y;
        Until(() => Pig.needTurnInvulnerable, within: 15);
        Assert.Equal(BaseEnemy.DamageType.Spike, Pig._damageType);

        // The raft sinking more than 0.4 marks the landing, by which time his damage type must be
        // back to Simple.
        Until(() => raft.Node.Y < rest - 0.4f, within: 3);
        Assert.Equal(BaseEnemy.DamageType.Simple, Pig._damageType);
        Until(() => raft.Node.Y > rest - 0.1f, within: 3);
    }

    [Fact]
    public void A_fight_entered_again_soon_has_the_short_intro()
    {
        Enter(Arena);
        Until(() => Pig.animator.IsPlaying("BossStartAnimation"), within: 3);
        Enter(Arena);
        Until(() => Pig.animator.IsPlaying("BossStartAnimationShort"), within: 3);
    }

    [Fact]
    public void A_replay_ends_in_the_hub_with_no_prize()
    {
        // Entering by way of the NPC is what makes this a replay: the room is recorded as played,
        // but the boss is not marked as killed.
        Enter(Arena, God.EnterInSceneWays.NPC);
        Until(() => Pig.lifeCanvas.Active);
        Pig.Damage(Pig.life);
        Until(() => Scenes.Current == GameSaveData.Hub, within: 12);
        Assert.False(Save.bossKilled["Fire"]);
        Assert.Contains(Arena, Save.playedBossRooms.Keys);
    }

    [Fact]
    public void He_dies_where_he_stands_facing_his_way_and_the_walls_close_in_on_the_raft()
    {
        Enter(Arena);
        Until(() => Pig.lifeCanvas.Active);
        // Sorting by X makes index 0 the left wall and 1 the right. ToArray fixes the starting
        // positions, which a lazy query would read again after the walls had moved.
        var walls = Stage.FindAll<LavaPlatform>().Select(wall => wall.Node).OrderBy(wall => wall.X).ToArray();
        var before = walls.Select(wall => wall.X).ToArray();
        var (place, facing) = (Pig.Node.X, Pig.Node.ScaleX);
        Pig.Damage(Pig.life);
        Frames(1);
        var remains = The<BossDying>().Node;
        Assert.Equal((place, facing), (remains.X, remains.ScaleX));
        Seconds(4);

        // The left wall moves right by 2.1 and the right wall moves left by 2.7.
        Assert.Equal(before[0] + 2.1f, walls[0].X, 0.01f);
        Assert.Equal(before[1] - 2.7f, walls[1].X, 0.01f);
    }

    [Fact]
    public void His_explosions_burst_about_his_middle_and_go_on_after_his_body_has_gone()
    {
        Enter(Arena);
        Until(() => Pig.lifeCanvas.Active);
        // The remains are reached through the living king, so that the number of explosions is set
        // before the death begins.
        var remains = Pig.bossDying.Require<BossDying>();
        remains.numberOfExplosions = 40;
        var middle = Pig.Centre;
        Pig.Damage(Pig.life);
        var blasts = new List<Vector2>();
        Until(
            () =>
            {
                var shown = remains.bossExplosions.Items.ToArray().Where(blast => blast.Node.Active);
                blasts.AddRange(shown.Select(blast => blast.Node.Position - middle));
                return remains.crystal.Active;
            },
            within: 12);

        Assert.All(blasts, offset => Assert.True(MathF.Abs(offset.X) <= 1.2f && MathF.Abs(offset.Y) <= 1.6f));
        // Current changing after the crystal has appeared shows that further explosions are still
        // being taken from the pool.
        var next = remains.bossExplosions.Current;
        Seconds(0.4f);
        Assert.NotSame(next, remains.bossExplosions.Current);
    }

    /// <summary>
    /// The fighter decides and holds its inputs each time the condition is polled, before the
    /// condition is tested, so play goes on for as long as the wait does.
    /// </summary>
    static void Play(PigKingFighter fighter, Func<bool> until) => Until(
        () =>
        {
            fighter.Decide().Hold();
            return until();
        },
        within: 150);
}
