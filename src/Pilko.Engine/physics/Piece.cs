namespace Pilko.Engine;

/// <summary>One convex part of a collider, where it lies in the world.</summary>
sealed class Piece(Collider collider)
{
    public const int NoProxy = -1;

    public readonly Collider Collider = collider;
    public Convex Shape;

    /// <summary>Its leaf in the tree of <see cref="Space"/>.</summary>
    public int Proxy = NoProxy;
}
