/*
 * Starts the game in a room, ticks it for a set number of frames and saves a picture. Without
 * --from, the world within the room's grid is composed and painted whole. With it, the hero comes
 * in as from that other room, and the picture is the screenshot of the player's view.
 */
using System.CommandLine;

namespace Pilko.Tools;

/// <summary>The verb that saves a picture of a whole room, or of what a player sees on coming in.</summary>
static class ShotCommand
{
    /// <summary>
    /// Used for a whole room, which is framed by its grid, so there is no need to wait for the
    /// camera.
    /// </summary>
    const int SettlingFrames = 20;

    /// <summary>Long enough for the camera to come to rest after its opening pan.</summary>
    const int ArrivalFrames = 150;

    public static Command Create()
    {
        var room = new Argument<string>("ROOM");
        var output = new Argument<string>("OUT.png");
        var from = new Option<string>("--from")
        {
            Description = "Draws instead the picture that a player sees when he comes in from this room.",
        };
        var command = new Command("shot", "Draws a whole room.") { room, output, from };
        command.SetAction(given =>
            Run(given.GetRequiredValue(room), given.GetRequiredValue(output), given.GetValue(from)));
        return command;
    }

    static int Run(string room, string output, string? from)
    {
        if (!RoomCatalog.Has(room))
        {
            Console.Error.WriteLine($"There is no room \"{room}\".");
            return 1;
        }

        Log.Strict = true;
        PilkoGame.Boot();
        if (from != null)
        {
            // Must be set before StartIn, so that the room starts with the scene he came from
            // already known.
            Save.lastLoadedScene = from;
            PilkoGame.StartIn(room, God.EnterInSceneWays.Exit);
        }
        else
        {
            PilkoGame.StartIn(room);
        }

        for (var frame = 0; frame < (from == null ? SettlingFrames : ArrivalFrames); frame++)
        {
            Stage.Tick();
        }

        if (from != null)
        {
            SoftwarePainter.Screenshot().Save(output);
            return 0;
        }

        var list = new DrawList();
        // Takes its frame from the grid's bounds and not from the camera, so the picture's extent
        // follows the room.
        Picture.ComposeWorld(list, RoomCatalog.Get(room).Grid.Bounds);
        SoftwarePainter.Paint(list).Save(output);
        return 0;
    }
}
