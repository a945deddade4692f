namespace Pilko.Game;

/// <summary>
/// A spark that rides its loop, segment by segment, carrying what it overshoots round each corner. It hurts to touch,
/// and nothing kills it.
/// </summary>
public sealed class SparkGroupObject : Component
{
    const float Radius = 0.25f;
    const float Arrived = 0.01f;

    public Body body = null!;
    public SparkGroup group = null!;
    public int targetIndex;
    public int nextTargetIndex;
    public int lastTargetIndex;

    /// <summary>Its way round the loop: 1 in the loop's order, -1 against it. A scale of 0 counts as against
    /// it.</summary>
    int Step => Node.ScaleX > 0 ? 1 : -1;

    int Count => group.points.Count;

    public static Node Build(SparkGroup group, float heading, int scale)
    {
        var node = new Node(nameof(SparkGroupObject)) { Layer = Layers.Hazard, LocalAngle = heading, ScaleX = scale };
        node.Animate("SparkLoopSpark", Orders.Shots);
        node.Add(new Disc(Radius) { IsTrigger = true });
        node.Add(new EnemySpike
        {
            _damageType = BaseEnemy.DamageType.Spike,
            damageElement = DamageElement.Eletric,
            damage = 1,
        });
        node.Add(new SparkGroupObject { group = group, body = node.Add(new Body { Kind = BodyKind.Kinematic }) });
        return node;
    }

    /// <summary>Finds the first waypoint ahead of it on the row or column on which it lies.</summary>
    public void FindFirstIndex()
    {
        var angle = Maths.Wrap(Node.Angle, 360);
        var isUpright = Nearly(angle, 90) || Nearly(angle, 270);
        var isReversed = Node.ScaleX <= 0;
        int ahead;
        if (isUpright)
        {
            Node.Position = Node.Position with { X = SparkGroup.Snap(Node.X) };
            ahead = Nearly(angle, isReversed ? 270 : 90) ? 1 : -1;
        }
        else
        {
            Node.Position = Node.Position with { Y = SparkGroup.Snap(Node.Y) };
            ahead = MathF.Abs(angle - (isReversed ? 180 : 0)) < 1 ? 1 : -1;
        }

        var (along, across) = isUpright ? (Node.Y, Node.X) : (Node.X, Node.Y);
        var candidates = group.points
            .Select((point, index) =>
                (index, Along: isUpright ? point.Y : point.X, Across: isUpright ? point.X : point.Y))
            .Where(point => Nearly(point.Across, across))
            .ToList();
        if (candidates.Count == 0)
        {
            return;
        }

        var first = candidates
            .Where(point => (point.Along - along) * ahead > 0)
            .OrderBy(point => MathF.Abs(point.Along - along))
            .Select(point => point.index)
            .DefaultIfEmpty(-1)
            .First();
        targetIndex = first;
        nextTargetIndex = targetIndex + Step;
        lastTargetIndex = targetIndex - Step;
        FixAllIndex();
    }

    /// <summary>Brings the indices back into the loop at either end.</summary>
    public void FixAllIndex()
    {
        targetIndex = Wrap(targetIndex);
        nextTargetIndex = Wrap(nextTargetIndex);
        lastTargetIndex = Wrap(lastTargetIndex);
    }

    protected override void OnStart() => Run(Ride());

    static bool Nearly(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    int Wrap(int index) => index >= Count ? 0 : index < 0 ? Count - 1 : index;

    IEnumerator<Wait> Ride()
    {
        yield return Wait.Step;
        FindFirstIndex();
        FixAllIndex();
        yield return Wait.Step;

        while (group.isRunning)
        {
            var target = group.points[targetIndex].Position;
            var from = group.points[lastTargetIndex].Position;
            Node.Angle = Maths.Wrap(Maths.AngleOf(target - from), 360) + (Step > 0 ? 0 : 180);
            var way = (target - from).Normalized();

            // A segment of no length is crossed in one step, or a loop whose points all coincide would never yield.
            if (way == Vector2.Zero)
            {
                yield return Wait.Step;
            }

            for (var distance = Vector2.Distance(Node.Position, target); distance > Arrived;)
            {
                Node.Position += way * group.vel * Clock.Step;
                yield return Wait.Step;
                var left = Vector2.Distance(Node.Position, target);
                if (left > distance)
                {
                    break;
                }

                distance = left;
            }

            Arrive(target);
        }
    }

    void Arrive(Vector2 target)
    {
        var reached = Node.Position;
        Node.Position = target;
        lastTargetIndex = targetIndex;
        targetIndex += Step;
        nextTargetIndex += Step;
        FixAllIndex();

        // What it overshot is carried round a right-angled corner.
        var turn = (group.points[targetIndex].Position - target).Normalized();
        var over = Vector2.Abs(reached - target);
        Node.Position = target + new Vector2(over.Y * turn.X, over.X * turn.Y);
    }
}
