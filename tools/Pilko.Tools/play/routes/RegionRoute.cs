namespace Pilko.Tools;

/// <summary>Each room of a region from a fresh start: every coin that the base form can have must be won.</summary>
public static class RegionRoute
{
    /// <summary>The region's rooms, and then those next door; nothing if it has none.</summary>
    public static List<string> Rooms(Regions region) =>
    [
        .. RoomCatalog.Names.Where(name => RoomCatalog.Get(name).Home == region)
            .SelectMany(OneRoom.Neighbourhood)
            .Distinct(),
    ];

    public static void Play(Player player, Regions region, int seed)
    {
        var missed = new List<string>();
        foreach (var name in RoomCatalog.Names.Where(name => RoomCatalog.Get(name).Home == region))
        {
            OneRoom.Play(player, name, seed);
            var state = RoomRecords.Of(name);
            missed.AddRange(
                from source in new RoomCoins(player.Atlas[name]!).Sources
                where source.Needs == God.Pilkos.BasePilko && !IsWon(source, state)
                select $"{name}: {source.Name}");
        }

        if (missed.Count > 0)
        {
            throw new PlayException($"coins that the base form can have were missed: {string.Join("; ", missed)}");
        }

        Player.Report($"won every coin of {region} that the base form can have");
    }

    static bool IsWon(RoomCoins.Source source, SavedLevelData state) =>
        (source.Kind == FeatureKind.Crystal ? state.crystalsStats : state.pilkoCoinStats) == SavedLevelData.Done;
}
