/*
 * Reacts to the ad network's reports by loading adverts, tracking which kind is on screen, raising
 * events and giving rewards. Opened pauses and sets a flag; Closed and ShowFailed both go through
 * End, which restores sound and time before any event fires, and then arrange the next load. An
 * interstitial shown in place of a rewarded video is treated as rewarded throughout, by way of
 * _usingFallback.
 */
namespace Halvendor.Ads;

// What the network reports of an ad, and the pause while one is shown.
public sealed partial class AdsManager : IAdListener
{
    /// <summary>
    /// The wait after a failed load or show. A retry that fails reports LoadFailed again, which
    /// schedules the next one.
    /// </summary>
    const float ReloadSeconds = 30;

    (float TimeScale, bool MusicMuted, bool EffectsMuted)? beforeAdvert;

    public event Action? OnAdOpenedEvent;

    public event Action? OnAdClosedEvent;

    public event Action? OnAdShowFailedEvent;

    public event Action? OnInterstitialAdOpenedEvent;

    public event Action? OnInterstitialAdClosedEvent;

    public event Action? OnInterstitialAdShowFailedEvent;

    public event Action? OnRewardedAdOpenedEvent;

    public event Action? OnRewardedAdClosedEvent;

    public event Action? OnRewardedAdShowFailedEvent;

    // Elsewhere the system suspends the game behind an advert by itself.
    static bool ShouldMuteAudioAndPause => Network?.Platform == AdPlatform.Ios;

    void IAdListener.Started()
    {
        IsInitialized = true;
        Network?.Load(AdKind.Interstitial);
        Network?.Load(AdKind.Rewarded);
    }

    void IAdListener.Opened(AdKind kind)
    {
        MuteAndPause();
        if (ServesReward(kind))
        {
            IsRewardedAdBeingDisplayed = true;
            OnRewardedAdOpenedEvent?.Invoke();
        }
        else
        {
            IsInterstitialAdBeingDisplayed = true;
            OnInterstitialAdOpenedEvent?.Invoke();
        }

        OnAdOpenedEvent?.Invoke();
    }

    void IAdListener.Closed(AdKind kind)
    {
        End(kind, failed: false);
        // Loads the kind that was really shown, so after a fallback it is the interstitial that is
        // replaced.
        Network?.Load(kind);
    }

    void IAdListener.ShowFailed(AdKind kind)
    {
        End(kind, failed: true);
        ReloadLater(kind);
    }

    void IAdListener.LoadFailed(AdKind kind) => ReloadLater(kind);

    /// <summary>
    /// Has to arrive before Closed, because EndRewarded drops the pending action and a later grant
    /// finds nothing to give.
    /// </summary>
    void IAdListener.RewardGranted() => TryGiveReward();

    /// <summary>
    /// Stays true for a fallback interstitial until EndRewarded clears _usingFallback, so its
    /// opening and its end reach the same branch.
    /// </summary>
    bool ServesReward(AdKind kind) => kind == AdKind.Rewarded || _usingFallback;

    void ReloadLater(AdKind kind) => After(ReloadSeconds, () => Network?.Load(kind));

    void End(AdKind kind, bool failed)
    {
        RestoreAudioAndTime();
        if (ServesReward(kind))
        {
            EndRewarded(failed);
        }
        else
        {
            EndInterstitial(failed);
        }
    }

    void EndRewarded(bool failed)
    {
        _lastRewardedClosedTime = Clock.RealNow;
        IsRewardedAdBeingDisplayed = false;
        // A fallback earns its reward by closing without failure. If the action was already given,
        // TryGiveReward finds null and does not pay twice.
        if (_usingFallback && !failed)
        {
            TryGiveReward();
        }

        (failed ? OnRewardedAdShowFailedEvent : OnRewardedAdClosedEvent)?.Invoke();
        (failed ? OnAdShowFailedEvent : OnAdClosedEvent)?.Invoke();
        _rewardAction = null;
        _usingFallback = false;
    }

    void EndInterstitial(bool failed)
    {
        IsInterstitialAdBeingDisplayed = false;
        (failed ? OnInterstitialAdShowFailedEvent : OnInterstitialAdClosedEvent)?.Invoke();
        (failed ? OnAdShowFailedEvent : OnAdClosedEvent)?.Invoke();
        _lastInterstitialClosedTime = Clock.RealNow;
    }

    void MuteAndPause()
    {
        if (ShouldMuteAudioAndPause)
        {
            // Saves only if nothing is saved yet. A second Opened before the end would otherwise
            // record the paused state, and restoring would leave the game stopped and silent.
            beforeAdvert ??= (Clock.Scale, Sound.Music.Muted, Sound.Effects.Muted);
            (Clock.Scale, Sound.Music.Muted, Sound.Effects.Muted) = (0, true, true);
        }
    }

    void RestoreAudioAndTime()
    {
        // Empty if the show failed before opening or the platform does not need the pause; the
        // current sound and time are then left alone.
        if (beforeAdvert is { } before)
        {
            (Clock.Scale, Sound.Music.Muted, Sound.Effects.Muted) = before;
            beforeAdvert = null;
        }
    }
}
