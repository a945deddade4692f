namespace Pilko.Game;

/// <summary>
/// The temple's guardian, a great electric cat that never leaves its seat. The gem of its pendant sweeps a laser and
/// fires volleys of aimed shots, and its two paws, on which the hero climbs to its head, lunge at him when he comes
/// near. Each hit that hurts it raises a force field, off which further hits bounce until it fades.
/// </summary>
public sealed partial class BossTEMP : Boss
{
    const float BlinkStep = 0.25f;
    const int RatBurnFlash = 2;
    const float IntroShake = 0.3f;
    const float AfterTheRat = 0.25f;
    const float LaserReach = 50;

    static readonly Vector2 IntroFocus = new(9.4f, 4.2f);
    static readonly Vector2 HeroMiddle = new(0, 0.4f);

    public float delayToStart = 3;
    public float intervalStateTime = 3;

    /// <summary>How long the intro's laser burns the rat; the one at the hero lasts a third of it.</summary>
    public float introLaserDuration = 1;

    public float laserStoppedTime = 1;

    /// <summary>Where the sweep begins, in degrees: -90 is straight down.</summary>
    public int initialLaserAngle;

    /// <summary>How far it turns, towards the side that the hero was on when the laser came on.</summary>
    public int anglesToRotate = 90;

    /// <summary>Degrees a second.</summary>
    public float laserVel = 2;

    public float laserEndOffset = 0.25f;
    public float bulletVel = 10;
    public float fireRate = 0.25f;
    public float bulletCount = 4;

    /// <summary>How many hits that hurt raise the force field, each within <see cref="hitIntervalMax"/> of the
    /// last.</summary>
    public int hitsToAttack = 1;

    public float hitIntervalMax = 1;

    /// <summary>How long the force field lasts.</summary>
    public float timeEnergized = 3;

    public int hitsCount;
    public float lastHit;

    Routine? forceField;

    protected override float RetrySeconds => 150;

    protected override float BlinkFade => BlinkStep;

    /// <summary>The force field, and nothing else, turns hits aside.</summary>
    protected override bool ShrugsOffHits => invulnerable;

    Vector2 Gem => bulletSpawnPoint.Position;

    public override bool WaitingDelayHit() => false;

    /// <summary>Its hurt is heard from <see cref="Damage"/>.</summary>
    public override void SoundHit() { }

    public override void PilkoHit(int damage, bool stompState)
    {
        var wasShielded = invulnerable;
        base.PilkoHit(damage, stompState);
        if (wasShielded)
        {
            return;
        }

        hitsCount = Clock.Now > lastHit + hitIntervalMax ? 1 : hitsCount + 1;
        lastHit = Clock.Now;
        if (hitsCount >= hitsToAttack && life > 0)
        {
            forceField?.Stop();
            forceField = Run(ForceField());
            hitsCount = 0;
        }
    }

    public override void Damage(int amount)
    {
        Audio.PlayGenericFx("event:/SFX/Bosses/ElectroCatBoss/CatHit");
        Log.Warn($"Tomou damage! Life: {life - amount}");
        base.Damage(amount);
    }

    public override void Death()
    {
        foreach (var paw in (BossTempPaw[])[paw1, paw2])
        {
            paw.Enabled = false;
            paw.Node.Active = false;
        }

        faceAnimator.Node.Active = laserTransform.Active = energizedGem.Active = false;
        bossDying.Require<BossTempDying>().Keep(bulletSpawnPoint);
        base.Death();
    }

    /// <summary>Fits the beam to the wall that it meets.</summary>
    public void SetLightSize(float angle)
    {
        var hit = Physics.Ray(laserTransform.Position, laserTransform.Right, LaserReach, whatIsWall);
        laser.Stretch((hit ? hit.Distance : 0) + laserEndOffset);
    }

    /// <summary>One shot, aimed from where it is fired at the hero.</summary>
    public void ShootBullet()
    {
        var aim = (Hero.Position - Gem).Normalized();
        var shot = bulletTemplate();
        shot.Angle = Maths.AngleOf(aim);
        Stage.Spawn(shot, Gem).Require<Body>().Velocity = aim * bulletVel;
        Audio.PlayGenericFx("event:/SFX/Bosses/ElectroCatBoss/LaserBurst");
    }

    protected override void OnDestroyed() => Audio.LaserBeanOn(false);

