/*
 * Walks a ledge until BotBehaviour sees the hero, then halts and plays the attack clip. The clip
 * event ArmEnable moves armParent to the robot and wakes the arm; when the path is done, tweenPath
 * calls ArmDisable, which clears atacking and so lets BotBehaviour walk on. The arm is built under
 * the robot, but OnStart moves it to armParent, a node of its own, which must exist before
 * ArmEnable runs.
 */
namespace Pilko.Game;

/// <summary>A robot that stops when it sees the hero, and throws its arm out and round at him.</summary>
public sealed class Botmerang : BaseEnemy
{
    const float SleepSeconds = 0.5f;
    const float HarmlessSeconds = 0.2f;

    /// <summary>How far it sees.</summary>
    public float minDistance;

    /// <summary>It sees this far up, and half as far down.</summary>
    public float verticalRange;

    public float delayBetweenAtack;
    public Node arm = null!;
    public Collider armCollider = null!;
    public PathTween tweenPath = null!;
    public bool atacking;
    public bool armInAir;

    /// <summary>Stands where the arm was thrown from, so that the arm flies on without the robot.</summary>
    Node? armParent;

    SoundInstance? attackSoundInstance;

    bool SeesHero => HasSightOfHero(minDistance) && ToHero.Y > -verticalRange / 2 && ToHero.Y < verticalRange;

    [Template]
    static Node Build(Props props)
    {
        var robot = EnemyTemplate.Walker<Botmerang>(props);
        robot.arm = robot.Node.AddChild(new Node("Arm") { Layer = Layers.Hazard, Active = false });
        robot.arm.Animate("BotmerangArm", Orders.Shots);
        robot.arm.Add(new EnemySpike { _damageType = DamageType.Spike, damage = 1, projectile = true });
        robot.armCollider = robot.arm.Add(new Disc(props.Get<float>("armRadius")) { IsTrigger = true });
        robot.tweenPath = robot.arm.Add(new PathTween { Completed = robot.ArmDisable });
        return robot.Node;
    }

    [ClipEvent]
    public void ArmEnable()
    {
        armInAir = true;
        armParent!.Position = Position;
        // The collider stays off for the first 0.2 seconds of the flight, so the arm touches
        // nothing as it leaves the robot.
        armCollider.Enabled = false;
        arm.Active = true;

        // On the tween, which is still there if the robot dies meanwhile.
        tweenPath.After(HarmlessSeconds, () => armCollider.Enabled = true);
    }

    /// <summary>
    /// Clearing atacking ends the wait in BotBehaviour; without it the robot would stand there for
    /// good.
    /// </summary>
    public void ArmDisable() => armInAir = atacking = arm.Active = false;

    public override void Flip()
    {
        base.Flip();
        // The arm no longer hangs from the robot's node, so it has to be mirrored here. Before
        // OnStart there is no parent to mirror, and OnStart gives the new one the current dir.
        armParent?.ScaleX = dir;
    }

    public override void Death()
    {
        if (armInAir)
        {
            // An arm in flight finishes its path. This replaces ArmDisable as the ending, so that
            // the parent goes then and takes the arm with it.
            tweenPath.Completed = armParent!.Destroy;
        }
        else
        {
            armParent?.Destroy();
        }

        Fall();
    }

    protected override void OnStart()
    {
        armParent = Stage.Spawn(new Node($"{Node.Name}_ArmParent") { ScaleX = dir }, Position);
        armParent.AddChild(arm);
        attackSoundInstance = Sound.Create("event:/SFX/Enemies/ForgottenLabyrinth/GiantRobot");
        base.OnStart();
        Run(BotBehaviour());
    }

    protected override void OnDestroyed()
    {
        attackSoundInstance?.Set("RobotAlive", 0);
        attackSoundInstance?.Cut();
    }

    protected override IEnumerator<Wait> WallCheck() => WalkLedgeUnless(() => atacking);

    IEnumerator<Wait> BotBehaviour()
    {
        yield return Wait.Seconds(SleepSeconds);
        while (alive)
        {
            yield return Watch(() => SeesHero);
            Alert();
            FaceHero();
            _rigid.Velocity = Vector2.Zero;
            AttackStarted();
            _anim.Play("BotMerangAtacking");
            // Set before the wait below, which would otherwise end at once.
            atacking = true;
            yield return Wait.Until(() => !atacking);

            _anim.Play("Botmerang");
            SetVelocity();
            yield return Wait.Seconds(delayBetweenAtack);
        }
    }

    void AttackStarted()
    {
        attackSoundInstance?.Set("RobotAlive", 1);
        attackSoundInstance?.Start();
    }
}
