namespace Pilko.Game;

/// <summary>Picks an enemy along the Eletric form's dive, or failing that an object that will throw him on.</summary>
public sealed class EletricTargetTrigger : TargetSearch
{
    const int StepsBetweenSearches = 6;

    /// <summary>An enemy this near and in front is a target whatever its angle.</summary>
    const float PointBlank = 1.25f;

    public readonly List<Node> targetsNonEnemyFinded = [];
    public EletricPilkoController pilkoController = null!;
    public Node targetFx = null!;
    public bool targetIsEnemy;

    int clock;

    protected override HomingPilko Hero => pilkoController;

    protected override Node Marker => targetFx;

    protected override bool ShowsMarker => !targetIsEnemy;

    protected override void OnEnabled()
    {
        targetsNonEnemyFinded.Clear();
        clock = 0;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        base.OnOverlapBegin(other);
        var isTargetObject = other.Layer == Layers.EletricTarget && !other.Has<BaseEnemy>();
        if (isTargetObject && !targetsNonEnemyFinded.Contains(other.Node))
        {
            targetsNonEnemyFinded.Add(other.Node);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        base.OnOverlapEnd(other);
        targetsNonEnemyFinded.Remove(other.Node);
    }

    protected override void OnStep()
    {
        if (--clock <= 0)
        {
            clock = StepsBetweenSearches;
            Search();
        }
    }

    protected override Node? Choose() => ChooseEnemy() ?? ChooseObject() ?? HoldOn();

    protected override void Aim(Vector2 point)
    {
        if (targetIsEnemy)
        {
            base.Aim(point);
            return;
        }

        CurrentAngle = Hero.lookingDirection > 0 ? pilkoController.targetAngle : 180 - pilkoController.targetAngle;
        targetFx.Angle = CurrentAngle;
    }

    Node? ChooseEnemy()
    {
        Node? closestObject = null;
        var bestDistance = float.MaxValue;
        foreach (var enemy in targetsEnemyFinded)
        {
            if (!enemy.CanBeTargeted)
            {
                continue;
            }

            var distance = DistanceTo(enemy.Centre);
            if (distance >= MathF.Min(bestDistance, Hero.enemyRadius + enemy.size / 2) || !IsAlongDive(enemy, distance))
            {
                LetGo(enemy.Node);
            }
            else if (KeepsInSight(enemy.Node, enemy.Centre)
                && enemy._damageType != BaseEnemy.DamageType.Spike && enemy.Node.Y + enemy.size < Hero.Node.Y)
            {
                (closestObject, bestDistance) = (enemy.Node, distance);
                (offsetY, targetIsEnemy) = (AimOffset(enemy), true);
            }
        }

        return closestObject;
    }

    Node? ChooseObject()
    {
        Node? closestObject = null;
        var bestDistance = pilkoController.targetRadius;
        var bestIsInFront = false;
        foreach (var candidate in targetsNonEnemyFinded)
        {
            if (candidate.Y <= Hero.Node.Y + pilkoController.minTargetPosiY)
            {
                LetGo(candidate);
                continue;
            }

            var distance = DistanceTo(candidate.Position);
            var isInFront = InFrontOfPilko(candidate.Position, pilkoController.targetDistanceBack);
            var isOnOffer = isInFront || (!bestIsInFront && distance <= pilkoController.targetDistanceBack);
            if (isOnOffer && distance < bestDistance && KeepsInSight(candidate, candidate.Position))
            {
                (closestObject, bestDistance, bestIsInFront) = (candidate, distance, isInFront);
                (offsetY, targetIsEnemy) = (Vector2.Zero, false);
            }
        }

        return closestObject;
    }

    /// <summary>A target once chosen is kept a little longer, each kind by the other kind's reach.</summary>
    Node? HoldOn()
    {
        if (!target.Exists())
        {
            return null;
        }

        var point = target.Position + offsetY;
        var (reach, allowedBehind) = targetIsEnemy
            ? (pilkoController.targetRadius, Hero.enemyDistanceBack)
            : (Hero.enemyRadius, pilkoController.targetDistanceBack);
        var isNear = Vector2.Distance(point, Hero.Position) < reach + pilkoController.targetExitIncrement;
        return isNear && InFrontOfPilko(point, allowedBehind) ? target : null;
    }

    bool IsAlongDive(BaseEnemy enemy, float distance)
    {
        var dive = Maths.Wrap(Maths.AngleOf(pilkoController.EletricDashForce * new Vector2(Hero.Facing, 1)), 360);
        return (distance < PointBlank && InFrontOfPilko(enemy.Position, Hero.enemyDistanceBack))
            || MathF.Abs(AngleTo(enemy.Position) - dive) < pilkoController.angleRangeDashDetector;
    }

    float DistanceTo(Vector2 point) => Vector2.Distance(point, pilkoController.energyField.Position);
}
