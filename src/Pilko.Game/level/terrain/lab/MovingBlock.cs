namespace Pilko.Game;

/// <summary>A block that slides up and down, or, when it is turned, right and left.</summary>
public sealed class MovingBlock : MovableBlock
{
    /// <summary>Negative for a first stroke down or to the left.</summary>
    public int moveDistance = 2;

    public Vector2 initialPosition;
    public Vector2 targetPosition;

    public override Rect FarBounds => new(Bounds.Min + Travel, Bounds.Max + Travel);

    Vector2 Travel => IsTurned ? new(moveDistance, 0) : new(0, moveDistance);

    /// <summary>It is placed by its lower left cell, and its <c>size</c> is as the room sees it.</summary>
    [Template]
    static Node Build(Props props)
    {
        var block = Mounted<MovingBlock>();
        var size = props.Get<Vector2>("size");
        var sideways = props.Get("sideways", false);
        (block.blockWidth, block.blockHeight) = sideways ? (size.Y, size.X) : (size.X, size.Y);
        block.Node.LocalPosition = new(-0.5f, sideways ? size.Y : 0);
        block.Node.LocalAngle = sideways ? Sideways : 0;
        return block.Node.Root;
    }

    protected override void OnStart()
    {
        initialPosition = Position;
        targetPosition = Position + Travel;
        base.OnStart();
    }

    protected override void MoveTo(float share) => Position = Maths.Lerp(initialPosition, targetPosition, share);
}
