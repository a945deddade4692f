namespace Pilko.Game;

/// <summary>
/// A salamander that creeps its ledge and, when the hero is ahead of it within reach and in sight, stands, turns its
/// head to him and shoots out its tongue.
/// </summary>
public sealed class EnemySalamandra : BaseEnemy
{
    const float SleepSeconds = 0.5f;
    const float OpenMouthSeconds = 0.2f;
    const float ClosedMouthSeconds = 0.1f;
    const float NearestReach = 2;
    const float LowestHero = -1.1f;
    const float FullyOut = 0.1f;
    const float Hidden = 0.05f;
    const float ShutLash = 0.1f;

    /// <summary>Where its head sits on the neck, and the mouth on the head, which is drawn mouth to the left.</summary>
    static readonly Vector2 Neck = new(0.375f, 0.28f);

    static readonly Vector2 Mouth = new(-0.3125f, 0);
    static readonly Vector2 SightHeight = new(0, 0.5f);

    public float tongueLength = 4;
    public float atackDelay = 1;
    public float tongueVel = 10;
    public float minDistance = 5;

    /// <summary>The tongue's hit box, on a node whose spike hurts as the tongue does.</summary>
    public Box tongueCollider = null!;

    public Node headTransfor = null!;
    public SpriteView tongue = null!;
    public bool atacking;

    /// <summary>Added to the hero's place where the head aims.</summary>
    public Vector2 offsetPosition = new(0, 0.4f);

    /// <summary>Set and cleared by its attack clip; nothing reads it.</summary>
    public bool startAtack;

    public float prepareToAtackTime = 0.6f;
    public float atackDuration = 0.3f;

    ClipPlayer head = null!;

    float TongueWidth => tongue.Size!.Value.X;

    [Template]
    static Node Build(Props props)
    {
        var salamander = EnemyTemplate.Walker<EnemySalamandra>(props);
        var headNode = salamander.headTransfor = salamander.Node.AddChild("Head", Neck);
        headNode.Add<SalamandraHead>();
        salamander.head = headNode.Animate("SalamandraHead", Orders.Enemies + 1);
        salamander.tongue = headNode.AddChild("Tongue", Mouth).Show("SalamandraTongue", Orders.Enemies);

        var lash = headNode.AddChild("Lash", Mouth);
        lash.Layer = Layers.Hazard;
        salamander.tongueCollider = lash.Add(new Box(ShutLash, salamander.tongue.Sprite!.Bounds.Height)
        {
            IsTrigger = true,
            Enabled = false,
        });
        lash.Add(new EnemySpike { _damageType = DamageType.Spike, damage = 1 });
        lash.Add(new BaseEnemyRef { baseEnemy = salamander });
        headNode.Active = false;
        return salamander.Node;
    }

    [ClipEvent]
    public void StartAtack() => startAtack = true;

    [ClipEvent]
    public void FnishAtack() => startAtack = false;

    /// <summary>It does not turn while it strikes.</summary>
    public override void Flip()
    {
        if (!atacking)
        {
            base.Flip();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tongueCollider.Node.Require<EnemySpike>().damage = damage;
        SetTongue(Hidden);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(TongueAtack());
    }

    protected override IEnumerator<Wait> WallCheck() => WalkLedge();

    IEnumerator<Wait> TongueAtack()
    {
        yield return Wait.Seconds(SleepSeconds);
        while (alive)
        {
            yield return Watch(CanStrike);
            atacking = true;
            var target = Hero.Position + offsetPosition;
            yield return Wait.For(Strike(target));

            atacking = false;
            SetVelocity();
            yield return Wait.Seconds(atackDelay);
        }
    }

    bool CanStrike()
    {
        if (!Hero.Exists())
        {
            return false;
        }

        var toHero = Hero.Position - Position;
        var distance = toHero.Length();
        return toHero.Y > LowestHero
            && distance > NearestReach && distance < minDistance
            && toHero.X * dir > 0
            && !Physics.Line(Position + SightHeight, Hero.Position, rayMask);
    }

    IEnumerator<Wait> Strike(Vector2 target)
    {
        Alert();
        _rigid.VelocityX = 0;
        tongueCollider.Enabled = false;
        headTransfor.Active = true;
        _anim.Play("SalamandraAtacking");
        Audio.PlayGenericFx("event:/SFX/Enemies/PrimalTree/Gecko");
        Aim(target);
        yield return Wait.Seconds(prepareToAtackTime * 0.5f);

        head.Play("SalamandraHeadAtack");
        yield return Wait.Seconds(OpenMouthSeconds);

        while (TongueWidth < tongueLength - FullyOut)
        {
            SetTongue(Maths.Lerp(TongueWidth, tongueLength, Clock.Delta * tongueVel));
            LashTo(TongueWidth > tongueLength / 2 ? TongueWidth : 0);
            yield return Wait.Frame;
        }

        LashTo(tongueLength);
        yield return Wait.Seconds(atackDuration);

        head.Play("SalamandraHeadClosing");
        yield return Wait.Seconds(ClosedMouthSeconds);
        LashTo(ShutLash);
        tongueCollider.Enabled = true;
        while (TongueWidth > FullyOut)
        {
            SetTongue(Maths.Lerp(TongueWidth, 0, Clock.Delta * tongueVel * 2));
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(ClosedMouthSeconds);
        SetTongue(Hidden);
        tongueCollider.Enabled = false;
        headTransfor.Active = false;
        _anim.Play("SalamandraWalking");
    }

    /// <summary>Turns the mouth to the target, within what its neck allows: never far down, nor straight up.</summary>
    void Aim(Vector2 target)
    {
        var away = headTransfor.Position - target;
        var angle = Maths.AngleOf(away);
        if (dir > 0)
        {
            angle = angle is < -180 or > 150 ? -180 : angle is > -100 and < 0 ? -100 : angle;
        }
        else
        {
            angle = Math.Clamp(angle, -80, 0);
        }

        // Facing right, the head is turned over so that its eye stays on top.
        headTransfor.Scale = new(dir, -dir);
        headTransfor.Angle = angle;
    }

    void SetTongue(float width)
    {
        tongue.Size = new(width, tongue.Sprite!.Bounds.Height);
        tongue.Node.LocalPosition = Mouth - new Vector2(width / 2, 0);
    }

    /// <summary>The hit box reaches from the mouth along the tongue; 0 leaves it off.</summary>
    void LashTo(float width)
    {
        tongueCollider.Enabled = width > 0;
        tongueCollider.Size = tongueCollider.Size with { X = MathF.Max(width, ShutLash) };
        tongueCollider.Offset = new(-MathF.Max(width, ShutLash) / 2, tongueCollider.Offset.Y);
    }
}
