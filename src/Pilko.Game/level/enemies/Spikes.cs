namespace Pilko.Game;

/// <summary>Makes a wall spike of each of its children.</summary>
public sealed class Spikes : Component
{
    public int spikeDamage = 3;

    protected override void OnCreate()
    {
        foreach (var child in Node.Children)
        {
            child.Add(new EnemySpike
            {
                _damageType = BaseEnemy.DamageType.Spike,
                isWallSpikes = true,
                damage = spikeDamage,
            });
        }
    }
}
