/*
 * Writes a line for each room: its name, an equals sign and its LevelData as JSON. Write passes
 * one list of passages through all the Describe calls, and an exit's id is its passage's index
 * there, so ids depend on the order of the rooms and hold only within one text. The places of
 * neighbouring rooms come from RoomCatalog, which may have to read their files to answer.
 */
namespace Pilko.Game;

/// <summary>Derives a region's map text from its room files, so that the two cannot disagree.</summary>
public static class RegionMap
{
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
            // Ordering the names gives a passage one key from either side: A's exit to B and B's
            // exit to A both become (A, B) and share an id.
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
            // Rooms spanning heights 2 to 6 and 4 to 10 share 4 to 6, so the exit is at 5. If the
            // target is not on this map, the room's own middle is used.
            slot.exitPosition = new(exit.IsLeft ? place.Min.X : place.Max.X, shared.Centre.Y);
        }

        return level;
    }

    static int KindOf(RoomFile room, Regions region)
    {
        // PlaceOf is also null for a room that the catalog lacks, so Has is asked first; Get would
        // fail on such a target below.
        var wayOut = room.Exits.FirstOrDefault(exit =>
            RoomCatalog.Has(exit.Target) && PlaceOf(exit.Target, region) == null);
        return room switch
        {
            _ when room.IsArena => MinimapRoom.Arena,
            _ when room.IsShrine => MinimapRoom.Shrine,
            _ when room.IsBoss => MinimapRoom.Boss,
            _ when RoomFile.IsCorridor(room.Name) => MinimapRoom.Passage,
            _ when wayOut != null => MinimapRoom.PassageTo + (int)RoomCatalog.Get(wayOut.Target).Home,
            _ => MinimapRoom.Ordinary,
        };
    }

    static Rect? PlaceOf(string name, Regions region) =>
        RoomCatalog.Has(name) && RoomCatalog.Get(name).MapPlaces.TryGetValue(region, out var place) ? place : null;
}
