/*
 * Follows each exit of a room to its target and back, and compares the rooms' places on the maps.
 * FaultOf gives at most one reason for an exit, or null if the passage is sound; Faults pins that
 * reason to the exit, then looks for rooms that overlap this one on a map they share.
 */
namespace Pilko.Tools;

/// <summary>Checks how a room joins its neighbours, in the world and on the map.</summary>
public static class PassageCheck
{
    const int LowestGap = 2;

    public static IEnumerable<ContentException> Faults(RoomFile room)
    {
        foreach (var exit in room.Exits)
        {
            if (FaultOf(room, exit) is { } reason)
            {
                yield return exit.Source.Fault(reason);
            }
        }

        foreach (var (region, place) in room.MapPlaces)
        {
            foreach (var other in Check.ReadableRooms().Where(other => other.Name != room.Name))
            {
                // Rooms that only touch have an intersection with no width or no height, and are
                // allowed.
                if (other.MapPlaces.TryGetValue(region, out var its)
                    && place.Intersection(its) is { Width: > 0, Height: > 0 })
                {
                    yield return room.Source.Require("map").Fault($"on the map it overlaps {other.Name}");
                }
            }
        }
    }

    static string? FaultOf(RoomFile room, RoomExit exit)
    {
        if (!RoomCatalog.Has(exit.Target))
        {
            return $"there is no room \"{exit.Target}\"";
        }

        var target = RoomCatalog.Get(exit.Target);
        // The final boss room may be a dead end; once it has exits, it is checked like other
        // rooms.
        if (target.Name == Exit.FinalBossRoom && target.Exits.Count == 0)
        {
            return null;
        }

        var wayBack = target.Exits.FirstOrDefault(back => back.Target == room.Name);
        // The first arm that fits wins. The null arm must stay on top, because the next one reads
        // wayBack. Places are compared only on maps that show both rooms.
        return wayBack switch
        {
            null => $"{target.Name} has no exit back",
            _ when wayBack.IsLeft == exit.IsLeft => $"the exit back from {target.Name} is on the same side",
            _ when room.Exits.Count(each => each.Target == exit.Target) > 1 => $"two passages lead to {target.Name}",
            _ when exit.Height < LowestGap => $"the gap to {target.Name} is less than {LowestGap} high",
            _ when room.MapPlaces.Keys.Intersect(target.MapPlaces.Keys).Any(AreApart) =>
                $"on the map {target.Name} shares no stretch of its {(exit.IsLeft ? "left" : "right")} side",
            _ => null,
        };

        bool AreApart(Regions region)
        {
            // Sorted by side, the left room must end exactly where the right one begins, and their
            // heights must overlap. Rooms spanning 0-3 and 3-5 in height meet only at a corner, so
            // they are apart.
            var (here, there) = (room.MapPlaces[region], target.MapPlaces[region]);
            var (left, right) = exit.IsLeft ? (there, here) : (here, there);
            return left.Max.X != right.Min.X || left.Intersection(right).Height <= 0;
        }
    }
}
