namespace Pilko.Tools;

// What to do next in a room. Each method takes one turn, and starts from how things stand, so that a death, a talk
// or a fall into another room needs no handling of its own.
public sealed partial class Player
{
    const int PatienceFrames = 60 * 60;
    const int MostSetbacks = 25;
    const int MostForsaken = 3;
    const float TalkingRange = 0.6f;
    const float AbreastSeconds = 0.15f;

    /// <summary>
    /// The rooms that have given all they can to a hero who came in from a room, with the moves that were within his
    /// reach there, in whichever form. A prize may be out of reach from one side only.
    /// </summary>
    readonly Dictionary<(string Room, string? From), Moves> harvested = [];
    readonly HashSet<Survey> reported = [];
    readonly HashSet<Sighting> forsaken = [];

    /// <summary>The form that he takes for each prize of the room that asks for one.</summary>
    readonly Dictionary<Thing, God.Pilkos?> formsFor = [];

    /// <summary>Rooms that have cost too much, and are only crossed from now on.</summary>
    readonly HashSet<string> hurried = [];

    string? cameFrom;
    (BaseSceneManager Room, Func<Buttons> Decide)? minibossFight;
    (BaseSceneManager Room, Func<Buttons> Decide)? guardianFight;
    Goal? prizes;
    int prizesSince;

    /// <summary>The order in which this stay's enemies are struck, and whether a combo has begun along it.</summary>
    List<Thing>? chain;
    bool isChaining;

    /// <summary>From any side. A room is worth another visit with moves that it has not seen.</summary>
    public bool HasHarvested(Survey survey) =>
        harvested.Any(each => each.Key.Room == survey.Room.Name && Covers(each.Value));

    public bool HasHarvested(Survey survey, string? from) => HasHarvested(survey.Room.Name, from);

    public void Journey(Func<Survey, bool> isWanted, bool harvests = true) =>
        Journey((survey, _) => isWanted(survey), harvests);

    /// <summary>
    /// Makes for the nearest room that is wanted, by the way that it is wanted from, and wins what it can in each new
    /// room on the way.
    /// </summary>
    public void Journey(Func<Survey, string?, bool> isWanted, bool harvests = true)
    {
        // His fighter takes the form that the guardian leaves, and the room is left by the victory.
        if (!Input.IsInMenus && FightGuardian())
        {
            return;
        }

        if (harvests && ChangesForm())
        {
            return;
        }

        if (!IsInControl)
        {
            SitThrough();
        }
        else if (!FightMiniboss() && !FightArena() && !(harvests && Harvest()))
        {
            Leave(isWanted);
        }
    }

    /// <summary>Goes to the first of its kind in the room, and presses the talk button there.</summary>
    public void TalkTo<T>() where T : Component
    {
        if (!IsInControl)
        {
            SitThrough();
            return;
        }

        var at = Stage.Find<T>()?.Position ?? throw new PlayException($"there is no {typeof(T).Name} here");
        if (Hero.grounded && Vector2.Distance(Hero.Position, at) < 2 * TalkingRange)
        {
            Tap("InteractNPC");
        }
        else
        {
            Frame(pilot!.Steer(new(at, TalkingRange)));
        }
    }

    void EndStay()
    {
        // What a stay has won is lost unless he walks out with it.
        if (pilot != null && pilot.Survey.Room.Name == Scenes.Current)
        {
            harvested.Remove((Scenes.Current, cameFrom));
        }

        ReportTakings();
        forsaken.Clear();
        formsFor.Clear();
        (chain, isChaining) = (null, false);
        (prizes, cameFrom) = (null, Save.lastLoadedScene);
    }

    bool FightArena()
    {
        if (room is not Arena arena)
        {
            return false;
        }

        if (RoomState.clearedArena)
        {
            // The Tome lets nobody leave his first arena but by its totem.
            var isHeld = Stage.Find<FirstArenaTuto>() != null;
            if (isHeld)
            {
                Teleport(GameSaveData.Hub);
            }

            return isHeld;
        }

        var enemies = pilot!.Lookout.Sightings.FindAll(each => IsPrey(each) && pilot.CanReach(each, andReturn: true));
        if (arena._teleporte.GetColl.Enabled)
        {
            TalkTo<ArenaTeleporte>();
        }
        else
        {
            Frame(pilot.Steer(enemies.Count > 0 ? new(enemies) : new(arena._teleporte.Position, TalkingRange)));
        }

        return true;
    }

