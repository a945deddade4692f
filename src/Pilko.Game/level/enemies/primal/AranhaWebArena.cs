namespace Pilko.Game;

/// <summary>An arena spider's web: whatever its layer lets in wakes the spider.</summary>
public sealed class AranhaWebArena : Component
{
    public AranhaArena? spider;

    protected override void OnStart() => Node.SetParent(null);

    protected override void OnOverlapBegin(Collider other)
    {
        if (spider.Exists())
        {
            spider.PilkoColidedWithWeb();
        }
    }
}
