namespace Pilko.Game;

/// <summary>
/// The meeting with the skeleton: it shows itself near the end of the king's words, throws off its disguise, and
/// fights at once.
/// </summary>
public sealed class MiniBossEskeletonSceneController : MinibossStaging
{
    const float AppearSeconds = 2;
    const float TransformSeconds = 3;
    const float RetryTransformSeconds = 1.5f;
    const float SilentMusicSeconds = 0.5f;
    const float AfterMusicSeconds = 0.4f;
    const string Transformation = "TurnToSkeleton";

    static int currentDalogWhenBattleAgain;

    public MiniBossEskeleton miniBoss = null!;
    public float dieExplosionRange = 0.75f;

    static MiniBossEskeletonSceneController() => Stage.Booting += () => currentDalogWhenBattleAgain = 0;

    protected override Miniboss Boss => miniBoss;

    protected override string KillKey => "MiniBoss2";

    protected override string RetryLinesKey => "npc_reidospesadelos_secondminiboss_death";

    protected override int RetryLine
    {
        get => currentDalogWhenBattleAgain;
        set => currentDalogWhenBattleAgain = value;
    }

    protected override float WalkDistance => 4;

    protected override float ExplosionRange => dieExplosionRange;

    [Template]
    static Node Build(Props props) => Assemble(new MiniBossEskeletonSceneController(), props);

    protected override void OnCreate()
    {
        miniBoss.bossSceneController = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(FaceTheHero());
    }

    protected override bool TomeWaitsForTheSave => true;

    protected override IEnumerator<Wait> Meet()
    {
        yield return Wait.Until(() => Hero.Exists());
        yield return Wait.EndOfFrame;

        var (isRetry, isSilent) = (IsRetry, IsSilent);
        nightmareKingAnimator.Node.Active = !isSilent;
        if (isSilent || isRetry)
        {
            ShowTransformed();
            miniBoss.started = isSilent;
        }

        yield return Wait.For(Approach());
        if (!isSilent)
        {
            yield return Wait.For(isRetry ? SpeakRetryLine() : SpeakAndTransform());
        }

        Audio.PlayGenericFx("event:/SFX/Bosses/MiniBoss/MiniBoss02Transform");
        ShutTheRoom();
        miniBoss.started = true;
        if (isSilent)
        {
            yield return Wait.Seconds(SilentMusicSeconds);
        }
        else
        {
            yield return Wait.Seconds(isRetry ? RetryTransformSeconds : TransformSeconds);

            KingVanishes();
            Audio.PlayGenericFx("event:/SFX/Bosses/MiniBoss/MiniBossTeleport");
        }

        Audio.PlayerMusic("MINIBOSS");
        yield return Wait.Seconds(AfterMusicSeconds);

        // The low spikes of a volley thrown while the room was shutting would lie in wait for him.
        miniBoss.spikes[^1].Hit();
        miniBoss.spikes[0].Hit();
        yield return Wait.For(HandOver((int)Node.ScaleX));
    }

    /// <summary>The king's words, during which it shows itself in disguise; then it throws the disguise off.</summary>
    IEnumerator<Wait> SpeakAndTransform()
    {
        phrases = LocalizationExtension.GetKeys("npc_reidospesadelos_secondminiboss");
        currentPhrase = 0;
        if (phrases.Length == 0)
        {
            Appear();
            yield return Wait.Seconds(AppearSeconds);
        }
        else
        {
            yield return Wait.For(Speak(phrases, OnChangePhrase));

            // With a single phrase there is no second-to-last one, and it would have waited for it for ever.
            if (!miniBoss.Node.Active)
            {
                Appear();
            }
        }

        miniBoss._anim.Replay(Transformation);
    }

    void OnChangePhrase(int phrase)
    {
        if (phrase + 2 == phrases.Length)
        {
            Appear();
            SimpleDialog.Instance.SetWaitForNext(AppearSeconds);
        }
    }

    void Appear()
    {
        miniBoss.Node.Active = true;
        miniBoss._anim.Play("Disguised");
        Audio.PlayGenericFx("event:/SFX/Bosses/MiniBoss/MiniBossAppear");
    }

    void ShowTransformed()
    {
        miniBoss.Node.Active = true;
        miniBoss._anim.Play(Transformation, 1);
    }

    /// <summary>The room can be entered from either side, and the hero is met face to face.</summary>
    IEnumerator<Wait> FaceTheHero()
    {
        yield return Wait.Until(() => Hero.Exists());
        if (Hero.Node.X < Node.X)
        {
            Node.ScaleX = -1;
            miniBoss.dir = -1;
        }
    }
}
