namespace Pilko.Game;

/// <summary>Stones that no stomp cracks. A form's special move breaks them all at once.</summary>
public sealed class PilkoRockBlock : Component, IInteractableObject, IDestructible
{
    public Collider[] colliders = [];
    public ClipPlayer[] animators = [];

    /// <summary>It is placed by its lower left cell.</summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(PilkoRockBlock)) { Layer = Layers.Block };
        var size = props.Get("size", Vector2.One);
        var cells =
            from y in Enumerable.Range(0, (int)size.Y)
            from x in Enumerable.Range(0, (int)size.X)
            select node.AddChild("Stone", new(x, y));
        node.Add(new PilkoRockBlock
        {
            colliders = [node.Add(new Box(size) { Offset = (size - Vector2.UnitX) / 2 })],
            animators = [.. cells.Select(cell => cell.Animate(nameof(PilkoRockBlock), Orders.Objects))],
        });
        return node;
    }

    public void CollideWithPilko(StompState stompState)
    {
        if (stompState == StompState.Dash)
        {
            Hero.AddDashTimer();
            DestroyIt();
        }
    }

    public void DestroyIt()
    {
        Array.ForEach(colliders, collider => collider.Enabled = false);
        Array.ForEach(animators, stone => stone.Play("Destroy"));
    }

    // A higher stone's rubble falls in front of those below it.
    protected override void OnCreate() =>
        Array.ForEach(animators, stone => stone.Node.Require<SpriteView>().Order = (int)stone.Node.Y);
}
