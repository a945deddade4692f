namespace Pilko.Game;

/// <summary>A shot that ends on the first thing it meets.</summary>
public class BulletBase : EnemySpike
{
    /// <summary>Clear for a pooled shot, which is only switched off.</summary>
    public bool destroyOnCollide = true;

    /// <summary>Sends it off from a point, taking it back from wherever it was.</summary>
    public void ShootBullet(Vector2 velocity, Vector2 position)
    {
        Node.RestartAt(position);
        _rigid.Velocity = velocity;
    }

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
