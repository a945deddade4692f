using Halvendor.Ads;

namespace Pilko.Game;

/// <summary>
/// Every online address and key, as content/services.yaml gives them. An empty address means no request.
/// </summary>
public sealed class ServiceSettings
{
    static ServiceSettings? current;

    public float timeoutSeconds = 15;
    public string probeAddress = "";
    public string scoresAddress = "";
    public string leaderboardLink = "";
    public string ratingLink = "";
    public string storeLink = "";
    public string analyticsAddress = "";
    public string analyticsAppField = "";
    public string analyticsAppId = "";
    public AdsSettings? ads;

    static ServiceSettings() => Stage.Booting += () => current = null;

    public static ServiceSettings Current =>
        current ??= Data.Load(ContentFolder.PathOf("services.yaml")).As<ServiceSettings>();
}
