namespace Halvendor.Core;

/// <summary>Bridges between tasks and the frame loop.</summary>
public static class TaskExtensions
{
    public static IEnumerator<Wait> ToRoutine(this Task task, Action<Exception>? onError = null)
    {
        while (!task.IsCompleted)
        {
            yield return Wait.Frame;
        }

        if (task.Exception is { } error)
        {
            onError?.Invoke(error);
        }
    }

    public static async Task ToTask(this IPendingWork work, CancellationToken token = default)
    {
        while (!work.IsDone)
        {
            token.ThrowIfCancellationRequested();
            await Task.Yield();
        }
    }

    /// <summary>For a task that nobody awaits: a failure is logged, a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Whether the task ended, in any way, before the time-out. It runs on if it did not.</summary>
    public static async Task<bool> WithTimeout(this Task task, TimeSpan timeout)
    {
        using var timer = new CancellationTokenSource();
        var first = await Task.WhenAny(task, Task.Delay(timeout, timer.Token));
        timer.Cancel();
        return first == task;
    }

    public static async Task<(bool InTime, T? Result)> WithTimeout<T>(this Task<T> task, TimeSpan timeout) =>
        await WithTimeout((Task)task, timeout) ? (true, await task) : (false, default);
}
