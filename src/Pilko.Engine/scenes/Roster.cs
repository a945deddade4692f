namespace Pilko.Engine;

/// <summary>The components that get one per-frame callback, in the order in which they joined.</summary>
sealed class Roster(Callback callback)
{
    readonly List<Component> members = [];

    public void Offer(Component component, Callback wanted)
    {
        if ((wanted & ~component.Listed & callback) != 0)
        {
            component.Listed |= callback;
            members.Add(component);
        }
    }

    /// <summary>Calls every running member and drops the rest. Newcomers wait for the next call.</summary>
    public void Call()
    {
        var count = members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var member = members[i];
            if (member.IsRunning)
            {
                members[kept++] = member;
                Stage.Running = member;
                member.Invoke(callback);
            }
            else
            {
                member.Listed &= ~callback;
            }
        }

        Stage.Running = null;
        members.RemoveRange(kept, count - kept);
    }

    public void Clear() => members.Clear();
}
