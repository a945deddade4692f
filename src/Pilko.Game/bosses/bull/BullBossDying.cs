namespace Pilko.Game;

/// <summary>The bull's wreck, which leaves the Rock form.</summary>
public sealed class BullBossDying : GuardianDying
{
    /// <summary>It has weight, for a bull that is beaten in mid-leap.</summary>
    [Template]
    static Node Build(Props props)
    {
        var node = Assemble<BullBossDying>(props).Node;
        node.Add(Box.Standing(1, 1));
        node.Add(new Body { GravityScale = 2 });
        return node;
    }

    protected override void LeaveCrystal()
    {
        Audio.MechBullEngineOn(0);
        base.LeaveCrystal();
    }

    // A replay ends without a crystal.
    protected override void OnDestroyed() => Audio.MechBullEngineOn(0);
}
