namespace Pilko.Engine;

/// <summary>A filled circle centred on its offset.</summary>
public sealed class Disc(float radius) : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    private protected override Convex LocalPiece(int index) => Convex.Disc(Vector2.Zero, Radius);
}
