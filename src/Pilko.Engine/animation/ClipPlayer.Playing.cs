/*
 * Spends each tick's time on both playheads, clip by clip, firing the events passed and then
 * writing the tracks' values to the nodes. Events and poses run other code that may seek the same
 * head, so Take is compared before going on, and a changed one ends that head's advance.
 */
namespace Pilko.Engine;

// How a playhead advances: its events, the change to the next clip, and the pose.
public sealed partial class ClipPlayer
{
    const float Slack = (float)Clock.Tolerance;

    readonly Dictionary<string, Action?> boundEvents = [];

    /// <summary>The node whose components receive the events, when it is not this one.</summary>
    public Node? EventTarget { get; set; }

    internal void Advance()
    {
        var seconds = MathF.Max(0, Speed) * (Unscaled ? Clock.RealDelta : Clock.Delta);
        // The base layer goes first, so the overlay wins on a channel that both set.
        foreach (var head in layers)
        {
            if (head.Clip != null && IsRunning)
            {
                Advance(head, seconds);
                Pose(head);
            }
        }
    }

    void Advance(Playhead head, float seconds)
    {
        if (NextClip(head.Clip!, ended: false) is { } interruption)
        {
            head.Seek(interruption, 0);
        }

        // With 0.25 s to spend and a 0.5 s clip at 0.4 s, the first round uses 0.1 s and leaves
        // 0.15 s for the next clip. On a last pose a round uses no time but still tries the
        // transitions at the end.
        while (seconds > 0)
        {
            var clip = head.Clip!;
            var played = MathF.Min(seconds, MathF.Max(0, clip.Duration - head.Time));
            var ended = head.Time + played >= clip.Duration - Slack;
            head.Time = ended ? clip.Duration : head.Time + played;
            seconds -= played;
            if (!FireEvents(head) || !ended)
            {
                return;
            }

            if ((NextClip(clip, ended: true) ?? (clip.Loops ? clip : null)) is not { } next)
            {
                return;
            }

            // The last pose counts even when no picture shows it: it may switch something off.
            var take = head.Take;
            Pose(head);
            if (head.Take != take)
            {
                return;
            }

            head.Seek(next, 0);
            // A looping clip without length would use up no time and never leave this loop.
            seconds = clip.Duration > 0 ? seconds : 0;
        }
    }

    /// <summary>False if one of the events stopped this clip.</summary>
    bool FireEvents(Playhead head)
    {
        var (from, take) = (head.FiredUntil, head.Take);
        // Set before firing, because an event that seeks sets FiredUntil anew and that value must
        // stand. The next window starts at this bound, so nothing fires twice.
        head.FiredUntil = head.Time + Slack;
        foreach (var clipEvent in head.Clip!.Events)
        {
            if (clipEvent.Time >= from && clipEvent.Time < head.FiredUntil)
            {
                Fire(clipEvent.Name);
                if (head.Take != take)
                {
                    return false;
                }
            }
        }

        return true;
    }

    void Fire(string name)
    {
        if (!boundEvents.TryGetValue(name, out var action))
        {
            // Bound once for each name, even to null, so EventTarget has to be set before the
            // first firing.
            boundEvents[name] = action = ClipEvents.Bind(EventTarget ?? Node, name);
        }

        if (action == null)
        {
            Log.Error($"{Node}: nothing receives the event \"{name}\" of \"{Clips.Name}\".");
        }

        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    Clip? NextClip(Clip clip, bool ended)
    {
        foreach (var transition in clip.Transitions)
        {
            if (transition.AtEnd == ended && Holds(transition))
            {
                // The first transition that holds decides, even when its target is not in the set
                // and the result is null.
                return Clips.Find(transition.Target);
            }
        }

        return null;
    }

    bool Holds(Transition transition)
    {
        foreach (var (parameter, above, value) in transition.Conditions)
        {
            // A value equal to the limit fails in both directions.
            if (above ? Get(parameter) <= value : Get(parameter) >= value)
            {
                return false;
            }
        }

        return true;
    }

    void Pose(Playhead head)
    {
        if (head.Clip == null || !Node.IsAwake)
        {
            return;
        }

        ShowFrame(head);
        var time = head.Time;
        foreach (var track in head.Clip.Tracks)
        {
            track.Apply(Node, time);
        }
    }
}
