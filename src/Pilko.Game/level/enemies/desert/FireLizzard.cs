/*
 * Runs a walker as two loops that hand over through pilkoIsOnSight. WallCheck patrols, turning at
 * walls and ledges, and skips its checks while that flag is up; Atack raises it on seeing the
 * hero, halts, plays the attack, and lowers it once walking has resumed. StartFlame, a clip event,
 * lights the flame, and Atack puts it out through StopFlame.
 */
namespace Pilko.Game;

/// <summary>Walks its ledge, and stops to breathe a flame of gas at a hero whom it sees on either side.</summary>
public sealed class FireLizzard : BaseEnemy
{
    const float ArmingSeconds = 0.25f;
    const float CoolingSeconds = 0.1f;
    const float WallReach = 0.25f;

    /// <summary>Its wall feeler is held this far over the floor, which it would otherwise take for a wall.</summary>
    const float WallFeelerClearance = 0.1f;

    /// <summary>How far it sees.</summary>
    public float minDistance;

    /// <summary>How long it keeps its flame lit.</summary>
    public float atackDuration;

    public ClipPlayer flame = null!;

    /// <summary>The flame's hit box, which hurts only once it is lit.</summary>
    public Collider flameCollider = null!;

    public float velfactor = 1;
    public bool pilkoIsOnSight;

    [Template]
    static Node Build(Props props)
    {
        var lizard = EnemyTemplate.Walker<FireLizzard>(props);
        var feeler = lizard.wallChecker;
        // The feeler's centre is at 0.25 + 0.1 = 0.35, so its circle of radius 0.25 reaches down
        // only to 0.1.
        feeler.LocalPosition = feeler.LocalPosition with { Y = WallReach + WallFeelerClearance };
        var mouth = lizard.Node.AddChild("Flame", props.Get<Vector2>("mouth"));
        lizard.flame = mouth.Animate("FireLizzardFlame", Orders.Enemies + 1);
        mouth.Active = false;

        var reach = props.Get<Vector2>("flameSize");
        var hitBox = mouth.AddChild("FlameHitBox");
        hitBox.Layer = Layers.Hazard;
        // Half the length as offset puts the near edge at the mouth: a flameSize of (2, 1) is
        // centred at x = 1 and spans 0 to 2.
        lizard.flameCollider = hitBox.Add(new Box(reach) { Offset = reach with { Y = 0 } / 2, IsTrigger = true });
        lizard.flameCollider.Enabled = false;
        hitBox.Add(new EnemySpike { size = reach.Y, _damageType = DamageType.Spike });
        hitBox.Add(new BaseEnemyRef { baseEnemy = lizard });
        return lizard.Node;
    }

    public override void SetVelocity() => _rigid.VelocityX = velfactor * vel * dir;

    [ClipEvent]
    public void StartFlame()
    {
        flame.Node.Active = true;
        flame.Replay("FireLizzardFlameStart");
        // Reads the flame's state when the delay ends, so a flame put out before then leaves its
        // hit box off.
        After(ArmingSeconds, () => flameCollider.Enabled = flame.Node.Active);
    }

    public void StopFlame()
    {
        flame.Node.Active = false;
        flameCollider.Enabled = false;
    }

    /// <summary>Its flame hurts as much as it does.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        flameCollider.Node.Require<EnemySpike>().damage = damage;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(Atack());
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        wasGrounded = IsOnGround;
        if (!wasGrounded)
        {
            Flip();
        }

        while (alive)
        {
            yield return Wait.Seconds(verifyPositionRate);
            if (!pilkoIsOnSight)
            {
                TurnAtWallOrFall();
            }
        }
    }

    bool IsOnGround => Physics.OverlapPoint(groundChecker.Position, whatIsGround) != null;

    void TurnAtWallOrFall()
    {
        if (Physics.OverlapCircle(wallChecker.Position, WallReach, whatIsWall) != null)
        {
            Flip();
        }
        else if (IsOnGround)
        {
            wasGrounded = true;
        }
        else if (Physics.OverlapPoint(Position, whatIsGround) != null)
        {
            // Turns only with ground at its own place, so at a ledge; in mid-air it would
            // otherwise flip at every check.
            Flip();
        }
    }

    IEnumerator<Wait> Atack()
    {
        while (alive)
        {
            yield return Watch(() => HasSightOfHero(minDistance));
            FaceHero();
            pilkoIsOnSight = true;

            Alert();
            velfactor = 0;
            _rigid.Velocity = Vector2.Zero;
            _anim.Play("FireLizzardPrepareAtack");
            Audio.PlayGenericFx("event:/SFX/Enemies/Desert/GasLizard");
            yield return Wait.Seconds(atackDuration);

            StopFlame();
            yield return Wait.Seconds(CoolingSeconds);

            _anim.Play("FireLizzardWalking");
            velfactor = 1;
            SetVelocity();
            // WallCheck was idle during the attack, and FaceHero may have turned it to a wall or
            // ledge, so it looks before walking on.
            TurnAtWallOrFall();
            // The flag stays up for this step, as WallCheck could otherwise flip it straight back
            // at the same edge.
            yield return Wait.Step;
            pilkoIsOnSight = false;
        }
    }
}
