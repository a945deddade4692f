namespace Pilko.Game;

/// <summary>
/// One of the cat's paws: a platform that the hero climbs on, which draws back and lunges at him when he comes near.
/// A lunge at a hero who stands almost straight above it only lifts him.
/// </summary>
public sealed class BossTempPaw : Component
{
    const float Width = 1.5f;
    const float Top = 0.75f;
    const float Thickness = 0.3f;
    static readonly Vector2 Claws = new(0.4f, 0.3f);

    /// <summary>Its claws come out under it.</summary>
    const float ClawsTip = -0.25f;

    /// <summary>What hurts the hero: its claws, under it, well below the top that he stands on.</summary>
    public Collider damageCol = null!;

    public ClipPlayer picture = null!;
    public float checkRate = 0.5f;
    public float attackRate = 2;
    public float timeBeforeBack = 1;
    public float distanceToAtck = 2;
    public float vel = 3;
    public float velPrepare = 3;
    public float velBack = 2;
    public float velIntro = 2;
    public float delayToStart = 3;
    public float distancePreAttack = 1;

    /// <summary>A lunge whose way up is steeper than this does no harm. Below -1, every lunge harms.</summary>
    public float disableCollOnNormY = 0.9f;

    /// <summary>Where it rests in the fight.</summary>
    public Vector2 defaultPosition;

    Vector2 restFromCat;

    /// <param name="at">Where it rests through the intro, from the cat's foot.</param>
    /// <param name="rest">Where it rests in the fight, from the same.</param>
    public static BossTempPaw Build(Node cat, Vector2 at, Vector2 rest, bool isLeft)
    {
        var paw = cat.AddChild(Templates.Build(nameof(BossTempPaw))).Require<BossTempPaw>();
        paw.Node.LocalPosition = at;
        paw.restFromCat = rest;
        paw.picture.Node.ScaleX = isLeft ? -1 : 1;
        return paw;
    }

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(BossTempPaw)) { Layer = Layers.Platform };
        node.Add(new Box(Width, Thickness) { OneWay = true, Offset = new(0, Top - Thickness / 2) });
        node.Add<AtachTransform>();

        var picture = node.AddChild("Picture");
        var claws = node.AddChild("Claws");
        claws.Layer = Layers.Hazard;
        claws.Add(new EnemySpike { _damageType = BaseEnemy.DamageType.Spike, damage = 1 });

        var pad = node.AddChild("Pad", new(0, Top));
        pad.Layer = Layers.Zone;
        pad.Add(Box.StandingTrigger(Width, Thickness));
        pad.Add<DetectPilko>().OnEnter += () => Audio.PlayGenericFx("event:/SFX/Bosses/ElectroCatBoss/PawPlatformJump");

        return node.Add(new BossTempPaw
        {
            picture = picture.Animate(nameof(BossTempPaw), Orders.Enemies + 1),
            damageCol = claws.Add(new Box(Claws) { IsTrigger = true, Offset = new(0, ClawsTip + Claws.Y / 2) }),
        }).Node;
    }

    /// <summary>Whether the hero is near enough to lunge at.</summary>
    public bool CheckPilkoPosition(Vector2 pilkoPosi) => Vector2.Distance(Position, pilkoPosi) <= distanceToAtck;

    /// <summary>Its life in the fight: it takes its place, and then minds the hero.</summary>
    public IEnumerator<Wait> BaseBehaviour()
    {
        var from = Position;
        for (var t = 0f; t < 1;)
        {
            yield return Wait.Step;
            t = Maths.Clamp01(t + velIntro * Clock.Delta);
            Position = Maths.Lerp(from, defaultPosition, t);
        }

        yield return Wait.Seconds(delayToStart);
        var (check, rest) = (Wait.Seconds(checkRate), Wait.Seconds(attackRate));
        while (Enabled)
        {
            if (!Hero.Exists())
            {
                yield return Wait.Until(() => Hero.Exists());
            }

            if (CheckPilkoPosition(Hero.Position))
            {
                yield return Wait.For(AttackBehaviour(Hero.Position));
                yield return rest;
            }

            yield return check;
        }
    }

    /// <summary>Draws back from a point, lunges to it, waits there, and comes home.</summary>
    public IEnumerator<Wait> AttackBehaviour(Vector2 pilkoPosi)
    {
        Audio.PlayGenericFx("event:/SFX/Bosses/ElectroCatBoss/MovePaw");
        picture.Replay("Windup");
        var away = (pilkoPosi - defaultPosition).Normalized();
        for (var t1 = 0f; t1 < 1;)
        {
            yield return Wait.Step;
            t1 = Maths.Clamp01(t1 + velPrepare * Clock.Delta);
            Position = defaultPosition - away * distancePreAttack * t1;
        }

        if (disableCollOnNormY > -1 && (pilkoPosi - Position).Normalized().Y > disableCollOnNormY)
        {
            damageCol.Enabled = false;
        }

        picture.Replay("Lunge");
        var t2 = 0f;
        while (t2 < 1)
        {
            yield return Wait.Step;
            t2 = Maths.Clamp01(t2 + vel * Clock.Delta);
            Position += (pilkoPosi - Position) * t2;
        }

        yield return Wait.Seconds(timeBeforeBack);
        yield return Wait.Step;
        damageCol.Enabled = true;
        while (t2 > 0)
        {
            yield return Wait.Step;
            t2 = Maths.Clamp01(t2 - velBack * Clock.Delta);
            Position = defaultPosition + (pilkoPosi - defaultPosition) * t2;
        }
    }

    protected override void OnCreate() => defaultPosition = Node.Parent!.Position + restFromCat;

    protected override void OnDisabled() => StopRoutines();
}
