namespace Pilko.Tools;

/// <summary>Holds rooms to the rules of the world, and adds up their coins.</summary>
public sealed class WorldCheck
{
    readonly List<ContentException> faults = [];
    readonly List<(God.Pilkos Form, string Room)> givers = [];
    readonly List<Crossing> gates = [];
    readonly List<Task<(List<ContentException> Faults, List<Crossing> Crossings)>> searches = [];

    public List<RoomCoins> Coins { get; } = [];

    /// <summary>A corridor keeps its record apart from both of its maps, and its coins count on neither.</summary>
    public IEnumerable<RegionCheck> Regions => Coins.Where(coins => coins.Room.Region != Game.Regions.NEUTRAL)
        .GroupBy(coins => coins.Room.Home)
        .Select(region => new RegionCheck(region.Key, [.. region], GatedHomes.Contains(region.Key)));

    /// <summary>The regions that a gate, rather than a passage, leads into.</summary>
    HashSet<Regions> GatedHomes => [.. gates.Where(gate => RoomCatalog.Has(gate.To))
        .Select(gate => RoomCatalog.Get(gate.To).Home)];

    /// <summary>Rooms take their turns on the one stage, while the searches of those before run beside it.</summary>
    public void Add(RoomFile room)
    {
        var survey = new Survey(room);
        var coins = new RoomCoins(survey);
        Coins.Add(coins);
        givers.AddRange(FormCheck.GiversIn(survey));
        gates.AddRange(Crossing.GatesIn(survey));
        faults.AddRange(Check.Collect(() => PassageCheck.Faults(room)));
        faults.AddRange([.. LayoutCheck.Faults(survey), .. coins.Faults(), .. ArenaCheck.Faults(survey)]);
        faults.AddRange(ShipCheck.Faults(survey));
        var isSearchable = room.Exits.Count > 0 || survey.Marks.Values.Any(mark => mark != null);
        if (isSearchable && !LayoutCheck.MisplacedMarks(survey).Any())
        {
            searches.Add(Task.Run(() => Search(survey)));
        }
    }

    public List<ContentException> Faults() => [.. faults, .. searches.SelectMany(search => search.Result.Faults)];

    /// <summary>For when every room has been added. Ways between rooms are only followed once each is sound.</summary>
    public List<ContentException> FaultsOfTheWhole()
    {
        var routes = new RouteCheck([.. gates, .. searches.SelectMany(search => search.Result.Crossings)]);
        var isSound = Faults().Count == 0 && Coins.Count == RoomCatalog.Names.Count();
        var forms = new FormCheck(givers, routes.FromTheVillage());
        return
        [
            .. Regions.SelectMany(region => region.Faults()),
            .. isSound ? routes.Faults(Coins.Select(coins => coins.Room)) : [],
            .. isSound ? Coins.SelectMany(forms.Faults) : [],
        ];
    }

    static (List<ContentException>, List<Crossing>) Search(Survey survey)
    {
        var reach = new ReachCheck(survey);
        return ([.. reach.Faults()], reach.Crossings);
    }
}
