using Halvendor.Ads;

namespace Pilko.Game;

/// <summary>The game's side of the adverts: starts the ads manager, and offers a rewarded video.</summary>
public sealed class DravikAdsManager : Component
{
    const float FirstCallSeconds = 5;
    const float SecondCallSeconds = 10;

    public static DravikAdsManager Instance { get; private set; } = null!;

    public static bool ShowedAds { get; set; }

    public static bool RewardAdsEarned { get; set; }

    public static bool ADS_REWARDED_ENABLED => true;

    protected override void OnCreate()
    {
        Instance = this;
        AdsSettings.Current = ServiceSettings.Current.ads;
    }

    protected override void OnStart() => Run(CallAds());

    /// <summary>Asks for a video. <see cref="RewardAdsEarned"/> turns true if and when it has been watched.</summary>
    public static void ShowRewardBasedVideo()
    {
        RewardAdsEarned = ShowedAds = false;
        ShowRewardedVideo();
    }

    public static void ShowRewardedVideo() => AdsManager.Instance.ShowRewardedAd(GetVideoReward);

    public static void GetVideoReward() => RewardAdsEarned = ShowedAds = true;

    public static void ShowInterstitial() => AdsManager.Instance.ShowInterstitialAd();

    public bool VideoIsReady() => AdsManager.Instance.RewardedAdOrFallbackAvailable;

    public bool InterticialIsReady() => AdsManager.Instance.InterstitialAdAvailable;

    // The answers do not matter: the first question makes the ads manager, which starts the network.
    IEnumerator<Wait> CallAds()
    {
        foreach (var seconds in new[] { FirstCallSeconds, SecondCallSeconds })
        {
            yield return Wait.Seconds(seconds);
            VideoIsReady();
            InterticialIsReady();
        }
    }
}
