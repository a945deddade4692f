namespace Pilko.Tools;

/// <summary>
/// Checks that each wave of the ghost ship can end: it waits for as many deaths as the lives of its enemies' templates.
/// Its layouts are checked as the room is read.
/// </summary>
public static class ShipCheck
{
    public static IEnumerable<ContentException> Faults(Survey survey)
    {
        if (survey.Manager is not GhostShipArena ship)
        {
            yield break;
        }

        if (ship.enemiesGroups.Length == 0)
        {
            yield return survey.Room.Manager.Source.Fault("the ship has no tiers of enemies");
        }

        foreach (var (tier, number) in ship.enemiesGroups.Select((tier, number) => (tier, number)))
        {
            if (tier.EnemiesTier.Length == 0)
            {
                yield return survey.Room.Manager.Source.Fault($"tier {number} of the ship has no enemies");
            }

            foreach (var entry in tier.EnemiesTier)
            {
                var enemy = entry.enemy();
                var deaths = 1 + ArenaCheck.OffspringOf(enemy);
                if (entry.Life != deaths)
                {
                    var times = deaths == 1 ? "once" : $"{deaths} times";
                    yield return survey.Room.Manager.Source.Fault(
                        $"in tier {number} of the ship, {enemy.Name} has {entry.Life} lives but dies {times}, " +
                        "and its wave would never end");
                }
            }
        }
    }
}
