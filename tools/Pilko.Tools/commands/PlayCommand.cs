/*
 * Builds the "play" verb, whose subcommands drive the game along scripted routes. Most handlers
 * read their options and pass Run a list of rooms, an optional picture folder and a route, which
 * is a callback given the Player. Run makes that Player, calls the route and turns a PlayException
 * into a message and exit code 1. "replay" hands its tape to Tape instead, and three more
 * subcommands come from classes of their own.
 */
using System.CommandLine;

namespace Pilko.Tools;

/// <summary>The verb that plays the game by input alone.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        // One option object may serve several subcommands, and a handler reads its value from the
        // parse result by that same object. A seed left out reads as 0.
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of each room and screen" };
        var seed = new Option<int>("--seed") { Description = "Of the game's dice" };
        var tape = new Option<string>("--tape") { Description = "A file for the keys and the hero's place each frame" };
        var room = new Argument<string>("ROOM");
        var folder = new Argument<string>("DATA-DIR");

        var firstBoss = new Command("first-boss", "From a first start to the Rock form.") { shots, seed, tape };
        firstBoss.SetAction(given =>
        {
            // The tape stays open while the route runs, and is disposed when the handler returns,
            // whether the route succeeded or failed. Without --tape it is null, and nothing is
            // recorded.
            using var recording = given.GetValue(tape) is { } path ? Tape.Record(path, given.GetValue(seed)) : null;
            return Run(RoomCatalog.Names, given.GetValue(shots), player =>
                FirstBoss.Play(player, given.GetValue(seed)), recording);
        });

        var everyCoin = new Command("every-coin", $"From a first start to all {EveryCoin.Coins} coins up to the bull.")
        {
            shots, seed,
        };
        everyCoin.SetAction(given => Run(RoomCatalog.Names, given.GetValue(shots), player =>
            EveryCoin.Play(player, given.GetValue(seed))));

        var captain = new Command("captain", "With the Fire form, from the captain's welcome to a voyage and back.")
        {
            shots, seed,
        };
        captain.SetAction(given => Run(RoomCatalog.Names, given.GetValue(shots), player =>
            CaptainVoyage.Play(player, given.GetValue(seed))));

        var tapePath = new Argument<string>("TAPE");
        var replay = new Command("replay", "Plays a tape's keys, and tells where the hero strays.") { tapePath };
        replay.SetAction(given => Tape.Replay(given.GetRequiredValue(tapePath)));

        var form = new Option<God.Pilkos>("--form") { Description = "The form that he has won, and is in" };
        var oneRoom = new Command("room", "Wins what it can in one room, and leaves it.") { room, shots, seed, form };
        // The first name in the neighbourhood is the room to play, while the whole list goes to
        // Run. An empty list matches no pattern, so the verb ends with 1 before a Player is made.
        oneRoom.SetAction(given => OneRoom.Neighbourhood(given.GetRequiredValue(room)) is [var name, ..] rooms
            ? Run(rooms, given.GetValue(shots), player =>
                OneRoom.Play(player, name, given.GetValue(seed), given.GetValue(form)))
            : 1);

        var region = new Argument<Regions>("REGION");
        var wholeRegion = new Command("region", "Plays each room of a region, and wins each coin of the base form.")
        {
            region, shots, seed,
        };
        wholeRegion.SetAction(given => Run(RegionRoute.Rooms(given.GetValue(region)), given.GetValue(shots), player =>
            RegionRoute.Play(player, given.GetValue(region), given.GetValue(seed))));

        var climb = new Command("climb", "Climbs the wall-jump lessons with a fair player's reflexes.") { seed };
        // The route takes no notice of its player, but still goes through Run for the strict log
        // and for the handling of a PlayException.
        climb.SetAction(given => Run([], null, _ =>
        {
            var tries = WallLessons.Play(Reflexes.Human(given.GetValue(seed)));
            // Pairs climbs with their counts by position, so Play must give its counts in the
            // order of Climbs.
            var climbs = WallLessons.Climbs.Zip(tries, (climb, count) => $"{climb.Room} to {climb.Top}: {count}");
            Console.WriteLine(string.Join("\n", climbs));
        }));

        var tries = new Option<int>("--tries")
        {
            Description = "How many runs, each with the next seed",
            DefaultValueFactory = _ => 6,
        };
        // Has the same name as the form option of "room" but is an object of its own, since here a
        // missing form means the Fire form.
        var shipForm = new Option<God.Pilkos>("--form")
        {
            Description = "The form that he has won",
            DefaultValueFactory = _ => God.Pilkos.FirePilko,
        };
        var ship = new Command("ship", "Runs on the ghost ship with a fair player's reflexes until he falls.")
        {
            shots, seed, tries, shipForm,
        };
        ship.SetAction(given => Run([ShipRun.Room], given.GetValue(shots), player =>
        {
            // Seeds count up from the given one: --seed 5 with --tries 3 plays seeds 5, 6 and 7.
            // ToList plays the runs once and keeps their results; a lazy sequence would play them
            // again at each later reading.
            var first = given.GetValue(seed);
            var runs = Enumerable.Range(first, given.GetValue(tries))
                .Select(each => ShipRun.Play(player, each, given.GetValue(shipForm))).ToList();
            // The same range of seeds is laid beside the results again, so that a line names the
            // seed that can repeat its run.
            foreach (var (each, (wave, score)) in Enumerable.Range(first, runs.Count).Zip(runs))
            {
                Console.WriteLine($"seed {each}: wave {wave}, score {score}");
            }

            Console.WriteLine($"wave 10 reached in {runs.Count(run => run.Wave >= 10)} of {runs.Count}");
        }));

        var resume = new Command(Resumption.Verb, "Continues a save, and prints what it holds.") { folder };
        resume.SetAction(given => Run([], null, player => Resumption.Play(player, given.GetRequiredValue(folder))));

        return new("play", "Drives the game by input alone.")
        {
            firstBoss, everyCoin, captain, oneRoom, wholeRegion, climb, ship, resume, replay, RandomPlay.Create(),
            PowerCuts.Create(),
            EndingRoute.Create(),
        };
    }

    /// <summary>
    /// Returns 0 if the route comes to its end and 1 if it throws a PlayException; other exceptions
    /// pass through to the caller. Strict logging is turned on before the Player is made, so it
    /// covers the making too.
    /// </summary>
    public static int Run(IEnumerable<string> rooms, string? shots, Action<Player> route, Tape? tape = null)
    {
        Log.Strict = true;
        var player = new Player(new(rooms), shots, tape);
        try
        {
            route(player);
            return 0;
        }
        catch (PlayException failure)
        {
            // Taken at once, while the stage still stands as it did when the route failed.
            player.Picture("failure");
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
