/*
 * Follow each Opened with Closed or ShowFailed, because AdsManager restores sound and time there.
 */
namespace Halvendor.Ads;

/// <summary>What an <see cref="IAdNetwork"/> reports.</summary>
public interface IAdListener
{
    void Started();

    void Opened(AdKind kind);

    void Closed(AdKind kind);

    void ShowFailed(AdKind kind);

    void LoadFailed(AdKind kind);

    void RewardGranted();
}
