namespace Pilko.Game;

/// <summary>A wolf warrior's blade, which tells him when it caught the hero.</summary>
public sealed class EnemyWarrioDamage : EnemySpike
{
    public EnemyWarrior enemyWarrior = null!;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Has<PilkoTrigger>())
        {
            Log.Warn("The blade caught the hero");
            enemyWarrior.HittedPilko();
        }
    }
}
