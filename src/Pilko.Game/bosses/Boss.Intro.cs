namespace Pilko.Game;

// The steps from which each boss makes its entrance.
public abstract partial class Boss
{
    /// <summary>A fight that is entered again this soon has the short intro.</summary>
    protected virtual float RetrySeconds => 120;

    protected static void StartFightMusic() => Audio.PlayerMusic("BOSS");

    protected override void OnStart()
    {
        Hud.EnterInAPlayableScene();
        Audio.StopMusic();
        Run(Intro());
    }

    protected abstract IEnumerator<Wait> Intro();

    /// <summary>Takes control, once the room and the hero have finished setting themselves up.</summary>
    protected static IEnumerator<Wait> HoldHero(Vector2 focus)
    {
        yield return Wait.EndOfFrame;
        Hero.canApplyVelocity = true;
        Cutscene.Begin(focus);
    }

    /// <summary>The intro was seen a short while ago.</summary>
    protected static bool IsRetry => God._god.bossTimer >= Clock.Now;

    /// <summary>Notes that the intro has been seen. Returns whether it had been a short while ago.</summary>
    protected bool NoteAttempt()
    {
        var isRetry = IsRetry;
        StartRetryWindow();
        return isRetry;
    }

    /// <summary>From now on, and for a while, the intro is the short one.</summary>
    protected void StartRetryWindow() => God._god.bossTimer = Clock.Now + RetrySeconds;

    protected Wait WalkHeroIn(float distance) => Wait.For(Cutscene.WalkTo(Node.X, within: distance));

    /// <summary>Throws the hero into a dash away from it.</summary>
    protected void KnockHeroBack() => Hero.Dash(Hero.Node.X > Node.X ? 1 : -1, isFormChange: false);

    protected void HandOver()
    {
        lifeCanvas.Active = true;
        Cutscene.End();
    }
}
