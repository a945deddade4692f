namespace Pilko.Game;

/// <summary>
/// A pig with a mortar on his back. He lobs balls of lava at a hero he sees, in an arc that comes down where the hero
/// stood, and runs away from one who comes close. He only fights while he is in view.
/// </summary>
public sealed class LauncherPig : BaseEnemy
{
    const float LevelDistance = 3;

    /// <summary>The arc at no distance; each unit of distance makes it a degree flatter.</summary>
    const float SteepestDegrees = 45;

    const float ShortestAim = 1e-5f;

    /// <summary>The launch speed when the arc cannot reach so far.</summary>
    const float FallbackSpeed = 1;

    public float fireBallDelay;
    public float startDelay;
    public float velMultiplyer;
    public float atackAnimDuration;
    public LauncherPigFireBall[] fireball = [];
    public int currentFireball;
    public Node ballSpawnPoint = null!;

    /// <summary>The balls' gravity scale, and so a factor of their speed.</summary>
    public float fireballForce;

    /// <summary>Where the hero was last seen.</summary>
    public Vector2 targetPosition;

    public float sightDistance;
    public float distanceToRun;
    public bool atacking;
    public Vector2 dirV2;
    public Vector2 offset = EyeLevel;
    public Vector2 distV2;
    public float dist;
    public float timeToTurnBack = 0.3f;
    public float flipTimer;
    public bool running;
    public bool isVisible;

    [Template]
    static Node Build(Props props)
    {
        var pig = EnemyTemplate.Walker<LauncherPig>(props);
        pig.ballSpawnPoint = pig.Node.AddChild("Mortar", props.Get<Vector2>("mortar"));
        pig.fireball = [.. Enumerable.Range(0, props.Get<int>("balls"))
            .Select(_ => pig.Node.AddChild(Templates.Build(nameof(LauncherPigFireBall))))
            .Select(ball => ball.Require<LauncherPigFireBall>())];
        return pig.Node;
    }

    /// <summary>The launch speed that carries a ball this far on the level at this angle, under its gravity.</summary>
    public static float LaunchSpeed(float distance, float degrees, float gravityScale)
    {
        var twice = MathF.Sin(2 * float.DegreesToRadians(degrees));
        var speed = MathF.Sqrt(distance * Physics.Gravity.Length() * gravityScale / twice);
        return float.IsFinite(speed) ? speed : FallbackSpeed;
    }

    public override void SetVelocity() => _rigid.VelocityX = vel * dir * (running ? velMultiplyer : 1);

    public override void Flip()
    {
        flipTimer = Clock.Now + timeToTurnBack;
        base.Flip();
    }

    [ClipEvent]
    public void ShotFireBall()
    {
        if (!isVisible || !Hero.Exists())
        {
            return;
        }

        Measure();
        if (dist < sightDistance && IsHeroAhead && !Physics.Line(Position + offset, Hero.Position + offset, rayMask))
        {
            targetPosition = Hero.Position;
        }

        var ball = fireball[currentFireball];
        ball.Position = ballSpawnPoint.Position;
        var degrees = SteepestDegrees - dist;
        var across = MathF.Abs(targetPosition.X - ball.Position.X);
        var aim = new Vector2(targetPosition.X - ball.Position.X, across * MathF.Tan(float.DegreesToRadians(degrees)));
        aim = aim.Length() < ShortestAim ? Vector2.Zero : Vector2.Normalize(aim);
        ball.SetFireBall(LaunchSpeed(dist, degrees, fireballForce) * aim, fireballForce);
        currentFireball = (currentFireball + 1) % fireball.Length;
    }

    [ClipEvent]
    public void AtackingSetToFalse() => atacking = false;

    protected override void OnStart()
    {
        base.OnStart();
        Run(AtackCycle());
        Array.ForEach(fireball, ball => ball.Node.SetParent(null));
        SetVelocity();
    }

    protected override void OnEnteredView() => isVisible = true;

    protected override void OnLeftView() => isVisible = false;

    protected override IEnumerator<Wait> WallCheck()
    {
        TurnIfPlacedAtLedge();
        while (alive)
        {
            TurnUnless(atacking);
            yield return running ? Wait.Step : Wait.Seconds(verifyPositionRate);
        }
    }

    void Measure()
    {
        distV2 = ToHero;
        dist = distV2.Length();
        dirV2 = dist > 0 ? distV2 / dist : Vector2.Zero;
    }

    IEnumerator<Wait> AtackCycle()
    {
        yield return Wait.Seconds(startDelay);
        while (alive)
        {
            yield return Wait.Seconds(LookSeconds);
            yield return Wait.Until(() => Hero.Exists() && isVisible);
            Measure();
            if (dist < distanceToRun)
            {
                if (IsHeroAhead && flipTimer < Clock.Now)
                {
                    running = true;
                    Flip();
                }
            }
            else if (MathF.Abs(distV2.X) < sightDistance && MathF.Abs(distV2.Y) < LevelDistance
                && !Physics.Line(Position + offset, Hero.Position + offset, rayMask))
            {
                atacking = true;
            }

            if (!atacking)
            {
                continue;
            }

            Alert();
            FaceHero();
            running = false;
            _rigid.Velocity = Vector2.Zero;
            _anim.Speed = 1 / atackAnimDuration;
            _anim.Replay("LauncherPigAtacking");
            Audio.PlayGenericFx("event:/SFX/Enemies/VulcanAltar/VulcanPig");
            targetPosition = Hero.Position;
            yield return Wait.Until(() => !atacking);

            _anim.Speed = 1;
            SetVelocity();
            TurnUnless(isBusy: false);
            Measure();
            if (dist > distanceToRun)
            {
                yield return Wait.Seconds(fireBallDelay);
            }
        }
    }
}
