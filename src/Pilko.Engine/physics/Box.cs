namespace Pilko.Engine;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class Box(float width, float height) : Collider
{
    public Box(Vector2 size) : this(size.X, size.Y)
    {
    }

    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(width, height);

    /// <summary>A solid box that stands on its node's origin.</summary>
    public static Box Standing(float width, float height) => new(width, height) { Offset = new(0, height / 2) };

    /// <summary>A trigger that stands on its node's origin.</summary>
    public static Box StandingTrigger(float width, float height) =>
        new(width, height) { Offset = new(0, height / 2), IsTrigger = true };

    private protected override Convex LocalPiece(int index) => Convex.Box(-Size / 2, Size / 2);
}
