/*
 * Calls GetHPUp with 1, then spawns a HeartReceived to act out the gift on screen.
 */
namespace Pilko.Game;

/// <summary>An extra life.</summary>
public sealed class HPUp : LifePickup
{
    [Template]
    static Node Build() => Assemble(new HPUp());

    protected override void Give(PilkoManager hero)
    {
        hero.GetHPUp(1);
        Templates.Spawn(nameof(HeartReceived), Position).Require<HeartReceived>().StartFloat();
    }
}
