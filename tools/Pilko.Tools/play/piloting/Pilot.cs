namespace Pilko.Tools;

/// <summary>Steers the hero for one stay in one room: makes a plan, and a new one when the room belies it.</summary>
public sealed class Pilot(Survey survey, Chart chart)
{
    const int FramesBetweenLooks = 3;
    const int LeastEffort = 4000;
    const int MostEffort = 24000;
    const int WaitingChoices = 10;
    const float CalmSeconds = 4;
    const float LuckySeconds = 0.2f;

    /// <summary>
    /// Shared by every stay, to keep its lists. Its whims start again with the stage, so that a room is played alike
    /// alone and after other rooms in one run.
    /// </summary>
    static Planner planner = new();

    Goal? goal;
    Guide? guide;
    Plan? plan;
    bool isOutdated;
    float goalSetAt;
    int lookedAt;
    Buttons held;

    /// <summary>The states that he can get to, and those of them that he can also come back from.</summary>
    bool[]? ahead;
    bool[]? home;

    float[]? fromArrival;

    static Pilot() => Stage.Booting += () => planner = new();

    public Survey Survey => survey;

    /// <summary>The form that the chart was made for.</summary>
    public God.Pilkos Form { get; } = Save.activePilko;

    public Lookout Lookout { get; } = new(survey);

    /// <summary>Searches in a row that have found no way from where he stood.</summary>
    public int Setbacks { get; private set; }

    /// <summary>What he has learnt, and what his form adds with what he has bought for it.</summary>
    public static Moves MovesNow => MovesIn(Save.activePilko);

    /// <inheritdoc cref="MovesNow"/>
    public static Moves MovesIn(God.Pilkos form) =>
        FormMoves(form) is { } moves ? moves | MovesLearnt | BoughtFor(form) : MovesLearnt;

    /// <summary>What he has learnt, and what the forms that he has won add.</summary>
    public static Moves MovesWithin => Enum.GetValues<God.Pilkos>().Where(Save.PilkoIsUnlocked)
        .Aggregate(MovesLearnt, (all, form) => all | (FormMoves(form) ?? Moves.None));

    static Moves MovesLearnt =>
        (Save.stomp ? Moves.Stomp : 0) | (Save.wallJump ? Moves.WallJump : 0)
        | (Save.dash ? Moves.Dash : 0) | (Save.WallDash ? Moves.WallDash : 0);

    /// <summary>The moves that a form adds, or null for one whose moves he cannot plan with.</summary>
    public static Moves? FormMoves(God.Pilkos form) => form switch
    {
        God.Pilkos.BasePilko => Moves.None,
        God.Pilkos.RockPilko => Moves.Uppercut,
        God.Pilkos.FirePilko => Moves.FireDash,
        God.Pilkos.LeafPilko => Moves.Glide,
        God.Pilkos.EletricPilko => Moves.Dive,
        God.Pilkos.EvilPilko => Moves.Teleport,
        _ => null,
    };

    /// <summary>The extra jumps that a form has been bought.</summary>
    static Moves BoughtFor(God.Pilkos form) => form switch
    {
        God.Pilkos.BasePilko when Save.Owns(GameSaveData.UpgradeTye.TripleJump_MBasic) => Moves.TripleJump,
        God.Pilkos.LeafPilko when Save.Owns(GameSaveData.UpgradeTye.UpBeforeFall_MLeaf) => Moves.ExtraJump,
        _ => Moves.None,
    };

    /// <summary>Whether he can get to a thing from where he is, and if asked, back again.</summary>
    public bool CanReach(Sighting target, bool andReturn)
    {
        TakeBearings();
        var states = andReturn ? home : ahead;
        if (states == null)
        {
            return !andReturn;
        }

        return target.Thing is { Kind: not FeatureKind.Enemy } thing
            ? chart.Room.Touching(thing).Exists(step => states[andReturn ? step.To : step.From])
            : Goal.PlaceOf(target) is { } place && chart.At(place).Exists(state => states[state]);
    }

    /// <summary>An order in which he can strike some enemies and keep the combo alive, from one of the first.</summary>
    public List<Thing> Chain(List<Thing> enemies, IEnumerable<Thing> firsts) =>
        new ComboChain(chart.Room, enemies).Order(firsts);

