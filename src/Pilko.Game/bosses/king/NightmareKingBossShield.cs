/*
 * Overlaps and solid contacts end in the same check: while the king's destroySceneObjects is on, a
 * touched node with an IDestructible is told to destroy itself.
 */
namespace Pilko.Game;

/// <summary>The king's edge, which breaks the level objects that he passes through.</summary>
public sealed class NightmareKingBossShield : BaseEnemy
{
    public NightmareKingBoss nightmareKing = null!;

    /// <summary>
    /// A king assigned beforehand is kept; otherwise the parent must hold one.
    /// </summary>
    protected override void OnCreate() => nightmareKing ??= Node.Parent!.Require<NightmareKingBoss>();

    protected override void OnStart() { }

    protected override void OnOverlapBegin(Collider other) => Break(other);

    protected override void OnContactBegin(Contact contact) => Break(contact.Other);

    void Break(Collider other)
    {
        if (nightmareKing.destroySceneObjects && other.Node.Get<IDestructible>() is { } breakable)
        {
            breakable.DestroyIt();
        }
    }
}
