using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Pilko.Engine;

/// <summary>
/// A solid collider's double in the solver: part of its dynamic body, or else a static body of its own that is put
/// wherever the node goes. The solver never turns or scales anything; both are worked into the shapes.
/// </summary>
sealed class Solid(Collider collider)
{
    /// <summary>Differences below this are rounding.</summary>
    const float Negligible = 0.0001f;

    /// <summary>The solver cannot find the sides of anything thinner.</summary>
    const float Thinnest = 0.002f;

    readonly List<SolverFixture> fixtures = [];
    SolverBody? anchor;
    Body? owner;
    Matrix3x2 frame;
    int shapeVersion;

    /// <summary>How far the solver has moved it during the present step.</summary>
    public Vector2 Travel => anchor!.Position.ToGame() - Origin;

    Vector2 Origin { get; set; }

    public void Follow()
    {
        var body = collider.Body is { IsRunning: true, Kind: BodyKind.Dynamic } dynamic ? dynamic : null;
        if (body != owner || IsFlat())
        {
            Detach();
        }

        if (IsFlat())
        {
            return;
        }

        Origin = (body?.Node ?? collider.Node).Position;
        var newFrame = collider.Node.ToWorld;
        newFrame.Translation -= Origin;
        var reshaped = anchor == null || shapeVersion != collider.ShapeVersion || Differ(frame, newFrame);
        if (reshaped)
        {
            (frame, shapeVersion) = (newFrame, collider.ShapeVersion);
            Reshape(body);
        }

        if (reshaped || Differ(anchor!.Position.ToGame(), Origin))
        {
            anchor!.SetTransform(Origin.ToSolver(), 0);
        }

        foreach (var fixture in fixtures)
        {
            fixture.CollisionCategories = (Category)((LayerSet)collider.Layer).Bits;
            fixture.CollidesWith = (Category)collider.Layer.Blocked.Bits;
        }
    }

    public void Detach()
    {
        if (anchor == null)
        {
            return;
        }

        foreach (var fixture in fixtures)
        {
            anchor.Remove(fixture);
        }

        if (anchor.FixtureList.Count == 0)
        {
            Solver.World.Remove(anchor);
            owner?.Simulated = null;
        }

        fixtures.Clear();
        anchor = null;
        owner = null;
    }

    static bool Differ(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) > Negligible * Negligible;

    static bool Differ(in Matrix3x2 a, in Matrix3x2 b) => Differ(a.X, b.X) || Differ(a.Y, b.Y) || Differ(a.Z, b.Z);

    bool IsFlat()
    {
        if (collider.Pieces.Length == 0)
        {
            return true;
        }

        ref var shape = ref collider.Pieces[0].Shape;
        return shape.Count == 1
            ? shape.Radius < Thinnest
            : Vector2.Distance(shape.Corners[0], shape.Corners[1]) < Thinnest
                || Vector2.Distance(shape.Corners[1], shape.Corners[2]) < Thinnest;
    }

    void Reshape(Body? body)
    {
        if (anchor != null && collider is not TileMap)
        {
            // In place, so that a piston that grows at every step neither allocates nor loses its contacts.
            Mould(fixtures[0].Shape, collider.Pieces[0]);
            return;
        }

        Detach();
        owner = body;
        anchor = body?.Simulated ?? Solver.AddBody(Origin, isDynamic: body != null);
        body?.Simulated = anchor;
        if (collider is TileMap { OneWay: false } map)
        {
            AddOutlines(map);
        }
        else
        {
            foreach (var piece in collider.Pieces)
            {
                Shape shape = piece.Shape.Count == 1 ? new CircleShape(1, 1) : new PolygonShape(1);
                AddFixture(Mould(shape, piece), piece);
            }
        }

        anchor.Mass = 1;
    }

    void AddOutlines(TileMap map)
    {
        foreach (var loop in Outlines.Trace(map))
        {
            var corners = loop.Select(corner => Vector2.Transform(corner + map.Offset, frame).ToSolver());
            AddFixture(new ChainShape(new Vertices(corners), createLoop: true), map.Pieces[0]);
        }
    }

    void AddFixture(Shape shape, Piece piece)
    {
        var fixture = new SolverFixture(shape) { Tag = piece };
        anchor!.Add(fixture);
        fixtures.Add(fixture);
    }

    Shape Mould(Shape shape, Piece piece)
    {
        ref var convex = ref piece.Shape;
        if (shape is CircleShape circle)
        {
            circle.Position = (convex.Corners[0] - Origin).ToSolver();
            circle.Radius = convex.Radius;
            return circle;
        }

        var polygon = (PolygonShape)shape;
        polygon.Vertices.Clear();
        polygon.Normals.Clear();
        for (var i = 0; i < convex.Count; i++)
        {
            var side = Vector2.Normalize(convex.Corners[(i + 1) % convex.Count] - convex.Corners[i]);
            polygon.Vertices.Add((convex.Corners[i] - Origin).ToSolver());
            polygon.Normals.Add(new(side.Y, -side.X));
        }

        // Setting the density is what makes the shape work out its centre again.
        polygon.Density = 1;
        return polygon;
    }
}
