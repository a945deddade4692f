namespace Pilko.Tools;

/// <summary>What a player who knows the world by heart knows. Making it reboots the stage, so it comes first.</summary>
public sealed class Atlas
{
    const int ChartsKept = 10;

    readonly Dictionary<string, Survey> surveys;
    readonly List<(string Room, Moves Moves, Task<Chart> Chart)> charts = [];

    /// <summary>Those that turned out not to be open.</summary>
    readonly HashSet<Crossing> shut = [];

    public Atlas(IEnumerable<string> rooms) =>
        surveys = rooms.ToDictionary(name => name, name => new Survey(RoomCatalog.Get(name)));

    public Survey? this[string room] => surveys.GetValueOrDefault(room);

    /// <summary>
    /// The room as it is for a hero with these moves, and those that the room teaches. Also sets about charting
    /// the rooms next door.
    /// </summary>
    public Chart ChartOf(Survey survey, Moves besides)
    {
        var chart = Charting(survey, besides);
        foreach (var next in survey.Room.Exits.Select(exit => this[exit.Target]).OfType<Survey>())
        {
            Charting(next, besides);
        }

        return chart.Result;
    }

    /// <summary>
    /// Whether a hero with these moves, and those that the room teaches, can win a prize of the room.
    /// </summary>
    public bool Wins(Survey survey, Moves besides, Thing prize) =>
        Charting(survey, besides).Result.Room.Wins(prize);

    public void Shut(Crossing crossing) => shut.Add(crossing);

    /// <summary>
    /// The neighbour to go to for the nearest other room that is wanted from the room before it; null if there is no
    /// way.
    /// </summary>
    public string? NextRoom(string? from, string here, Func<Survey, string?, bool> isWanted)
    {
        var seen = new HashSet<(string?, string)>();
        var open = new Queue<(string? From, string Room, string? First)>([(from, here, null)]);
        while (open.TryDequeue(out var at))
        {
            if (at.First != null && isWanted(surveys[at.Room], at.From))
            {
                return at.First;
            }

            foreach (var next in surveys[at.Room].Room.Exits.Select(exit => exit.Target).Where(surveys.ContainsKey))
            {
                if (!shut.Contains(new(at.From, at.Room, next)) && seen.Add((at.Room, next)))
                {
                    open.Enqueue((at.Room, next, at.First ?? next));
                }
            }
        }

        return null;
    }

    Task<Chart> Charting(Survey survey, Moves besides)
    {
        var moves = survey.Moves | besides;
        var entry = charts.Find(each => each.Room == survey.Room.Name && each.Moves == moves);
        charts.Remove(entry);
        charts.Insert(0, (survey.Room.Name, moves, entry.Chart ?? Task.Run(() => new Chart(new(survey, moves)))));
        charts.RemoveRange(Math.Min(charts.Count, ChartsKept), Math.Max(0, charts.Count - ChartsKept));
        return charts[0].Chart;
    }
}
