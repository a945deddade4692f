namespace Pilko.Game;

/// <summary>The smith, who sells upgrades for the hero's forms.</summary>
public sealed class Filomena : Shopkeeper
{
    protected override bool IsRescued => Save.rescuredFilomena;

    [Template]
    static Node Build() => new Filomena().AssembleWith(nameof(FilomenaCanvas));
}
