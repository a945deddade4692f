/*
 * Plays the meeting as one routine over the shared staging: the hero is walked in, the king
 * speaks, the room shuts, the boss appears and control returns. The base starts Meet and handles
 * the defeat, which the boss reports through the link set in OnCreate.
 */
namespace Pilko.Game;

/// <summary>The meeting with the dinosaur: the king speaks, and then it is shown.</summary>
public sealed class MiniBossSceneController : MinibossStaging
{
    const float AppearSeconds = 1.8f;
    const float GrowlSeconds = 0.2f;
    const float MusicSeconds = 0.5f;

    static int currentDalogWhenBattleAgain;

    public MiniBossDinossaur miniBoss = null!;

    static MiniBossSceneController() => Stage.Booting += () => currentDalogWhenBattleAgain = 0;

    protected override Miniboss Boss => miniBoss;

    protected override string KillKey => "MiniBoss";

    protected override string RetryLinesKey => "npc_reidospesadelos_miniboss_death";

    protected override int RetryLine
    {
        get => currentDalogWhenBattleAgain;
        set => currentDalogWhenBattleAgain = value;
    }

    protected override float WalkDistance => 6;

    [Template]
    static Node Build(Props props) => Assemble(new MiniBossSceneController(), props);

    protected override void OnCreate()
    {
        miniBoss.bossSceneController = this;
        base.OnCreate();
    }

    protected override IEnumerator<Wait> Meet()
    {
        yield return Wait.EndOfFrame;
        // Kept for the whole meeting, because speaking advances RetryLine: with two lines, going
        // from 1 to 2 makes IsSilent true, and a later read would skip KingVanishes.
        var isSilent = IsSilent;
        nightmareKingAnimator.Node.Active = !isSilent;
        yield return Wait.For(Approach());

        // Whether the meeting is a quick return is told as he arrives: a hero who kept away for long enough is greeted
        // in full again.
        if (!isSilent)
        {
            var lines = LocalizationExtension.GetKeys("npc_reidospesadelos_miniboss");
            yield return Wait.For(IsRetry ? SpeakRetryLine() : Speak(lines));
        }

        // Must come after the IsRetry test, since it sets bossTimer 120 seconds ahead and so makes
        // IsRetry true.
        ShutTheRoom();
        miniBoss.Node.Active = true;
        Audio.PlayGenericFx("event:/SFX/Bosses/MiniBoss/MiniBossAppear");
        yield return Wait.Seconds(AppearSeconds);

        Audio.PlayGenericFx("event:/SFX/Bosses/MiniBoss/MiniBossGrowl");
        yield return Wait.Seconds(GrowlSeconds);

        if (!isSilent)
        {
            KingVanishes();
        }

        Audio.PlayerMusic("MINIBOSS");
        yield return Wait.Seconds(MusicSeconds);
        // Dashes the hero left; his invulnerability from ShutTheRoom lasts until that dash ends.
        yield return Wait.For(HandOver(-1));
    }
}
