namespace Pilko.Engine;

// Routines and delayed calls.
public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>
    /// Runs the steps to their first wait, and hosts them until they end or the node is deactivated or destroyed.
    /// On a node that is not awake they do not begin.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Node.IsAwake)
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Begin();
        Scheduler.Routines.Add(routine);
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is { Count: > 0 })
        {
            routines[^1].Stop();
        }
    }

    /// <summary>Makes the call after so many game seconds; none or fewer is the next frame.</summary>
    public void After(float seconds, Action action) => Scheduler.Calls.Add(new(this, action, seconds, null));

    public void Every(float interval, Action action, float firstAfter = 0) =>
        Scheduler.Calls.Add(new(this, action, firstAfter, interval));

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null)
    {
        foreach (var call in Scheduler.Calls)
        {
            call.IsOver |= call.Owner == this && (action == null || call.Action == action);
        }
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
