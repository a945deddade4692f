using System.CommandLine;

namespace Pilko.Tools;

/// <summary>The verb that saves a picture of a whole room, as the game draws it.</summary>
static class ShotCommand
{
    const int SettlingFrames = 20;

    public static Command Create()
    {
        var room = new Argument<string>("ROOM");
        var output = new Argument<string>("OUT.png");
        var command = new Command("shot", "Draws a whole room.") { room, output };
        command.SetAction(given => Run(given.GetRequiredValue(room), given.GetRequiredValue(output)));
        return command;
    }

    static int Run(string room, string output)
    {
        if (!RoomCatalog.Has(room))
        {
            Console.Error.WriteLine($"There is no room \"{room}\".");
            return 1;
        }

        Log.Strict = true;
        PilkoGame.Boot();
        PilkoGame.StartIn(room);
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            Stage.Tick();
        }

        var list = new DrawList();
        Picture.ComposeWorld(list, RoomCatalog.Get(room).Grid.Bounds);
        SoftwarePainter.Paint(list).Save(output);
        return 0;
    }
}
