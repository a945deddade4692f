namespace Pilko.Game;

/// <summary>A picture that furnishes a room, and does nothing but move in the wind.</summary>
public sealed class Decor : DesactiveAnimator
{
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(Decor));
        node.Add(new SpriteView { Order = props.Get("front", false) ? Orders.Foreground : Orders.Decor });
        node.Add(new Decor { _anim = node.Add(new ClipPlayer(props.Get<ClipSet>("sprite"))) });
        return node;
    }

    // Out of step with its neighbours.
    protected override void OnStart() => _anim.Play(_anim.State, Maths.Wrap(Position.X * 0.37f, 1f));
}
