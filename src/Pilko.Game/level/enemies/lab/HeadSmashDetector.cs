/*
 * Tells the crusher when the hero enters or leaves this zone, and passes col as the key by which
 * PilkoExitArea finds the entry to remove.
 */
namespace Pilko.Game;

/// <summary>One of a crusher's four sight zones.</summary>
public sealed class HeadSmashDetector : Component
{
    public HeadSmash headSmash = null!;
    public Collider col = null!;
    public Vector2 dir;

    protected override void OnOverlapBegin(Collider other)
    {
        if (BasePilko.Owns(other))
        {
            headSmash.PilkoEnterArea(dir, col);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (BasePilko.Owns(other))
        {
            headSmash.PilkoExitArea(col);
        }
    }
}
