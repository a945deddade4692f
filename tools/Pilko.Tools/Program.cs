/*
 * Gathers the verbs under one root command and runs the one that the arguments name, whose result
 * becomes the exit code. Faulty content and file errors end as one line on the error stream and
 * exit code 1.
 */
using System.CommandLine;

namespace Pilko.Tools;

/// <summary>The command line of the tools that stand in for an editor.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("The content tools of Pilko Journey.");
        root.Add(CheckCommand.Create());
        root.Add(ShotCommand.Create());
        root.Add(BenchCommand.Create());
        root.Add(PlayCommand.Create());
        root.Add(ListenCommand.Create());
        root.Add(BakeCommand.Create());
        root.Add(SheetCommand.Create());
        root.Add(ThemeCommand.Create());

        try
        {
            // The library's own handler would swallow exceptions before the catch below could sort
            // them.
            return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure)
            when (failure.GetBaseException() is ContentException or IOException or UnauthorizedAccessException)
        {
            // The innermost exception is the one tested and printed, so a wrapped content fault
            // still shows its own message.
            Console.Error.WriteLine(failure.GetBaseException().Message);
            return 1;
        }
    }
}
