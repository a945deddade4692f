namespace Pilko.Engine;

/// <summary>A convex polygon of three to eight corners, listed either way round.</summary>
public sealed class Hull : Collider
{
    readonly Convex shape;

    public Hull(params ReadOnlySpan<Vector2> corners)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(corners.Length, 3);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(corners.Length, Convex.MaxCorners);
        shape = Convex.Polygon(corners);
    }

    private protected override Convex LocalPiece(int index) => shape;
}
