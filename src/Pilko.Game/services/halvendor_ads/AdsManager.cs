/*
 * Decides whether an advert may be shown and holds the state that the network's reports update.
 * OnCreate picks the platform's key and starts the network with this object as listener, and both
 * Show methods refuse until Started has been reported. An interstitial must pass the registered
 * filters and then three cooldowns. A rewarded advert skips these and leaves its callback in
 * _rewardAction, to be taken out when the reward is given or dropped when the advert ends.
 */
using Halvendor.Core;

namespace Halvendor.Ads;

/// <summary>Keeps one advert of each kind loaded, decides when one may be shown, and hands out the rewards.</summary>
public sealed partial class AdsManager : AMonoSingletonInitializable<AdsManager>
{
    const string FallbackPlacement = "Fallback";
    const string SetKeysHint = "Go to Project Settings -> Halvendor -> Ads and set Android and iOS keys.";

    static readonly AdsSettings DefaultSettings = new();

    readonly List<IAdFilter> _interstitialAdFilters = [];
    /// <summary>
    /// True from a fallback show until EndRewarded, and makes the reports on that interstitial
    /// count as those of a rewarded advert.
    /// </summary>
    bool _usingFallback;
    /// <summary>
    /// Null until the first interstitial ends, and a null time never blocks a show. A failed show
    /// sets it too.
    /// </summary>
    float? _lastInterstitialClosedTime;
    /// <summary>
    /// Also set when a fallback interstitial or a failed rewarded show ends.
    /// </summary>
    float? _lastRewardedClosedTime;
    Action? _rewardAction;

    /// <summary>Set by a host that has adverts. Without one the manager is never ready.</summary>
    public static IAdNetwork? Network { get; set; }

    public bool IsInterstitialAdBeingDisplayed { get; private set; }

    public bool IsRewardedAdBeingDisplayed { get; private set; }

    public bool IsAdBeingDisplayed => IsInterstitialAdBeingDisplayed || IsRewardedAdBeingDisplayed;

    public bool InterstitialAdAvailable => Network?.IsReady(AdKind.Interstitial) ?? false;

    public bool RewardedAdOrFallbackAvailable =>
        RewardedAdAvailable || (Settings.UseInterstitialAsRewardedFallback && InterstitialAdAvailable);

    public bool AnyAdAvailable => InterstitialAdAvailable || RewardedAdOrFallbackAvailable;

    static bool RewardedAdAvailable => Network?.IsReady(AdKind.Rewarded) ?? false;

    /// <summary>
    /// Without a settings record the defaults apply: cooldowns of 0 and the fallback allowed.
    /// </summary>
    static AdsSettings Settings => AdsSettings.Current ?? DefaultSettings;

    protected override void OnCreate()
    {
        if (Network == null)
        {
            return;
        }

        if (AdsSettings.Current is not { } settings)
        {
            Log.Warn($"Error: AdsSettings does not exist! {SetKeysHint}");
            return;
        }

        var key = Network.Platform switch
        {
            AdPlatform.Android => settings.AndroidKey,
            AdPlatform.Ios => settings.IosKey,
            _ => "",
        };
        // The warning does not stop the start, so a network on AdPlatform.Other, which has no key
        // of its own, still runs.
        if (key == "")
        {
            Log.Warn($"Error: Android or iOS Ads key is null! {SetKeysHint}");
        }

        Platform.FocusChanged += OnFocusChanged;
        Network.Start(key, this);
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds when OnCreate
    /// returned early.
    /// </summary>
    protected override void OnDestroyed() => Platform.FocusChanged -= OnFocusChanged;

    public bool ShowInterstitialAd(string? placement = null)
    {
        if (!IsInitialized || !InterstitialAdAvailable)
        {
            return false;
        }

        // With no filters registered this passes. One refusal is enough to stop the advert, before
        // any cooldown is looked at.
        if (!_interstitialAdFilters.TrueForAll(filter => filter.CanShowAd()))
        {
            Log.Warn("Interstitial ad will not be displayed because of an ad filter.");
            return false;
        }

        // The first cooldown that blocks ends the test, so only that one is logged. Session start
        // is taken as 0 on Clock.RealNow.
        if (TooSoon("session started", 0, Settings.InterstitialCooldownFromSessionStart)
            || TooSoon("the last rewarded ad", _lastRewardedClosedTime, Settings.InterstitialCooldownAfterRewarded)
            || TooSoon("the last interstitial ad", _lastInterstitialClosedTime, Settings.InterstitialCooldown))
        {
            return false;
        }

        Show(AdKind.Interstitial, placement);
        return true;
    }

    /// <summary>
    /// Shows a rewarded video, or else an interstitial in its place, whatever the filters and cooldowns say.
    /// </summary>
    public bool ShowRewardedAd(Action? rewardAction, string? placement = null, bool forceFallback = false)
    {
        if (!IsInitialized || !RewardedAdOrFallbackAvailable)
        {
            return false;
        }

        // Stored before Show, since a network may report back from within that call and the reward
        // must already be in place.
        _rewardAction = rewardAction;
        if (!forceFallback && RewardedAdAvailable)
        {
            Show(AdKind.Rewarded, placement);
        }
        else
        {
            _usingFallback = true;
            Show(AdKind.Interstitial, FallbackPlacement);
        }

        return true;
    }

    public bool TryGiveReward()
    {
        // Copied and cleared before the call, so a reward is given once, and a callback that shows
        // another rewarded advert does not have its new action wiped here. The result tells
        // whether one was waiting.
        var reward = _rewardAction;
        _rewardAction = null;
        reward?.Invoke();
        return reward != null;
    }

    public void RegisterInterstitialAdFilter(IAdFilter filter)
    {
        // Registering a filter twice keeps one entry, so one Unregister is enough to lift it.
        if (!_interstitialAdFilters.Contains(filter))
        {
            _interstitialAdFilters.Add(filter);
        }
    }

    public void UnregisterInterstitialAdFilter(IAdFilter filter) => _interstitialAdFilters.Remove(filter);

    static void OnFocusChanged(bool focused) => Network?.SetPaused(!focused);

    static void Show(AdKind kind, string? placement) => Network?.Show(kind, placement is "" ? null : placement);

    static bool TooSoon(string occasion, float? since, float cooldown)
    {
        // A null time makes the difference null, which counts as no wait. With a cooldown of 30
        // and a last advert at 100, a call at 112 has passed 12 and is too soon; at 130 the full
        // 30 has passed and it may show.
        if (Clock.RealNow - since is not { } passed || passed >= cooldown)
        {
            return false;
        }

        Log.Warn($"Not enough time has passed since {occasion}. Interstitial ad will not be displayed. "
            + $"Minimum time is {(int)cooldown}s. Current time is {(int)passed}s");
        return true;
    }
}
