namespace Pilko.Game;

/// <summary>
/// The evil double of the hero, the last of the king's nightmares: a body that moves by the hero's own rules under
/// the buttons of its script (<see cref="EvilPilkoManager"/>), with a boss's life and hits. It rises from a shadow
/// as the king's saurian, and then takes the hero's shape.
/// </summary>
public sealed partial class EvilPilko : Boss
{
    const float IntroDistance = 6;
    const float SettleSeconds = 0.5f;
    const string SaurianTerm = "evil_dinosaur";
    const int TellFlashes = 3;
    const float TellFlashSeconds = 0.08f;

    static readonly Color RageGlare = Color.Hex(0xff2638);

    static readonly Vector2 IntroFocus = new(12, 3.8f);

    /// <summary>How much floor the fight's picture shows beyond each border, and below the floor's top.</summary>
    const float ArenaMargin = 1.5f;

    const float FloorShown = 1.5f;

    public DoubleBody body = null!;
    public EvilPilkoManager evilPilkoManager = null!;

    /// <summary>The king's words before the fight, and where each speech shows: the second is the saurian's.</summary>
    public string keyPhrase = "evil_afterfirstboss";

    public Node dialogPoint = null!;
    public Node dialogPointDinossaur = null!;

    /// <summary>Hits only bounce off it while it is out of sight.</summary>
    protected override bool ShrugsOffHits => invulnerable || base.ShrugsOffHits;

    protected override float HitRespite => body._pilkoVariables.invulnerableAfterHitedTime;

    protected override float DamageRespite => HitRespite;

    public override bool CanBeTargeted => !invulnerable;

    /// <summary>Whether it stands open to a stomp: in the opening after a move, and not in a respite.</summary>
    public bool IsOpen => alive && evilPilkoManager.isResting && !ShrugsOffHits;

    public override void SoundHit() => Audio.PlayGenericFx("event:/SFX/Bosses/EvilPilko/Hit");

    /// <summary>Takes it out of the world for a teleport, or back: unseen, it neither hurts nor is hit.</summary>
    public void Vanish(bool hidden)
    {
        invulnerable = hidden;
        hurtBox.Enabled = !hidden;
        body.Freeze(hidden);
    }

    /// <summary>The tell of a rage: it throws its head back and screams, in a red glare.</summary>
    public void Scream()
    {
        body.anim.Replay("ChangeState");
        Audio.PlayGenericFx("event:/SFX/Bosses/EvilPilko/Scream");
        Run(Flashes.Of(_renderer, RageGlare, TellFlashes, TellFlashSeconds, TellFlashSeconds));
    }

    /// <summary>
    /// What it shows as it stands before a move: a white glint before a dash, which is too quick else, and a ring
    /// under its feet before a dive.
    /// </summary>
    public void Tell(EvilPilkoManager.EvilPilkoActionType move)
    {
        if (move == EvilPilkoManager.EvilPilkoActionType.Dash)
        {
            Audio.PlayGenericFx("event:/SFX/Bosses/EvilPilko/DashTell");
            Run(Flashes.Of(_renderer, Color.White, TellFlashes, TellFlashSeconds, TellFlashSeconds));
        }
        else if (move == EvilPilkoManager.EvilPilkoActionType.Stomp)
        {
            body.anim.Replay("PreStomp");
        }
    }

    public override void Damage(int amount)
    {
        body.Stagger();
        base.Damage(amount);
        evilPilkoManager.ReceiveHit();
    }

    public override void Death()
    {
        evilPilkoManager.Killed();
        body.StopRoutines();
        Audio.EvilPilkoAmbience(true);
        base.Death();
    }

    protected override IEnumerator<Wait> Intro()
    {
        evilPilkoManager.LookToPilko();
        yield return Wait.For(HoldHero(IntroFocus));
        yield return WalkHeroIn(IntroDistance);

        Cutscene.HaltHero();
        Audio.EvilPilkoAmbience(true);
        yield return Wait.Seconds(SettleSeconds);

        var isFirst = !EvilPilkoManager.playBossAgain;
        if (isFirst)
        {
            yield return Wait.For(Speak(LocalizationExtension.GetKeys(keyPhrase), dialogPoint));
        }

        Audio.PlayGenericFx("event:/SFX/Bosses/EvilPilko/Transformation");
        yield return Wait.For(RiseAsSaurian());
        if (isFirst)
        {
            yield return Wait.For(Speak([SaurianTerm], dialogPointDinossaur));
        }

        Audio.PlayGenericFx("event:/SFX/Bosses/EvilPilko/TransformIntoPilko");
        yield return Wait.For(TakeHeroShape());

        Audio.PlayerMusic("EVILPILKOBATTLE");
        yield return Wait.Seconds(SettleSeconds);

        lifeCanvas.Active = true;
        body.IntroEnded = true;
        evilPilkoManager.Run(evilPilkoManager.Scheduler());
        KnockHeroBack();
        yield return Wait.Until(() => !Hero.isDashing);

        Cutscene.End();
        FrameArena();
        EvilPilkoManager.playBossAgain = true;
    }

    /// <summary>
    /// Draws the picture back until the whole floor between the borders stands in it: the double is never out of
    /// sight, wherever it runs or vanishes to.
    /// </summary>
    void FrameArena()
    {
        var (left, right) = (evilPilkoManager.borderLeft, evilPilkoManager.borderRight);
        var size = MathF.Max(CameraFolow.DefaultSize, ((right - left) / 2 + ArenaMargin) / Picture.Aspect);
        var floor = evilPilkoManager.Position.Y;
        CameraFolow._camera.TargetCamera(size, new((left + right) / 2, floor + size - FloorShown));
    }

    static IEnumerator<Wait> Speak(string[] phrases, Node point) =>
        Cutscene.Talk(NightmareScene.Title, phrases, point.Position);
}
