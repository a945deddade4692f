/*
 * Puts a scripted network behind the ads manager: it records what the manager asks for, and the
 * tests report starts, closes and failures through its `Listener`. That listener is null until the
 * manager starts the network, so a test first waits for the key or calls the helper `Start`.
 * `AdsManager.Network` is static, so the constructor sets it and `Dispose` clears it. Delays are
 * measured by `Until`, whose result is the number of seconds it waited.
 */
using Halvendor.Ads;

namespace Pilko.Tests;

public sealed class AdsTests : SaveTest
{
    readonly ScriptedNetwork network = new();

    public AdsTests() => AdsManager.Network = network;

    static AdsManager Ads => AdsManager.Instance;

    static AdsSettings Settings => AdsSettings.Current!;

    public override void Dispose()
    {
        AdsManager.Network = null;
        base.Dispose();
    }

    [Fact]
    public void As_shipped_there_is_never_an_advert_or_a_reward()
    {
        // Takes out the network set by the constructor. The 20 seconds go well beyond the five
        // after which one would be started.
        AdsManager.Network = null;
        Seconds(20);

        DravikAdsManager.ShowRewardBasedVideo();

        Assert.False(Ads.IsInitialized || Ads.AnyAdAvailable || DravikAdsManager.RewardAdsEarned);
    }

    [Fact]
    public void The_network_is_started_with_its_key_five_seconds_in_and_failed_loads_are_retried()
    {
        Settings.AndroidKey = "key";
        Assert.Equal(5, Until(() => network.Key == "key"), 0.1);

        network.Listener.Started();
        network.Listener.LoadFailed(AdKind.Rewarded);

        // Starting loads one advert of each kind. The third load comes 30 s later and is only of
        // the kind that failed.
        Assert.Equal(30, Until(() => network.Loads.Count == 3, within: 40), 0.1);
        Assert.Equal([AdKind.Interstitial, AdKind.Rewarded, AdKind.Rewarded], network.Loads);
    }

    /// <summary>
    /// Order matters: a rewarded advert closed before its reward is reported earns nothing. An
    /// interstitial is not given a reward event here, so closing it is enough.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Rewarded, "reward close", true)]
    [InlineData(AdKind.Rewarded, "close reward", false)]
    [InlineData(AdKind.Rewarded, "fail", false)]
    [InlineData(AdKind.Interstitial, "close", true)]
    [InlineData(AdKind.Interstitial, "fail", false)]
    public void A_reward_is_given_only_for_an_advert_that_was_watched(AdKind ready, string events, bool rewarded)
    {
        Start(ready);

        DravikAdsManager.ShowRewardBasedVideo();
        foreach (var happening in events.Split(' '))
        {
            Action report = happening switch
            {
                "reward" => network.Listener.RewardGranted,
                "close" => () => network.Listener.Closed(ready),
                _ => () => network.Listener.ShowFailed(ready),
            };
            report();
        }

        Assert.Equal((ready, ready == AdKind.Interstitial ? "Fallback" : null), Assert.Single(network.Shown));
        Assert.Equal(rewarded, DravikAdsManager.RewardAdsEarned);
        // Nothing is left to collect, even in the rows where a reward was earned.
        Assert.False(Ads.TryGiveReward());
    }

    [Fact]
    public void Without_the_fallback_an_interstitial_does_not_serve_a_reward()
    {
        Start(AdKind.Interstitial);
        Settings.UseInterstitialAsRewardedFallback = false;

        Assert.False(Ads.ShowRewardedAd(() => { }));
        Assert.False(Ads.TryGiveReward());
    }

    [Fact]
    public void An_interstitial_waits_for_every_cooldown_and_filter()
    {
        Start(AdKind.Interstitial, AdKind.Rewarded);
        (Settings.InterstitialCooldownFromSessionStart, Settings.InterstitialCooldown) = (6, 2);
        Settings.InterstitialCooldownAfterRewarded = 4;
        // `Until` keeps asking until an advert is allowed, so its result is the time to the end of
        // the cooldown. The last refusals come between 5 and 6 s, which the log shows as 5s.
        Assert.Equal(6, Until(() => Ads.ShowInterstitialAd()), 0.05);
        Assert.Contains(Logged, line => line.EndsWith("Minimum time is 6s. Current time is 5s"));

        // A show that failed still has to be followed by the cooldown of 2 s.
        network.Listener.ShowFailed(AdKind.Interstitial);
        Assert.Equal(2, Until(() => Ads.ShowInterstitialAd()), 0.05);

        // The 4 s after a rewarded advert outlast the 2 s between interstitials, so they decide.
        network.Listener.Closed(AdKind.Rewarded);
        Assert.Equal(4, Until(() => Ads.ShowInterstitialAd()), 0.05);

        Ads.RegisterInterstitialAdFilter(new Veto());
        Assert.False(Ads.ShowInterstitialAd());
    }

    [Theory]
    [InlineData(AdPlatform.Android, 0.5f)]
    [InlineData(AdPlatform.Ios, 0)]
    public void Where_the_system_does_not_the_manager_stops_the_game_behind_an_advert(AdPlatform platform, float scale)
    {
        network.Platform = platform;
        Start(AdKind.Interstitial);
        // Half speed instead of 1 shows that closing the advert restores the earlier scale and
        // does not simply reset it.
        Clock.Scale = 0.5f;

        network.Listener.Opened(AdKind.Interstitial);
        Assert.Equal((true, scale), (Ads.IsAdBeingDisplayed, Clock.Scale));

        network.Listener.Closed(AdKind.Interstitial);
        Assert.Equal((false, 0.5f), (Ads.IsAdBeingDisplayed, Clock.Scale));
    }

    void Start(params AdKind[] ready)
    {
        network.Ready = ready;
        // This refused request must come first: the next line needs the listener, which exists
        // only once the manager has started the network. Without a request that would take five
        // seconds.
        Assert.False(Ads.ShowInterstitialAd());
        network.Listener.Started();
    }

    sealed class Veto : IAdFilter
    {
        public bool CanShowAd() => false;
    }

    sealed class ScriptedNetwork : IAdNetwork
    {
        public IAdListener Listener = null!;
        public string? Key;
        public AdKind[] Ready = [];
        public List<AdKind> Loads = [];
        public List<(AdKind, string?)> Shown = [];

        public AdPlatform Platform { get; set; } = AdPlatform.Android;

        public void Start(string appKey, IAdListener listener) => (Key, Listener) = (appKey, listener);

        public void Load(AdKind kind) => Loads.Add(kind);

        public bool IsReady(AdKind kind) => Ready.Contains(kind);

        public void Show(AdKind kind, string? placement) => Shown.Add((kind, placement));

        /// <summary>
        /// Pauses are not recorded, as no test here looks at them.
        /// </summary>
        public void SetPaused(bool paused)
        {
        }
    }
}
