/*
 * Setting IsSet to true calls the listeners and then drops them; SetAfter does this once all
 * dependencies are ready.
 */
namespace Halvendor.Core;

/// <summary>The flag and the one-shot event behind both kinds of initialisable singleton.</summary>
sealed class Readiness
{
    public event Action? Listeners;

    public bool IsSet
    {
        get;
        set
        {
            // Stored before announcing, so a listener that reads IsSet sees true.
            field = value;
            if (value)
            {
                Announce();
            }
        }
    }

    public void Announce()
    {
        Listeners?.Invoke();
        Listeners = null;
    }

    public async Task SetAfter(IEnumerable<IInitializable> dependencies, CancellationToken token)
    {
        // A cancelled wait throws here and leaves IsSet unchanged.
        await Task.WhenAll(dependencies.Select(dependency => dependency.WaitUntilInitialized(token)));
        IsSet = true;
    }
}
