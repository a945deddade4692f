namespace Pilko.Game;

/// <summary>Unlocks the Leaf form.</summary>
public sealed class LeafCrystal() : FormPickup("Leaf")
{
    [Template]
    static Node Build() => Assemble(new LeafCrystal());
}
