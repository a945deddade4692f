/*
 * Initialize makes a fresh token source and subscribes to Platform.Quitting; on that event the
 * flag is set, the token is cancelled and the handler unsubscribes itself.
 */
namespace Halvendor.Core;

/// <summary>Tells asynchronous work that the application is quitting.</summary>
public static class ApplicationUtils
{
    static CancellationTokenSource _quitCancellationTokenSource = new();

    public static bool IsQuitting { get; private set; }

    public static CancellationToken QuitCancellationToken => _quitCancellationTokenSource.Token;

    /// <summary>Runs before the first scene.</summary>
    public static void Initialize()
    {
        IsQuitting = false;
        _quitCancellationTokenSource = new();
        Platform.Quitting += OnQuitting;
    }

    static void OnQuitting()
    {
        // Set before Cancel, which runs registered callbacks synchronously, so they already see
        // true.
        IsQuitting = true;
        _quitCancellationTokenSource.Cancel();
        _quitCancellationTokenSource.Dispose();
        Platform.Quitting -= OnQuitting;
    }
}
