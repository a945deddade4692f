namespace Pilko.Tests;

public sealed class ArenaTests : LevelTest
{
    const string Name = "tdm_a_test";

    const string Grid = """
        #....................#
        #....................#
        ......................
        ......................
        ...@.A................
        ######################
        """;

    static Arena Arena => (Arena)CurrentRoom;

    static List<BaseEnemy> Enemies => Stage.FindAll<BaseEnemy>();

    [Fact]
    public void Waves_follow_one_clock_behind_sealed_exits_and_winning_is_saved()
    {
        Fight([[Portal(0, 0, 0), Portal(2, 0)], [Portal(1, 0)]]);
        Assert.Equal(4, Arena.maxSceneCombo);
        Assert.InRange(Until(() => Portals(1)), 0.9f, 1.1f);
        Assert.InRange(Until(() => Stage.FindAll<ArenaPortal>() is [.., { portal.startDelay: 2 }]), 1.9f, 2.1f);
        Until(() => Enemies.Count == 3 && Portals(0));

        Hero.invulnerable = true;
        Tap("Left", frames: 120);
        Assert.InRange(Hero.Node.X, 0.3f, 0.4f);
        Tap("Right", frames: 240);
        Assert.InRange(Hero.Node.X, 18.6f, 18.7f);

        KillAll();
        Assert.InRange(Until(() => Portals(1)), 0, 0.55f);
        Until(() => Enemies.Count == 1);
        Assert.False(Save.playedArenas.ContainsKey(Name));
        KillAll();
        Until(() => !Arena.createdEvilBlocks.Exists(block => block.Exists()));
        Assert.Equal((Name, true, false), (Save.checkPointScene, Save.unlockedTeleport[Name], Arena.sceneChanging));
        Assert.True(Save.playedArenas[Name].clearedArena);

        Enter(Name, God.EnterInSceneWays.Teleport);
        Tap("InteractNPC");
        Seconds(2);
        Assert.Equal((true, false), (Arena._teleporte.isClear, Arena.isActive));
    }

    [Fact]
    public void Waves_wear_the_looks_of_the_arena_s_theme()
    {
        Fight([[Portal(0, 0)]], theme: "EVIL");
        Until(() => Enemies.Count == 1);
        Assert.Equal("EvilEnemyGround", Enemies[0].Node.Require<ClipPlayer>().Clips.Name);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Offspring_must_die_too_and_one_kill_too_many_does_no_harm(int extraKills, bool won)
    {
        Fight([[Portal(0, 0)]], ", enemiesSpawnedByOtherEnemy: 2");
        Until(() => Enemies.Count == 1);
        for (var i = 0; i < extraKills; i++)
        {
            Templates.Spawn(nameof(EnemyGround), new(15, 0));
        }

        KillAll();
        Seconds(2);
        Assert.Equal(won, Arena._teleporte.isClear);
    }

    [Fact]
    public void An_enemy_type_that_is_not_in_the_table_is_reported_and_not_waited_for()
    {
        Log.Strict = false;
        var lines = new List<string>();
        Log.Written += lines.Add;
        Fight([[Portal(0, 7, 0)]]);
        Log.Written -= lines.Add;
        Log.Strict = true;
        Assert.Contains(lines, line => line.Contains("no enemy of type 7"));

        Until(() => Enemies.Count == 1);
        KillAll();
        Until(() => Arena._teleporte.isClear);
    }

    [Fact]
    public void A_replay_starts_by_itself_and_ends_in_the_village()
    {
        Define("RUreda", Hall("@.."));
        DefineArena([[Portal(0, 0).Replace("{\"start", "{\"direction\": 1, \"start")]]);
        Enter(Name, God.EnterInSceneWays.NPC);
        Until(() => Enemies.Count == 1);
        Assert.Equal(1, Enemies[0].dir);
        KillAll();
        Until(() => Scenes.Current == "RUreda");
    }

    [Fact]
    public void A_faulty_script_names_its_line()
    {
        var script = new ArenaDataObj { _JSON_Data = "{\"waves\": [\n{\"portls\": []}]}" };
        Assert.Contains(":2:", Assert.Throws<ContentException>(script.Parse).Message);
    }

    static bool Portals(int count) => Stage.FindAll<ArenaPortal>().Count == count;

    static void KillAll() => Enemies.ForEach(enemy => enemy.Damage(enemy.life));

    static string Portal(int startDelay, params int[] types) =>
        $$"""{"startDelay": {{startDelay}}, "spawnPosition": {"x": 12, "y": 0}, "spawnSequence": """
        + $"[{string.Join(", ", types.Select(type => $"{{\"enemyType\": {type}}}"))}]}}";

    static void DefineArena(string[][] waves, string settings = "", string theme = "TDM")
    {
        var json = string.Join(", ", waves.Select(portals => $"{{\"portals\": [{string.Join(", ", portals)}]}}"));
        var record = $"{{enemyArray: [EnemyGround], _JSON_Data: '{{\"waves\": [{json}]}}'}}";
        Define("west", Hall("@.."));
        Define("east", Hall("@.."));
        var manager = $"manager: {{Arena, _arenaDataObj: {record}{settings}}}";
        Define(Name, Grid, more: $"theme: {theme}\nleft: west\nright: east\n{manager}");
    }

    static void Fight(string[][] waves, string settings = "", string theme = "TDM")
    {
        DefineArena(waves, settings, theme);
        Enter(Name);
        MoveHeroTo(4.5f);
        Tap("InteractNPC");
    }
}
