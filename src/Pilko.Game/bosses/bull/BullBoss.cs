/*
 * Runs the bull's intro and its endless round of attacks. Intro starts two routines side by side:
 * Fight, which orders the attacks, and WallCheck, which probes for wall and floor at each physics
 * step. They talk through state and wasGrounded: Charge runs until WallCheck marks it stunned, and
 * JumpAndTurn lands when WallCheck sees the floor. Other waits end on flags raised by clip events.
 * Without WallCheck running, neither a charge nor a leap would end.
 */
namespace Pilko.Game;

/// <summary>The Labyrinth's guardian. It charges into the wall, throws gears, leaps back, and begins again.</summary>
public sealed partial class BullBoss : Boss
{
    const string IdleClip = "LabBoss_Idle";
    const string WindUpClip = "LabBoss_PreDrillDash";
    const float IntroDistance = 4;
    const float ShortIntroFrom = 0.92f;
    const float WakingSeconds = 1;

    /// <summary>Its feet are clear of the floor this many steps after the push.</summary>
    const int TakeOffSteps = 3;

    static readonly Vector2 IntroFocus = new(15.4f, 3.8f);

    /// <summary>
    /// WallCheck acts only in stopped, where a wall turns the bull, and in Running, where a wall
    /// stuns it. The other values keep it from turning in mid-attack.
    /// </summary>
    public enum BossState
    {
        stopped,
        PreRunning,
        Running,
        Jumping,
        DroppingGears,
        stunned,
    }

    public BossState state;
    public float initialDelay = 3;

    // Forces of one step: 60 gives a unit a second.
    public float runVelocity = 50;
    public float jumpForceY = 5;
    public float jumpForceX = 5;

    /// <summary>
    /// The pauses add up along the round. With these values 10 seconds pass between the end of the
    /// gear clip and the leap: 5 of rest after the gears and 5 before the jump.
    /// </summary>
    public float delayBeforeRunAttack = 5;
    public float delayBeforeJumpAttack = 5;
    public float delayAfterJumpAttack = 5;
    public float delayBeforeGearAttack = 5;
    public float delayAfterGearAttack = 5;
    public Func<Node> gearTemplate = null!;

    /// <summary>The gears of the latest volley.</summary>
    public List<Node> gearInScene = [];

    /// <summary>Hits on it clang.</summary>
    public override void SoundHit() => Audio.PlayGenericFx("event:/SFX/Bosses/MechBullBoss/MechBullHit");

    /// <summary>
    /// Gears of the latest volley go with the bull instead of living out their own timers.
    /// </summary>
    public override void Death()
    {
        gearInScene.ForEach(gear => gear.Destroy());
        base.Death();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Audio.PlayGenericFx("event:/SFX/Bosses/MechBullBoss/CutsceneAmbience");
    }

    protected override void OnDestroyed()
    {
        // A bull removed in mid-stun never reaches StunnedAnimationEnd, which would otherwise
        // silence this.
        Audio.MechBullReverse(0);

        // A beaten bull's engine runs on in its wreck.
        if (alive)
        {
            Audio.MechBullEngineOn(0);
        }
    }

    protected override IEnumerator<Wait> Intro()
    {
        yield return Wait.For(HoldHero(IntroFocus));
        var isRetry = NoteAttempt();
        if (isRetry)
        {
            // On a retry the machine stands frozen, nearly finished, while the hero walks in. Only
            // the last 8% of the clip then plays, so EndIntro has to lie in that stretch.
            constructor.Play("BullBossConstructor", ShortIntroFrom);
            constructor.Speed = 0;
        }

        yield return WalkHeroIn(IntroDistance);
        constructor.Speed = 1;
        constructor.Play("BullBossConstructor", isRetry ? ShortIntroFrom : 0);
        yield return Wait.Until(() => introFinalizing);

        Audio.MechBullEngineOn(1);
        constructorObject.Active = false;
        animator.Node.Active = true;
        StartFightMusic();
        // Both run on beside the rest of the intro, so the opening leap is already under way when
        // HandOver comes.
        Run(WallCheck());
        Run(Fight());
        yield return Wait.Seconds(WakingSeconds);

        HandOver();
        KnockHeroBack();
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        TurnIfPlacedAtLedge();
        while (alive)
        {
            yield return Wait.Step;
            // The checker sits ahead of the box, so after a turn it probes the other side and the
            // bull does not turn again at the same wall.
            var isAtWall = Physics.OverlapPoint(wallChecker.Position, whatIsWall) != null;
            if (isAtWall && state == BossState.stopped)
            {
                Flip();
            }
            else if (isAtWall && state == BossState.Running)
            {
                state = BossState.stunned;
            }

            // Only ever raised here. JumpAndTurn lowers it, so a touch between two of its looks is
            // not lost.
            wasGrounded |= Physics.OverlapPoint(groundChecker.Position, whatIsGround) != null;
        }
    }

