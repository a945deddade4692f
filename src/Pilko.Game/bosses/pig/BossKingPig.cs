namespace Pilko.Game;

/// <summary>
/// The Vulcan Altar's guardian, on his raft in the lava. He runs to its edge and brings his hammer down, stomps twice
/// so that the raft sinks, and bats a ball of fire along it; the more he is hurt, the faster he goes. He cannot be
/// stomped while he falls from a jump.
/// </summary>
public sealed partial class BossKingPig : Boss
{
    const float IntroDistance = 6;
    const float PatternPause = 0.8f;
    const float AimSeconds = 0.75f;
    const float TakeOffSeconds = 0.2f;
    const float RecoverSeconds = 1.75f;
    const float Feet = 0.1f;
    const float ImpactShake = 1.3f;
    const float ShockSeconds = 0.2f;

    /// <summary>The most that rage can add to his pace.</summary>
    const float FullRage = 0.5f;

    static readonly Vector2 IntroFocus = new(11, 3.5f);

    /// <summary>Where he first looks, above his head.</summary>
    static readonly Vector2 CrownView = new(0, 2.5f);

    public enum BossState
    {
        Stoped,
        Running,
        Jumping,
        Slashing,
    }

    public float firstAtackWaitTime;
    public float fireBallVel;

    /// <summary>What he is doing, for those who watch him.</summary>
    public BossState bossState;

    /// <summary>His velocity as he leaps, x forwards.</summary>
    public Vector2 jumpForce;

    /// <summary>Where his raft floats at rest.</summary>
    public Vector2 initialPos;

    /// <summary>1 while he runs, 0 when he stands.</summary>
    public float velFactor = 1;

    public float rageFactor = 1;

    /// <summary>How far one stomp pushes the raft down.</summary>
    public float sinkHeight;

    public bool isFireAtacking;
    public bool startFight;
    public bool preJumpEnded;
    public bool needTurnInvulnerable;
    public BossLavaPlatform lavaplat = null!;

    public override void SetVelocity() => _rigid.VelocityX = rageFactor * velFactor * vel * dir;

    public override void Death()
    {
        base.Death();
        Audio.PlayGenericFx("event:/SFX/Bosses/PigBoss/PigDeath");
    }

    protected override void OnStart()
    {
        lavaPlataform = lavaplat.Node;
        initialPos = lavaPlataform.Position;
        fireBall.SetParent(null);
        base.OnStart();
    }

    protected override void OnStep() => wasGrounded = Physics.OverlapCircle(Position, Feet, whatIsGround) != null;

    protected override IEnumerator<Wait> Intro()
    {
        yield return Wait.EndOfFrame;
        Cutscene.Begin(Position + CrownView);
        Audio.PlayGenericFx("event:/SFX/Bosses/PigBoss/PigPiss");
        Cutscene.Frame(IntroFocus);
        yield return WalkHeroIn(IntroDistance);

        animator.Replay(NoteAttempt() ? "BossStartAnimationShort" : "BossStartAnimation");
        yield return Wait.Until(() => startFight);

        StartFightMusic();
        HandOver();
    }

    IEnumerator<Wait> Fight()
    {
        float fullLife = life;
        while (life > 0)
        {
            rageFactor = 1 + FullRage * (1 - life / fullLife);
            animator.Speed = rageFactor;
            yield return Wait.For(Hammer());
            yield return Wait.For(Stomps());
            yield return Wait.For(FireBall());
        }
    }

    IEnumerator<Wait> Hammer()
    {
        yield return Wait.Seconds(PatternPause);
        yield return Wait.For(RunToEdge());
        bossState = BossState.Slashing;
        animator.Replay("BossIddle");
        yield return Wait.Seconds(AimSeconds);
        animator.Replay("BossAtacking");
        yield return Wait.Seconds(firstAtackWaitTime);
        animator.Replay("BossIddle");
        bossState = BossState.Stoped;
    }

    IEnumerator<Wait> Stomps()
    {
        yield return Wait.Seconds(PatternPause);
        for (var i = 0; i < 2; i++)
        {
            yield return Wait.For(Stomp());
        }

        yield return Wait.For(RunToEdge());
        animator.Replay("BossIddle");
    }

    IEnumerator<Wait> Stomp()
    {
        bossState = BossState.Jumping;
        preJumpEnded = needTurnInvulnerable = false;
        animator.Replay("BossJumping");
        Audio.PlayGenericFx("event:/SFX/Bosses/PigBoss/PigJump");
        yield return Wait.Until(() => preJumpEnded);

        _rigid.Velocity = jumpForce * new Vector2(dir, 1);
        wasGrounded = false;
        yield return Wait.Seconds(TakeOffSeconds);
        yield return Wait.Step;
        wasGrounded = false;
        yield return Wait.Until(() => needTurnInvulnerable);

        // As he comes down, he can only be dodged.
        _damageType = DamageType.Spike;
        yield return Wait.Until(() => wasGrounded);

        animator.Replay("BossFallImpact");
        Audio.PlayGenericFx("event:/SFX/Bosses/PigBoss/PigStomp");
        _damageType = DamageType.Simple;
        _rigid.Velocity = Vector2.Zero;
        Impact();
        lavaplat.BossImpact(sinkHeight);
        bossState = BossState.Stoped;
        yield return Wait.Seconds(RecoverSeconds);
    }

    IEnumerator<Wait> FireBall()
    {
        yield return Wait.Seconds(PatternPause);
        animator.Replay("BossFireAtack");
        isFireAtacking = true;
        yield return Wait.Until(() => !isFireAtacking);
    }

    /// <summary>Runs on until the ground ahead gives out, and stops there, turned back to the raft.</summary>
    IEnumerator<Wait> RunToEdge()
    {
        bossState = BossState.Running;
        velFactor = 1;
        SetVelocity();
        animator.Play("BossRunning");
        var heading = dir;
        while (dir == heading)
        {
            yield return Wait.Seconds(verifyPositionRate);
            if (Physics.OverlapCircle(groundChecker.Position, Feet, whatIsGround) == null)
            {
                Flip();
            }
        }

        velFactor = 0;
        SetVelocity();
        bossState = BossState.Stoped;
    }
}
