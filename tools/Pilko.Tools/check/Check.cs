namespace Pilko.Tools;

/// <summary>What the checks share: going on past a fault, so that all are reported at once.</summary>
public static class Check
{
    /// <summary>The faults that a rule finds, and the one that stopped it if it could not finish.</summary>
    public static List<ContentException> Collect(Func<IEnumerable<ContentException>> rule)
    {
        var faults = new List<ContentException>();
        try
        {
            foreach (var fault in rule())
            {
                faults.Add(fault);
            }
        }
        catch (ContentException fault)
        {
            faults.Add(fault);
        }

        return faults;
    }

    /// <summary>Those whose files can be read. The others are reported when their turn comes.</summary>
    public static List<RoomFile> ReadableRooms()
    {
        var rooms = new List<RoomFile>();
        foreach (var name in RoomCatalog.Names)
        {
            Collect(() =>
            {
                rooms.Add(RoomCatalog.Get(name));
                return [];
            });
        }

        return rooms;
    }
}
