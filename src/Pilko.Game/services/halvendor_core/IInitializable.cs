namespace Halvendor.Core;

/// <summary>Something that becomes ready after it is made, and says so once.</summary>
public interface IInitializable
{
    bool IsInitialized { get; }

    event Action? OnInitialized;
}
