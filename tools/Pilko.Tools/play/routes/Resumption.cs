/*
 * Compares two lists of text lines, both made by Progress: one in this process before the game is
 * quit, the other by a new process that runs Play on the same data folder and prints what it
 * finds. Both sides share Progress, so equal state gives equal lines.
 */
using System.Diagnostics;

namespace Pilko.Tools;

/// <summary>Shows that progress lasts: another process continues from the file, and tells what it finds.</summary>
public static class Resumption
{
    public const string Verb = "continue";

    /// <summary>Quits the game that is being played, and fails unless continuing it gives the same back.</summary>
    public static void Prove(Player player) => Prove(player.Quit);

    /// <summary>The same when the window is closed in the middle of play, where the driver cannot steer.</summary>
    public static void ProveAfterClosing() => Prove(Platform.Close);

    static void Prove(Action quit)
    {
        // Taken before quitting, because it reads the live hero and scene as well as the save.
        var left = Progress();
        quit();
        string[] arguments = [typeof(Resumption).Assembly.Location, "play", Verb, Platform.DataFolder];
        using var other = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting for the exit: a child blocked on a full pipe would never
        // finish.
        var found = other.StandardOutput.ReadToEnd().Split(Environment.NewLine);
        other.WaitForExit();
        // Compares one way: "12 coins" here and "11 coins" there is a loss, but extra lines from
        // the new process do not matter.
        if (left.Except(found).ToList() is [_, ..] lost)
        {
            throw new PlayException($"after continuing, the game no longer has\n{string.Join('\n', lost)}");
        }

        Console.WriteLine($"Continued in a new process with {string.Join(", ", left.Take(3))}, and all the rest.");
    }

    public static void Play(Player player, string folder)
    {
        PilkoGame.Boot(new() { DataFolder = folder });
        PilkoGame.Start();
        player.StartFromTheTitle();
        player.Frame();
        // These lines are what Prove reads through the redirected output.
        Progress().ForEach(Console.WriteLine);
    }

    /// <summary>
    /// Each entry is compared as a whole line, so a region's text is split into its own lines, and
    /// a region without text adds none.
    /// </summary>
    static List<string> Progress()
    {
        var save = Save;
        return
        [
            $"{save.totalCoins} coins",
            $"{save.totalCrystals} crystals",
            $"{Hero.GetType().Name} in {Scenes.Current}",
            $"checkpoint {save.checkPointScene}",
            $"moves {(save.stomp, save.wallJump, save.dash, save.WallDash, save.changePilko)}",
            $"rescues {(save.rescuredAlfredo, save.recuredUrsula, save.rescuredFilomena, save.rescuredAdamastor)}",
            $"wearing {string.Join(' ', save.equipedItems)}",
            .. Raised("boss", save.bossKilled),
            .. Raised("animal", save.unlockedAnimals),
            .. Raised("teleport", save.unlockedTeleport),
            .. Raised("item", save.alfredoItemsBool),
            .. Enum.GetValues<Regions>().SelectMany(region => save.GetRegionString(region)?.Split('\n') ?? []),
        ];

        // Lists only flags that are true, so one that is lost is reported by name.
        static IEnumerable<string> Raised<T>(string kind, Dictionary<T, bool> flags) where T : notnull =>
            flags.Where(flag => flag.Value).Select(flag => $"{kind} {flag.Key}");
    }
}
