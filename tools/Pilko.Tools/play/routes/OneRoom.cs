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
    public static void Play(Player player, string room, int seed, God.Pilkos form = God.Pilkos.BasePilko)
    {
        PilkoGame.Boot(seed: seed);
        PilkoGame.Start(room);

        // After another room, in the same process, he must see the new one before he acts in it.
        player.Frame();
        if (form != God.Pilkos.BasePilko)
        {
            player.Until("the hero", () => Hero.Exists(), () => player.Frame(), minutes: 1);
            Save.bossKilled[form.ToString().Replace("Pilko", "")] = true;
            PilkoManager.Instance.ChangePilko(form, ignoreIfSame: false);
        }

        var next = Neighbourhood(room)[^1];
        player.Until(room, () => Scenes.Current != room, () => player.Journey(each => each.Room.Name == next), 10);
    }
}
