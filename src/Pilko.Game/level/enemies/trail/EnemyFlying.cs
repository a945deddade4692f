namespace Pilko.Game;

/// <summary>A plain flier: a stepping stone for a chain of stomps.</summary>
public sealed class EnemyFlying : WallToWallFlier
{
    [Template]
    static Node Build(Props props) => EnemyTemplate.Flier<EnemyFlying>(props, isSolid: false).Node;
}
