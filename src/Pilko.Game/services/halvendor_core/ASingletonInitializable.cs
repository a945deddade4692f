/*
 * Gives a plain singleton a ready flag and an event by forwarding both to one Readiness. A
 * subclass either sets IsInitialized itself or ties it to other initializables through the two
 * SetInitializedAfter methods.
 */
namespace Halvendor.Core;

/// <summary>An <see cref="ASingleton{T}"/> that becomes ready some time after it is made.</summary>
public abstract class ASingletonInitializable<T> : ASingleton<T>, IInitializable
    where T : class, new()
{
    readonly Readiness readiness = new();

    /// <summary>
    /// Handlers are stored in readiness rather than here, so whatever it announces reaches them
    /// directly.
    /// </summary>
    public event Action? OnInitialized
    {
        add => readiness.Listeners += value;
        remove => readiness.Listeners -= value;
    }

    public bool IsInitialized
    {
        get => readiness.IsSet;
        protected set => readiness.IsSet = value;
    }

    protected void InvokeOnInitialized() => readiness.Announce();

    protected Task SetInitializedAfterDependencyAsync(IInitializable dependency, CancellationToken token = default) =>
        readiness.SetAfter([dependency], token);

    protected Task SetInitializedAfterDependenciesAsync(
        IEnumerable<IInitializable> dependencies, CancellationToken token = default) =>
        readiness.SetAfter(dependencies, token);
}
