namespace Halvendor.Core;

/// <summary>Work that goes on in the background, and is asked once a frame whether it has ended.</summary>
public interface IPendingWork
{
    bool IsDone { get; }
}
