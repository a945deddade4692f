namespace Pilko.Game;

/// <summary>
/// Someone by the road who cheers the runner on as it goes by, and is still glad when it comes round again.
/// </summary>
public sealed class NpcObjIntro : Component
{
    public ClipPlayer anim = null!;
    public string animationName = "hit";
    public bool hasHitted;

    /// <summary>Once played, the clip stays at its end.</summary>
    public bool mantainState = true;

    [Template("Bystander")]
    static Node Build(Props props)
    {
        var node = new Node("Bystander") { Layer = Layers.Zone };
        var sprite = props.Get<string>("sprite");
        node.Animate(sprite, Orders.Decor);
        node.Add(Box.StandingTrigger(1, 1.5f));
        return node.Add<NpcObjIntro>().Node;
    }

    public void PilkoEnter()
    {
        if (!(mantainState && hasHitted))
        {
            anim.Replay(animationName);
        }

        hasHitted = true;
    }

    protected override void OnEnabled()
    {
        anim = Node.Require<ClipPlayer>();
        if (mantainState && hasHitted)
        {
            anim.Play(animationName, 1);
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Has<PilkoIntro>())
        {
            PilkoEnter();
        }
    }
}
