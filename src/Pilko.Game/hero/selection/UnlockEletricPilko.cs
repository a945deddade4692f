namespace Pilko.Game;

/// <summary>Unlocks the Eletric form.</summary>
public sealed class UnlockEletricPilko() : FormPickup("Eletric")
{
    [Template]
    static Node Build() => Assemble(new UnlockEletricPilko());
}
