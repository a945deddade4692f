/*
 * Chooses what the Eletric form's special move goes for while he is in the air. Every few physics
 * steps OnStep runs the base Search, which calls Choose: an enemy first, then an object, then the
 * target he already has. The first two passes may also let go of the current target, and that
 * decides whether HoldOn still finds one. offsetY and targetIsEnemy are written only with a new
 * pick, so they go on describing a target that is merely held.
 */
namespace Pilko.Game;

/// <summary>Picks an enemy along the Eletric form's dive, or failing that an object that will throw him on.</summary>
public sealed class EletricTargetTrigger : TargetSearch
{
    public const int StepsBetweenSearches = 6;

    /// <summary>An enemy this near and in front is a target whatever its angle.</summary>
    const float PointBlank = 1.25f;

    public readonly List<Node> targetsNonEnemyFinded = [];
    public EletricPilkoController pilkoController = null!;
    public Node targetFx = null!;
    public bool targetIsEnemy;

    /// <summary>
    /// Zero on enabling, so the first step searches at once; after that it runs from 6 down to 1
    /// between searches.
    /// </summary>
    int clock;

    /// <summary>Physics steps until the next search.</summary>
    public int StepsToSearch => clock;

    protected override HomingPilko Hero => pilkoController;

    protected override Node Marker => targetFx;

    /// <summary>
    /// Search reads this after Choose, so it goes by the kind of target just picked or held.
    /// </summary>
    protected override bool ShowsMarker => !targetIsEnemy;

    protected override bool IsEnemy => targetIsEnemy;

    protected override void OnEnabled()
    {
        // On disabling, the base empties its own enemy list but not this one, so objects from the
        // last time are dropped here.
        targetsNonEnemyFinded.Clear();
        clock = 0;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        base.OnOverlapBegin(other);
        // An enemy on this layer is left to the base's list, so that nothing is a candidate of
        // both kinds.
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

        // An object gives a fixed angle wherever it lies, mirrored when he looks left: 60 becomes
        // 180 - 60 = 120.
        CurrentAngle = Hero.lookingDirection > 0 ? pilkoController.targetAngle : 180 - pilkoController.targetAngle;
        targetFx.Angle = CurrentAngle;
    }

    Node? ChooseEnemy()
    {
        Node? closestObject = null;
        var bestDistance = float.MaxValue;
        foreach (var enemy in targetsEnemyFinded)
        {
            // Skipped but not let go of, so HoldOn may still keep it as the current target.
            if (!enemy.CanBeTargeted)
            {
                continue;
            }

            var distance = DistanceTo(enemy.Centre);
            // With the default enemyRadius of 3, an enemy of size 2 must be nearer than 3 + 1 = 4,
            // and nearer than the best so far. One that fails this, or is off the dive, also stops
            // being the current target, so HoldOn cannot bring it back.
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
            // An object must be higher than the hero by more than minTargetPosiY. Once he has
            // risen too near its height it is let go of, not held.
            if (candidate.Y <= Hero.Node.Y + pilkoController.minTargetPosiY)
            {
                LetGo(candidate);
                continue;
            }

            var distance = DistanceTo(candidate.Position);
            var isInFront = InFrontOfPilko(candidate.Position, pilkoController.targetDistanceBack);
            // Once an object in front has been found, one too far behind is no longer considered.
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
        // This is also the way out when the passes before have let go of the target.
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

    bool IsAlongDive(BaseEnemy enemy, float distance) =>
        IsAlongDive(pilkoController, Hero.Position, Hero.Facing, enemy.Position, distance);

    /// <summary>
    /// An enemy is in the cone around the dive, or right in front of him. Its position is where it stands, and the
    /// distance is from its centre to the hero's chest.
    /// </summary>
    public static bool IsAlongDive(EletricPilkoController form, Vector2 hero, int facing, Vector2 enemy, float distance)
    {
        // Facing flips only the sideways part of the dash, so the cone is mirrored when he faces
        // left.
        var dive = Maths.Wrap(Maths.AngleOf(form.EletricDashForce * new Vector2(facing, 1)), 360);
        var angle = Maths.Wrap(Maths.AngleOf(enemy - hero - form.eletricOffset), 360);
        return (distance < PointBlank && IsInFront(enemy, hero, facing, form.enemyDistanceBack))
            || MathF.Abs(angle - dive) < form.angleRangeDashDetector;
    }

    float DistanceTo(Vector2 point) => Vector2.Distance(point, pilkoController.energyField.Position);
}
