namespace Pilko.Engine;

/// <summary>Resumes routines and makes delayed calls, oldest first.</summary>
static class Scheduler
{
    public static List<Routine> Routines { get; } = [];

    public static List<DelayedCall> Calls { get; } = [];

    public static void ResumeStep() => Resume(WaitKind.Step);

    public static void ResumeFrame()
    {
        Resume(WaitKind.Frame);
        for (var i = 0; i < Calls.Count; i++)
        {
            Calls[i].RunIfDue();
        }
    }

    public static void ResumeEndOfFrame()
    {
        Resume(WaitKind.EndOfFrame);
        Routines.RemoveAll(static routine => !routine.IsRunning);
        Calls.RemoveAll(static call => call.IsOver);
    }

    public static void Clear()
    {
        Routines.Clear();
        Calls.Clear();
    }

    static void Resume(WaitKind moment)
    {
        // One begun during this pass has just run, and waits for the next.
        var count = Routines.Count;
        for (var i = 0; i < count; i++)
        {
            Routines[i].ResumeIfDue(moment);
        }
    }
}
