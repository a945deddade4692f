namespace Pilko.Game;

/// <summary>
/// Where the hero runs into another region: a flash, and that region's sky. It works once each time it is laid.
/// </summary>
public sealed class Fonte_Credits : Component
{
    public Regions region;
    public bool behaviourEnded;
    public Color color = new(0, 0, 255, 255);

    [Template("SkyZone")]
    static Node Build()
    {
        var node = new Node("SkyZone") { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(1, 12));
        return node.Add<Fonte_Credits>().Node;
    }

    protected override void OnEnabled() => behaviourEnded = false;

    protected override void OnDisabled() => behaviourEnded = false;

    protected override void OnOverlapBegin(Collider other)
    {
        if (!behaviourEnded && BasePilko.Owns(other) && Stage.Find<SceneControllerIntro>() is { } scroller)
        {
            scroller.ChangeSkyScene((int)region, color);
            behaviourEnded = true;
        }
    }
}
