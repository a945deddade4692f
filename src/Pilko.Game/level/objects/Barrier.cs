namespace Pilko.Game;

/// <summary>A plain breakable block. The runner of the intro breaks it too.</summary>
public sealed class Barrier : BreakableBlock
{
    public ClipPlayer _anim = null!;

    [Template]
    static Node Build() => Assemble(new Barrier());

    protected override void OnCreate() => _anim = Node.Require<ClipPlayer>();

    protected override void OnEnteredView() => _anim.Enabled = true;

    protected override void OnLeftView() => _anim.Enabled = false;

    public override void DestroyIt()
    {
        if (PilkoManager.Instance.Exists())
        {
            PilkoManager.Instance.BrakeStoneFx(Centre);
        }
        else if (PilkoManagerIntro.Instance.Exists())
        {
            PilkoManagerIntro.Instance.BrakeStoneFx(Centre);
        }

        Node.Destroy();
    }

    protected override void Hop()
    {
        base.Hop();
        if (PilkoManagerIntro.Instance.Exists())
        {
            PilkoManagerIntro.Instance.pilko.BrakeBoxJump();
        }
    }
}
