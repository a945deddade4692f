namespace Halvendor.Ads;

/// <summary>The keys and the pacing of adverts. Cooldowns are in seconds.</summary>
public sealed class AdsSettings
{
    public string AndroidKey = "";
    public string IosKey = "";
    public bool UseInterstitialAsRewardedFallback = true;
    public float InterstitialCooldown;
    public float InterstitialCooldownFromSessionStart;
    public float InterstitialCooldownAfterRewarded;

    /// <summary>The game's one record, if it has one.</summary>
    public static AdsSettings? Current { get; set; }
}
