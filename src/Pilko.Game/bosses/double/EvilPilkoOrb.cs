namespace Pilko.Game;

/// <summary>A small orb of the double's, which bursts on the hero or on a wall.</summary>
public sealed class EvilPilkoOrb : BulletBase
{
    [Template]
    static Node Build(Props props) => EnemyTemplate.Shot<EvilPilkoOrb>(props).Node;
}
