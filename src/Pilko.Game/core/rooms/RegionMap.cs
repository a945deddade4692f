namespace Pilko.Game;

/// <summary>Derives a region's map text from its room files, so that the two cannot disagree.</summary>
public static class RegionMap
{
    // The minimap's kinds of room.
    const int Ordinary = 0;
    const int Passage = 1;
    const int ArenaRoom = 2;
    const int ShrineRoom = 3;
    const int BossRoom = 4;

    /// <summary>Plus a region's number: a room from which that region is reached.</summary>
    const int PassageTo = 10;

    public static string Write(Regions region, List<RoomFile> rooms)
    {
        var passages = new List<(string, string)>();
        return string.Join('\n', rooms.Select(room => $"{room.Name}={Json.Write(Describe(room, region, passages))}"));
    }

    static LevelData Describe(RoomFile room, Regions region, List<(string, string)> passages)
    {
        var place = room.MapPlaces[region];
        var kind = KindOf(room, region);
        var level = new LevelData
        {
            levelName = room.Name,
            region = kind,
            levelType = kind,
            roomPosition = place.Min,
            roomSize = place.Size,
        };

        foreach (var exit in room.Exits)
        {
            var ends = string.CompareOrdinal(room.Name, exit.Target) < 0
                ? (room.Name, exit.Target)
                : (exit.Target, room.Name);
            if (!passages.Contains(ends))
            {
                passages.Add(ends);
            }

            // Half way up the side that the two rooms share on the map.
            var shared = place.Intersection(PlaceOf(exit.Target, region) ?? place);
            var slot = level.ExitAt(exit.Slot);
            slot.roomName = exit.Target;
            slot.exitId = passages.IndexOf(ends);
            slot.exitPosition = new(exit.IsLeft ? place.Min.X : place.Max.X, shared.Centre.Y);
        }

        return level;
    }

    static int KindOf(RoomFile room, Regions region)
    {
        var wayOut = room.Exits.FirstOrDefault(exit =>
            RoomCatalog.Has(exit.Target) && PlaceOf(exit.Target, region) == null);
        return room switch
        {
            _ when room.IsArena => ArenaRoom,
            _ when room.IsShrine => ShrineRoom,
            _ when room.IsBoss => BossRoom,
            _ when RoomFile.IsCorridor(room.Name) => Passage,
            _ when wayOut != null => PassageTo + (int)RoomCatalog.Get(wayOut.Target).Home,
            _ => Ordinary,
        };
    }

    static Rect? PlaceOf(string name, Regions region) =>
        RoomCatalog.Has(name) && RoomCatalog.Get(name).MapPlaces.TryGetValue(region, out var place) ? place : null;
}
