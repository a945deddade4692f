/*
 * Builds a room's manager to learn whether the room is an arena or a boss room, then looks the
 * room up in the shop's table, the teleports and the terms. Other rooms yield nothing.
 */
namespace Pilko.Tools;

/// <summary>Checks that the replay shop and the teleport screen list and name each arena and boss room.</summary>
public static class TravelCheck
{
    public static IEnumerable<ContentException> Faults(RoomFile room) => Reasons(room).Select(room.Source.Fault);

    static IEnumerable<string> Reasons(RoomFile room)
    {
        var manager = Templates.Build(room.Manager.ToProps()).Require<BaseSceneManager>();
        var isArena = room.IsArena || manager is Arena;
        var isBoss = room.IsBoss || RoomFile.IsCorridor(room.Name) || manager.bossScene;
        if (!isArena && !isBoss)
        {
            yield break;
        }

        // A room that counts as both is held to the arena table only.
        var table = isArena ? AdamastorStore.arenaRoomArea : AdamastorStore.bossRoomArea;
        // An arena must also be listed under its own region; for a boss room, being in the table
        // is enough.
        if (!table.TryGetValue(room.Name, out var item) || (isArena && item.region != room.Home))
        {
            var kind = isArena ? $"an arena of {room.Home}" : "a boss room";
            yield return $"the replay shop does not list it as {kind}";
        }

        if (isArena && !TeleportCanvas.ArenasOf(room.Home).Contains(room.Name))
        {
            yield return $"the save does not list it among the teleports of {room.Home}";
        }

        // A room called "X" needs two terms, "X" and "XDesc".
        foreach (var term in new[] { room.Name, $"{room.Name}Desc" }.Where(term => !Terms.Has(term)))
        {
            yield return $"no term \"{term}\"";
        }
    }
}
