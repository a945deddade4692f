namespace Pilko.Game;

/// <summary>On a spike that an enemy carries: a special move that meets the spike hits the enemy too.</summary>
public sealed class BaseEnemyRef : Component
{
    public BaseEnemy baseEnemy = null!;
}