    /// <summary>The king's saurians shut their rooms until they are beaten.</summary>
    bool FightMiniboss()
    {
        if (Stage.Find<Miniboss>() is not { alive: true } miniboss)
        {
            return false;
        }

        if (minibossFight is not { } fight || fight.Room != room)
        {
            Func<Buttons> decide =
                miniboss is MiniBossEskeleton ? new SkeletonFighter().Decide : new DinosaurFighter().Decide;
            minibossFight = fight = (room!, decide);
        }

        Fight(fight.Decide());
        return true;
    }

    /// <summary>A region's guardian holds its room until it is beaten, and then leaves his crystal there.</summary>
    bool FightGuardian()
    {
        if (guardianFight is not { } fight || fight.Room != room)
        {
            Func<Buttons>? decide = Stage.Find<Boss>() switch
            {
                BullBoss => new BullFighter().Decide,
                BossKingPig => new PigKingFighter().Decide,
                BossAP => new EyeFighter().Decide,
                BossTEMP => new CatFighter().Decide,
                NightmareKingBoss => new IdurFighter().Decide,
                EvilPilko => new DoubleFighter().Decide,
                _ => null,
            };
            if (decide == null)
            {
                return false;
            }

            guardianFight = fight = (room!, decide);
        }

        Fight(fight.Decide());
        return true;
    }

    static bool IsPrey(Sighting sighting) => sighting is { Enemy: { life: > 0, FeedsCombo: true }, Pose: not null };

    bool HasHarvested(string room, string? from) => harvested.TryGetValue((room, from), out var moves) && Covers(moves);

    static bool Covers(Moves had) => (Pilot.MovesWithin & ~had) == Moves.None;

    /// <summary>
    /// Takes the form that a prize of the room asks for while it is still to be won: that form if he has it, or else
    /// another that he has and that reaches it. Among buttons he is otherwise in the base form: the Rock form's dash
    /// presses them, which the model does not know.
    /// </summary>
    bool ChangesForm()
    {
        if (pilot == null || HasHarvested(Scenes.Current, cameFrom) || !Hero.Exists() || Scenes.IsLoading)
        {
            return false;
        }

        var isChanging = Hud.pilkoSelectorPanel.Active;
        if (!isChanging && !IsInControl)
        {
            return false;
        }

        var otherwise = pilot.Survey.Switches.Count > 0 ? God.Pilkos.BasePilko : Save.activePilko;
        var asked = pilot.Survey.Things
            .Where(thing => thing.Needs != God.Pilkos.BasePilko && !IsWon(thing))
            .Select(FormFor)
            .FirstOrDefault(form => form != null) ?? otherwise;
        if (asked == Save.activePilko && !isChanging)
        {
            return false;
        }

        // He changes on the ground, and lands first.
        pilot.Forget();
        Frame(isChanging || Hero.grounded ? FormChange.Toward(asked, lastHeld) : Buttons.None);
        return true;
    }

    God.Pilkos? FormFor(Thing prize)
    {
        if (!formsFor.TryGetValue(prize, out var form))
        {
            var won = Enum.GetValues<God.Pilkos>().Where(each => each != God.Pilkos.BasePilko)
                .Where(each => Save.PilkoIsUnlocked(each) && Pilot.FormMoves(each) != null).ToList();
            form = formsFor[prize] = won.Contains(prize.Needs)
                ? prize.Needs
                : won.Cast<God.Pilkos?>().FirstOrDefault(each => Reaches(each!.Value, prize));
        }

        return form;
    }

    bool Reaches(God.Pilkos form, Thing prize) => atlas.Wins(pilot!.Survey, Pilot.MovesIn(form), prize);

    static bool IsWon(Thing thing) => thing.Kind == FeatureKind.Crystal
        ? RoomState.crystalsStats == SavedLevelData.Done
        : RoomState.pilkoCoinStats == SavedLevelData.Done;

    /// <summary>Returns false once there is nothing left to try for.</summary>
    bool Harvest()
    {
        if (HasHarvested(Scenes.Current, cameFrom))
        {
            return false;
        }

        if (prizes != null && (pilot!.Setbacks >= MostSetbacks || Clock.Frame - prizesSince > PatienceFrames))
        {
            var nearest = prizes.Targets.MinBy(each => (each.Collider.Position - Hero.Position).Length())!;
            Report($"gave up on the {nearest.Collider.Node.Name} at {Survey.Spell(nearest.Collider.Position)}");
            forsaken.Add(nearest);
            prizes = null;
        }

        if (prizes == null || !prizes.Targets.TrueForAll(IsPrize) || Clock.Frame % 60 == 0)
        {
            var chosen = ChoosePrizes();
            prizesSince = chosen?.IsLike(prizes) == true ? prizesSince : Clock.Frame;
            prizes = chosen;
        }

        if (prizes != null)
        {
            Frame(pilot!.Steer(prizes));
        }
        else
        {
            // He has taken the form that the room asks for.
            harvested[(Scenes.Current, cameFrom)] = Pilot.MovesWithin;
        }

        return prizes != null;
    }

