namespace Pilko.Game;

/// <summary>A bolt of the cat's volley, which bursts on the first thing it meets.</summary>
public sealed class BossTempShot : BulletBase
{
    [Template]
    static Node Build(Props props) => EnemyTemplate.Shot<BossTempShot>(props).Node;
}
