namespace Pilko.Game;

/// <summary>A shot that ends on the first thing it meets.</summary>
public class BulletBase : EnemySpike
{
    /// <summary>Clear for a pooled shot, which is only switched off.</summary>
    public bool destroyOnCollide = true;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Has<StompBlockDestroyer>())
        {
            return;
        }

        if (destroyOnCollide)
        {
            Node.Destroy();
        }
        else
        {
            Node.Active = false;
        }
    }
}
