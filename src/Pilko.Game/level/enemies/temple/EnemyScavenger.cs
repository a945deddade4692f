namespace Pilko.Game;

/// <summary>
/// A scarab that hovers about its place, rises and sinks to the hero's height, and rams him with its horn when he is
/// level with it and near.
/// </summary>
public sealed class EnemyScavenger : BaseEnemy
{
    const float ClearanceOfTheFollow = 1;
    const float SweepWidth = 0.1f;

    /// <summary>How far from its place (x) it follows the hero's height: at least
    /// <see cref="distanceToSeePilko"/>.</summary>
    public Vector2 distanceToFollowPilko = new(5, 4);

    public float yDistanceMaxToAttack = 1.5f;

    /// <summary>The half sizes of the box about it in which it notices the hero.</summary>
    public Vector2 distanceToSeePilko = new(5, 4);

    public float dashDistance = 2;

    /// <summary>Shares of the dash a second, out and back.</summary>
    public float dashVel = 2;

    public float dashVelBack = 1;
    public float minDistance;
    public float attackInterval = 3;

    /// <summary>Its pause at the end of the dash.</summary>
    public float attackDelay;

    public float raycastRadius = 0.35f;

    /// <summary>How far into the floor under it, and below the ceiling over it, its height may go.</summary>
    public float distanceDown = 0.25f;

    public float distanceTop = 0.25f;
    public bool attacking;
    public bool running;
    public Vector2 targetVelocity;
    public float maxUp = 1;
    public float maxDown = 1;
    public float upPosition;
    public float downPosition;
    public Vector2 initialPosition;
    public bool preAttackEnded;

    [Template]
    static Node Build(Props props) => EnemyTemplate.Flier<EnemyScavenger>(props, isSolid: false).Node;

    [ClipEvent]
    public void EndPreAttack() => preAttackEnded = true;

    public override void SetVelocity()
    {
        targetVelocity = Vector2.Zero;
        _rigid?.Velocity = Vector2.Zero;
    }

    /// <summary>Whether the hero is near, level with it and ahead, with nothing between. It turns to him
    /// first.</summary>
    public bool CheckAttackPosition()
    {
        if (!Hero.Exists() || MathF.Abs(ToHero.X) > distanceToSeePilko.X || MathF.Abs(ToHero.Y) > distanceToSeePilko.Y)
        {
            return false;
        }

        FaceHero();
        if (MathF.Abs(ToHero.Y) > yDistanceMaxToAttack)
        {
            return false;
        }

        var distance = ToHero.Length();
        var box = new Vector2(SweepWidth, 2 * raycastRadius);
        var from = Position + new Vector2(0, size / 2);
        return !Physics.BoxCast(from, box, new(dir, 0), distance, rayMask) && distance < minDistance;
    }

    /// <summary>Whether the hero is at a height that it can follow, over its own ground. It turns to him.</summary>
    public bool CheckLookToPilko()
    {
        if (!Hero.Exists())
        {
            return false;
        }

        var hero = Hero.Position;
        var isAtItsHeights = hero.Y > downPosition - ClearanceOfTheFollow && hero.Y < upPosition + ClearanceOfTheFollow;
        if (!isAtItsHeights || MathF.Abs(hero.X - initialPosition.X) > distanceToFollowPilko.X)
        {
            return false;
        }

        var line = hero + EyeLevel;
        if (Physics.Line(line, line with { X = initialPosition.X }, whatIsGround))
        {
            return false;
        }

        FaceHero();
        return true;
    }

    protected override void OnStart()
    {
        initialPosition = Position;
        (upPosition, downPosition) = (Node.Y + maxUp, Node.Y - maxDown);
        var top = Position + new Vector2(0, size);
        var ceiling = Physics.Ray(top, Vector2.UnitY, maxUp + distanceTop - size, whatIsGround);
        if (ceiling)
        {
            upPosition = ceiling.Point.Y - distanceTop;
        }

        // It may sink a little into the floor, so that a hero who stands on it is level with it.
        var floor = Physics.Ray(Position, -Vector2.UnitY, maxDown + distanceDown, whatIsGround);
        if (floor)
        {
            downPosition = floor.Point.Y - distanceDown;
        }

        distanceToFollowPilko = Vector2.Max(distanceToFollowPilko, distanceToSeePilko);
        base.OnStart();
        Run(Hover());
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        wasGrounded = true;
        var pause = Wait.Seconds(verifyPositionRate);
        while (alive)
        {
            if (attacking && Physics.OverlapPoint(wallChecker.Position, whatIsWall) != null)
            {
                running = false;
            }

            yield return pause;
        }
    }

    IEnumerator<Wait> Hover()
    {
        var nextAttack = Clock.Now + attackInterval;
        if (!alive)
        {
            yield break;
        }

        SetVelocity();
        while (true)
        {
            if (CheckAttackPosition() && Clock.Now >= nextAttack)
            {
                yield return Wait.For(Ram());
                nextAttack = Clock.Now + attackInterval;
                if (!alive)
                {
                    yield break;
                }

                SetVelocity();
                continue;
            }

            attacking = false;
            if (!Hero.Exists())
            {
                yield return Wait.Until(() => Hero.Exists());
            }

            if (CheckLookToPilko())
            {
                var level = Maths.Approach(Node.Y, Hero.Node.Y, vel * Clock.Step);
                Node.Y = Math.Clamp(level, downPosition, upPosition);
            }

            yield return Wait.Step;
        }
    }

    IEnumerator<Wait> Ram()
    {
        CheckLookToPilko();
        attacking = true;
        Alert();
        preAttackEnded = false;
        _anim.Replay("ScavengerPreAttack");
        Audio.PlayGenericFx("event:/SFX/Enemies/AtomTemple/Scarab");
        yield return Wait.Until(() => preAttackEnded);

        running = true;
        var (t, start) = (0f, Position);
        var target = start + new Vector2(dir * dashDistance, 0);
        while (t < 1 && running)
        {
            t = Maths.Clamp01(t + dashVel * Clock.Step);
            Position = Maths.Lerp(start, target, t);
            if (Physics.OverlapPoint(wallChecker.Position, whatIsWall) != null)
            {
                break;
            }

            yield return Wait.Step;
        }

        _anim.Play("ScavengerIdle");
        yield return Wait.Seconds(attackDelay);
        while (t > 0)
        {
            t = Maths.Clamp01(t - dashVelBack * Clock.Step);
            Position = Maths.Lerp(start, target, t);
            yield return Wait.Step;
        }
    }
}
