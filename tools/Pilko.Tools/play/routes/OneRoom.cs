namespace Pilko.Tools;

/// <summary>A route for whoever is making a room: from its start, through its prizes, to its last exit.</summary>
public static class OneRoom
{
    /// <summary>The room, and then those next door; nothing if there is no such room.</summary>
    public static List<string> Neighbourhood(string room)
    {
        if (!RoomCatalog.Has(room))
        {
            Console.Error.WriteLine($"There is no room \"{room}\".");
            return [];
        }

        return [room, .. RoomCatalog.Get(room).Exits.Select(exit => exit.Target)];
    }

    /// <param name="form">The form that he has won, and is in.</param>
    /// <param name="won">Other forms that he has won, and takes where a prize asks for them.</param>
    public static void Play(
        Player player, string room, int seed, God.Pilkos form = God.Pilkos.BasePilko, God.Pilkos[]? won = null)
    {
        PilkoGame.Boot(seed: seed);
        PilkoGame.Start(room);

        // After another room, in the same process, he must see the new one before he acts in it.
        player.Frame();
        var forms = form == God.Pilkos.BasePilko ? won ?? [] : (God.Pilkos[])[.. won ?? [], form];
        if (forms.Length > 0)
        {
            player.Until("the hero", () => Hero.Exists(), () => player.Frame(), minutes: 1);
            Array.ForEach(forms, each => Save.bossKilled[each.ToString().Replace("Pilko", "")] = true);
        }

        if (form != God.Pilkos.BasePilko)
        {
            PilkoManager.Instance.ChangePilko(form, ignoreIfSame: false);
        }

        // A room with no way out, like a shrine whose way back is still to be laid, is done once it has given all.
        var next = Neighbourhood(room)[^1];
        Func<bool> isDone = next != room ? () => Scenes.Current != room : () => IsHarvested(player, room);
        player.Until(room, isDone, () => player.Journey(each => each.Room.Name == next), 10);
    }

    static bool IsHarvested(Player player, string room) =>
        Scenes.Current != room || (player.Atlas[room] is { } survey && player.HasHarvested(survey));
}
