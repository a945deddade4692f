namespace Halvendor.Core;

/// <summary>Ways to wait for an <see cref="IInitializable"/>.</summary>
public static class IInitializableExtensions
{
    public static void RunOnInitialized(this IInitializable initializable, Action? action)
    {
        if (initializable.IsInitialized)
        {
            action?.Invoke();
        }
        else
        {
            initializable.OnInitialized += action;
        }
    }

    public static void UnregisterRunOnInitialized(this IInitializable initializable, Action? action) =>
        initializable.OnInitialized -= action;

    /// <summary>Checks once a frame.</summary>
    public static async Task WaitUntilInitialized(this IInitializable initializable, CancellationToken token = default)
    {
        while (!initializable.IsInitialized)
        {
            token.ThrowIfCancellationRequested();
            await Task.Yield();
        }
    }

    /// <summary>Checks after each delay, so a cancellation is noticed up to one delay late.</summary>
    public static async Task WaitUntilInitialized(
        this IInitializable initializable, TimeSpan checkDelayTime, CancellationToken token = default)
    {
        while (!initializable.IsInitialized)
        {
            token.ThrowIfCancellationRequested();
            await Task.Delay(checkDelayTime, CancellationToken.None);
        }
    }
}
