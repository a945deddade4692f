namespace Pilko.Tools;

/// <summary>
/// The route that wins every coin of the lair, the Trail and the Labyrinth: what the base form can on the way to the
/// bull, and then, in the Rock form, all that is left.
/// </summary>
public static class EveryCoin
{
    public const int Coins = 99;

    static readonly Regions[] Homes = [Regions.MLAIR, Regions.TDM, Regions.LAB];
    static readonly Dictionary<string, int> coinsOf = [];

    public static void Play(Player player, int seed)
    {
        FirstBoss.ToTheRockForm(player, seed);
        try
        {
            player.Until("every coin", () => Save.totalCoins >= Coins, () => player.Journey(IsWanted), minutes: 60);
        }
        catch (PlayException failure)
        {
            var left = RoomCatalog.Names.Select(name => player.Atlas[name]).OfType<Survey>().Where(IsUnfinished);
            var names = string.Join(", ", left.Select(room => room.Room.Name));
            throw new PlayException($"with {Save.totalCoins} coins, more are in {names}", failure);
        }

        Player.Report($"done: every coin; deaths: {player.Deaths}");

        // A game is continued from its checkpoint.
        var checkpoint = Save.checkPointScene;
        player.Until("the checkpoint", () => Scenes.Current == checkpoint && Hero.Exists() && Hero.canUseController,
            () => player.Journey(room => room.Room.Name == checkpoint, harvests: false), minutes: 10);
        Resumption.Prove(player);

        // Where he has tried all that he can from a side, another visit from there would only bring him back.
        bool IsWanted(Survey room, string? from) => !player.HasHarvested(room, from) && IsUnfinished(room);
    }

    /// <summary>A room of these regions with a coin that the save does not have yet.</summary>
    static bool IsUnfinished(Survey room)
    {
        var (name, home) = (room.Room.Name, room.Room.Home);
        if (!Homes.Contains(home))
        {
            return false;
        }

        var state = RoomRecords.Of(name);
        var won = new[] { state.crystalsStats, state.pilkoCoinStats }.Count(stats => stats == SavedLevelData.Done);
        if (!coinsOf.TryGetValue(name, out var coins))
        {
            coinsOf[name] = coins = new RoomCoins(room).Sources.Count;
        }

        return won < coins;
    }
}
