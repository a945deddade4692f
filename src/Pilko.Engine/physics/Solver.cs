using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Pilko.Engine;

/// <summary>Keeps dynamic bodies out of solids, and decides which of the library's contacts really count.</summary>
static class Solver
{
    /// <summary>A solid that reaches no further than this into a body's way is a seam, not a wall.</summary>
    const float Seam = 0.02f;

    /// <summary>Feet this far below the top of a one-way platform still get on to it.</summary>
    const float PlatformReach = 0.12f;

    /// <summary>A body that rises faster than this passes through one-way platforms.</summary>
    const float RisingSpeed = 0.5f;

    const float DigStride = 0.125f;
    const float DeepestDig = 2;

    static readonly Vector2[] DigDirections = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    // Solids that are moved by their transform push through position correction alone, so it gets extra rounds.
    static SolverIterations iterations = new()
    {
        VelocityIterations = 6,
        PositionIterations = 12,
        TOIVelocityIterations = 6,
        TOIPositionIterations = 20,
    };

    public static World World { get; private set; } = NewWorld();

    public static void Reset() => World = NewWorld();

    public static SolverBody AddBody(Vector2 at, bool isDynamic)
    {
        var body = World.CreateBody(at.ToSolver(), 0, isDynamic ? BodyType.Dynamic : BodyType.Static);
        body.FixedRotation = true;
        body.SleepingAllowed = false;
        return body;
    }

    public static void Step() => World.Step(Clock.Step, ref iterations);

    /// <summary>Tiles are hollow to the solver, so a body put down inside them is moved to the nearest air.</summary>
    public static void DigOut(Body body)
    {
        var collider = PieceOf(body.Simulated!.FixtureList[0]).Collider;
        ref var shape = ref collider.Pieces[0].Shape;
        var centre = (shape.Min + shape.Max) / 2;
        foreach (var piece in Space.Near(centre, centre, collider.Layer.Blocked))
        {
            if (piece.Collider is TileMap { IsTrigger: false, OneWay: false } map && map.IsFilledAt(centre))
            {
                body.Position += WayOut(map, centre);
                return;
            }
        }
    }

    static Vector2 WayOut(TileMap map, Vector2 from)
    {
        for (var depth = DigStride; depth <= DeepestDig; depth += DigStride)
        {
            foreach (var direction in DigDirections)
            {
                if (!map.IsFilledAt(from + direction * depth))
                {
                    return direction * (depth + DigStride);
                }
            }
        }

        return Vector2.Zero;
    }

    static World NewWorld()
    {
        var world = new World(SolverVector.Zero);
        world.ContactManager.PreSolve = Judge;
        world.ContactManager.PostSolve = Settle;
        return world;
    }

    static Piece PieceOf(SolverFixture fixture) => (Piece)fixture.Tag;

    static void Judge(SolverContact contact, ref Manifold previous)
    {
        if (contact.Manifold.PointCount == 0)
        {
            contact.Enabled = IsWithinAStride(contact);
            return;
        }

        var (a, b) = (PieceOf(contact.FixtureA), PieceOf(contact.FixtureB));
        contact.GetWorldManifold(out var solverNormal, out _);
        var normal = solverNormal.ToGame();
        contact.Friction = MathF.Max(a.Collider.Friction, b.Collider.Friction);
        contact.Restitution = MathF.Max(a.Collider.Bounciness, b.Collider.Bounciness);
        contact.Enabled = !IsSeam(contact)
            && (!a.Collider.OneWay || Holds(a, contact.FixtureB, normal))
            && (!b.Collider.OneWay || Holds(b, contact.FixtureA, -normal));
    }

    static void Settle(SolverContact contact, ContactVelocityConstraint outcome)
    {
        contact.GetWorldManifold(out var normal, out var points);
        var (a, b) = (PieceOf(contact.FixtureA), PieceOf(contact.FixtureB));
        Touches.NoteContact(a.Collider, b.Collider, normal.ToGame(), points[0].ToGame());

        // The library goes on to sweep every enabled contact for a time of impact, and allocates for each.
        contact.Enabled = false;
    }

    /// <summary>Whether two shapes that are still apart are worth sweeping for a time of impact.</summary>
    static bool IsWithinAStride(SolverContact contact)
    {
        var velocity = contact.FixtureA.Body.LinearVelocity - contact.FixtureB.Body.LinearVelocity;
        return BoundsOf(contact.FixtureA, contact.ChildIndexA).Grown(velocity.Length() * Clock.Step)
            .Overlaps(BoundsOf(contact.FixtureB, contact.ChildIndexB));
    }

    /// <summary>The pieces still lie where they were when the step began.</summary>
    static bool Holds(Piece platform, SolverFixture rider, Vector2 normal) =>
        normal.Y > 0.5f
        && rider.Body.LinearVelocity.Y < RisingSpeed
        && PieceOf(rider).Shape.Min.Y > platform.Shape.Max.Y - PlatformReach;

    /// <summary>A box that slides along one solid would catch on the corner of the next, flush with it.</summary>
    static bool IsSeam(SolverContact contact)
    {
        if (!OnlyGrazes(contact, out var sideways))
        {
            return false;
        }

        var mover = contact.FixtureB.Body.BodyType == BodyType.Dynamic ? contact.FixtureB : contact.FixtureA;
        for (var edge = mover.Body.ContactList; edge != null; edge = edge.Next)
        {
            if (edge.Contact.IsTouching && !OnlyGrazes(edge.Contact, out var supportsSideways)
                && supportsSideways != sideways)
            {
                return true;
            }
        }

        return false;
    }

    static bool OnlyGrazes(SolverContact contact, out bool sideways)
    {
        contact.GetWorldManifold(out var normal, out _);
        sideways = MathF.Abs(normal.X) > MathF.Abs(normal.Y);
        var a = BoundsOf(contact.FixtureA, contact.ChildIndexA);
        var b = BoundsOf(contact.FixtureB, contact.ChildIndexB);
        var reach = Vector2.Min(a.Max - b.Min, b.Max - a.Min);
        return (sideways ? reach.Y : reach.X) < Seam;
    }

    static Rect BoundsOf(SolverFixture fixture, int side)
    {
        if (fixture.Shape is ChainShape outline)
        {
            var origin = fixture.Body.Position;
            return Rect.Between(
                (origin + outline.Vertices[side]).ToGame(), (origin + outline.Vertices[side + 1]).ToGame());
        }

        var piece = PieceOf(fixture);
        var travel = piece.Collider.Solid!.Travel;
        return new(piece.Shape.Min + travel, piece.Shape.Max + travel);
    }
}
