namespace Pilko.Game;

/// <summary>Turns its platform when a blast reaches it.</summary>
public sealed class SpiningPlatTrigger : Component
{
    public SpiningPlatform platf = null!;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Has<ExplosionChain>())
        {
            platf.Rotate();
        }
    }
}
