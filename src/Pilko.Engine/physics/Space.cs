/*
 * Keeps the pieces of colliders in a bounding-box tree and puts off the work of moving them.
 * Invalidate enters a collider on the stale list once, and CatchUp later places its pieces,
 * updates their leaves, brings its solver double along and has Touches look at it again. Near
 * catches up first, so a query sees the moves made before it.
 */
using nkast.Aether.Physics2D.Collision;

namespace Pilko.Engine;

/// <summary>Where every running collider is. It catches up with moved nodes when it is next asked.</summary>
static class Space
{
    static readonly List<Collider> stale = [];
    static readonly List<Piece> found = [];
    static DynamicTree<Piece> tree = new();
    static LayerSet sought;
    static int lastId;

    public static void Reset()
    {
        stale.Clear();
        tree = new();
        lastId = 0;
    }

    public static void Add(Collider collider)
    {
        // An id once given is kept when the collider comes back, as Touches builds its keys from
        // ids; 0 means none yet.
        collider.Id = collider.Id == 0 ? ++lastId : collider.Id;
        Invalidate(collider);
    }

    public static void Remove(Collider collider)
    {
        foreach (var piece in collider.Pieces)
        {
            if (piece.Proxy != Piece.NoProxy)
            {
                tree.RemoveProxy(piece.Proxy);
                piece.Proxy = Piece.NoProxy;
            }
        }

        collider.Solid?.Detach();
        Touches.EndAll(collider);
    }

    public static void Invalidate(Collider collider)
    {
        if (collider.IsRunning && !collider.IsStale)
        {
            collider.IsStale = true;
            stale.Add(collider);
        }
    }

    public static void CatchUp()
    {
        // Nothing under Update may invalidate a collider, since that would lengthen the list
        // during this loop.
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            // It may have been removed since it was marked stale.
            if (collider.IsRunning)
            {
                Update(collider);
            }
        }

        stale.Clear();
    }

    /// <summary>The pieces that may reach into an area. The list is only good until the next call.</summary>
    public static List<Piece> Near(Vector2 min, Vector2 max, LayerSet layers)
    {
        CatchUp();
        found.Clear();
        sought = layers;
        var area = new AABB(min.ToSolver(), max.ToSolver());
        tree.Query(Collect, ref area);
        return found;
    }

    static bool Collect(int proxy)
    {
        var piece = tree.GetUserData(proxy);
        if (sought.Contains(piece.Collider.Layer) && piece.Collider.Exists())
        {
            found.Add(piece);
        }

        // True keeps the query going to the next leaf.
        return true;
    }

    static void Update(Collider collider)
    {
        collider.Place();
        foreach (var piece in collider.Pieces)
        {
            var bounds = new AABB(piece.Shape.Min.ToSolver(), piece.Shape.Max.ToSolver());
            if (piece.Proxy == Piece.NoProxy)
            {
                piece.Proxy = tree.AddProxy(ref bounds);
                tree.SetUserData(piece.Proxy, piece);
            }
            else
            {
                // The tree stretches the box along this stride, so a body that moves steadily
                // needs fewer reinsertions.
                var stride = (collider.Body?.Velocity ?? Vector2.Zero) * Clock.Step;
                tree.MoveProxy(piece.Proxy, ref bounds, stride.ToSolver());
            }
        }

        if (collider.IsTrigger || collider.Layer.Blocked == LayerSet.None)
        {
            collider.Solid?.Detach();
        }
        else
        {
            (collider.Solid ??= new(collider)).Follow();
        }

        Touches.Recheck(collider);
    }
}
