namespace Pilko.Game;

/// <summary>The wall that seals an exit during a fight. It fills the cells to the right of its origin.</summary>
public sealed class EvilBlock : Component
{
    const float RisingSeconds = 0.25f;

    /// <summary>Set where a room places one, hidden, for a fight to raise.</summary>
    public float height;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(EvilBlock)) { Layer = Layers.Ground };
        node.Animate(nameof(EvilBlock), Orders.Objects);
        return node.Add<EvilBlock>().Node;
    }

    protected override void OnStart()
    {
        if (height > 0)
        {
            RiseTo(height);
        }
    }

    /// <summary>It is solid at once; only its picture takes a moment.</summary>
    public void RiseTo(float height)
    {
        Node.Add(new Box(1, height) { Offset = new(0.5f, height / 2) });
        Run(Rise(Node.Require<SpriteView>(), height));
    }

    static IEnumerator<Wait> Rise(SpriteView view, float height)
    {
        for (var share = 0f; share < 1; share += Clock.Delta / RisingSeconds)
        {
            view.Size = new(1, height * share);
            yield return Wait.Frame;
        }

        view.Size = new(1, height);
    }
}