    protected override IEnumerator<Wait> Intro()
    {
        yield return Wait.For(HoldHero(IntroFocus));
        Audio.PlayGenericFx("event:/SFX/Bosses/ElectroCatBoss/CutsceneAmbience");
        var isRetry = NoteAttempt();
        if (isRetry)
        {
            ratAnimator.Play("Die", 1);
        }
        else
        {
            faceAnimator.Replay("Intro");
        }

        yield return WalkHeroIn(IntroDistance);
        if (!isRetry)
        {
            yield return Wait.Until(() => killRat);
            yield return Wait.For(IntroLaser(ratAnimator.Node.Position, atTheRat: true));
            yield return Wait.Seconds(AfterTheRat);
        }

        faceAnimator.Replay("EndIntro");
        yield return Wait.Until(() => introAttackPlayer);
        yield return Wait.For(IntroLaser(Hero.Position + HeroMiddle, atTheRat: false));

        faceAnimator.Play("BossFace");
        HandOver();
        Run(Fight());
    }

    IEnumerator<Wait> WindUp()
    {
        gemAnimator.Replay("GemAttack");
        preAttackCompleted = false;
        Audio.PlayGenericFx("event:/SFX/Bosses/ElectroCatBoss/PendantBlink");
        yield return Wait.Until(() => preAttackCompleted);
        preAttackCompleted = false;
    }

    IEnumerator<Wait> IntroLaser(Vector2 target, bool atTheRat)
    {
        yield return Wait.For(WindUp());
        Audio.LaserBeanOn(true);
        var toTarget = target - laserTransform.Position;
        laserTransform.Angle = Maths.AngleOf(toTarget);
        laserCollider.Enabled = false;
        laserTransform.Active = true;
        laser.Stretch(toTarget.Length() + 2 * laserEndOffset);
        ShakeEffect._shake.ShakeForce(IntroShake);
        if (atTheRat)
        {
            Hud.Flash(RatBurnFlash);
            ratAnimator.Play("Die", 0);
            Audio.PlayGenericFx("event:/SFX/Bosses/ElectroCatBoss/CutsceneMouseBurn");
            yield return Wait.Seconds(introLaserDuration);
        }
        else
        {
            KnockHeroBack();
            yield return Wait.Seconds(introLaserDuration / 3);
            StartFightMusic();
        }

        Audio.LaserBeanOn(false);
        laserTransform.Active = false;
        laserCollider.Enabled = true;
    }

    IEnumerator<Wait> Fight()
    {
        paw1.Run(paw1.BaseBehaviour());
        paw2.Run(paw2.BaseBehaviour());
        var interval = Wait.Seconds(intervalStateTime);
        yield return Wait.Seconds(delayToStart);
        while (alive)
        {
            yield return Wait.For(LaserSweep());
            yield return interval;
            yield return Wait.For(Volley());
            yield return interval;
            yield return Wait.For(Volley());
            yield return interval;
        }
    }

    IEnumerator<Wait> LaserSweep()
    {
        yield return Wait.For(WindUp());
        Audio.LaserBeanOn(true);
        if (!Hero.Exists())
        {
            Audio.LaserBeanOn(false);
            yield break;
        }

        // The beam holds still at first, already burning, while the gem charges for the sweep.
        var heroX = Hero.Node.X;
        laserTransform.Angle = initialLaserAngle;
        laserTransform.Active = true;
        laser.clips.Play("Charge");
        gemAnimator.Play("Charging");
        SetLightSize(initialLaserAngle);
        yield return Wait.Seconds(laserStoppedTime);
        laser.clips.Play("Beam");
        gemAnimator.Play("Idle");

        var target = initialLaserAngle + (heroX > Node.X ? anglesToRotate : -anglesToRotate);
        for (var t = 0f; t < 1;)
        {
            yield return Wait.Step;
            t = Maths.Clamp01(t + laserVel * Clock.Delta / anglesToRotate);
            var angle = Maths.Lerp(initialLaserAngle, target, t);
            laserTransform.Angle = angle;
            SetLightSize(angle);
        }

        Audio.LaserBeanOn(false);
        laserTransform.Active = false;
    }

    IEnumerator<Wait> Volley()
    {
        yield return Wait.For(WindUp());
        Log.Info("Starting shoot");
        var pause = Wait.Seconds(fireRate);
        for (var shots = 0; shots < bulletCount && Hero.Exists(); shots++)
        {
            ShootBullet();
            yield return pause;
        }

        Log.Info("End shoot");
    }

    IEnumerator<Wait> ForceField()
    {
        invulnerable = true;
        Audio.PlayGenericFx("event:/SFX/Bosses/ElectroCatBoss/ForceField");
        energizedGem.Active = true;
        energizedGemAnimator.Replay("Energized");
        yield return Wait.Seconds(timeEnergized);

        energizedGemAnimator.Replay("GemEnergizedEnd");
        invulnerable = false;
    }
}
