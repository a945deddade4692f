namespace Pilko.Game;

/// <summary>
/// A nightmare that the king sends in his place. It throws a fan of spikes, leaps across the room until a wall is
/// near, and begins again. Its room stages its coming and its end, and it is left there, frozen, when it is beaten.
/// </summary>
public abstract partial class Miniboss : Boss
{
    const string IdleClip = "Idle";

    /// <summary>After a volley: its back is bare.</summary>
    const string SpentClip = "Spent";
    const float FootReach = 0.1f;
    const float TakeOffSeconds = 0.5f;

    /// <summary>Jump forces are given in tenths.</summary>
    const float ForceScale = 10;

    public enum BossState
    {
        stopped,
        Jumping,
        Spikes,
    }

    public float initialDelay = 3;
    public BossState state;

    public float jumpForceY = 50;
    public float jumpForceX = 10;
    public float delayBetweenJump = 1.5f;
    public float delayBeforeJumpAttack = 3;
    public float delayAfterJumpAttack = 3;

    /// <summary>A wall this near ahead ends the leaps, and turns it before a volley.</summary>
    public float wallDistanceToStartAttack = 2;

    public int spikesCount = 5;
    public float spikeLifeTime = 3;
    public float spikeFadeTime = 1;
    public float delayBeforeSpikesAttack = 5;
    public float delayAfterSpikesAttack = 5;
    public float spikeVel = 3;

    /// <summary>How far from the origin of the volley each spike sets out.</summary>
    public float radius = 0.25f;

    /// <summary>Spike i of every volley is the pool's spike i.</summary>
    public SpikeMiniBossDinossaur[] spikes = [];

    /// <summary>The middle of its body, where its death explodes.</summary>
    public Node center = null!;

    /// <summary>Raised and lowered by the wind-up of a volley.</summary>
    public bool atack;

    protected override bool CountsItself => false;

    /// <summary>The spikes leave from here.</summary>
    protected abstract Vector2 VolleyOrigin { get; }

    protected abstract string JumpSound { get; }

    /// <summary>It may fight once this is true.</summary>
    protected virtual bool IsReady => true;

    /// <summary>The staging of its room, which is told of its defeat.</summary>
    protected abstract MinibossStaging Staging { get; }

    [ClipEvent]
    public void Atack() => atack = true;

    [ClipEvent]
    public void EndAtack() => atack = false;

    public override void Flip() => FlipInInspector();

    /// <summary>It stays where it was beaten, still, and its room takes over.</summary>
    public override void Death()
    {
        alive = false;
        _anim.Speed = 0;
        StopRoutines();
        lifeCanvas.Active = false;
        _rigid.Kind = BodyKind.Kinematic;
        _rigid.Velocity = Vector2.Zero;
        Staging.BossKilled(center.Position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Its turns must not swing the spikes in flight round with it.
        volley.SetParent(null);
        volley.Scale = Vector2.One;
        state = BossState.stopped;
        lifeBar.Fill = 1;
    }

    protected override void OnStart()
    {
        Run(WallCheck());
        Run(Intro());
    }

    protected override void OnUpdate()
    {
        if (Hero.Exists())
        {
            Audio.MinibossDistance(Math.Clamp((Hero.Node.X - Node.X) / 10, -1, 1));
        }
    }

    protected override IEnumerator<Wait> Intro()
    {
        yield return Wait.Until(() => IsReady);
        yield return Wait.For(Fight());
    }

    /// <summary>Turns at a wall while it stands, ends its leaps at one, and stops dead on landing.</summary>
    protected override IEnumerator<Wait> WallCheck()
    {
        yield return Wait.Step;
        wasGrounded = Physics.OverlapCircle(groundChecker.Position, FootReach, whatIsGround) != null;
        if (!wasGrounded)
        {
            Flip();
        }

        while (alive)
        {
            if (Physics.OverlapPoint(wallChecker.Position, whatIsWall) != null)
            {
                if (state == BossState.stopped)
                {
                    Flip();
                }
                else if (state == BossState.Jumping)
                {
                    state = BossState.Spikes;
                }
            }

            // The feet must be off the floor within a step of a leap, or the leap is stopped here.
            if (Physics.OverlapPoint(groundChecker.Position, whatIsGround) != null)
            {
                wasGrounded = true;
                _rigid.Velocity = Vector2.Zero;
            }

            yield return Wait.Step;
        }
    }

    IEnumerator<Wait> Fight()
    {
        yield return Wait.Seconds(initialDelay);

        lifeCanvas.Active = true;
        while (alive)
        {
            yield return Wait.For(SpikesAttack());
            yield return Rest(delayAfterSpikesAttack, SpentClip);

            // Its spines grow back, and it will soon leap.
            state = BossState.stopped;
            _anim.Play(IdleClip);
            yield return Wait.Seconds(delayBeforeJumpAttack);
            yield return Wait.For(Jumping());
            yield return Rest(delayAfterJumpAttack, IdleClip);

            Flip();
            state = BossState.stopped;
            yield return Wait.Seconds(delayBeforeSpikesAttack);
        }
    }

    IEnumerator<Wait> SpikesAttack()
    {
        if (IsWallNear)
        {
            Flip();
        }

        _anim.Replay("PreAtack");
        atack = false;
        yield return Wait.Until(() => atack);

        Audio.PlayGenericFx("event:/SFX/Bosses/MiniBoss/MiniBossSpikes");
        var step = spikesCount > 1 ? 180 / (spikesCount - 1) : 0;
        for (var i = 0; i < spikesCount; i++)
        {
            spikes[i].SetDirection(step * i - 90, spikeVel, VolleyOrigin, radius, spikeLifeTime, spikeFadeTime);
        }

        yield return Wait.Until(() => !atack);
    }

    IEnumerator<Wait> Jumping()
    {
        state = BossState.Jumping;
        while (!IsWallNear && state == BossState.Jumping)
        {
            Audio.PlayGenericFx(JumpSound);
            _rigid.AddForce(new Vector2(jumpForceX * dir, jumpForceY) * ForceScale);
            _anim.Replay("Jump");
            yield return Wait.Seconds(TakeOffSeconds);

            wasGrounded = false;
            while (!wasGrounded)
            {
                yield return Wait.Step;
            }

            _rigid.Velocity = Vector2.Zero;
            _anim.Replay("Land");
            yield return Wait.Seconds(delayBetweenJump);
        }
    }

    bool IsWallNear => Physics.Ray(wallChecker.Position, new(dir, 0), wallDistanceToStartAttack, whatIsWall);

    Wait Rest(float seconds, string clip)
    {
        _rigid.Velocity = Vector2.Zero;
        _anim.Play(clip);
        return Wait.Seconds(seconds);
    }
}
