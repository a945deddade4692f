namespace Pilko.Engine;

/// <summary>A call due in game time. It survives disabling and deactivation, and dies with its owner.</summary>
sealed class DelayedCall(Component owner, Action action, float delay, float? interval)
{
    readonly int madeInFrame = Clock.Frame;
    double dueTime = Clock.ExactNow + delay - Clock.Tolerance;

    public Component Owner => owner;

    public Action Action => action;

    public bool IsOver { get => field || !owner.Exists(); set; }

    public void RunIfDue()
    {
        if (IsOver || Clock.Frame == madeInFrame || Clock.ExactNow < dueTime)
        {
            return;
        }

        IsOver = interval == null;
        dueTime += interval ?? 0;
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
