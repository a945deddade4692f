namespace Pilko.Game;

/// <summary>Stills a pool of lava for good, at its rest, once the animal in a cage has been set free.</summary>
public sealed class RestartLava : Component
{
    public Lava _lava = null!;
    public Jail _jail = null!;
    public bool restarted;

    [Template]
    static Node Build() => new Node(nameof(RestartLava)).Add<RestartLava>().Node;

    protected override void OnUpdate()
    {
        if (restarted || !_jail.saved)
        {
            return;
        }

        _lava.velocityUp = _lava.velocityDown = 0;
        _lava.targetDepth = _lava.initialDepth;
        _lava.StopRoutines();
        _lava.UpdateLavaDepth(_lava.initialDepth);
        restarted = true;
    }
}
