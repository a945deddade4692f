using System.CommandLine;
using System.Diagnostics;

namespace Pilko.Tools;

/// <summary>The verb that has a Release build of the game measure itself, since only the game has a window.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Prints the game's speed and size, a figure a line. Needs a display.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var project = ContentFolder.PathOf("../src/Pilko.Desktop");
        var saves = Directory.CreateTempSubdirectory("pilko-bench");
        using var game = Process.Start(
            "dotnet", ["run", "-c", "Release", "--project", project, "--", "--bench", "--data-dir", saves.FullName]);
        game.WaitForExit();
        saves.Delete(recursive: true);
        return game.ExitCode;
    }
}
