namespace Pilko.Game;

/// <summary>The mapmaker, who sells upgrades for the map and counts each region's coins.</summary>
public sealed class Ursula : Shopkeeper
{
    protected override bool IsRescued => Save.recuredUrsula;

    [Template]
    static Node Build() => new Ursula().AssembleWith(nameof(UrsulaCanvas));
}
