namespace Pilko.Game;

/// <summary>A puddle of a slug's slime. It spreads, bubbles and dries up, ready to be dropped again.</summary>
public sealed class GosmaLesmaToxica : BaseEnemy
{
    const float DryingRate = 5;

    public ClipPlayer _animator = null!;

    /// <summary>Its slug has been hit: it dries up fast, and for good.</summary>
    public bool lesmaDied;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(GosmaLesmaToxica)) { Layer = Layers.Hazard };
        var puddle = node.Add(new GosmaLesmaToxica());
        puddle._anim = puddle._animator = node.Animate(nameof(GosmaLesmaToxica), Orders.Objects);
        puddle._renderer = node.Require<SpriteView>();
        node.Add(Box.StandingTrigger(props.Get<float>("width"), props.Get<float>("size")));
        return node;
    }

    public void LesmaDied()
    {
        lesmaDied = true;
        _animator.Speed *= DryingRate;
    }

    [ClipEvent]
    public void SetActiveFalse()
    {
        if (lesmaDied)
        {
            Node.Destroy();
        }
        else
        {
            Node.Active = false;
        }
    }

    protected override void OnCreate() { }

    protected override void OnStart() { }
}
