namespace Halvendor.Ads;

/// <summary>Can veto an interstitial.</summary>
public interface IAdFilter
{
    bool CanShowAd();
}
