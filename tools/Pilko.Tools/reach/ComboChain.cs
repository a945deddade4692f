namespace Pilko.Tools;

/// <summary>Looks for an order in which a good player can hit a room's enemies before the meter runs out.</summary>
public sealed class ComboChain
{
    /// <summary>A good player takes this much longer than the quickest way.</summary>
    const float Slack = 1.15f;

    const float SecondsPerRepeatedHit = 0.55f;
    const float CrystalDetour = 1.5f;
    const float LongestLeg = 9;
    const int OrdersKept = 2000;

    static readonly ComboTuning Meter =
        Tuning.All[nameof(PilkoManager)].Require(nameof(PilkoManager.comboBasic)).As<ComboTuning>();

    readonly List<Thing> enemies;
    readonly Leg?[][] legs;

    public ComboChain(RoomReach reach, List<Thing> enemies)
    {
        this.enemies = enemies;
        legs = [.. enemies.Select(enemy => LegsFrom(reach, enemy))];
    }

    /// <summary>Where the longest chain breaks, and the nearest enemy that it leaves out, if any.</summary>
    public (Thing From, Thing To)? Gap()
    {
        var (chains, isWhole) = Longest(Enumerable.Range(0, enemies.Count));
        return isWhole ? null : chains
            .SelectMany(chain => Left(chain).Select(i => (From: enemies[chain.Last], To: enemies[i])))
            .MinBy(gap => Vector2.Distance(gap.From.Home.Centre, gap.To.Home.Centre));
    }

    /// <summary>The order of the longest chain that begins with one of these, and leaves the meter fullest.</summary>
    public List<Thing> Order(IEnumerable<Thing> firsts)
    {
        var starts = firsts.Select(first => enemies.IndexOf(first)).Where(i => i >= 0);
        var order = new List<Thing>();
        var best = Longest(starts).Chains.OrderByDescending(chain => chain.Fill).FirstOrDefault();
        for (var link = best.Path; link != null; link = link.Before)
        {
            order.Insert(0, enemies[link.Enemy]);
        }

        return order;
    }

    /// <summary>The chains that no enemy left can be added to, and whether they hold every enemy.</summary>
    (List<Chain> Chains, bool IsWhole) Longest(IEnumerable<int> starts)
    {
        var chains = starts.Select(i => new Chain(1ul << i, i, Hit(0, enemies[i]), 0, new(i, null))).ToList();
        for (var length = 1; length < enemies.Count; length++)
        {
            var longer = chains.SelectMany(Extensions).OrderByDescending(chain => chain.Fill)
                .DistinctBy(chain => (chain.Done, chain.Last)).Take(OrdersKept).ToList();
            if (longer.Count == 0)
            {
                return (chains, false);
            }

            chains = longer;
        }

        return (chains, true);
    }

    static float Hit(float fill, Thing enemy)
    {
        for (var hit = 0; hit < enemy.Hits; hit++)
        {
            fill = Add(Drain(fill, hit == 0 ? 0 : SecondsPerRepeatedHit), Meter.enemyHitTimeAmount);
        }

        return fill;
    }

    static float Add(float fill, float time)
    {
        var isHarder = fill >= Meter.getHarderToCompletePoint * Meter.maxcomboTimer;
        var factor = fill < 1 ? Meter.firstHitBonus : isHarder ? Meter.percentageAfterHarderPoint : 1;
        return MathF.Min(fill + time * factor, Meter.maxcomboTimer);
    }

    static float Drain(float fill, float seconds)
    {
        for (; seconds > 0 && fill > 0; seconds -= 0.1f)
        {
            fill -= Meter.comboLossCurve.At(fill / Meter.maxcomboTimer) * MathF.Min(seconds, 0.1f);
        }

        return fill;
    }

    IEnumerable<int> Left(Chain chain) => Enumerable.Range(0, enemies.Count).Where(i => (chain.Done & (1ul << i)) == 0);

    IEnumerable<Chain> Extensions(Chain chain)
    {
        foreach (var next in Left(chain))
        {
            if (legs[chain.Last][next] is not { } leg)
            {
                continue;
            }

            var (fill, time, taken) = (chain.Fill, 0f, chain.Crystals);
            foreach (var (crystal, at) in leg.Crystals.Where(each => (chain.Crystals & each.Bit) == 0))
            {
                fill = Drain(fill, at - time);
                (fill, time, taken) = (fill > 0 ? Add(fill, Meter.crystalTimeValue) : 0, at, taken | crystal);
            }

            fill = Drain(fill, leg.Seconds - time);
            if (fill > 0)
            {
                var path = new Link(next, chain.Path);
                yield return new(chain.Done | (1ul << next), next, Hit(fill, enemies[next]), taken, path);
            }
        }
    }

    Leg?[] LegsFrom(RoomReach room, Thing enemy)
    {
        var reach = room.Reach;
        var crystals = Array.FindAll(reach.Course.Features, feature => feature.Kind == FeatureKind.Crystal);
        var (seconds, via) = reach.Times(room.Touching(enemy).Select(step => step.To), isForwards: true, LongestLeg);
        return [.. enemies.Select(To)];

        Leg? To(Thing next)
        {
            var last = room.Touching(next).MinBy(step => seconds[step.From]);
            if (seconds[last.From] > LongestLeg)
            {
                return null;
            }

            var passed = new List<(UInt128 Bit, float Seconds)>();
            for (var state = last.From; state >= 0; state = via[state])
            {
                var (body, time) = (reach.States[state].Box.Centre, seconds[state] * Slack);
                passed.AddRange(crystals.Index()
                    .Where(each => Vector2.Distance(each.Item.Bounds.Centre, body) < CrystalDetour)
                    .Select(each => (UInt128.One << each.Index, time)));
            }

            passed.Reverse();
            return new((seconds[last.From] + last.Seconds) * Slack, [.. passed.DistinctBy(crystal => crystal.Bit)]);
        }
    }

    /// <summary>The quickest way from one enemy to another, and when it passes which crystals.</summary>
    sealed record Leg(float Seconds, (UInt128 Bit, float Seconds)[] Crystals);

    /// <summary>Some enemies hit in a row, as bits and in order, and how full that leaves the meter.</summary>
    readonly record struct Chain(ulong Done, int Last, float Fill, UInt128 Crystals, Link Path);

    /// <summary>The last enemy of a chain, and the chain before it.</summary>
    sealed record Link(int Enemy, Link? Before);
}
