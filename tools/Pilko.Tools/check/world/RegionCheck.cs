namespace Pilko.Tools;

/// <summary>Adds up a region's rooms, and holds the sums to the figures that the map and the totems rely on.</summary>
/// <remarks>
/// A region that no passage joins to another yet is still being built: its sums may fall short of the figures,
/// but not pass them, until it is joined. A region that a gate elsewhere opens onto is joined by that gate.
/// </remarks>
public sealed class RegionCheck(Regions region, List<RoomCoins> rooms, bool isGated = false)
{
    const int MostCoinsInTheLair = 8;
    const float BaseFormShare = 0.75f;

    static readonly Dictionary<Regions, (int Coins, int Cages, int Arenas)> Figures = new()
    {
        [Regions.TDM] = (54, 4, 3),
        [Regions.LAB] = (37, 3, 2),
        [Regions.FLIN] = (43, 4, 2),
        [Regions.AP] = (40, 3, 3),
        [Regions.ATVC] = (43, 3, 2),
        [Regions.DSI] = (41, 4, 2),
        [Regions.TEMP] = (39, 3, 1),
        [Regions.EVIL] = (33, 0, 3),
    };

    readonly int coins = rooms.Sum(room => room.Sources.Count);
    readonly int cages = rooms.SelectMany(room => room.Animals).Distinct().Count();
    readonly int arenas = rooms.Count(room => room.Room.IsArena);
    readonly bool isJoined = isGated || IsJoined(region, rooms.Select(room => room.Room));

    /// <summary>
    /// Whether a way leads out of the region's rooms into another, or the region has no figures. A corridor, which
    /// lies between two regions, joins the region whose folder holds it too.
    /// </summary>
    public static bool IsJoined(Regions region, IEnumerable<RoomFile> rooms) => !Figures.ContainsKey(region) || rooms
        .Where(room => room.Home == region)
        .SelectMany(room => room.Exits)
        .Any(exit => RoomCatalog.Has(exit.Target) && RoomCatalog.Get(exit.Target) is var target
            && (target.Home != region || target.Region == Regions.NEUTRAL));

    public IEnumerable<ContentException> Faults()
    {
        var due = Figures.GetValueOrDefault(region);
        due.Coins = region == Regions.MLAIR ? Math.Min(coins, MostCoinsInTheLair) : due.Coins;
        var isShort = coins <= due.Coins && cages <= due.Cages && arenas <= due.Arenas;
        if ((coins, cages, arenas) != due && (isJoined || !isShort))
        {
            yield return Fault($"{this}, where coins {due.Coins} cages {due.Cages} arenas {due.Arenas} are due");
        }

        var inBaseForm = rooms.SelectMany(room => room.Sources).Count(source => source.Needs == God.Pilkos.BasePilko);
        if (inBaseForm < BaseFormShare * coins)
        {
            yield return Fault($"only {inBaseForm} of {region}'s {coins} coins can be had in the base form");
        }

        var captives = rooms.SelectMany(room => room.Animals).CountBy(animal => animal);
        foreach (var (animal, count) in captives.Where(each => each.Value > 1))
        {
            yield return Fault($"{animal} is in {count} cages");
        }
    }

    public override string ToString() => $"{region} rooms {rooms.Count} coins {coins} cages {cages} arenas {arenas}"
        + (isJoined ? "" : ", not joined yet");

    ContentException Fault(string reason) => rooms[0].Room.Source.Fault(reason);
}
