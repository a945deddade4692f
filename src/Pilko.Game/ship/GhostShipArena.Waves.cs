namespace Pilko.Game;

// How each wave is shaped: its floors, its spikes, its tier of enemies and where they come in.
public sealed partial class GhostShipArena
{
    const float PlatformGap = 3;
    const float AirLift = 2;
    const float TopFloorLift = 0.5f;

    /// <summary>How far from the hero, on his floor, a portal may open.</summary>
    const float HeroBerth = 3;

    /// <summary>A floor keeps its tiles by the hero unless it has at least this many farther off.</summary>
    const int LeastTilesAside = 3;

    /// <summary>Where a ground enemy comes in on each floor: the deck, then the upper floors' platforms.</summary>
    static readonly float[] FloorHeights = [0, 3.5f, 6.5f];

    public List<TileType> tileTypeFloor1 = [];
    public List<TileType> tileTypeFloor2 = [];
    public List<TileType> tileTypeFloor3 = [];

    /// <summary>How an enemy comes in.</summary>
    public enum EnemyType
    {
        /// <summary>Standing on a free tile of a floor.</summary>
        Ground,

        /// <summary>In the air above a floor.</summary>
        Air,
    }

    /// <summary>A standing place of a floor, and how an enemy there faces: 1 right, 2 left, 0 to the middle.</summary>
    public sealed record TileType(int position, int type);

    /// <summary>One enemy of a tier.</summary>
    public sealed class EnemiesTier
    {
        public Func<Node> enemy = null!;
        public EnemyType enemyType;

        int? life;

        /// <summary>The deaths that it yields, as its template has it.</summary>
        public int Life => life ??= enemy().GetBelow<BaseEnemy>()?.life ?? 0;
    }

    /// <summary>One difficulty tier.</summary>
    public sealed class EnemiesGroup
    {
        public EnemiesTier[] EnemiesTier = [];
    }

    void SetFloors()
    {
        floors = 0;
        if (waveCount < 4)
        {
            return;
        }

        floors += Dice.Value > 0.5f ? 1 : 0;
        if (waveCount < 9)
        {
            return;
        }

        floors += Dice.Value > 0.5f ? 1 : 0;
        if (waveCount > 16 && floors <= 1)
        {
            floors += Dice.Value > 0.75f ? 1 : 0;
        }
    }

    void SetSpikes()
    {
        var n = spikeDataArray.Count;
        var (lo, hi) = floors switch
        {
            0 => (0, Math.Min(n - 1, 7)),
            1 => (0, Math.Min(n - 1, 17)),
            _ => (7, n - 1),
        };
        var line = spikeDataArray[Dice.Range(lo, hi)].data;
        if (line.Contains(1))
        {
            Audio.PlayGenericFx("event:/SFX/GhostShip/SpikesUp");
        }

        for (var k = 0; k < line.Count; k++)
        {
            spikes[k].SetState(line[k]);
            if (line[k] == 0)
            {
                var type = k > 0 && line[k - 1] == 1 ? 1 : k + 1 < line.Count && line[k + 1] == 1 ? 2 : 0;
                tileTypeFloor1.Add(new(k, type));
            }
        }

        KeepClearOfHero(tileTypeFloor1, 0);
    }

    /// <summary>
    /// No portal opens within a few steps of the hero on the floor he stands on, so that what comes out does not walk
    /// straight into him; but a floor that would be left with too few tiles keeps them all, or its last tile would
    /// take every enemy of the wave in one heap.
    /// </summary>
    static void KeepClearOfHero(List<TileType> floor, float height)
    {
        if (floor.Count(tile => !IsByHero(tile.position + 0.5f, height)) >= LeastTilesAside)
        {
            floor.RemoveAll(tile => IsByHero(tile.position + 0.5f, height));
        }
    }

    static bool IsByHero(float x, float height) => Hero.Exists()
        && MathF.Abs(Hero.Node.Y - height) < PlatformGap && MathF.Abs(x - Hero.Node.X) < HeroBerth;