    bool IsPrize(Sighting sighting) =>
        sighting.Pose != null && !forsaken.Contains(sighting) && sighting.Thing?.Kind switch
        {
            FeatureKind.Crystal => RoomState.crystalsStats != SavedLevelData.Done,
            FeatureKind.Coin => RoomState.pilkoCoinStats != SavedLevelData.Done,
            FeatureKind.Cage or FeatureKind.Chest => true,
            _ => IsPrey(sighting),
        };

    /// <summary>Enemies first, for the combo; one-way steps late; and a cage last, as it ends a visit.</summary>
    Goal? ChoosePrizes()
    {
        if (forsaken.Count >= MostForsaken || hurried.Contains(Scenes.Current))
        {
            return null;
        }

        var best = pilot!.Lookout.Sightings.Where(each => IsPrize(each) && pilot.CanReach(each, andReturn: false))
            .GroupBy(each => (each.Kind == FeatureKind.Cage, !pilot.CanReach(each, andReturn: true), !IsPrey(each)))
            .MinBy(group => group.Key);
        if (best == null || !IsPrey(best.First()))
        {
            return best == null ? null : new(best);
        }

        var prey = best.ToList();
        return new(NextInChain(prey) is { } next ? [next] : Hindmost(prey));
    }

    /// <summary>
    /// The next enemy of an order that keeps the combo alive, begun from the hindmost, and laid anew when the combo
    /// has run out; null once the order has none left.
    /// </summary>
    Sighting? NextInChain(List<Sighting> prey)
    {
        var isOn = PilkoManager.Instance.currentCombo > 0;
        if (!isOn && isChaining)
        {
            chain = null;
        }

        isChaining = isOn;

        // A chest takes blows, but they add nothing to the meter.
        chain ??= pilot!.Chain([.. prey.Select(each => each.Thing).OfType<Thing>().Where(each => each.Hits > 0)],
            Hindmost(prey).Select(each => each.Thing).OfType<Thing>());
        return chain.Select(enemy => prey.Find(each => each.Thing == enemy)).FirstOrDefault(each => each != null);
    }

    /// <summary>A chain is laid out from the way in, and whoever is passed by is too far to go back for.</summary>
    IEnumerable<Sighting> Hindmost(IEnumerable<Sighting> prey)
    {
        var least = prey.Min(pilot!.SecondsFromArrival);
        return prey.Where(each => pilot.SecondsFromArrival(each) <= least + AbreastSeconds);
    }

    void ReportTakings()
    {
        if (pilot == null || !HasHarvested(pilot.Survey) || !reported.Add(pilot.Survey))
        {
            return;
        }

        var state = room!._thisSceneSavedData;
        var missed = (state.crystalsStats == SavedLevelData.Open ? ", without the crystals' coin" : "")
            + (state.pilkoCoinStats == SavedLevelData.Open ? ", without its own coin" : "");
        Report($"left {pilot.Survey.Room.Name}{missed}");
    }

    void Leave(Func<Survey, string?, bool> isWanted)
    {
        var here = Scenes.Current;
        var exits = pilot!.Lookout.Sightings.FindAll(sighting => sighting.Kind == FeatureKind.Exit);
        if (exits.Count == 0)
        {
            // A room with no way out is left as the story goes on, by a totem or a victory.
            Frame();
            return;
        }

        // Stranded: that says nothing about the room's passages.
        if (!exits.Exists(each => pilot.CanReach(each, andReturn: false)) && hurried.Add(here))
        {
            Report($"restarts {here}");
            ChooseInThePause(RestartRow);
            return;
        }

        // A way out that is no passage, like the end of the chase, is the only one.
        var exit = exits.Find(each => each.Thing?.Exit == null);
        while (exit == null)
        {
            var next = atlas.NextRoom(cameFrom, here, isWanted) ?? throw new PlayException("no way leads on from here");
            exit = exits.Find(each => each.Thing!.Exit!.Target == next && pilot.CanReach(each, andReturn: false));
            if (exit == null)
            {
                atlas.Shut(new(cameFrom, here, next));
            }
        }

        if (pilot.Setbacks <= 2 * MostSetbacks)
        {
            Frame(pilot.Steer(new([exit])));
        }
        else if (hurried.Add(here))
        {
            // He may have killed his only stepping stones.
            Report($"restarts {here}");
            ChooseInThePause(RestartRow);
        }
        else
        {
            throw new PlayException($"he finds no way to the exit at {Survey.Spell(exit.Pose!.Value.Min)}");
        }
    }
}
