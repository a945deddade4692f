namespace Pilko.Tests;

public sealed class GhostShipTests : LevelTest
{
    static GhostShipArena Ship => (GhostShipArena)CurrentRoom;

    static List<BaseEnemy> Enemies => Stage.FindAll<BaseEnemy>().FindAll(enemy => enemy is not EnemySpike);

    /// <summary>Offspring included.</summary>
    static void KillAll() => Until(() =>
    {
        // A turtle in its shell shrugs off all but a special move.
        foreach (var enemy in Enemies)
        {
            enemy.Damage(enemy.life);
            if (enemy.alive)
            {
                enemy.Death();
            }
        }

        return Enemies.Count == 0;
    });

    /// <summary>Kills each wave once all its portals have closed, until the ship comes to this one.</summary>
    static void ClearUntil(int wave) => Until(() =>
    {
        if (Ship.waveCount < wave && Enemies.Count > 0 && Stage.FindAll<ArenaPortal>().Count == 0)
        {
            KillAll();
        }

        return Ship.waveCount == wave;
    }, within: 60);

    [Fact]
    public void Each_wave_waits_for_its_deaths_and_every_fifth_brings_a_miniboss()
    {
        Enter("GhostShip", God.EnterInSceneWays.GhostShipArena);
        Hero.invulnerable = true;
        Assert.Equal((1, true), (Save.gsTimesPlayed, Hud.ghostShipScoreGroup.Visible));
        for (var wave = 0; wave <= 5; wave++)
        {
            Until(() => Ship.waveCount == wave && Enemies.Count > 0
                && Enemies.Count == Ship.currentWave.Length + (wave == 5 ? 1 : 0));
            Assert.Equal($"{wave}", Hud.ghostShipWaves.Text);
            Assert.Equal(Stage.FindAll<GhostShipPlatform>().Count, Ship.activePlatforms.Count);
            if (wave < 2)
            {
                Assert.Equal((0, 4), (Ship.floors, Ship.currentWave.Length));
            }

            Assert.Equal(wave == 5, Stage.Find<EnemyShark>() != null);
            KillAll();
        }

        Until(() => Ship.waveCount == 6);
        Assert.Equal((6, 1), (Save.bestWave, Save.gsMiniBossesKilled));
    }

    [Fact]
    public void The_five_minibosses_come_in_turn_and_raise_the_save_counters()
    {
        Enter("GhostShip", God.EnterInSceneWays.GhostShipArena);
        Hero.invulnerable = true;
        Type[] expected =
            [typeof(EnemyShark), typeof(GhostPig), typeof(GhostOwl), typeof(SpikedHeadhog), typeof(GhostCrow)];
        foreach (var (kind, rank) in expected.Select((kind, index) => (kind, index + 1)))
        {
            ClearUntil(5 * rank);

            Until(() => Stage.FindAll<ShipMiniboss>().Count > 0 && Stage.FindAll<ArenaPortal>().Count == 0);
            Assert.Equal(kind, Assert.Single(Stage.FindAll<ShipMiniboss>()).GetType());
            KillAll();
            Frames(2);
            Assert.Equal((rank, rank), (Save.gsMiniBossesKilled, Save.gsHiestMinibossKilled));
        }
    }
}
