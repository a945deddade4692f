/*
 * Runs the fight from the arena's script. OnCreate calls SetArenaData, which parses the script and
 * counts its enemies. CollideWithCorrutedTeleport starts StartWaves, which seals the exits, opens
 * the portals and waits for deadEnemies, raised by EnemyDeath, to reach each total in
 * enemyInEachWave. Complete then records the victory and passes control to the totem, while
 * DeleteEvilBlocks takes the barriers away and, in a replay, starts the return to the hub.
 */
namespace Pilko.Game;

/// <summary>The manager of a room whose enemies come in waves, behind sealed exits.</summary>
public sealed partial class Arena : BaseSceneManager
{
    const float BarrierInset = 3;
    const float OpeningSeconds = 1;
    const float WavePollSeconds = 0.5f;
    const float EndPollSeconds = 0.1f;
    const float VictorySeconds = 1;
    const float ReturnSeconds = 0.2f;

    /// <summary>Unless it is given, the script named after the room.</summary>
    public ArenaDataObj _arenaDataObj = null!;
    public Func<Node> evilBlock = null!;
    public ArenaTeleporte _teleporte = null!;
    public bool isActive;
    public List<Node> createdEvilBlocks = [];

    /// <summary>How many enemies have come by the end of each wave, counted from the start of the fight.</summary>
    public List<int> enemyInEachWave = [];
    /// <summary>
    /// Brings each barrier nearer to its exit: it stands BarrierInset less this many units inwards.
    /// </summary>
    public int doorOffset;
    public int deadEnemies;
    /// <summary>
    /// Part of maxSceneCombo, so the last wait covers these enemies too. It has to be set before
    /// SetArenaData runs.
    /// </summary>
    public int enemiesSpawnedByOtherEnemy;
    public ArenaData _arenaData = new();
    public string tile_Data = "";

    /// <summary>The fight was bought in the hub, and ends with the way back there.</summary>
    public static bool IsReplay => God._god.enterInSceneWay == God.EnterInSceneWays.NPC;

