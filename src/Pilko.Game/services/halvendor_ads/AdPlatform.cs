namespace Halvendor.Ads;

/// <summary>Where an ad network runs; this chooses its key.</summary>
public enum AdPlatform
{
    Other,
    Android,
    Ios,
}
