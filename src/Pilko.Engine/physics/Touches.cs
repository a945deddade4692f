/*
 * Matches what touches now against what touched before, with one Touch per pair and kind. The
 * solver confirms contacts through NoteContact, so Step has to run after the solver's; it then
 * searches for overlaps, ends what was not confirmed, and reports the ends before the rest. An
 * ended touch leaves byPair at once but stays in current until Step recycles it, so current does
 * not shrink while listeners run.
 */
namespace Pilko.Engine;

/// <summary>The overlaps and contacts that are going on. Only colliders that changed are looked at again.</summary>
static class Touches
{
    static readonly List<Touch> current = [];
    static readonly Dictionary<(int, int, bool), Touch> byPair = [];
    static readonly List<Collider> changed = [];
    static readonly Queue<Touch> ended = [];
    static readonly Stack<Touch> spare = [];
    static bool reporting;

    public static void Reset()
    {
        current.Clear();
        byPair.Clear();
        changed.Clear();
        ended.Clear();
        spare.Clear();
    }

    public static void Recheck(Collider collider)
    {
        if (!collider.HasChanged)
        {
            collider.HasChanged = true;
            changed.Add(collider);
        }
    }

    /// <summary>The normal points from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static void NoteContact(Collider a, Collider b, Vector2 normal, Vector2 point)
    {
        var touch = Confirm(a, b, isContact: true);
        // Start puts the lower layer index first, so with a on layer 5 and b on layer 2, First is
        // b and the normal is turned round.
        touch.Normal = touch.First == a ? normal : -normal;
        touch.Point = point;
    }

    /// <summary>Ends come before beginnings: going from one zone into the next leaves the next in force.</summary>
    public static void Step()
    {
        // Leaves nothing stale, so that the queries below cannot add to changed while ForEach
        // walks it.
        Space.CatchUp();
        changed.ForEach(FindOverlaps);
        foreach (var touch in current)
        {
            // The solver names its contacts anew in every step, but an overlap is searched for
            // only when a side has changed; between two resting colliders it lasts unconfirmed.
            if (!touch.IsConfirmed && (touch.IsContact || touch.First.HasChanged || touch.Second.HasChanged))
            {
                End(touch);
            }

            touch.IsConfirmed = false;
        }

        // Cleared before any listener runs, so that a collider moved by one is noted for the next
        // step.
        changed.ForEach(collider => collider.HasChanged = false);
        changed.Clear();
        ReportEnds();
        current.ForEach(Report);
        current.RemoveAll(Recycle);
    }

    public static void EndAll(Collider collider)
    {
        foreach (var touch in current)
        {
            if (touch.First == collider || touch.Second == collider)
            {
                End(touch);
            }
        }

        ReportEnds();
    }

    static void FindOverlaps(Collider collider)
    {
        if (!collider.IsRunning || !collider.Exists() || collider.Layer.Met == LayerSet.None)
        {
            return;
        }

        foreach (var piece in collider.Pieces)
        {
            foreach (var near in Space.Near(piece.Shape.Min, piece.Shape.Max, collider.Layer.Met))
            {
                var other = near.Collider;
                // When both have changed, the lower id does the test: of 3 and 7, 7 leaves the
                // pair to 3.
                var isOthersTurn = other.HasChanged && other.Id < collider.Id;
                if (!isOthersTurn && CanOverlap(collider, other) && piece.Shape.Overlaps(near.Shape))
                {
                    Confirm(collider, other, isContact: false);
                }
            }
        }
    }

    static bool CanOverlap(Collider a, Collider b) =>
        a.Node != b.Node
        && (a.Body == null || a.Body != b.Body)
        && (a.IsTrigger || b.IsTrigger || !a.Layer.Blocked.Contains(b.Layer));

    static Touch Confirm(Collider a, Collider b, bool isContact)
    {
        if (!byPair.TryGetValue(Touch.KeyOf(a, b, isContact), out var touch))
        {
            touch = spare.TryPop(out var used) ? used : new();
            touch.Start(a, b, isContact);
            byPair.Add(touch.Key, touch);
            current.Add(touch);
        }

        touch.IsConfirmed = true;
        return touch;
    }

    static void End(Touch touch)
    {
        if (!touch.IsOver)
        {
            touch.IsOver = true;
            // Frees the key, so the pair can begin a new touch while this one waits to be reported
            // or recycled.
            byPair.Remove(touch.Key);
            ended.Enqueue(touch);
        }
    }

    static void Report(Touch touch)
    {
        if (!touch.IsOver)
        {
            reporting = true;
            touch.Report();
            reporting = false;
            ReportEnds();
        }
    }

    /// <summary>Waits while a report is under way, so that nobody hears of an end before the beginning.</summary>
    static void ReportEnds()
    {
        if (reporting)
        {
            return;
        }

        reporting = true;
        // A listener may cause further ends; its nested call returns above, and this loop takes
        // them from the queue.
        while (ended.TryDequeue(out var touch))
        {
            touch.ReportEnd();
        }

        reporting = false;
    }

    static bool Recycle(Touch touch)
    {
        if (touch.IsOver)
        {
            spare.Push(touch);
        }

        return touch.IsOver;
    }
}
