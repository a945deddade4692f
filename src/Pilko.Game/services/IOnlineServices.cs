namespace Pilko.Game;

/// <summary>A platform's online services, which must be started once before use.</summary>
public interface IOnlineServices
{
    /// <summary>True from the moment that starting begins.</summary>
    bool HasBegun { get; }

    Task Start(string environment);
}
