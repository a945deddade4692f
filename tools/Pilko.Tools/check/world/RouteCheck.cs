namespace Pilko.Tools;

/// <summary>Checks that rooms which are crossed one way only do not cut the world in two.</summary>
/// <param name="crossings">All the ways through rooms that the base form can take.</param>
public sealed class RouteCheck(List<Crossing> crossings)
{
    public IEnumerable<ContentException> Faults(IEnumerable<RoomFile> rooms)
    {
        var fromHub = FromHub();
        var toHub = Spread(way => way.To == GameSaveData.Hub, (way, previous) => previous.LeadsTo(way));
        // A region that is still being built is left out until a passage joins it to the others.
        var all = rooms.ToList();
        var joined = all.Select(room => room.Home).Distinct().Where(home => RegionCheck.IsJoined(home, all))
            .ToHashSet();
        var held = all.Where(room => room.Exits.Count > 0 && room.Home != Regions.MLAIR && joined.Contains(room.Home));
        foreach (var room in held)
        {
            var arrivals = fromHub.Where(way => way.To == room.Name).ToList();
            if (arrivals.Count == 0 && room.Name != GameSaveData.Hub)
            {
                yield return room.Source.Fault("no way leads here from the village");
            }
            else if (arrivals.Find(way => !toHub.Contains(way)) is { } deadEnd)
            {
                yield return room.Source.Fault($"no way leads to the village for a hero who comes from {deadEnd.Room}");
            }
        }
    }

    /// <summary>The village, and the rooms to which a way leads from it.</summary>
    public HashSet<string> FromTheVillage() =>
        [GameSaveData.Hub, .. FromHub().Select(way => way.To)];

    HashSet<Crossing> FromHub() => Spread(way => way.Room == GameSaveData.Hub, (way, next) => way.LeadsTo(next));

    HashSet<Crossing> Spread(Predicate<Crossing> isOrigin, Func<Crossing, Crossing, bool> joins)
    {
        var found = crossings.FindAll(isOrigin).ToHashSet();
        var open = new Queue<Crossing>(found);
        while (open.TryDequeue(out var way))
        {
            crossings.FindAll(other => joins(way, other) && found.Add(other)).ForEach(open.Enqueue);
        }

        return found;
    }
}
