namespace Pilko.Game;

/// <summary>The hit box of an air stomp: it digs through sand blocks.</summary>
public sealed class StompBlockDestroyer : Component
{
    protected override void OnOverlapBegin(Collider other) => OnOverlapStay(other);

    protected override void OnOverlapStay(Collider other)
    {
        if (other.Node.Tag == BasePilko.SandBlockTag)
        {
            other.Get<IDestructible>()?.DestroyIt();
        }
    }
}
