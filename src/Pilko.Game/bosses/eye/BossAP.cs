namespace Pilko.Game;

/// <summary>
/// The Primal Tree's guardian: an eye in a husk of heartwood. It throws a ring of thorns, hunts the hero from above
/// and stomps, rolls in its shell from wall to wall, and hunts and stomps again.
/// </summary>
public sealed partial class BossAP : Boss
{
    const float OpenRadius = 1.1f;
    const float ShellRadius = 1;
    const float ArrivalMargin = 0.1f;
    const float HoverMargin = 0.3f;
    const float AboveHero = 1;
    const float KnockBackDelay = 0.5f;
    const float StompShake = 1.3f;
    const float IntroLandingSeconds = 0.5f;
    const float IntroStompHaste = 1.5f;
    const float IntroRiseHaste = 2;
    const float SplashWindUp = 0.5f;
    const float ShellSeconds = 0.5f;
    const float SpinSeconds = 2;
    const float SlowestSpin = 0.2f;
    const float SpinMiddle = 7;
    const float SpinHasteAtDeath = 2.3f;
    const float BrakeAtDeath = 2;
    const float BrakeRate = 3;
    const float IntroDistance = 1;

    static readonly Vector2 IntroFocus = new(8.4f, 2.9f);

    public enum BossState
    {
        Stoped,
        Running,
        Jumping,
        Slashing,
    }

    public ClipPlayer animator = null!;

    /// <summary>Nothing reads it.</summary>
    public BossState bossState;

    /// <summary>How far its pupils turn to the hero.</summary>
    public float eyeRadiusRange = 0.25f;

    public Node eyes = null!;
    public Node iris = null!;

    /// <summary>Where the ring of thorns starts from.</summary>
    public Node center = null!;

    /// <summary>The height at which its middle hovers.</summary>
    public float floatingHeight;

    public float seekVelocity;

    /// <summary>The wind-up of a stomp, and the breath between two attacks.</summary>
    public float delayBeforeStomp;

    public float delayAfterStomp;
    public float stompVelMultplyer;

    /// <summary>The height to which its middle comes down in a stomp.</summary>
    public float stompPosiY = -1;

    public SpikeAPBoss[] spikes = [];
    public float spikeVel;

    /// <summary>Nothing reads it.</summary>
    public float delayBeteweenSpikes;

    public int numberOfSpikesPerWave;
    public float radius;
    public int currentSpike;

    /// <summary>Nothing reads it.</summary>
    public Vector2 sceneCenter;

    public Node[] sideColliders = [];
    public Disc bossCollider = null!;

    /// <summary>Raised by the end of its intro clip.</summary>
    public bool finishIntroAnimation;

    /// <summary>Nothing reads it.</summary>
    public bool followingPilko;

    public Vector2 initialEyePosition;

    protected override float HitRespite => 0.75f;

    /// <summary>Only the hero's own hits hold it off for a while.</summary>
    protected override float DamageRespite => 0;

    float LifeShare => life / initalLife;

    [ClipEvent]
    public void PlayThornSpawn() => Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/SpikeSpawn");

    [ClipEvent]
    public void FinishIntroAnimation() => finishIntroAnimation = true;

    public void EnableSideColliders() => Array.ForEach(sideColliders, side => side.Active = true);

    public void DisableSideColliders() => Array.ForEach(sideColliders, side => side.Active = false);

    public void CollidedWallAxisX()
    {
        _rigid.VelocityX = -_rigid.VelocityX;
        Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/WallBump");
    }

    public void CollidedWallAxisY()
    {
        _rigid.VelocityY = -_rigid.VelocityY;
        Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/WallBump");
    }

    public override void SetVelocity() => _rigid.VelocityX = vel * dir;

    public override void Flip()
    {
        Node.ScaleX = -Node.ScaleX;
        dir = -dir;
    }

    public override void Damage(int amount)
    {
        if (animator.IsPlaying("BossAPIddle") || animator.IsPlaying("BossAPHunt"))
        {
            animator.Replay("BossAPHurt");
        }

        base.Damage(amount);
    }

    protected override void OnCreate()
    {
        initialEyePosition = eyes.LocalPosition;
        base.OnCreate();
        lifeBar.Fill = 1;
    }

    protected override void OnStart()
    {
        // The thorns fly in the room, not along with the eye.
        Array.ForEach(spikes, thorn => thorn.Node.SetParent(null));
        base.OnStart();
    }

    protected override void OnDestroyed() => Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/StopSpin");

    protected override IEnumerator<Wait> WallCheck()
    {
        yield return Wait.Seconds(verifyPositionRate);
    }

    protected override IEnumerator<Wait> Intro()
    {
        yield return Wait.For(HoldHero(IntroFocus));
        if (NoteAttempt())
        {
            PlayThornSpawn();
            animator.Replay("BossIntroShot");
        }
        else
        {
            animator.Replay("BossIntro");
            Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/IntroCutscene");
        }

        yield return WalkHeroIn(IntroDistance);
        yield return Wait.Until(() => finishIntroAnimation);

        After(KnockBackDelay, KnockHeroBack);
        yield return Wait.Seconds(delayBeforeStomp);

        animator.Replay("BossAPStomp");
        Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/GroundStompWhoosh");
        Log.Info("Moving down");
        yield return Descend(seekVelocity * stompVelMultplyer * IntroStompHaste);

        Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/GroundStomp");
        StartFightMusic();
        animator.Play("BossAPIddle");
        ShakeEffect._shake.ShakeForce(StompShake);
        yield return Wait.Seconds(IntroLandingSeconds);

        Log.Info("Moving Up");
        yield return Hover(seekVelocity * IntroRiseHaste);

        Log.Info("Starting Behaviour");
        Log.Info($"transform.position {Position} ");
        HandOver();
        Run(Fight());
    }

