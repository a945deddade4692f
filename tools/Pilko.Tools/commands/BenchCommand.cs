/*
 * Publishes the desktop game into a fresh temporary folder, then starts it there so that it prints
 * its own figures. Both steps go through Await, which blocks until the program ends and hands back
 * its exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pilko.Tools;

/// <summary>The verb that publishes the game and has it measure itself, since only the game has a window.</summary>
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
        var scratch = Directory.CreateTempSubdirectory("pilko-bench").FullName;
        try
        {
            var project = ContentFolder.PathOf("../src/Pilko.Desktop");
            var system = RuntimeInformation.RuntimeIdentifier;
            // Publishes for the very system this tool runs on, since the result is started here at
            // once.
            var failure = Await("dotnet", "publish", project, "-r", system, "-o", scratch, "-v", "quiet");
            var game = Path.Combine(scratch, "Pilko.Desktop");
            // A failed publish ends the verb with its own exit code, and the game is not started.
            return failure != 0 ? failure : Await(game, "--bench", "--data-dir", scratch);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    static int Await(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }
}
