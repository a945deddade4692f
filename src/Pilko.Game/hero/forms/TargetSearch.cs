namespace Pilko.Game;

/// <summary>A trigger around the hero that keeps track of the enemies in it, and picks the one to go for.</summary>
public abstract class TargetSearch : Component
{
    const float TallEnemy = 1.5f;

    public readonly List<BaseEnemy> targetsEnemyFinded = [];
    public Node? target;

    /// <summary>From the target's position to the point aimed at.</summary>
    public Vector2 offsetY;

    /// <summary>The direction of the attack, from 0 to 360 degrees.</summary>
    public float CurrentAngle;

    /// <summary>The target as the hero's special move goes for it.</summary>
    public HomingTarget? Target => target.Exists() ? new(target.Position + offsetY, IsEnemy, CurrentAngle) : null;

    protected abstract HomingPilko Hero { get; }

    protected virtual bool IsEnemy => true;

    protected abstract Node Marker { get; }

    protected virtual bool ShowsMarker => true;

    protected override void OnDisabled()
    {
        targetsEnemyFinded.Clear();
        target = null;
        Marker.Active = false;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Get<BaseEnemy>() is { } enemy && !targetsEnemyFinded.Contains(enemy))
        {
            targetsEnemyFinded.Add(enemy);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Get<BaseEnemy>() is { } enemy)
        {
            targetsEnemyFinded.Remove(enemy);
        }
    }

    /// <summary>Picks a target, or none. It may also let go of the current one.</summary>
    protected abstract Node? Choose();

    protected void Search()
    {
        targetsEnemyFinded.RemoveAll(static enemy => !enemy.Exists());
        target = Hero.grounded || Hero.usedSecondHability ? null : Choose();
        Marker.Active = target != null && ShowsMarker;
        if (target != null)
        {
            Marker.Position = target.Position + offsetY;
            Aim(Marker.Position);
        }
    }

    protected virtual void Aim(Vector2 point) => CurrentAngle = AngleTo(point);

    protected float AngleTo(Vector2 point) =>
        Maths.Wrap(Maths.AngleOf(point - Hero.Position - Hero.eletricOffset), 360);

    protected bool InFrontOfPilko(Vector2 point, float allowedBehind) =>
        IsInFront(point, Hero.Position, Hero.Facing, allowedBehind);

    /// <summary>Ahead of the hero, or behind him by no more than is allowed.</summary>
    public static bool IsInFront(Vector2 point, Vector2 hero, int facing, float allowedBehind) =>
        (point.X - hero.X) * facing >= -allowedBehind;

    /// <summary>One-way platforms hide only what is under them. A target that is hidden is let go of.</summary>
    protected bool KeepsInSight(Node candidate, Vector2 point)
    {
        var blockers = Node.Y >= candidate.Y ? Hero.onlyGoundWithPlatformObjects : Hero.onlyGoundObjects;
        if (!Physics.Line(Position, point, blockers))
        {
            return true;
        }

        LetGo(candidate);
        return false;
    }

    protected void LetGo(Node candidate)
    {
        if (candidate == target)
        {
            target = null;
        }
    }

    protected static Vector2 AimOffset(BaseEnemy enemy) => AimOffset(enemy.size);

    /// <summary>From where an enemy of this size stands to where it is aimed at.</summary>
    public static Vector2 AimOffset(float size) => new(0, size <= TallEnemy ? size / 2 : size);
}
