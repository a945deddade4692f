namespace Pilko.Game;

/// <summary>
/// A closed loop of waypoints, with sparks that run round it at one speed. The waypoints lie on whole cells, and each
/// segment runs along a row or a column, so that a spark turns each corner at a right angle.
/// </summary>
public sealed class SparkGroup : Component
{
    /// <summary>The speed of every spark on it, in cells a second.</summary>
    public float vel = 5;

    /// <summary>The parent of the waypoints, in the order of the loop.</summary>
    public Node WayPoints = null!;

    public bool isRunning;
    public List<Node> points = [];

    /// <summary>
    /// Its <c>path</c> is the waypoints, counted from its place, each side along a row or a column, and its
    /// <c>sparks</c> the points from which sparks set out, each on a side; they run the loop in its order, or against
    /// it with <c>descending</c>. A room that breaks either rule is at fault.
    /// </summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(SparkGroup));
        var group = node.Add<SparkGroup>();
        group.WayPoints = node.AddChild("WayPoints");
        var path = props.Get<Vector2[]>("path");
        var slant = path.Where((point, i) => point.X != Next(i).X && point.Y != Next(i).Y).Select(Spell);
        if (slant.FirstOrDefault() is { } corner)
        {
            throw props.Fault($"{nameof(SparkGroup)}: the side from {corner} runs along neither a row nor a column");
        }

        foreach (var point in path)
        {
            var waypoint = group.WayPoints.AddChild("WayPoint", point);
            waypoint.Show(nameof(SparkWayPoint), Orders.Objects);
            waypoint.Add<SparkWayPoint>();
        }

        var scale = props.Get("descending", false) ? -1 : 1;
        foreach (var start in props.Get<Vector2[]>("sparks"))
        {
            var heading = Heading(path, start)
                ?? throw props.Fault($"{nameof(SparkGroup)}: the spark at {Spell(start)} is on no side of its loop");
            node.AddChild(SparkGroupObject.Build(group, heading, scale)).LocalPosition = start;
        }

        return node;

        Vector2 Next(int i) => path[(i + 1) % path.Length];

        static string Spell(Vector2 point) => $"({point.X}, {point.Y})";
    }

    /// <summary>A whole number, halves going to the even one.</summary>
    public static float Snap(float value) => MathF.Round(value, MidpointRounding.ToEven);

    protected override void OnCreate()
    {
        points = [.. WayPoints.Children];
        foreach (var point in points)
        {
            point.Position = new(Snap(point.X), Snap(point.Y));
        }

        isRunning = true;
    }

    /// <summary>The way of the loop along the side on which a point lies, if it lies on one.</summary>
    static float? Heading(Vector2[] path, Vector2 point)
    {
        for (var i = 0; i < path.Length; i++)
        {
            var (from, to) = (path[i], path[(i + 1) % path.Length]);
            var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
            if (point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y && from != to)
            {
                return Maths.AngleOf(to - from);
            }
        }

        return path.Length > 0 && path.All(each => each == path[0]) ? 0 : null;
    }
}
