using System.CommandLine;

namespace Pilko.Tools;

/// <summary>The command line of the tools that stand in for an editor.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("The content tools of Pilko Journey.");
        root.Add(Check.Command());
        root.Add(Shot.Command());
        root.Add(BenchCommand.Create());
        root.Add(Play.Command());
        root.Add(Listen.Command());
        root.Add(SpriteCommands.Bake());
        root.Add(SpriteCommands.Sheet());
        root.Add(ThemeCommand.Create());

        try
        {
            return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure)
            when (failure.GetBaseException() is ContentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.GetBaseException().Message);
            return 1;
        }
    }
}
