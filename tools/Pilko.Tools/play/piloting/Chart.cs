namespace Pilko.Tools;

/// <summary>A room's reach by place, so that a real state can be matched to one that was explored.</summary>
public sealed class Chart
{
    readonly Dictionary<(int X, int Y), List<int>> byCell = [];

    public Chart(RoomReach room)
    {
        Room = room;
        for (var number = 0; number < Reach.States.Length; number++)
        {
            var cell = CellOf(Reach.States[number].Position);
            (byCell.TryGetValue(cell, out var states) ? states : byCell[cell] = []).Add(number);
        }
    }

    public RoomReach Room { get; }

    public Reach Reach => Room.Reach;

    /// <summary>The explored state that is most like this one, or -1 if he is where none was.</summary>
    public int Match(in HeroState hero)
    {
        var best = Reach.Find(hero);
        if (best >= 0 || !byCell.TryGetValue(CellOf(hero.Position), out var near))
        {
            return best;
        }

        var least = float.MaxValue;
        foreach (var number in near)
        {
            ref readonly var other = ref Reach.States[number];
            var difference = Vector2.Distance(other.Position, hero.Position)
                + Vector2.Distance(other.Velocity, hero.Velocity) / 10
                + (other.DoubleJumped == hero.DoubleJumped && other.Stomping == hero.Stomping ? 0 : 1)
                + (other.Switches == hero.Switches && !other.Gone ? 0 : 10);
            (least, best) = difference < least ? (difference, number) : (least, best);
        }

        return best;
    }

    /// <summary>The states in which he overlaps a place.</summary>
    public List<int> At(Rect place)
    {
        var found = new List<int>();
        var around = place.Grown(1);
        var (first, last) = (CellOf(around.Min), CellOf(around.Max));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var y = first.Y; y <= last.Y; y++)
            {
                found.AddRange(byCell.GetValueOrDefault((x, y))?.Where(Overlaps) ?? []);
            }
        }

        return found;

        bool Overlaps(int state) => Reach.States[state].Box.Overlaps(place);
    }

    static (int X, int Y) CellOf(Vector2 point) => (Maths.Floor(point.X), Maths.Floor(point.Y));
}
