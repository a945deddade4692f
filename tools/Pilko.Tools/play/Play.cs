/*
 * Turns a route from the command line into a run of the game and an exit code. Run makes a Player,
 * boots and starts the game, and gives the player turns through Journey or FirstBoss.Play until
 * the route is done. A PlayException on the way ends the run with code 1.
 */
using System.CommandLine;

namespace Pilko.Tools;

/// <summary>The verb that plays the game by input alone.</summary>
static class Play
{
    public static Command Command()
    {
        var route = new Argument<string>("ROUTE") { Description = "first-boss, or a room to win and leave" };
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of each room and screen" };
        var seed = new Option<int>("--seed");
        var command = new Command("play", "Drives the game by input alone.") { route, shots, seed };
        command.SetAction(given => Run(given.GetRequiredValue(route), given.GetValue(shots), given.GetValue(seed)));
        return command;
    }

    static int Run(string route, string? shots, int seed)
    {
        Log.Strict = true;
        var isRoom = RoomCatalog.Has(route);
        // A room's own route needs only that room and the rooms its exits lead to; any other route
        // takes in the whole catalog.
        var player = new Player(new(isRoom ? [route, .. RoomCatalog.Get(route).Exits.Select(exit => exit.Target)] : RoomCatalog.Names), shots);
        try
        {
            PilkoGame.Boot(seed: seed);
            PilkoGame.Start(isRoom ? route : null);
            if (isRoom)
            {
                // He makes for the target of the last exit listed, but any change of scene ends
                // the wait.
                player.Until("the room", () => Scenes.Current != route, () => player.Journey(room => room.Room.Name == RoomCatalog.Get(route).Exits[^1].Target), minutes: 10);
            }
            else
            {
                FirstBoss.Play(player);
            }

            return 0;
        }
        catch (PlayException failure)
        {
            player.Picture("failure");
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