    [Template]
    static Node Build() => new Node(nameof(Arena)).Add(new Arena { isArena = true }).Node;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetArenaData();
    }

    protected override void OnStart()
    {
        _teleporte ??= Stage.Find<ArenaTeleporte>() ?? throw new InvalidOperationException("An arena needs a totem.");

        // A cleared arena is a checkpoint and a teleport's end, and a replay begins in it.
        teleportPosition ??= _teleporte.Node;
        healingTransform ??= _teleporte.Node;
        npcPosition ??= _teleporte.Node;
        base.OnStart();
        // Tested before clearedArena, because a replayed arena may have been cleared already and
        // must still start its fight.
        if (IsReplay)
        {
            _teleporte.ActivateArena();
        }
        else if (_thisSceneSavedData.clearedArena)
        {
            _teleporte.ClearedArena();
        }
    }

    public override void EnemyDeath() => deadEnemies++;

    public void SetArenaData()
    {
        _arenaDataObj ??= ArenaDataObj.Load(GetSceneName());
        _arenaData = _arenaDataObj.Parse();
        enemyInEachWave.Clear();
        var total = 0;
        foreach (var wave in _arenaData.waves)
        {
            foreach (var portal in wave.portals)
            {
                // Unknown types are dropped before the count, so the totals hold only enemies that
                // a portal can bring in.
                portal.spawnSequence = Array.FindAll(portal.spawnSequence, CanSpawn);
                total += portal.spawnSequence.Length;
            }

            // A running total: waves of 3 and 4 enemies give 3 and 7. With 2 more spawned by other
            // enemies, maxSceneCombo becomes 9.
            enemyInEachWave.Add(total);
        }

        maxSceneCombo = total + enemiesSpawnedByOtherEnemy;
    }

    public void CollideWithCorrutedTeleport() => Run(StartWaves());

    public void DeleteEvilBlocks()
    {
        if (IsReplay)
        {
            Run(ReturnToHub());
        }

        createdEvilBlocks.ForEach(block => block.Destroy());
        sceneChanging = false;
    }

    /// <summary>Writes the room's tiles into <see cref="tile_Data"/>, column by column.</summary>
    public void GetArenaTileData()
    {
        // Columns are parted by a bar and the rows within each by commas, so 2 columns of 3 rows
        // could read 1,0,0|1,1,0.
        tile_Data = string.Join('|', Enumerable.Range(0, tileMap.Columns).Select(Column));

        string Column(int x) => string.Join(',', Enumerable.Range(0, tileMap.Rows).Select(y => tileMap[x, y] ? 1 : 0));
    }

    // One that was counted and never came would seal the hero in.
    bool CanSpawn(EnemyData enemy)
    {
        var isKnown = enemy.enemyType >= 0 && enemy.enemyType < _arenaDataObj.enemyArray.Length;
        if (!isKnown)
        {
            Log.Error($"{GetSceneName()}: the arena's script has no enemy of type {enemy.enemyType}.");
        }

        return isKnown;
    }

    IEnumerator<Wait> StartWaves()
    {
        yield return Wait.Step;

        Audio.PlayGenericFx("event:/SFX/Arena/ArenaTotemOn");
        _exits.ForEach(Seal);
        ShakeEffect._shake.Shake();
        isActive = true;
        yield return Wait.Seconds(OpeningSeconds);

        var timeline = 0f;
        foreach (var (wave, killsToEndIt) in _arenaData.waves.Zip(enemyInEachWave))
        {
            foreach (var portal in wave.portals)
            {
                // Waits only for the difference from the last portal. Delays of 2 and 5 give waits
                // of 2 and 3 seconds, and equal delays open together. Time spent on kills is not
                // counted, so a delay of 7 in the next wave means 2 seconds after the wave before
                // it has ended.
                yield return Wait.Seconds(portal.startDelay - timeline);
                timeline = portal.startDelay;
                ArenaPortal.Open(portal, _arenaDataObj.enemyArray);
            }

            // deadEnemies is not reset between waves, which is why the target is the running
            // total.
            yield return Wait.For(AwaitKills(killsToEndIt, WavePollSeconds));
        }

        yield return Wait.For(AwaitKills(maxSceneCombo, EndPollSeconds));
        // Stays set through the victory pause until DeleteEvilBlocks clears it.
        sceneChanging = true;
        yield return Wait.Seconds(VictorySeconds);

        Complete();
    }

    IEnumerator<Wait> AwaitKills(int kills, float pollSeconds)
    {
        // Tested before the first pause, so a wave without enemies adds no wait once the earlier
        // ones are dead.
        while (deadEnemies < kills)
        {
            yield return Wait.Seconds(pollSeconds);
        }
    }

    void Seal(Exit exit)
    {
        // An exit with a negative X counts as the left one, so its barrier is moved right and gets
        // a ScaleX of -1.
        var inwards = exit.Node.X < 0 ? 1 : -1;
        var block = Stage.Spawn(evilBlock(), exit.Position + new Vector2(inwards * (BarrierInset - doorOffset), 0));
        block.ScaleX = -inwards;
        block.Get<EvilBlock>()?.RiseTo(exit.height);
        createdEvilBlocks.Add(block);
    }

    void Complete()
    {
        var room = GetSceneName();
        // Has to be read before the flag is set below, so that the teleport is unlocked on the
        // first victory only.
        if (!_thisSceneSavedData.clearedArena)
        {
            Save.unlockedTeleport[room] = true;
        }

        _thisSceneSavedData.clearedArena = true;
        Save.checkPointScene = room;
        Hud.MarkedCheckpoint();
        Save.UpdateSavedTeleport();
        Save.AddPlayedArenaData(room, _thisSceneSavedData);

        // This also banks the coin for a full combo.
        SaveSceneData(true);
        _teleporte.ClearArena();
        if (TomeAfterArena.Instance.Exists())
        {
            TomeAfterArena.Instance.Initialize();
        }
    }

    IEnumerator<Wait> ReturnToHub()
    {
        if (Hero.Exists())
        {
            Hero.canUseController = false;
        }

        Audio.PlayScreenFlash();
        yield return Wait.Seconds(ReturnSeconds);

        LoadSceneDirectly(GameSaveData.Hub);
    }
}
