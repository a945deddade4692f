/*
 * Plays the ghost ship arena in its real room and checks its waves, minibosses, view, scoring and
 * layout files. Tests enter the room, make the hero invulnerable where he must outlast the fights,
 * and advance by killing: a wave ends when its enemies are dead, which raises waveCount and lets
 * the next one be drawn. KillAll and ClearUntil do this work; both wait on conditions, since
 * portals and deaths take frames. The layout tests need no room and read temporary files.
 */
namespace Pilko.Tests;

public sealed class GhostShipTests : LevelTest
{
    static GhostShipArena Ship => (GhostShipArena)CurrentRoom;

    /// <summary>
    /// EnemySpike is left out, so it neither counts towards a wave nor keeps KillAll waiting.
    /// </summary>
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

        // Until calls this again while anyone is left, which catches enemies that appear through
        // the deaths above.
        return Enemies.Count == 0;
    });

    /// <summary>Kills each wave once all its portals have closed, until the ship comes to this one.</summary>
    static void ClearUntil(int wave) => Until(() =>
    {
        // Killing waits until no portal is open, as an open one may still have enemies to send.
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
            // Wave 5 has one enemy more than its portals account for: the miniboss, which is not
            // part of currentWave.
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
        // The rank runs from 1 to 5, so the minibosses are met in waves 5, 10, 15, 20 and 25, and
        // each death must raise both counters to its rank.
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

    [Theory]
    [InlineData(0, 0, 0, 4, 4)]
    [InlineData(3, 0, 0, 5, 5)]
    [InlineData(14, 2, 6, 8, 11)]
    [InlineData(40, 6, 10, 15, 19)]
    public void A_wave_draws_its_tier_and_its_portals_by_its_number(int wave, int lowTier, int highTier, int least,
        int most)
    {
        // Tier and portals are drawn at random, so each row is checked with eight seeds, set
        // before the room is entered.
        for (var seed = 1; seed <= 8; seed++)
        {
            Dice.Seed(seed);
            Enter("GhostShip", God.EnterInSceneWays.GhostShipArena);
            // Set before the first wave is drawn, so that the draw uses this number without
            // playing the waves before it.
            Ship.waveCount = wave;
            Until(() => Ship.currentWave.Length > 0);
            Assert.InRange(Ship.currentTier, lowTier, highTier);
            Assert.InRange(Ship.currentWave.Length, least, most);

            // A tier's last enemy is a spare that never comes; ground enemies stand on bare tiles, off his feet.
            var tier = Ship.enemiesGroups[Ship.currentTier].EnemiesTier;
            foreach (var portal in Ship.currentWave)
            {
                var type = portal.spawnSequence[0].enemyType;
                // With four entries in a tier the type may be 0, 1 or 2; a tier with a single
                // entry still yields 0.
                Assert.True(type < Math.Max(1, tier.Length - 1));
                // Only ground enemies at height 0 are checked, as there the X of the portal is
                // also the index of the spike beneath it.
                if (tier[type].enemyType == GhostShipArena.EnemyType.Ground && portal.spawnPosition.Y == 0)
                {
                    Assert.Equal(0, Ship.spikes[(int)portal.spawnPosition.X].currentState);
                    Assert.True(MathF.Abs(portal.spawnPosition.X - Hero.Node.X) >= 3);
                }
            }
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(18, 8.5f)]
    public void The_view_holds_the_deck_and_both_upper_floors_wherever_the_hero_goes(float x, float y)
    {
        Enter("GhostShip", God.EnterInSceneWays.GhostShipArena);
        Hero.invulnerable = true;
        for (var step = 0; step < 40; step++)
        {
            MoveHeroTo(x, y);
        }

        Assert.InRange(Lens.View.Min.Y, -1, 0);
        Assert.InRange(Lens.View.Max.Y, 6 + 2, 10);
    }

    /// <summary>
    /// The rows fit meter × (wave + 10 × life), cut to a whole number: 0.99 × (7 + 20) = 26.73
    /// gives 26, and 2.5 × (5 + 0) = 12.5 gives 12. An empty meter gives nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 0)]
    [InlineData(1.5f, 0, 1, 15)]
    [InlineData(2.5f, 5, 0, 12)]
    [InlineData(0.99f, 7, 2, 26)]
    public void A_kill_scores_by_the_combo_meter_the_wave_and_the_life_of_the_enemy(float meter, int wave, int life,
        int points)
    {
        Enter("GhostShip", God.EnterInSceneWays.GhostShipArena);
        (Save.bestScore, Ship.score, Ship.waveCount, Manager.comboTimer) = (10, 10, wave, meter);
        Ship.SetPoints(life);
        Assert.Equal((10 + points, Math.Max(10, 10 + points)), (Ship.score, Save.bestScore));
        Assert.Equal($"{10 + points}", Hud.ghostShipScore.Text);
    }

    [Theory]
    [InlineData("spikes", "0,1\n1,0", 2, "needs 9")]
    [InlineData("spikes", "0,1\n0,0\n0,1\n1,1\n0,0\n0,0\n0,0\n0,0\n0,0", 4, "has no 0")]
    [InlineData("spikes", "0,1\n0,0\n0,1\n0,0\n0,0\n0,0\n0,x\n0,0\n0,0", 7, "a 0 or a 1")]
    [InlineData("spikes", "0,1\n0,0\n0,1\n0,0\n0,0\n0,0,0\n0,0\n0,0\n0,0", 6, "3 values")]
    [InlineData("spikes", "0,1\n0,0\n0,1\n0,0\n0,0\n0,0\n0,0\n0,0\n0,0\n", 10, "ends with a line break")]
    [InlineData("platforms", "1,1,0,0,0\n0,1,1,1,0\n", 3, "ends with a line break")]
    [InlineData("platforms", "1,1,0,0,0\n0,1,0,1,0", 2, "narrower than 2")]
    [InlineData("platforms", "1,1,0,0,0\n0,0,1,1,1", 2, "does not end in 0")]
    [InlineData("platforms", "1,1,0,0,0\n0,0,0,0,0", 2, "no platform")]
    [InlineData("platforms", "1,1,0,0,0", 1, "needs 2")]
    public void A_faulty_layout_names_its_line(string kind, string text, int line, string fault)
    {
        var file = Path.Combine(Path.GetTempPath(), $"ship-{kind}-{Guid.NewGuid()}.layout");
        File.WriteAllText(file, text);
        var columns = kind == "spikes" ? 2 : 5;
        // The discard turns the conditional into a statement the lambda may hold; only the
        // exception matters.
        var error = Assert.Throws<ContentException>(() => _ = kind == "spikes"
            ? GhostShipArena.ReadSpikeLayout(file, columns)
            : GhostShipArena.ReadPlatformLayout(file, columns));
        File.Delete(file);
        Assert.Contains($":{line}: ", error.Message);
        Assert.Contains(fault, error.Message);
    }
}
