using System.CommandLine;
using System.Diagnostics;

namespace Pilko.Tools;

/// <summary>Kills a real process while it saves, again and again, and starts from what it leaves.</summary>
static class PowerCuts
{
    const int JourneyEntries = 3000;
    const int LongestRunMilliseconds = 40;

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 20 };
        var victim = new Option<string>("--save-for-ever-in") { Hidden = true };
        var command = new Command("power-cuts", "Kills the game while it saves, and continues.") { times, victim };
        command.SetAction(given =>
            given.GetValue(victim) is { } folder ? SaveForEver(folder) : Run(given.GetValue(times)));
        return command;
    }

    static int Run(int times)
    {
        Log.Strict = true;
        PilkoGame.Boot();
        SaveLoadManager.Instance.NewGame(1);

        // A long journey makes a large file, and so a long moment in which it is half written.
        for (var entry = 0; entry < JourneyEntries; entry++)
        {
            Save.LogJourney($"room_{entry}", $"room_{entry + 1}");
        }

        SaveLoadManager.Instance.SaveGame();
        var (folder, random, midWrite) = (Platform.DataFolder, new Random(0), 0);
        for (var cut = 1; cut <= times; cut++)
        {
            var saved = KillWhileSaving(folder, random.Next(LongestRunMilliseconds));
            midWrite += Directory.GetFiles(folder).Length > 1 ? 1 : 0;
            var found = Continue(folder).totalCrystals;
            if (found != saved && found != saved + 1)
            {
                Console.Error.WriteLine($"Cut {cut}: {saved} crystals were saved, and the next start has {found}.");
                return 1;
            }
        }

        Console.WriteLine($"{times} cuts, {midWrite} of them with a file half written, and nothing lost");
        return 0;
    }

    /// <returns>The crystals in the last save that was finished.</returns>
    static int KillWhileSaving(string folder, int afterMilliseconds)
    {
        string[] arguments = [typeof(PowerCuts).Assembly.Location, "play", "power-cuts", "--save-for-ever-in", folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("It never saved.");
        Thread.Sleep(afterMilliseconds);
        victim.Kill();
        victim.WaitForExit();
        return int.Parse(victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(first));
    }

    static int SaveForEver(string folder)
    {
        var save = Continue(folder);
        while (true)
        {
            save.totalCrystals++;
            SaveLoadManager.Instance.SaveGame();
            Console.WriteLine(save.totalCrystals);
        }
    }

    static GameSaveData Continue(string folder)
    {
        PilkoGame.Boot(new() { DataFolder = folder });
        SaveLoadManager.Instance.LoadSavedData(1, clear: false);
        return Save;
    }
}
