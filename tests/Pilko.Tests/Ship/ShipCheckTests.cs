/*
 * Runs the ship's content check on the real room with one tier written into its YAML, and expects
 * a fault for each enemy whose lives differ from its deaths.
 */
namespace Pilko.Tests;

public sealed class ShipCheckTests : GameTest
{
    [Fact]
    public void A_tier_enemy_whose_lives_are_not_its_deaths_is_reported_for_its_wave_would_never_end()
    {
        // Each faulty entry is followed by the same enemy with one value corrected, which must
        // pass: two faults from four entries.
        const string Tier = "enemiesGroups: [{EnemiesTier: [{enemy: HornBeetle, enemyType: Ground}, "
            + "{enemy: {HornBeetle, life: 1}, enemyType: Ground}, {enemy: EnemyBigJelly, enemyType: Ground}, "
            + "{enemy: {EnemyBigJelly, amountToSpawn: 1}, enemyType: Ground}]}]";
        var yaml = File.ReadAllText(ContentFolder.PathOf("rooms/gship/GhostShip.yaml"))
            .Replace("miniBossSpawner: [bow, stern]}", $"miniBossSpawner: [bow, stern], {Tier}}}");
        var faults = ShipCheck.Faults(new Survey(new("GhostShip", Regions.GSHIP, Data.Parse("GhostShip", yaml))));
        Assert.Collection(
            faults.Select(fault => fault.Message),
            fault => Assert.Contains("HornBeetle has 2 lives but dies once", fault),
            fault => Assert.Contains("EnemyBigJelly has 3 lives but dies 2 times", fault));
    }
}
