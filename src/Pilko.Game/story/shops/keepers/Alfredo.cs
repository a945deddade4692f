/*
 * Ties the rescuedAlfredo flag and the AlfredoStore screen to the shared Shopkeeper behaviour,
 * with an opening sound of its own.
 */
namespace Pilko.Game;

/// <summary>The pedlar, who sells items.</summary>
public sealed class Alfredo : Shopkeeper
{
    protected override bool IsRescued => Save.rescuredAlfredo;

    [Template]
    static Node Build() => new Alfredo().AssembleWith(nameof(AlfredoStore));

    protected override void PlayOpeningSound() => Audio.PlayPause();
}
