namespace Pilko.Game;

/// <summary>A burr that drifts from wall to wall, and cannot be stomped.</summary>
public sealed class SpikeBall : WallToWallFlier
{
    [Template]
    static Node Build(Props props) => EnemyTemplate.Flier<SpikeBall>(props, isSolid: false).Node;

    protected override void Turn()
    {
        dir = -dir;
        SetVelocity();
    }
}
