/*
 * Builds a walker from its settings, with BaseEnemy's behaviour unchanged.
 */
namespace Pilko.Game;

/// <summary>A plain walker.</summary>
public sealed class EnemyGround : BaseEnemy
{
    [Template]
    static Node Build(Props props) => EnemyTemplate.Walker<EnemyGround>(props).Node;
}
