namespace Pilko.Tools;

// Following the ways that were found, forwards and backwards.
public sealed partial class Reach
{
    readonly (int[] First, Step[] Steps) forwards;
    readonly (int[] First, Step[] Steps) backwards;

    /// <summary>Which states follow from some of these.</summary>
    public bool[] After(IEnumerable<int> origins) => Flood(origins, isForwards: true, withBounces: true);

    /// <summary>Which states lead to some of these.</summary>
    public bool[] Before(IEnumerable<int> ends, bool withBounces) => Flood(ends, isForwards: false, withBounces);

    /// <summary>The least time between each state and any of some others, and its neighbour on that way.</summary>
    public (float[] Seconds, int[] Via) Times(IEnumerable<int> origins, bool isForwards, float limit = float.MaxValue)
    {
        var (first, sorted) = isForwards ? forwards : backwards;
        var (seconds, via) = (new float[states.Count], new int[states.Count]);
        Array.Fill(seconds, float.PositiveInfinity);
        var open = new PriorityQueue<int, float>();
        foreach (var origin in origins)
        {
            Offer(origin, 0, -1);
        }

        while (open.TryDequeue(out var state, out var time) && time < limit)
        {
            for (var i = first[state]; i < first[state + 1] && time == seconds[state]; i++)
            {
                Offer(isForwards ? sorted[i].To : sorted[i].From, time + sorted[i].Seconds, state);
            }
        }

        return (seconds, via);

        void Offer(int state, float time, int neighbour)
        {
            if (time < seconds[state])
            {
                (seconds[state], via[state]) = (time, neighbour);
                open.Enqueue(state, time);
            }
        }
    }

    bool[] Flood(IEnumerable<int> origins, bool isForwards, bool withBounces)
    {
        var (first, sorted) = isForwards ? forwards : backwards;
        var found = new bool[states.Count];
        var open = new Stack<int>(origins);
        while (open.TryPop(out var state))
        {
            for (var i = first[state]; i < first[state + 1] && !found[state]; i++)
            {
                var next = isForwards ? sorted[i].To : sorted[i].From;
                if (!found[next] && (withBounces || !sorted[i].Bounces))
                {
                    open.Push(next);
                }
            }

            found[state] = true;
        }

        return found;
    }

    /// <summary>The steps in the order of one of their ends, and where each state's begin.</summary>
    (int[] First, Step[] Steps) Sorted(Func<Step, int> end)
    {
        var (first, sorted) = (new int[states.Count + 1], new Step[steps.Count]);
        steps.ForEach(step => first[end(step)]++);
        for (var state = 0; state < states.Count; state++)
        {
            first[state + 1] += first[state];
        }

        steps.ForEach(step => sorted[--first[end(step)]] = step);
        return (first, sorted);
    }
}
