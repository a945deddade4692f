namespace Pilko.Tests;

public sealed class GhostShipTests : LevelTest
{
    static GhostShipArena Ship => (GhostShipArena)CurrentRoom;

    static List<BaseEnemy> Enemies => Stage.FindAll<BaseEnemy>().FindAll(enemy => enemy is not EnemySpike);

    static void KillAll() => Enemies.ForEach(enemy => enemy.Damage(enemy.life));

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
}
