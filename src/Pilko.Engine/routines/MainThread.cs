using System.Collections.Concurrent;

namespace Pilko.Engine;

/// <summary>
/// Whatever is awaited during a frame resumes here: on the main thread, at the start of a later frame.
/// </summary>
public sealed class MainThread : SynchronizationContext
{
    static MainThread current = new();

    readonly ConcurrentQueue<(SendOrPostCallback Resume, object? State)> waiting = [];

    /// <summary>Gives the same promise to tasks that are begun between frames, until the scope is disposed.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(current);
        return scope;
    }

    public override void Post(SendOrPostCallback d, object? state) => waiting.Enqueue((d, state));

    internal static void ResumeWaiting()
    {
        // Only what waits now: work that yields again has to wait for the next frame.
        for (var due = current.waiting.Count; due > 0 && current.waiting.TryDequeue(out var work); due--)
        {
            try
            {
                work.Resume(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal static void Reset() => current = new();

    /// <summary>Puts back the context that was there before.</summary>
    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
