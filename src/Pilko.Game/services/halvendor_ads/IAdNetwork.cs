namespace Halvendor.Ads;

/// <summary>
/// Whoever supplies adverts. Loads end in the background, and show only through <see cref="IsReady"/>.
/// </summary>
public interface IAdNetwork
{
    AdPlatform Platform { get; }

    /// <summary>Starts the network, which from then on reports to the listener on the main thread.</summary>
    void Start(string appKey, IAdListener listener);

    void Load(AdKind kind);

    bool IsReady(AdKind kind);

    /// <summary>Ends either in an opening and a closing, or in a failure. Null is the default placement.</summary>
    void Show(AdKind kind, string? placement);

    void SetPaused(bool paused);
}
