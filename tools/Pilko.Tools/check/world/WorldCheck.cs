namespace Pilko.Tools;

/// <summary>Holds rooms to the rules of the world, and adds up their coins.</summary>
public sealed class WorldCheck
{
    readonly List<ContentException> faults = [];
    readonly List<Task<List<ContentException>>> searches = [];

    public List<Purse> Purses { get; } = [];

    public IEnumerable<RegionCheck> Regions => Purses.GroupBy(purse => purse.Room.Home)
        .Select(region => new RegionCheck(region.Key, [.. region]));

    /// <summary>Rooms take their turns on the one stage, while the searches of those before run beside it.</summary>
    public void Add(RoomFile room)
    {
        var survey = new Survey(room);
        var purse = new Purse(survey);
        Purses.Add(purse);
        faults.AddRange(Check.Collect(() => PassageCheck.Faults(room)));
        faults.AddRange([.. LayoutCheck.Faults(survey), .. purse.Faults(), .. ArenaCheck.Faults(survey)]);
        if (room.Exits.Count > 0 || survey.Marks.Values.Any(mark => mark != null))
        {
            searches.Add(Task.Run(() => Check.Collect(new ReachCheck(survey).Faults)));
        }
    }

    public List<ContentException> Faults() => [.. faults, .. searches.SelectMany(search => search.Result)];
}
