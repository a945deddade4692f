namespace Pilko.Game;

/// <summary>
/// A floating eye in a wheel of basalt. Woken by a hero in sight, it glides up or down its column to his height, and
/// fires level bolts at him for as long as he stays in front of it.
/// </summary>
public sealed class MysticWheel : BaseEnemy
{
    /// <summary>How far the eye reaches above and below its middle, which is its origin.</summary>
    const float Radius = 0.5f;

    /// <summary>How far it looks for a ceiling or a floor; one that it does not find keeps it at its height.</summary>
    const float ColumnReach = 64;

    const float SpotRadius = 0.5f;
    const float DetourReach = 10;

    /// <summary>Under a ceiling that bars the hero's height, it stops with this much between its top and it.</summary>
    const float UnderCeiling = 1.4f - 2 * Radius;

    static readonly Vector2 HeroMiddle = new(0, HeroTemplate.Height / 2);

    public float bulletVelocity;

    /// <summary>How long one attack lasts.</summary>
    public float atackDelay;

    public float attackInterval = 2;
    public float minDistance;
    public float distanceToClose = 1;

    /// <summary>The share of the height left that it covers in a second.</summary>
    public float velY = 1;

    /// <summary>Half the size of the box about it in which the hero keeps it firing.</summary>
    public Vector2 pilkoLockDistance;

    public MysticWheelBullet bullet = null!;
    public Node spawnPosition = null!;
    public bool isVisible;
    public bool teleported;
    public bool canAtack = true;
    public Vector2 targetLocation;
    public float distanceToTop = 1;
    public float distanceToDown = 1;
    public float posiUp;
    public float posiDown;

    float distance;

    Vector2 HeroMark => Hero.Position + HeroMiddle;

    bool IsHeroLockedOn => MathF.Abs(HeroMark.X - Node.X) <= pilkoLockDistance.X
        && MathF.Abs(HeroMark.Y - Node.Y) <= pilkoLockDistance.Y;

    bool IsColumnClear => !Physics.Line(Position, new(Node.X, HeroMark.Y), rayMask);

    /// <summary>Its origin is its middle, where its pupil is.</summary>
    [Template]
    static Node Build(Props props)
    {
        var eye = EnemyTemplate.Flier<MysticWheel>(props, isSolid: false);
        eye.Node.Require<Box>().Offset = Vector2.Zero;
        eye.spawnPosition = eye.Node.AddChild("Pupil", props.Get<Vector2>("pupil"));
        eye.bullet = eye.Node.AddChild(Templates.Build(nameof(MysticWheelBullet))).Require<MysticWheelBullet>();
        return eye.Node;
    }

    /// <summary>Only turns: it does not move sideways.</summary>
    public override void Flip() => FlipInInspector();

    /// <summary>The height in its column at which it can fire at the hero, or the nearest that it can reach.</summary>
    public Vector2 GetPositionToTeleport()
    {
        var spot = new Vector2(Node.X, HeroMark.Y);
        if (Physics.OverlapCircle(spot, SpotRadius, rayMask) == null)
        {
            return spot;
        }

        var isHeroHigher = Hero.Position.Y > Node.Y;
        var hit = Physics.Ray(Position, isHeroHigher ? Vector2.UnitY : -Vector2.UnitY, DetourReach, rayMask);
        if (!hit)
        {
            return spot;
        }

        return spot with { Y = isHeroHigher ? hit.Point.Y - UnderCeiling - Radius : hit.Point.Y + Radius };
    }

    [ClipEvent]
    public void SpawnBullet()
    {
        if (isVisible)
        {
            bullet.ShootBullet(new(bulletVelocity * dir, 0), spawnPosition.Position);
        }

        canAtack &= !Hero.Exists() || IsHeroLockedOn;
    }

    /// <summary>The end of a teleport, which nothing in the fight begins: the eye glides instead.</summary>
    [ClipEvent]
    public void Teleported()
    {
        teleported = true;
        Position = targetLocation;
        _anim.Replay("MysticWheelTeleportingEnter");
    }

    protected override void OnStart()
    {
        posiUp = SurfaceAlong(Vector2.UnitY) is { } ceiling ? ceiling - distanceToTop : Node.Y;
        posiDown = SurfaceAlong(-Vector2.UnitY) is { } floor ? floor + distanceToDown : Node.Y;
        Run(Behaviour());
        Run(FaceTheHero());
        bullet.Node.SetParent(null);
    }

    protected override void OnEnteredView() => isVisible = true;

    protected override void OnLeftView() => isVisible = false;

    float? SurfaceAlong(Vector2 way) => Physics.Ray(Position, way, ColumnReach, rayMask) is { Collider: not null } hit
        ? hit.Point.Y
        : null;

    void Measure() => distance = Vector2.Distance(Position, HeroMark);

    IEnumerator<Wait> FaceTheHero()
    {
        while (alive)
        {
            if (Hero.Exists() && (Hero.Position.X - Node.X) * dir < 0)
            {
                Flip();
            }

            yield return Wait.Seconds(LookSeconds);
        }
    }

    IEnumerator<Wait> Behaviour()
    {
        while (alive)
        {
            yield return Wait.For(WakeUp());
            yield return Wait.For(Approach());
            canAtack &= Hero.Exists();
            _rigid.Velocity = Vector2.Zero;
            if (canAtack)
            {
                Alert();
            }

            while (canAtack)
            {
                _anim.Replay("MysticWheelAtacking");
                Audio.PlayGenericFx("event:/SFX/Enemies/VulcanAltar/LaserEye");
                var end = Clock.Now + atackDelay;
                yield return Wait.Until(() => Clock.Now >= end || !canAtack);

                canAtack &= !Hero.Exists() || IsHeroLockedOn;
                _anim.Play("MysticWheel");
                yield return Wait.Frame;
                yield return Wait.Seconds(attackInterval);
            }

            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> WakeUp()
    {
        while (true)
        {
            if (!Hero.Exists())
            {
                yield return Wait.Frame;
                continue;
            }

            Measure();
            if (distance < minDistance && !Physics.Line(Position, HeroMark, rayMask) && IsColumnClear)
            {
                yield break;
            }

            yield return Wait.Seconds(LookSeconds);
        }
    }

    IEnumerator<Wait> Approach()
    {
        while (!Hero.Exists() || !IsHeroLockedOn)
        {
            if (!Hero.Exists() || !IsColumnClear)
            {
                canAtack = false;
                yield break;
            }

            if (MathF.Abs(HeroMark.Y - Node.Y) > pilkoLockDistance.Y && distance > distanceToClose)
            {
                targetLocation = new(Node.X, MathF.Min(MathF.Max(GetPositionToTeleport().Y, posiDown), posiUp));
                Position = Maths.Lerp(Position, targetLocation, Clock.Step * velY);
            }
            else
            {
                _rigid.Velocity = Vector2.Zero;
            }

            yield return Wait.Step;
            if (Hero.Exists())
            {
                Measure();
            }

            canAtack = true;
        }
    }
}
