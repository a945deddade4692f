namespace Pilko.Game;

/// <summary>
/// The double's body: it moves by the hero's own rules, under buttons that its manager holds and presses, and with a
/// voice of its own. It stands inert, though gravity holds it, until the intro lets it go.
/// </summary>
public sealed class DoubleBody : PlatformerBody
{
    const string Voice = "event:/SFX/Bosses/EvilPilko/";
    const string ShootClip = "Shoot";

    /// <summary>From the start of the shot's clip until the orb leaves the hand.</summary>
    const float WindUpSeconds = 0.15f;

    public EvilPilkoManager evilPilkoManager = null!;

    /// <summary>Its rules of motion run only once this is set.</summary>
    public bool IntroEnded;

    protected override IMoveEffects Effects => evilPilkoManager;

    /// <summary>Back to rest between two groups of its script, or after a teleport, with its gravity.</summary>
    public override void ResetPilkoStats()
    {
        StopRoutines();
        base.ResetPilkoStats();
        RestoreGravity();
        stomped = false;
    }

    /// <summary>A hit ends a wall slide or a stomp, and gives it its weight back.</summary>
    public void Stagger()
    {
        if (_pilkoState != PilkoState.QuickSand)
        {
            ResumeMoving();
            RestoreGravity();
        }
    }

    /// <summary>Hides it for a teleport, dead still: a body left falling would sink through the floor.</summary>
    public void Freeze(bool frozen)
    {
        _rigidbody.Velocity = Vector2.Zero;
        _rigidbody.Kind = frozen ? BodyKind.Kinematic : BodyKind.Dynamic;
    }

    /// <summary>The shot's clip has thrown its orb.</summary>
    public bool shootAnimationEnded;

    float shotTime;

    /// <summary>
    /// The orb has left its hand; or the shot's clip was cut short, and the wind-up has lasted as long as in the clip.
    /// </summary>
    public bool ShootAnimationEnded =>
        shootAnimationEnded || (!anim.IsPlaying(ShootClip) && Clock.Now >= shotTime + WindUpSeconds);

    protected override string DashClip => "Dash";

    public void ShootAnimation()
    {
        shootAnimationEnded = false;
        shotTime = Clock.Now;
        anim.Replay(ShootClip);
    }

    [ClipEvent]
    public void AnimationShootEnd() => shootAnimationEnded = true;

    [ClipEvent]
    public void PlayScreamFeet() => Audio.PlayGenericFx(Voice + "ScreamFeet");

    protected override void OnStep()
    {
        if (IntroEnded)
        {
            base.OnStep();
        }
    }

    /// <summary>Its template gives it its picture and probes.</summary>
    protected override void TakeSharedReferences() { }

    protected override void Play(MoveSound sound)
    {
        var own = sound switch
        {
            MoveSound.Jump => "Jump",
            MoveSound.DoubleJump => "DoubleJump",
            MoveSound.Dash or MoveSound.WallDash => "Dash",
            MoveSound.Stomp => "Stomp",
            MoveSound.StompLanding => "StompLanding",
            MoveSound.StompJump => "StompJump",
            _ => null,
        };
        if (own == null)
        {
            base.Play(sound);
        }
        else
        {
            Audio.PlayGenericFx(Voice + own);
        }
    }

    protected override void OnEndAirStomp() => evilPilkoManager.OnEndStomp();

    protected override void OnEndGroundStomp() => evilPilkoManager.OnEndGroundStomp();

    protected override void OnEndDash() => evilPilkoManager.OnEndDash();
}
