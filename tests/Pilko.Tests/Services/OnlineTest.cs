using System.Diagnostics;

namespace Pilko.Tests;

/// <summary>Base of tests that talk to a server.</summary>
public abstract class OnlineTest : SaveTest
{
    protected LoopbackServer Server { get; } = new();

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Begins something as the game would, in the course of a frame.</summary>
    protected static void InGame(Action action)
    {
        using var scope = MainThread.Enter();
        action();
    }

    protected static T Finish<T>(Func<Task<T>> begin)
    {
        Task<T> task = null!;
        InGame(() => task = begin());
        Await(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Runs frames while the network takes its time, by the wall clock.</summary>
    protected static void Await(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, "Still waiting for the network.");
            Stage.Tick();
        }
    }
}
