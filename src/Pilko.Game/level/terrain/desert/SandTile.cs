namespace Pilko.Game;

/// <summary>
/// A block of packed sand, whose trigger feels the hero come: a stomp breaks it at once, and any other touch sets it
/// crumbling. Its origin is the middle of its foot.
/// </summary>
public sealed class SandTile : Component
{
    const float Reach = 0.1f;

    public ClipPlayer animator = null!;

    /// <summary>The tile's other triggers, which go with this one.</summary>
    public List<Node> otherTriggers = [];

    public SandTileObj sandTileObj = null!;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(SandTile));
        var block = node.AddChild("Block", new(-0.5f, 0));
        block.Layer = Layers.Block;
        block.Tag = BasePilko.SandBlockTag;
        var solid = block.Add(new Box(1, 1) { Offset = new(0.5f, 0.5f) });
        var animator = block.Animate(nameof(SandTile), Orders.Objects);

        var feeler = node.AddChild("Feeler");
        feeler.Layer = Layers.Zone;
        feeler.Add(Box.StandingTrigger(1 + 2 * Reach, 1 + Reach));
        var tile = block.Add(new SandTileObj { animator = animator, col = solid, triggers = [feeler] });
        feeler.Add(new SandTile { animator = animator, sandTileObj = tile });
        return node;
    }

    public void DestroyIt()
    {
        sandTileObj.col.Enabled = false;
        sandTileObj.destroying = true;
        animator.Play("BreakingSandTileWithStomp");
        GoWithTheTile();
    }

    public void LongDestroyIt()
    {
        animator.Play("BreakingSandTile");
        GoWithTheTile();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!BasePilko.Owns(other) || sandTileObj.destroying)
        {
            return;
        }

        if (Hero.stomped)
        {
            DestroyIt();
        }
        else
        {
            LongDestroyIt();
        }
    }

    void GoWithTheTile()
    {
        Node.Active = false;
        foreach (var trigger in otherTriggers)
        {
            trigger.Active = false;
        }
    }
}
