namespace Pilko.Tools;

/// <summary>
/// Each room of a region from a fresh start: every coin that the base form can have must be won, and in the evil world,
/// which opens once the four guardians are beaten, every coin that their forms can have too.
/// </summary>
public static class RegionRoute
{
    static readonly God.Pilkos[] GuardiansForms =
        [God.Pilkos.RockPilko, God.Pilkos.LeafPilko, God.Pilkos.FirePilko, God.Pilkos.EletricPilko];

    /// <summary>The region's rooms, and then those next door; nothing if it has none.</summary>
    public static List<string> Rooms(Regions region) =>
    [
        .. RoomCatalog.Names.Where(name => RoomCatalog.Get(name).Home == region)
            .SelectMany(OneRoom.Neighbourhood)
            .Distinct(),
    ];

    public static void Play(Player player, Regions region, int seed)
    {
        var won = region == Regions.EVIL ? GuardiansForms : [];
        var missed = new List<string>();
        foreach (var name in RoomCatalog.Names.Where(name => RoomCatalog.Get(name).Home == region))
        {
            OneRoom.Play(player, name, seed, won: won);
            var state = RoomRecords.Of(name);
            missed.AddRange(
                from source in new RoomCoins(player.Atlas[name]!).Sources
                where (source.Needs == God.Pilkos.BasePilko || won.Contains(source.Needs)) && !IsWon(source, state)
                select $"{name}: {source.Name}");
        }

        var can = won.Length > 0 ? "he can have in the guardians' forms" : "the base form can have";
        if (missed.Count > 0)
        {
            throw new PlayException($"coins that {can} were missed: {string.Join("; ", missed)}");
        }

        Player.Report($"won every coin of {region} that {can}");
    }

    static bool IsWon(RoomCoins.Source source, SavedLevelData state) =>
        (source.Kind == FeatureKind.Crystal ? state.crystalsStats : state.pilkoCoinStats) == SavedLevelData.Done;
}
