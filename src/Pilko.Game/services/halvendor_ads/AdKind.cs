namespace Halvendor.Ads;

/// <summary>The two kinds of advert.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
}
