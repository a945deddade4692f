namespace Pilko.Game;

/// <summary>The pedlar, who sells items.</summary>
public sealed class Alfredo : Shopkeeper
{
    protected override bool IsRescued => Current.Save.rescuredAlfredo;

    [Template]
    static Node Build() => new Alfredo().AssembleWith(nameof(AlfredoStore));

    protected override void PlayOpeningSound() => AudioManager.Instance.PlayPause();
}
