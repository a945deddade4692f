namespace Pilko.Engine;

/// <summary>
/// A shape that follows its node. It needs a <see cref="Engine.Body"/> only to have a velocity. What it touches
/// is reported to the components of its own node.
/// </summary>
public abstract class Collider : Component, IAnimated
{
    bool rearranged = true;

    /// <summary>A trigger stops nothing and is stopped by nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Space.Invalidate(this);
        }
    }

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The node's layer, unless set.</summary>
    public Layer Layer
    {
        get => field ?? Node.Layer;
        set
        {
            field = value;
            Space.Invalidate(this);
        }
    }

    /// <summary>A level platform that holds only what comes down on it.</summary>
    public bool OneWay { get; init; }

    /// <summary>The share of its speed with which a body rebounds. Of two solids, the higher value counts.</summary>
    public float Bounciness { get; set; }

    /// <summary>Of two solids, the higher value counts.</summary>
    public float Friction { get; set; }

    /// <summary>The body of this node, or of the nearest ancestor that has one.</summary>
    public Body? Body
    {
        get
        {
            field = rearranged ? Node.GetAbove<Body>() : field;
            rearranged = false;
            return field;
        }
    }

    public Rect Bounds
    {
        get
        {
            Place();
            var bounds = Pieces.Length > 0 ? new Rect(Pieces[0].Shape.Min, Pieces[0].Shape.Max) : default;
            foreach (var piece in Pieces)
            {
                bounds = new(Vector2.Min(bounds.Min, piece.Shape.Min), Vector2.Max(bounds.Max, piece.Shape.Max));
            }

            return bounds;
        }
    }

    internal Piece[] Pieces { get; private set; } = [];

    /// <summary>Counts the changes of shape, as opposed to changes of pose.</summary>
    internal int ShapeVersion { get; private set; }

    internal int Id { get; set; }

    /// <summary>Its pieces lag behind its node.</summary>
    internal bool IsStale { get; set; }

    /// <summary>It has changed since the last search for overlaps.</summary>
    internal bool HasChanged { get; set; }

    internal Solid? Solid { get; set; }

    private protected virtual int PieceCount => 1;

    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>A clip's <see cref="Channel.Collider"/> track switches every collider of its node.</summary>
    public void Animate(Channel channel, float value)
    {
        if (channel == Channel.Collider)
        {
            Enabled = value > 0.5f;
        }
    }

    public bool Has<T>() where T : class => Node.Has<T>();

    /// <summary>The point itself, if it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        Place();
        var closest = new Vector2(float.PositiveInfinity);
        foreach (var piece in Pieces)
        {
            var candidate = piece.Shape.ClosestPoint(point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point))
            {
                closest = candidate;
            }
        }

        return closest;
    }

    protected sealed override void OnEnabled() => Space.Add(this);

    protected sealed override void OnDisabled() => Space.Remove(this);

    internal override void OnMoved() => Space.Invalidate(this);

    internal override void OnRearranged()
    {
        rearranged = true;
        Space.Invalidate(this);
    }

    internal void Place()
    {
        if (Pieces.Length != PieceCount)
        {
            Pieces = [.. Enumerable.Repeat(this, PieceCount).Select(owner => new Piece(owner))];
        }

        var toWorld = Node.ToWorld;
        toWorld.Translation = Vector2.Transform(Offset, toWorld);
        for (var i = 0; i < Pieces.Length; i++)
        {
            Pieces[i].Shape = LocalPiece(i);
            Pieces[i].Shape.Transform(toWorld);
        }
    }

    private protected abstract Convex LocalPiece(int index);

    private protected void Reshape<T>(ref T measure, T value) where T : IEquatable<T>
    {
        if (!measure.Equals(value))
        {
            measure = value;
            ShapeVersion++;
            Space.Invalidate(this);
        }
    }
}