    /// <summary>
    /// The opening leap also turns the bull. After that it charges the same wall each round: a
    /// charge with dir -1 ends at the left wall, the turn there makes it 1, gears and leap go
    /// right, and the turn on landing makes it -1 again.
    /// </summary>
    IEnumerator<Wait> Fight()
    {
        yield return Wait.For(JumpAndTurn());
        yield return Wait.Seconds(initialDelay);
        while (alive)
        {
            yield return Wait.Seconds(delayBeforeRunAttack);
            yield return Wait.For(Charge());
            yield return Wait.Seconds(delayBeforeGearAttack);
            yield return Wait.For(ThrowGears());
            yield return Wait.Seconds(delayBeforeJumpAttack);
            yield return Wait.For(JumpAndTurn());
        }
    }

    IEnumerator<Wait> Charge()
    {
        state = BossState.PreRunning;
        isPreRunning = true;
        Log.Info("Pre drill dash");
        Audio.PlayGenericFx("event:/SFX/Bosses/MechBullBoss/Charge");
        animator.Play(WindUpClip);
        // Waits on the clip itself, so no event is needed to leave the wind-up.
        yield return Wait.Until(() => !animator.IsPlaying(WindUpClip));

        state = BossState.Running;
        // A single push. From here WallCheck alone can end the charge, by setting stunned.
        _rigid.AddForce(new(runVelocity * dir, 0));
        while (state != BossState.stunned)
        {
            yield return Wait.Step;
        }

        _rigid.Velocity = Vector2.Zero;
        Audio.PlayGenericFx("event:/SFX/Bosses/MechBullBoss/WallStuck");
        // Still raised from the last charge. Left so, it would end this stun at once.
        stunnedAnimationEnd = false;
        animator.Play("LabBoss_Stunned");
        yield return Wait.Until(() => stunnedAnimationEnd);

        // Still against the wall, so it turns to the room in the next step.
        state = BossState.stopped;
    }

    IEnumerator<Wait> ThrowGears()
    {
        state = BossState.DroppingGears;
        canShootGear = endGearAttack = false;
        // Empties the list only. Older gears still end by their own timers.
        gearInScene.Clear();
        animator.Play("LabBoss_GearAttacking");
        while (!endGearAttack)
        {
            yield return Wait.Frame;
            if (canShootGear)
            {
                // Lowered as it is used, so that one event throws one gear. The loop tests
                // endGearAttack after this, so a gear called for in the same frame as the end is
                // still thrown.
                canShootGear = false;
                var gear = Stage.Spawn(gearTemplate(), gearInstantiatePoint.Position);
                gearInScene.Add(gear);
                gear.Require<BullBossGear>().Initilize(dir);
            }
        }

        // The state stays DroppingGears through the rest, so WallCheck cannot turn the bull until
        // it is over.
        yield return Rest(delayAfterGearAttack);
        state = BossState.stopped;
    }

    IEnumerator<Wait> JumpAndTurn()
    {
        state = BossState.Jumping;
        endPreJump = endJump = false;
        animator.Play("LabBoss_Jump");
        yield return Wait.Until(() => endPreJump);

        _rigid.AddForce(new(jumpForceX * dir, jumpForceY));
        for (var step = 0; step < TakeOffSteps; step++)
        {
            yield return Wait.Step;
        }

        // Lowered only after the take-off steps. Any sooner, the checker could still touch the
        // floor and the leap would count as landed before it rose.
        wasGrounded = false;
        yield return Wait.Until(() => wasGrounded);

        _rigid.Velocity = Vector2.Zero;
        Audio.PlayGenericFx("event:/SFX/Bosses/MechBullBoss/Landing");
        animator.Play("LabBoss_EndJump");
        ShakeEffect._shake.Shake();
        yield return Wait.Until(() => endJump);
        yield return Rest(delayAfterJumpAttack);

        // Turns while the state is still Jumping. Were it stopped first, WallCheck might turn the
        // bull as well.
        Flip();
        state = BossState.stopped;
    }

    /// <summary>
    /// Halts the bull and plays its idle clip at once. The caller must yield the returned wait for
    /// the pause to happen.
    /// </summary>
    Wait Rest(float seconds)
    {
        _rigid.Velocity = Vector2.Zero;
        animator.Play(IdleClip);
        return Wait.Seconds(seconds);
    }
}
