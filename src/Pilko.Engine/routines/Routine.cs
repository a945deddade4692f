/*
 * Drives an iterator of waits across frames. Begin runs it to its first wait; from then on the
 * Scheduler calls ResumeIfDue at each moment, IsDue tests the stored wait, and RunToNextWait
 * advances the steps until they yield another. Nested steps share this one object through a stack
 * of suspended callers. An end goes through Stop, which clears IsRunning for good, and Unwind then
 * disposes the iterators.
 */
namespace Pilko.Engine;

/// <summary>Behaviour that spans frames. However it ends, its <c>finally</c> blocks run.</summary>
public sealed class Routine
{
    readonly Component owner;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double dueTime;
    int waitFrame;
    bool resuming;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        owner.Forget(this);
        // An iterator cannot be disposed while its own MoveNext is running, so a stop from inside
        // the steps leaves the unwinding to ResumeIfDue.
        if (!resuming)
        {
            Unwind();
        }
    }

    /// <summary>Goes on if its wait is over. The moment is one of frame, end of frame and step.</summary>
    internal void ResumeIfDue(WaitKind moment)
    {
        try
        {
            if (IsRunning && IsDue(moment))
            {
                resuming = true;
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }

        if (resuming && !IsRunning)
        {
            Unwind();
        }

        resuming = false;
    }

    internal void Begin()
    {
        // Poses as a step wait, so that the call below finds it due at once.
        wait = Wait.Step;
        ResumeIfDue(WaitKind.Step);
    }

    /// <summary>
    /// A condition or an awaited routine can be met in the frame that yielded it. Frame and timed
    /// waits cannot: Seconds(0) yielded in frame 10 is due in frame 11 at the earliest.
    /// </summary>
    bool IsDue(WaitKind moment) => wait.Kind switch
    {
        WaitKind.Step or WaitKind.EndOfFrame => moment == wait.Kind,
        _ when moment != WaitKind.Frame => false,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
        _ when Clock.Frame == waitFrame => false,
        WaitKind.Seconds => Clock.ExactNow >= dueTime,
        WaitKind.RealSeconds => Clock.ExactRealNow >= dueTime,
        _ => true,
    };

    void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                ReturnToCaller();
            }
            else if (steps.Current.Kind == WaitKind.Steps)
            {
                (callers ??= []).Push(steps);
                steps = (IEnumerator<Wait>)steps.Current.Subject!;
            }
            else
            {
                wait = steps.Current;
                waitFrame = Clock.Frame;
                var now = wait.Kind == WaitKind.RealSeconds ? Clock.ExactRealNow : Clock.ExactNow;
                dueTime = now + wait.Duration - Clock.Tolerance;
                return;
            }
        }
    }

    void ReturnToCaller()
    {
        if (callers is { Count: > 0 })
        {
            // The loop in RunToNextWait advances the caller next, within the same frame.
            steps = callers.Pop();
        }
        else
        {
            Stop();
        }
    }

    void Unwind()
    {
        try
        {
            steps.Dispose();
            while (callers is { Count: > 0 })
            {
                // Callers end from the innermost outwards, like nested finally blocks.
                callers.Pop().Dispose();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