    IEnumerator<Wait> Fight()
    {
        while (alive)
        {
            yield return Wait.Seconds(delayBeforeStomp + 0.5f);
            yield return Wait.For(ThornRing(numberOfSpikesPerWave));
            yield return Wait.Seconds(delayBeforeStomp);
            yield return Wait.For(ChaseAndStomp());
            yield return Wait.Seconds(delayBeforeStomp);
            yield return Wait.For(Spin(SpinSeconds));
            yield return Wait.Seconds(delayBeforeStomp);
            yield return Wait.For(ChaseAndStomp());
        }
    }

    IEnumerator<Wait> ThornRing(int count)
    {
        animator.Replay("BossAPSplash");
        Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/ThornAttack");
        yield return Wait.Seconds(SplashWindUp);

        for (var i = 0; i < count; i++)
        {
            spikes[currentSpike].SetDirection(360 / count * i, spikeVel, center.Position, radius);
            currentSpike = (currentSpike + 1) % spikes.Length;
        }
    }

    IEnumerator<Wait> ChaseAndStomp()
    {
        animator.Play("BossAPIddle");
        yield return Hover(seekVelocity);

        while (!Hero.Exists() || MathF.Abs(Node.X - Hero.Node.X) > AboveHero)
        {
            // The husk hides its own pupil on the hunt, and a wince shows it again for a while. The pupils that it
            // shows instead start their bob with its own, or they would float about the socket out of step.
            if (!animator.IsPlaying("BossAPHurt") && !animator.IsPlaying("BossAPHunt"))
            {
                animator.Play("BossAPHunt");
                eyes.Require<ClipPlayer>().Replay("Look");
            }

            // A hero who has died is gone until the next room is ready: it waits for him.
            if (Hero.Exists())
            {
                eyes.LocalPosition = initialEyePosition + (Hero.Position - Position).Normalized() * eyeRadiusRange;
                Position = Maths.Approach(Position, new(Hero.Node.X, Node.Y), seekVelocity * Clock.Delta);
            }

            yield return Wait.Seconds(Clock.Delta);
        }

        eyes.LocalPosition = initialEyePosition;
        animator.Replay("BossAPStomp");
        yield return Wait.Seconds(delayBeforeStomp);

        Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/GroundStompWhoosh");
        yield return Descend(seekVelocity * stompVelMultplyer);

        Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/GroundStomp");
        animator.Play("BossAPIddle");
        ShakeEffect._shake.ShakeForce(StompShake);
        yield return Wait.Seconds(delayAfterStomp);
        yield return Hover(seekVelocity);
    }

    IEnumerator<Wait> Spin(float seconds)
    {
        EnableSideColliders();
        var share = LifeShare;
        animator.Replay("EnterInShell");
        bossCollider.Radius = ShellRadius;
        yield return Wait.Seconds(ShellSeconds);

        Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/SpinMove");
        var speed = vel * (SpinHasteAtDeath - share);
        _rigid.Velocity = new(Node.X < SpinMiddle ? speed : -speed, speed);
        yield return Wait.Seconds(seconds + Dice.Range(0.5f, 1.5f));
        yield return Wait.Until(() => Node.Y >= floatingHeight - HoverMargin);

        while (_rigid.Velocity.Length() > SlowestSpin)
        {
            var brake = Maths.Clamp01(Clock.Delta * vel * (BrakeAtDeath - share) * BrakeRate);
            _rigid.Velocity = Maths.Lerp(_rigid.Velocity, Vector2.Zero, brake);
            yield return Wait.Frame;
        }

        Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/StopSpin");
        bossCollider.Radius = OpenRadius;
        DisableSideColliders();
        animator.Play("BossAPIddle");
        _rigid.Velocity = Vector2.Zero;
    }

    /// <summary>Comes straight down to the height of its stomps.</summary>
    Wait Descend(float speed) => MoveTo(new(Node.X, stompPosiY), speed, () => Node.Y <= stompPosiY + ArrivalMargin);

    /// <summary>
    /// Rises, or sinks, to the height at which it hovers. A roll may end it near the ceiling, and it hunts and rears
    /// from its one height all the same, so that each stomp takes as long to come down.
    /// </summary>
    Wait Hover(float speed)
    {
        var height = new Vector2(Node.X, floatingHeight);
        return Node.Y < floatingHeight
            ? MoveTo(height, speed, () => Node.Y >= floatingHeight - HoverMargin)
            : MoveTo(height, speed, () => Node.Y <= floatingHeight + HoverMargin);
    }

    /// <summary>Glides in a straight line towards a point, until the test holds.</summary>
    Wait MoveTo(Vector2 target, float speed, Func<bool> arrived) => Wait.For(Glide(target, speed, arrived));

    IEnumerator<Wait> Glide(Vector2 target, float speed, Func<bool> arrived)
    {
        while (!arrived())
        {
            Position = Maths.Approach(Position, target, speed * Clock.Delta);
            yield return Wait.Seconds(Clock.Delta);
        }
    }
}
