namespace Pilko.Game;

/// <summary>
/// The ghost ship: an endless arena. Each wave it raises floors and deck spikes, opens portals that bring enemies of
/// a tier drawn by the wave, and every fifth wave it sends a miniboss. Kills score by the combo meter; the run ends
/// only when the hero dies or leaves.
/// </summary>
public sealed partial class GhostShipArena : BaseSceneManager
{
    const float OpeningSeconds = 1;
    const float SetUpSeconds = 0.5f;
    const float MinibossSeconds = 1;
    const float PortalSeconds = 0.3f;
    const float PollSeconds = 0.2f;
    const int MinibossEvery = 5;

    /// <summary>From this wave on, each miniboss wave brings two.</summary>
    const int PairsFrom = 26;

    /// <summary>Each enemy comes out of one of these.</summary>
    public Func<Node> portal = null!;

    /// <summary>Element 0 serves every miniboss wave, element 1 the pairs.</summary>
    public GShipMiniBossSpawner[] miniBossSpawner = [];

    /// <summary>The moving platforms, taken from the first within one wave; the pool grows as a layout needs.</summary>
    public List<GhostShipPlatform> platforms = [];
    public List<int> activePlatforms = [];
    public int currentTier;

    /// <summary>Deaths since the run began, never reset between waves.</summary>
    public int deadEnemies;

    /// <summary>The x of the middle of the deck.</summary>
    public float sceneCenter;
    public float delayBetweenWaves;
    public int waveCount;
    public int score;
    public Arena.Portal[] currentWave = [];

    /// <summary>The layouts' files, under content.</summary>
    public string spikeDataText = "";
    public string platformDataText = "";

    /// <summary>One for each deck column, from the left.</summary>
    public GhostShipSpikes[] spikes = [];

    /// <summary>Upper floors standing in this wave, 0 to 2.</summary>
    public int floors;
    public List<LineData> spikeDataArray = [];
    public List<LineData> platformDataArray = [];

    /// <summary>The difficulty tiers, easiest first.</summary>
    public EnemiesGroup[] enemiesGroups = [];
    public Func<Node>[] currentEnemyArray = [];

    /// <summary>The picture holds at this height, with the deck at its foot and both upper floors in it.</summary>
    public float cameraHeight;

    /// <summary>The deaths that the waves so far have brought: the next wave comes once they have all died.</summary>
    int target;

    public GhostShipArena() => isGhostShip = true;

    [Template]
    static Node Build() => new Node(nameof(GhostShipArena)).Add<GhostShipArena>().Node;

    protected override void OnStart()
    {
        spikes = [.. Stage.FindAll<GhostShipSpikes>().OrderBy(spike => spike.Node.X)];
        spikeDataArray = ReadSpikeLayout(ContentFolder.PathOf(spikeDataText), spikes.Length);
        base.OnStart();
        CameraFolow._camera.HoldHeight(cameraHeight);
        Run(EndlessSpawn());
        Save.gsTimesPlayed++;
        Hud.EnableGhostShipScore(true);
    }

    protected override void OnDestroyed() => Hud.EnableGhostShipScore(false);

    public override void EnemyDeath() => deadEnemies++;

    /// <summary>A kill scores by the combo meter, and by the enemy's life or, lacking one, by the wave alone.</summary>
    public override void SetPoints(int multiplier)
    {
        score += (int)(PilkoManager.Instance.comboTimer * (waveCount + 10 * multiplier));
        UpdatedHUD();
        Save.bestScore = Math.Max(Save.bestScore, score);
    }

    public void UpdatedHUD() => Hud.SetScore(score, waveCount);

    IEnumerator<Wait> EndlessSpawn()
    {
        UpdatedHUD();
        deadEnemies = target = 0;
        platformDataArray = ReadPlatformLayout(ContentFolder.PathOf(platformDataText), spikes.Length);
        yield return Wait.Seconds(OpeningSeconds);

        while (true)
        {
            UpdatedHUD();
            SetFloors();
            SetPlatforms();
            SetSpikes();
            CurrentEnemyArray();
            GenerateNewWave();
            Save.bestWave = Math.Max(Save.bestWave, waveCount);
            yield return Wait.Seconds(SetUpSeconds);

            if (waveCount > 0 && waveCount % MinibossEvery == 0)
            {
                SendMinibosses();
                yield return Wait.Seconds(MinibossSeconds);
            }

            foreach (var record in currentWave)
            {
                ArenaPortal.Open(record, currentEnemyArray, portal);
                target += enemiesGroups[currentTier].EnemiesTier[record.spawnSequence[0].enemyType].Life;
                yield return Wait.Seconds(PortalSeconds);
            }

            while (deadEnemies < target)
            {
                yield return Wait.Seconds(PollSeconds);
            }

            RemovePlatforms();
            RemoveSpikes();
            yield return Wait.Seconds(delayBetweenWaves);
            waveCount++;
        }
    }

    void SendMinibosses()
    {
        if (waveCount < PairsFrom)
        {
            miniBossSpawner[0].SpawnMiniBoss(sceneCenter);
            target += 1;
        }
        else
        {
            miniBossSpawner[0].SpawnMiniBoss(sceneCenter / 2);
            miniBossSpawner[1].SpawnMiniBoss(sceneCenter * 1.5f);
            target += 2;
        }
    }
}
