namespace Pilko.Game;

/// <summary>A darkness that slides down from the ceiling. Its origin is its lower left corner.</summary>
public sealed class EvilShadeTop : Component
{
    const float LowestY = 8;

    public float startDelayTimer;

    /// <summary>Units a frame.</summary>
    public float vel;
    public bool canMove;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(EvilShadeTop));
        var view = node.Show(nameof(EvilShadeTop), Orders.Effects);
        view.Size = new(props.Get<float>("width"), view.Bounds.Height);
        return node.Add<EvilShadeTop>().Node;
    }

    protected override void OnStart() => Run(Descend());

    IEnumerator<Wait> Descend()
    {
        yield return Wait.Seconds(startDelayTimer);
        while (canMove)
        {
            Node.Y -= vel;
            canMove = Node.Y >= LowestY;
            yield return Wait.Frame;
        }
    }
}
