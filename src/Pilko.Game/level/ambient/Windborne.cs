namespace Pilko.Game;

/// <summary>Something light that blows across the view, and comes in again once it has left.</summary>
public abstract class Windborne : Component
{
    public Vector2 vel;
    public Body _rigid = null!;
    public SpriteView _renderer = null!;
    public ClipPlayer _anim = null!;

    protected static Vector2 RightOfView => InView(Dice.Range(1.05f, 1.3f), Dice.Value);

    protected bool IsBelowView => Node.Y < Lens.View.Min.Y;

    /// <summary>How far it is to the left of the view, counting the view as twice as wide as it is high.</summary>
    protected float LeftOfView => Lens.View.Centre.X - Lens.View.Height - Node.X;

    protected static Node Assemble(Windborne thing)
    {
        var node = new Node(thing.GetType().Name);
        thing._anim = node.Animate(node.Name, Orders.Scenery);
        thing._renderer = node.Require<SpriteView>();
        thing._rigid = node.Add(new Body { Kind = BodyKind.Kinematic });
        node.Add(new ManageAnimatorVisibility { anim = thing._anim });
        return node.Add(thing).Node;
    }

    /// <summary>A point by its shares of the view's width and height.</summary>
    protected static Vector2 InView(float x, float y) => Lens.View.Min + Lens.View.Size * new Vector2(x, y);

    protected void EnterAt(Vector2 point)
    {
        Position = point;
        _rigid.Velocity = vel = DrawVelocity();
    }

    protected abstract Vector2 DrawVelocity();
}
