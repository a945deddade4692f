using System.Runtime.ExceptionServices;

namespace Pilko.Engine;

/// <summary>The game's log. A failure that play expects is a warning; an error is a bug or a content fault.</summary>
public static class Log
{
    static Exception? firstFailure;

    /// <summary>Raised with each finished line.</summary>
    public static event Action<string>? Written;

    /// <summary>Raised with each fault in a content file that is logged, which a host may show.</summary>
    public static event Action<ContentException>? ContentFaulted;

    /// <summary>In tests and tools: an error fails the run at the end of its frame.</summary>
    public static bool Strict { get; set; }

    public static void Info(string message) => Written?.Invoke(message);

    public static void Warn(string message) => Written?.Invoke($"Warning: {message}");

    public static void Error(string message)
    {
        Written?.Invoke($"Error: {message}");
        firstFailure ??= new InvalidOperationException(message);
    }

    public static void Exception(Exception exception)
    {
        var fault = ContentException.Behind(exception);
        Written?.Invoke(fault != null ? $"Error: {fault.Message}" : $"Exception: {exception}");
        firstFailure ??= exception;
        if (fault != null)
        {
            ContentFaulted?.Invoke(fault);
        }
    }

    /// <summary>When strict, throws the first failure logged since the last call.</summary>
    public static void ThrowIfFailed()
    {
        var failure = firstFailure;
        firstFailure = null;
        if (Strict && failure != null)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
    }

    internal static void ForgetFailures() => firstFailure = null;
}
