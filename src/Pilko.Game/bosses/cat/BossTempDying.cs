namespace Pilko.Game;

/// <summary>The beaten cat, slumped on its seat under its spent gem, which leaves the Eletric form.</summary>
public sealed class BossTempDying : GuardianDying
{
    /// <summary>The cat's pendant, which it hands over as it dies, and which goes out as the crystal comes.</summary>
    public Node? gem;

    [Template]
    static Node Build(Props props) => Assemble<BossTempDying>(props, "Wrecked").Node;

    /// <summary>Takes the gem from the cat's pendant, spent.</summary>
    public void Keep(Node pendant)
    {
        gem = pendant;
        pendant.SetParent(Node);
        pendant.Require<ClipPlayer>().Play("Spent");
    }

    /// <summary>The cat's room has it framed at once, and the hero stays where he is.</summary>
    protected override IEnumerator<Wait> Perish()
    {
        Cutscene.Frame(cameraPoint);
        return base.Perish();
    }

    protected override IEnumerator<Wait> WalkHeroIn()
    {
        yield break;
    }

    protected override void LeaveCrystal()
    {
        gem?.Active = false;
        base.LeaveCrystal();
    }
}
