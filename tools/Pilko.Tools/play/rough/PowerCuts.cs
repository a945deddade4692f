/*
 * Tests that saves survive being cut off, being shared and running out of space. Run makes a large
 * save, then starts child processes of this same command, which a hidden option turns into endless
 * savers. A child prints its crystal count after each finished save, and the parent kills it,
 * loads the folder and compares the two numbers. The trials use one folder in turn, each going on
 * from the save the last one left, and between them the parent boots elsewhere so that the next
 * child can own the folder.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Pilko.Tools;

/// <summary>
/// Kills a real process while it saves, again and again, and starts from what it leaves. Then two copies save into
/// one folder at once, and one saves onto a full disk.
/// </summary>
static class PowerCuts
{
    /// <summary>
    /// Entries that make the save bigger, so that writing takes longer and a kill is likelier to
    /// fall within it.
    /// </summary>
    const int JourneyEntries = 3000;
    /// <summary>
    /// Exclusive, so a child runs for 0 to 39 ms more after its first save is seen.
    /// </summary>
    const int LongestRunMilliseconds = 40;

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 20 };
        var victim = new Option<string>("--save-for-ever-in") { Hidden = true };
        var saves = new Option<int>("--saves") { Hidden = true, DefaultValueFactory = _ => int.MaxValue };
        var command = new Command("power-cuts", "Kills the game while it saves, and continues.")
        {
            times, victim, saves,
        };
        // With the hidden option this process is a victim, and without it the one that kills.
        command.SetAction(given => given.GetValue(victim) is { } folder
            ? SaveForEver(folder, given.GetValue(saves))
            : Run(given.GetValue(times)));
        return command;
    }

    /// <summary>
    /// Returns 0 only if all three trials pass, and stops at the first loss. The waits are seeded
    /// with 0 and so repeat, though where a kill lands still depends on the machine.
    /// </summary>
    static int Run(int times)
    {
        Log.Strict = true;
        PilkoGame.Boot();
        SaveLoadManager.Instance.NewGame(1);
        for (var entry = 0; entry < JourneyEntries; entry++)
        {
            Save.LogJourney($"room_{entry}", $"room_{entry + 1}");
        }

        SaveLoadManager.Instance.SaveGame();
        var (folder, random, midWrite) = (Platform.DataFolder, new Random(0), 0);

        // Let go of the folder, which the victims are to own.
        PilkoGame.Boot();
        for (var cut = 1; cut <= times; cut++)
        {
            using var victim = new Victim(folder);
            victim.AwaitSave();
            Thread.Sleep(random.Next(LongestRunMilliseconds));
            var saved = victim.Kill();
            // A draft still lying there shows that the kill came before the save was finished.
            // This is only counted for the report.
            midWrite += File.Exists(Path.Combine(folder, "GameSave.dat.new")) ? 1 : 0;
            if (Lost(folder, $"Cut {cut}", saved))
            {
                return 1;
            }
        }

        Console.WriteLine($"{times} cuts, {midWrite} of them with a file half written, and nothing lost");
        return TwoCopies(folder, random) && FullDisk(folder) ? 0 : 1;
    }

    /// <summary>The second copy must not write over what the first saves.</summary>
    static bool TwoCopies(string folder, Random random)
    {
        using var first = new Victim(folder);
        // The first must have saved before the second starts, so that it is certain which of them
        // owns the folder.
        first.AwaitSave();
        using var second = new Victim(folder);
        second.AwaitSave();
        Thread.Sleep(random.Next(LongestRunMilliseconds));
        var saved = first.Kill();
        // Its count is dropped, as its saves must not reach the file, but Kill also gathers the
        // warnings read below.
        second.Kill();
        if (!second.Warnings.Any(line => line.Contains("Another copy of the game owns")))
        {
            Console.Error.WriteLine("The second copy did not say that another owns the folder.");
            return false;
        }

        if (Lost(folder, "Two copies", saved))
        {
            return false;
        }

        Console.WriteLine("Two copies at once: the second said so, and wrote nothing");
        return true;
    }

    /// <summary>A draft that reaches a full disk is removed, and the file stays as it was.</summary>
    static bool FullDisk(string folder)
    {
        var (file, draft) = (Path.Combine(folder, "GameSave.dat"), Path.Combine(folder, "GameSave.dat.new"));
        var before = File.ReadAllBytes(file);
        // Every write to this Linux device fails for want of space, so the draft meets a full disk
        // without one. The name must be free, or making the link throws.
        File.CreateSymbolicLink(draft, "/dev/full");
        using var victim = new Victim(folder, saves: 1);
        victim.AwaitExit();
        // The first fault found is the one reported, and null means that the save behaved.
        var fault = !victim.Warnings.Any(line => line.Contains("No space left")) ? "did not say that the disk is full"
            : Path.Exists(draft) ? "left a draft behind"
            : !before.SequenceEqual(File.ReadAllBytes(file)) ? "changed the file"
            : null;
        if (fault != null)
        {
            Console.Error.WriteLine($"A save onto a full disk {fault}.");
            return false;
        }

        Console.WriteLine("A full disk: the save said so, and left the file whole and no draft");
        return true;
    }

    /// <summary>
    /// Compares what a new start loads with the last count the victim printed.
    /// </summary>
    static bool Lost(string folder, string when, int saved)
    {
        var found = Continue(folder).totalCrystals;
        // Boots away from the folder again, so that this process does not own it when the next
        // victim starts.
        PilkoGame.Boot();
        // One more is allowed, as the kill may fall between a finished save and its printed line.
        // After a printed 57, both 57 and 58 are right, while 56 means a loss.
        if (found == saved || found == saved + 1)
        {
            return false;
        }

        Console.Error.WriteLine($"{when}: {saved} crystals were saved, and the next start has {found}.");
        return true;
    }

    /// <summary>Prints the crystals after each save, and the log's warnings as they come.</summary>
    static int SaveForEver(string folder, int saves)
    {
        // Attached before the save is loaded, so that warnings from the start itself are printed
        // too.
        Log.Written += line =>
        {
            if (line.StartsWith("Warning:"))
            {
                Console.WriteLine(line);
            }
        };
        var save = Continue(folder);
        for (var done = 0; done < saves; done++)
        {
            save.totalCrystals++;
            SaveLoadManager.Instance.SaveGame();
            // Printed only after SaveGame returns, so a number on the output stands for a save
            // that was finished.
            Console.WriteLine(save.totalCrystals);
        }

        return 0;
    }

    /// <summary>
    /// Used by victim and parent alike, so that both read the folder as a new start of the game
    /// does.
    /// </summary>
    static GameSaveData Continue(string folder)
    {
        PilkoGame.Boot(new() { DataFolder = folder });
        SaveLoadManager.Instance.LoadSavedData(1, clear: false);
        return Save;
    }

    /// <summary>Another process of the game, saving into the folder.</summary>
    sealed class Victim : IDisposable
    {
        readonly Process process;
        readonly List<string> warnings = [];
        /// <summary>
        /// The line that ended AwaitSave, kept for when no later number is printed before the kill.
        /// </summary>
        string firstSave = "";

        public Victim(string folder, int saves = int.MaxValue)
        {
            // Runs this very assembly again under dotnet, with the hidden options that make it a
            // victim.
            string[] arguments =
            [
                typeof(PowerCuts).Assembly.Location, "play", "power-cuts", "--save-for-ever-in", folder,
                "--saves", $"{saves}",
            ];
            process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        }

        public List<string> Warnings => warnings;

        public void AwaitSave()
        {
            // Skips warnings and other lines until one is a number. The output ends early if the
            // process dies, and then this throws.
            while (!int.TryParse(firstSave, out _))
            {
                firstSave = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("It never saved.");
                Note(firstSave);
            }
        }

        public void AwaitExit()
        {
            // Reads to the end before waiting, since a child that fills the pipe would otherwise
            // never exit.
            Array.ForEach(process.StandardOutput.ReadToEnd().Split('\n'), Note);
            process.WaitForExit();
        }

        /// <returns>The crystals in the last save that was finished.</returns>
        public int Kill()
        {
            process.Kill();
            process.WaitForExit();

            // The last line may be cut short.
            var lines = process.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).ToList();
            lines.ForEach(Note);
            // AwaitSave must have come first, as its number is the answer when the remaining
            // output has none.
            return int.Parse(lines.LastOrDefault(line => int.TryParse(line, out _), firstSave));
        }

        public void Dispose() => process.Dispose();

        void Note(string line)
        {
            if (line.StartsWith("Warning:"))
            {
                warnings.Add(line);
            }
        }
    }
}
