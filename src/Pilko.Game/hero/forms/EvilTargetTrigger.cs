/*
 * Searches on each physics step for the enemy that the Evil form's teleport will go to, and leaves
 * it in the base's target and offsetY.
 */
namespace Pilko.Game;

/// <summary>Picks the nearest enemy in sight for the Evil form, preferring those in front of him.</summary>
public sealed class EvilTargetTrigger : TargetSearch
{
    public EvilPilkoController pilkoController = null!;
    public Node enemyFx = null!;

    protected override HomingPilko Hero => pilkoController;

    protected override Node Marker => enemyFx;

    protected override void OnStep() => Search();

    protected override Node? Choose()
    {
        Node? closestObject = null;
        var bestDistance = float.MaxValue;
        var bestIsInFront = false;
        foreach (var enemy in targetsEnemyFinded)
        {
            var distance = Vector2.Distance(enemy.Centre, Position);
            var isInFront = InFrontOfPilko(enemy.Position, Hero.enemyDistanceBack);
            var isBetter = distance < bestDistance && (isInFront || !bestIsInFront);
            // KeepsInSight comes after the cheaper tests because it casts a line and may let go of
            // the current target. With the default enemyRadius of 3, an enemy of size 2 must be
            // nearer than 4.
            if (enemy.CanBeTargeted && isBetter && distance < Hero.enemyRadius + enemy.size / 2
                && KeepsInSight(enemy.Node, enemy.Centre) && enemy._damageType != BaseEnemy.DamageType.Spike)
            {
                (closestObject, bestDistance, bestIsInFront) = (enemy.Node, distance, isInFront);
                offsetY = AimOffset(enemy);
            }
        }

        // Without a new pick the current target stays, unless it is gone or was let go of as
        // hidden.
        return closestObject ?? (target.Exists() ? target : null);
    }
}