    /// <summary>How far into the room a thing is, from where he stood when he first asked.</summary>
    public float SecondsFromArrival(Sighting target)
    {
        fromArrival ??= chart.Reach.Times(chart.At(Lookout.Hero(held).Box), isForwards: true).Seconds;
        var states = Goal.PlaceOf(target) is { } place ? chart.At(place) : [];
        return states.Select(state => fromArrival[state]).DefaultIfEmpty(float.MaxValue).Min();
    }

    /// <summary>What to hold in the coming frame.</summary>
    public Buttons Steer(Goal wanted)
    {
        var frame = HeroState.CurrentFrame;
        if (Hero.IsRecoling)
        {
            plan = null;
            return held = Buttons.None;
        }

        if (!wanted.IsLike(goal))
        {
            (goal, guide, isOutdated, Setbacks, goalSetAt) = (wanted, null, true, 0, Clock.Now);
        }

        if (plan == null || isOutdated || frame >= plan.End || frame >= lookedAt + FramesBetweenLooks)
        {
            lookedAt = frame;
            Look(goal!);
        }

        return held = plan![frame];
    }

    /// <summary>Somebody else has had the controls.</summary>
    public void Forget() => (plan, held) = (null, Buttons.None);

    void Look(Goal goal)
    {
        var hero = Lookout.Hero(held);
        var model = new Rehearsal(Lookout.Look(goal.Spot), MovesNow);
        var remainder = hero.Frame < plan?.End ? plan : null;
        var isSpent = isOutdated || hero.Frame >= remainder?.WinFrame;
        if (!isSpent && remainder?.Holds(hero, model, goal) == true)
        {
            return;
        }

        var places = goal.Places;
        guide = guide?.StillServes(places, hero) == true ? guide : new(chart, places, hero);
        var staysHome = goal.Targets.Exists(target => CanReach(target, andReturn: true));
        planner.Restlessness = Maths.ShareOf(CalmSeconds, 3 * CalmSeconds, Clock.Now - goalSetAt);
        plan = planner.Search(hero, model, goal, guide, MayEndAt, Setbacks % 4 == 1 ? MostEffort : LeastEffort);
        isOutdated = false;
        Setbacks = !planner.GaveUp ? 0 : hero.Grounded ? Setbacks + 1 : Setbacks;
        if (plan == null)
        {
            plan = remainder?.Rehearse(hero, model, goal) is ({ Hurt: false } end, _)
                ? remainder with { Destination = end.Position, WinFrame = null }
                : Escape(hero, model, goal, guide);
        }
        else if (planner.GaveUp && Setbacks > 1 && Plan.Pause(hero, WaitingChoices) is var pause
            && pause.Rehearse(hero, model, goal) is ({ Hurt: false, Grounded: true } later, _))
        {
            // Something may have to come round first.
            plan = pause with { Destination = later.Position };
        }

        bool MayEndAt(HeroState end) => !staysHome || chart.Match(end) is not (>= 0 and var state) || home![state];
    }

    /// <summary>Trusts to luck for a moment, and settles for any footing.</summary>
    static Plan Escape(HeroState hero, Rehearsal model, Goal goal, Guide guide)
    {
        hero.SafeEnd = hero.Now + LuckySeconds;
        return planner.Search(hero, model, goal, guide, _ => true, LeastEffort) ?? Plan.Pause(hero, choices: 1);
    }

    void TakeBearings()
    {
        var hero = Lookout.Hero(held);

        // Slipping off an edge, he still counts as grounded, but matches a fall that may lead nowhere.
        if (chart.Match(hero) is >= 0 and var state
            && (home == null || (hero.Grounded && chart.Reach.States[state].Grounded && !home[state])))
        {
            // He is in no hurry, so the state that he happens to be in is only one of all those on this spot.
            var here = chart.At(hero.Box).FindAll(each => IsLike(chart.Reach.States[each])).Append(state).ToList();
            ahead = chart.Reach.After(here);
            home = [.. ahead.Zip(chart.Reach.Before(here, withBounces: true), (there, back) => there && back)];
        }

        // A toggle's machines can be sent home, which the chart does not know, so he may count on either way.
        bool IsLike(in HeroState other) => other.Grounded
            && (other.Switches & ~Lookout.Toggles) == (hero.Switches & ~Lookout.Toggles)
            && MathF.Abs(other.Position.Y - hero.Position.Y) < 0.1f;
    }
}
