namespace Pilko.Game;

/// <summary>Hovers when it sees the hero, follows him with its stinger, and shoots it.</summary>
public sealed class EnemyBee : MarkedFlier
{
    const float SleepSeconds = 0.5f;
    const float AimSeconds = 0.65f;

    /// <summary>How far it sees.</summary>
    public float minDistance;

    /// <summary>It does not see a hero who is this far above it.</summary>
    public float maxUp = 3;

    /// <summary>The seconds between a shot and its next look.</summary>
    public float fireRate;

    public float stingVel;

    /// <summary>The stinger and the sting are drawn pointing up.</summary>
    public float offsetAngle = -90;

    public Func<Node> sting = null!;
    public Node stingTransform = null!;
    public ClipPlayer stingAnimator = null!;

    Vector2 Aim => Hero.Exists() ? (Hero.Position - stingTransform.Position).Normalized() : Vector2.Zero;

    [Template]
    static Node Build(Props props)
    {
        var bee = EnemyTemplate.Flier<EnemyBee>(props);
        bee.stingTransform = bee.Node.AddChild("Stinger", new(0.03f, 0.1f));
        bee.stingAnimator = bee.stingTransform.Animate("BeeStinger", Orders.Enemies - 1);
        return bee.Node;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(StingAtack());
    }

    protected override void OnUpdate() =>
        stingTransform.Angle = isAttacking ? Maths.AngleOf(Aim) + offsetAngle : dir * -90;

    IEnumerator<Wait> StingAtack()
    {
        yield return Wait.Seconds(SleepSeconds);
        while (alive)
        {
            yield return Watch(() => SeesHeroAhead(minDistance) && ToHero.Y < maxUp);
            isAttacking = true;
            Alert();
            _rigid.Velocity = Vector2.Zero;
            _anim.Play("EnemyBeeAtacking");
            stingAnimator.Replay("StingAtacking");
            Audio.PlayGenericFx("event:/SFX/Enemies/InfestedForest/Bee");
            yield return Wait.Seconds(AimSeconds);

            var shot = sting().Require<BeeSting>();
            shot.SetDirection(stingTransform.Position, Aim * stingVel, Maths.AngleOf(Aim) + offsetAngle);
            Stage.Spawn(shot.Node);
            SetVelocity();
            isAttacking = false;
            yield return Wait.Seconds(fireRate);
        }
    }
}
