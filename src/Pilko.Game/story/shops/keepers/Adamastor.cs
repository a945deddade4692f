namespace Pilko.Game;

/// <summary>The old champion, who sells replays of arenas and bosses.</summary>
public sealed class Adamastor : Shopkeeper
{
    protected override bool IsRescued => Save.rescuredAdamastor;

    [Template]
    static Node Build() => new Adamastor().AssembleWith(nameof(AdamastorStore));
}
