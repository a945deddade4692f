/*
 * Compares an arena's wave data with its room and with the kill count it waits for. Faults passes
 * over other managers, then checks the save, the placed things and the portals in turn. While it
 * walks the portals it builds their enemies and adds up their offspring, so the comparison of
 * totals has to come last.
 */
namespace Pilko.Tools;

/// <summary>Checks that an arena's fight can end: it counts kills, and seals the hero in until they add up.</summary>
public static class ArenaCheck
{
    /// <summary>The enemies that come of this one when it is hit, each of which must die too.</summary>
    public static int OffspringOf(Node enemy) => enemy.Get<EnemyBigJelly>()?.amountToSpawn ?? 0;

    public static IEnumerable<ContentException> Faults(Survey survey)
    {
        if (survey.Manager is not Arena arena)
        {
            yield break;
        }

        var room = survey.Room;
        if (!new GameSaveData().unlockedTeleport.ContainsKey(room.Name))
        {
            yield return room.Source.Fault("the save lists no arena of this name");
        }

        foreach (var thing in survey.Things.Where(thing => thing.Kind is FeatureKind.Enemy or FeatureKind.Hazard))
        {
            yield return survey.Fault(thing, "cannot be in an arena, which has no pits and no placed enemies");
        }

        var offspring = 0;
        foreach (var portal in arena._arenaData.waves.SelectMany(wave => wave.portals))
        {
            var (at, grid) = (portal.spawnPosition, room.Grid);
            var isInside = new Rect(0, 0, grid.Width, grid.Height).Contains(at);
            // The height is raised by 0.1 before rounding down, so a portal at 2.95 is looked up
            // in row 3 and not in the ground of row 2. The grid is asked only about points inside
            // it.
            if (!isInside || grid.IsSolid(Maths.Floor(at.X), Maths.Floor(at.Y + 0.1f)))
            {
                yield return survey.Fault(at, $"the portal at {Survey.Spell(at)} is not in the open");
            }

            // The entries of enemyArray are called to make a node, so an enemy that appears three
            // times in a sequence is built and counted three times.
            foreach (var node in portal.spawnSequence.Select(each => arena._arenaDataObj.enemyArray[each.enemyType]()))
            {
                offspring += OffspringOf(node);
                if (node.GetBelow<BaseEnemy>() is not { life: > 0 })
                {
                    yield return survey.Fault(at, $"the {node.Name} from {Survey.Spell(at)} cannot be killed");
                }
            }
        }

        // The totals must be equal: a surplus is reported as well as a shortfall.
        if (offspring != arena.enemiesSpawnedByOtherEnemy)
        {
            yield return room.Manager.Source.Fault(
                $"its enemies have {offspring} offspring, and it waits for {arena.enemiesSpawnedByOtherEnemy}");
        }
    }
}