    void SetPlatforms()
    {
        if (floors > 0)
        {
            Audio.PlayGenericFx("event:/SFX/GhostShip/PlatformRise");
        }

        var n = platformDataArray.Count;
        var i = 0;
        for (var j = 0; j < floors; j++)
        {
            var hi = j == 1 ? n - 1 : Math.Min(n - 1, waveCount <= 14 ? 5 : 14);
            var floor = j == 0 ? tileTypeFloor2 : tileTypeFloor3;
            var run = 0f;
            var line = platformDataArray[Dice.Range(0, hi)].data;
            for (var k = 0; k < line.Count; k++)
            {
                if (line[k] == 1)
                {
                    run++;
                    floor.Add(new(k, run == 1 ? 1 : run % 3 == 0 ? 2 : 0));
                }
                else if (run > 0)
                {
                    Platform(i).SetPlatfortm(run, k - run / 2, PlatformGap * (j + 1));
                    activePlatforms.Add(i++);
                    run = 0;
                }
            }

            KeepClearOfHero(floor, PlatformGap * (j + 1));
        }
    }

    GhostShipPlatform Platform(int i)
    {
        while (platforms.Count <= i)
        {
            platforms.Add(Templates.Spawn(nameof(GhostShipPlatform)).Require<GhostShipPlatform>());
        }

        return platforms[i];
    }

    /// <summary>The tier is one of the five below the wave's own, which is never drawn; nor is the last.</summary>
    void CurrentEnemyArray()
    {
        var g = enemiesGroups.Length;
        var m = Math.Min(waveCount / 2, g - 1);
        currentTier = Math.Min(Dice.Range(Math.Max(0, m - 5), m), g - 1);
        currentEnemyArray = [.. enemiesGroups[currentTier].EnemiesTier.Select(tier => tier.enemy)];
    }

    void GenerateNewWave()
    {
        var count = Dice.Range(waveCount / 3 + 4, waveCount / 2 + 5);
        if (waveCount > 30)
        {
            count = Dice.Range(15, 20);
        }

        var tier = enemiesGroups[currentTier].EnemiesTier;
        currentWave = new Arena.Portal[count];
        for (var p = 0; p < count; p++)
        {
            // A tier's last enemy is never drawn.
            var a = Dice.Range(0, tier.Length - 1);
            var f = Dice.Range(0, floors + 1);
            var y = FloorHeights[f];
            float x;
            int type;
            if (tier[a].enemyType == EnemyType.Air)
            {
                y += AirLift + (f == floors ? TopFloorLift : 0);
                x = AsideOfHero(Dice.Range(1, 2 * sceneCenter - 2), y);
                type = 0;
            }
            else
            {
                (x, type) = TakeTile(f);
            }

            currentWave[p] = new Arena.Portal
            {
                spawnPosition = new(x + 0.5f, y),
                direction = type switch
                {
                    1 => 1,
                    2 => -1,
                    _ => x > sceneCenter ? -1 : 1,
                },
                spawnSequence = [new Arena.EnemyData { enemyType = a }],
            };
        }
    }

    /// <summary>A flier that would come out by the hero comes out as far off on the side with more room.</summary>
    float AsideOfHero(float x, float y)
    {
        if (!IsByHero(x + 0.5f, y - AirLift))
        {
            return x;
        }

        var side = Hero.Node.X < sceneCenter ? 1 : -1;
        return Math.Clamp(Hero.Node.X + side * HeroBerth - 0.5f, 1, 2 * sceneCenter - 2);
    }

    /// <summary>A free tile of the floor, used up unless it is the last: that one takes all who follow.</summary>
    (float X, int Type) TakeTile(int floor)
    {
        var list = floor switch
        {
            0 => tileTypeFloor1,
            1 => tileTypeFloor2,
            _ => tileTypeFloor3,
        };
        var index = Dice.Range(0, list.Count - 1);
        var tile = list[index];
        if (list.Count > 1)
        {
            list.RemoveAt(index);
        }

        return (tile.position, tile.type);
    }

    void RemovePlatforms()
    {
        activePlatforms.ForEach(i => platforms[i].ClosePlatform());
        (activePlatforms, tileTypeFloor2, tileTypeFloor3) = ([], [], []);
    }

    void RemoveSpikes()
    {
        Array.ForEach(spikes, spike => spike.SetState(0));
        tileTypeFloor1 = [];
    }
}
