namespace Pilko.Game;

/// <summary>
/// Circles high between the walls of its room, and dives along a straight line at a hero who passes below it,
/// inside the cone of its sight.
/// </summary>
public sealed class VultureFlying : BaseEnemy
{
    const float WallSight = 25;
    const float WallMargin = 0.5f;
    const float TargetMargin = 0.2f;
    const float LowestHero = 0.4f;
    const float NearestHero = 1;
    const float DiveOffset = 0.25f;
    const float DiveClearance = 0.5f;
    const float GroundReach = 0.1f;
    const float HomeMargin = 0.1f;
    const float RadiansToDegrees = -57.29578f;

    static readonly Vector2 AimOffset = new(0, LowestHero);

    /// <summary>Its turning points, in cells from its place; at one place, it turns only at walls.</summary>
    public float leftTarget;

    public float rightTarget;
    public Vector2 leftTargetPosition;
    public Vector2 rightTargetPosition;

    public float distanceOfSight;
    public float atackingVel;
    public float rearmTime;
    public float returningVel;

    /// <summary>How far a dive goes; the ground under it bounds a dive too.</summary>
    public float atackDistance;

    public float delayBetweenAtack;

    /// <summary>The width of the cone below it, in degrees, in which it sees its prey.</summary>
    public float angleVision = 120;

    /// <summary>The walls that bound its beat.</summary>
    public LayerSet onlyWall = Layers.Walls;

    public float startPositionY;
    public float groundDistanceY;

    /// <summary>A dive has been decided, or is under way.</summary>
    public bool sprint;

    public float maxX;
    public float minX;

    /// <summary>Its alert has reached the moment of the dive.</summary>
    public bool prepared;

    static Vector2 Down => -Vector2.UnitY;

    [Template]
    static Node Build(Props props)
    {
        var vulture = EnemyTemplate.Flier<VultureFlying>(props);
        vulture.groundChecker.LocalPosition = Vector2.Zero;
        return vulture.Node;
    }

    [ClipEvent]
    public void PreparedToAtack() => prepared = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        leftTargetPosition = Position + new Vector2(leftTarget, 0);
        rightTargetPosition = Position + new Vector2(rightTarget, 0);
        var hasTargets = Vector2.DistanceSquared(leftTargetPosition, rightTargetPosition) >= 1e-10f;
        Run(KeepToBounds(hasTargets));
        startPositionY = Node.Y;
        Run(Dive());
    }

    protected override void OnStart()
    {
        base.OnStart();

        // Walls that it cannot find bound it at x = 0: its room must have them within reach.
        maxX = Physics.Ray(Position, Vector2.UnitX, WallSight, onlyWall).Point.X;
        minX = Physics.Ray(Position, -Vector2.UnitX, WallSight, onlyWall).Point.X;
        var ground = Physics.Ray(Position, Down, atackDistance, whatIsGround);
        groundDistanceY = ground ? ground.Point.Y : Node.Y - atackDistance;
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        while (alive)
        {
            var isOutside = (Node.X < minX && dir > 0) || (Node.X > maxX && dir < 0);
            if (!sprint && !isOutside && Physics.Ray(wallChecker.Position, new(dir, 0), GroundReach, whatIsWall))
            {
                Flip();
            }

            yield return Wait.Seconds(verifyPositionRate);
        }
    }

    IEnumerator<Wait> KeepToBounds(bool hasTargets)
    {
        while (alive)
        {
            yield return Wait.Until(() => !sprint);
            yield return Wait.Seconds(LookSeconds);
            if (IsAtBound(hasTargets))
            {
                Flip();
            }
        }
    }

    bool IsAtBound(bool hasTargets)
    {
        var (x, bound) = (Node.X, dir < 0 ? minX : maxX);
        var isPast = MathF.Abs(bound - x) < WallMargin || (x - bound) * dir > 0;
        if (!hasTargets)
        {
            return isPast;
        }

        var target = (dir < 0 ? leftTargetPosition : rightTargetPosition).X;
        return isPast || MathF.Abs(x - target) < TargetMargin || (x - target) * dir > 0;
    }

    IEnumerator<Wait> Dive()
    {
        yield return Wait.Seconds(LookSeconds);
        var angleMin = (180 - angleVision) * 0.5f;
        var eye = new Vector2(0, size * 0.5f);
        while (alive)
        {
            var (origin, heading, isOutOfArea) = (Vector2.Zero, Vector2.Zero, false);
            while (!sprint)
            {
                if (!Hero.Exists())
                {
                    yield return Wait.Frame;
                    continue;
                }

                yield return Wait.Seconds(LookSeconds);
                if (Hero.Exists() && SeesPrey(angleMin, eye, out heading))
                {
                    origin = Position;
                    isOutOfArea = Hero.Node.X < minX || Hero.Node.X > maxX;
                    sprint = true;
                    FaceHero();
                }
            }

            Alert();
            _rigid.Velocity = Vector2.Zero;
            _anim.Play("VultureFlyingAlert");
            prepared = false;
            yield return Wait.Until(() => prepared);

            Audio.PlayGenericFx("event:/SFX/Enemies/Desert/Vulture");
            _rigid.Velocity = atackingVel * heading;
            yield return Wait.Frame;
            while (IsDiving(origin))
            {
                yield return Wait.Frame;
            }

            _rigid.Velocity = Vector2.Zero;
            _anim.Play("VultureFlying");
            yield return Wait.Seconds(rearmTime);

            if (isOutOfArea)
            {
                Flip();
                _rigid.Velocity = -returningVel * heading;
            }
            else
            {
                _rigid.Velocity = new(vel * dir, returningVel);
            }

            sprint = false;
            yield return Wait.Until(() => Node.Y > startPositionY - HomeMargin);

            _rigid.Velocity = new(vel * dir, 0);
            yield return Wait.Seconds(delayBetweenAtack);
        }
    }

    /// <summary>Whether the hero is below it, in its cone, with room to dive and nothing in the way.</summary>
    bool SeesPrey(float angleMin, Vector2 eye, out Vector2 heading)
    {
        var (hero, vulture) = (Hero.Position, Position);
        var toHero = hero - vulture;
        var angle = MathF.Atan2(toHero.Y, toHero.X) * RadiansToDegrees;
        var behind = groundChecker.Position - new Vector2(MathF.Sign(toHero.X) * DiveOffset, 0);
        var line = hero + AimOffset - (vulture + eye);
        heading = line.Normalized();
        return hero.Y < vulture.Y - LowestHero
            && toHero.Length() < distanceOfSight
            && MathF.Abs(toHero.X) > NearestHero
            && angle >= angleMin && angle <= 180 - angleMin
            && !Physics.Ray(behind, Down, DiveClearance, whatIsWall)
            && !Physics.CircleCast(vulture + eye, size / 2.5f, heading, toHero.Length(), rayMask);
    }

    bool IsDiving(Vector2 origin) =>
        MathF.Abs(origin.X - Node.X) < atackDistance + 1
        && MathF.Abs(startPositionY - Node.Y) < atackDistance + 1
        && Node.Y > groundDistanceY
        && !Physics.Ray(groundChecker.Position, Down, GroundReach, whatIsGround);
}
