namespace Pilko.Game;

// Reading and writing the store file. A save is written beside the file as a draft, flushed, and renamed into its
// place, and the file that it replaces becomes the previous save. A cut at any moment leaves a whole file to start
// from, and a damaged one costs at most the progress since the save before it.
public sealed partial class PlayerSettingsData
{
    const string DraftIsWhole = "the draft is whole";

    // Far more than three slots and the settings could fill.
    const long LargestFile = 256 << 20;

    // How Unix and Windows say that the disk is full.
    const int DiskFull = 28, WindowsDiskFull = 112, WindowsHandleDiskFull = 39;

    // The number of the last save written or found; the next one is higher.
    static uint generation;

    // Why this run may write nothing at all: another copy owns the folder, or the file cannot be opened.
    static string? forbidden;

    // Why the last save failed. Cleared by one that works.
    static string? failing;

    // Damaged files, which are set aside before anything may take their place.
    static readonly List<string> damagedInPlace = [];

    // The file as it is written, kept from save to save so as to make no large object for the collector.
    static readonly MemoryStream encoded = new();

    enum FileState
    {
        Missing,
        InTheWay,
        Unopenable,
        Damaged,
        Whole,
    }

    readonly record struct StoreFile(FileState State, PlayerSettingsData? Store = null, uint Number = 0);

    public static string FilePath => Path.Combine(Platform.DataFolder, $"{saveName}.dat");

    public static string DraftPath => $"{FilePath}.new";

    public static string PreviousPath => Path.Combine(Platform.DataFolder, $"{saveName}.previous.dat");

    /// <summary>The last save failed, or none may be made: the save icon says so.</summary>
    public static bool CannotSave => forbidden != null || failing != null;

    public static bool SaveFileExist() => File.Exists(FilePath);

    /// <summary>Reads the store from the newest whole file. Without one the store is empty.</summary>
    public static PlayerSettingsData Initialize()
    {
        Log.Info("Initializing PlayerSettingsData");
        (forbidden, failing, generation) = (null, null, 0);
        damagedInPlace.Clear();
        if (FolderLock.Take() == FolderLock.Outcome.HeldByAnother)
        {
            Forbid("saveOtherCopy", $"Another copy of the game owns {Platform.DataFolder}. This one will not save.");
        }

        var chosen = Choose(Look(FilePath));
        if (forbidden == null)
        {
            TryFileWork("set aside", SetAsideDamaged);
        }

        if (chosen.Store is { } store)
        {
            Log.Info("Settings  loaded!");
            store.data.ForEach(entry => Log.Info($"Setting Att: Name {entry.key}   Value {entry.value}"));
            store.data.ForEach(entry => (entry.value as GameSaveData)?.TrimJourney());
        }

        return instance = chosen.Store ?? new();
    }

    /// <summary>Writes the whole store. If that fails, the old file stays whole and play goes on.</summary>
    public static void Save()
    {
        if (forbidden != null)
        {
            return;
        }

        var store = Instance;
        var draftIsWhole = false;
        try
        {
            foreach (var step in SaveInSteps(store))
            {
                draftIsWhole |= step == DraftIsWhole;
            }

            Saved();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A whole draft is newer than any file, and is taken up at the next start. A folder is not ours to remove.
            if (!draftIsWhole && File.Exists(DraftPath))
            {
                TryFileWork("remove", () => File.Delete(DraftPath));
            }

            Failed(failure);
        }
    }

    /// <summary>A save, one step at a time, each named when it is done, so that it can be cut anywhere.</summary>
    /// <exception cref="IOException">And <see cref="UnauthorizedAccessException"/>, where it fails.</exception>
    public static IEnumerable<string> SaveInSteps(PlayerSettingsData store)
    {
        SetAsideDamaged();
        if (FolderLock.Take() == FolderLock.Outcome.HeldByAnother)
        {
            var folder = Platform.DataFolder;
            Forbid("saveOtherCopy", $"Another copy of the game owns {folder}, since this one began. It stops saving.");
            yield break;
        }

        encoded.SetLength(0);
        StoreFormat.Write(encoded, store, generation + 1);
        var (bytes, half) = (encoded.GetBuffer().AsMemory(0, (int)encoded.Length), (int)encoded.Length / 2);
        using (var draft = new FileStream(DraftPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            draft.Write(bytes.Span[..half]);
            yield return "half of the draft is written";
            draft.Write(bytes.Span[half..]);
            draft.Flush(flushToDisk: true);
        }

        generation++;
        yield return DraftIsWhole;
        if (File.Exists(FilePath))
        {
            File.Move(FilePath, PreviousPath, overwrite: true);
            yield return "the file is now the previous save";
        }

        File.Move(DraftPath, FilePath);
        yield return "the draft is the file";
    }

    /// <summary>The newest whole file, or the previous save when the file is damaged.</summary>
    static StoreFile Choose(StoreFile file)
    {
        if (file.State is FileState.InTheWay or FileState.Unopenable)
        {
            Forbid(
                file.State == FileState.InTheWay ? "saveFailInTheWay" : "saveUnopenable",
                $"{FilePath} cannot be opened. It is left as it is, and nothing will be saved.");
            return Look(PreviousPath);
        }

        // Read even beside a whole file or draft, because either would be put in its place.
        var previous = Look(PreviousPath);
        if (previous.State == FileState.Damaged)
        {
            damagedInPlace.Add(PreviousPath);
        }

        if (File.Exists(DraftPath) && Look(DraftPath) is { State: FileState.Whole } draft
            && (file.State != FileState.Whole || draft.Number > file.Number))
        {
            TakeUpDraft(file.State);
            return draft;
        }

        if (file.State == FileState.Whole)
        {
            return file;
        }

        if (file.State == FileState.Damaged)
        {
            damagedInPlace.Add(FilePath);
        }

        // Without the file, a damaged previous save was all that was left.
        if (file.State == FileState.Damaged || previous.State == FileState.Damaged)
        {
            var found = previous.State == FileState.Whole;
            Log.Warn($"The save file cannot be read.{(found ? " The previous save is used." : "")}");
            SaveNotices.Post(new(found ? "saveUnreadable" : "saveUnreadableLost", Platform.DataFolder));
        }

        return previous;
    }

    /// <summary>A draft that was cut off from its renaming, after it was whole.</summary>
    static void TakeUpDraft(FileState file)
    {
        Log.Warn("A save was cut short after it was written. It is taken up.");
        if (forbidden != null)
        {
            return;
        }

        if (file == FileState.Damaged)
        {
            damagedInPlace.Add(FilePath);
        }

        TryFileWork("take up", () =>
        {
            SetAsideDamaged();
            if (File.Exists(FilePath))
            {
                File.Move(FilePath, PreviousPath, overwrite: true);
            }

            File.Move(DraftPath, FilePath);
        });
    }

    /// <summary>Reads a file. The next save is numbered above every whole file that has been seen.</summary>
    static StoreFile Look(string path)
    {
        if (Directory.Exists(path))
        {
            return new(FileState.InTheWay);
        }

        if (!File.Exists(path))
        {
            return new(FileState.Missing);
        }

        byte[] bytes;
        try
        {
            // As long as it says it is: a device in its place would have no end.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (file.Length > LargestFile)
            {
                return new(FileState.Damaged);
            }

            bytes = new byte[file.Length];
            file.ReadExactly(bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Could not read {path}: {failure.Message}");
            return new(FileState.Unopenable);
        }

        if (StoreFormat.Read(bytes) is not var (store, number))
        {
            return new(FileState.Damaged);
        }

        generation = Math.Max(generation, number);
        return new(FileState.Whole, store, number);
    }

    static void SetAsideDamaged()
    {
        while (damagedInPlace.Count > 0)
        {
            var path = damagedInPlace[^1];
            if (File.Exists(path))
            {
                var aside = Enumerable.Range(1, int.MaxValue)
                    .Select(number => Path.Combine(Platform.DataFolder, $"{saveName}.unreadable-{number}.dat"))
                    .First(other => !Path.Exists(other));
                File.Move(path, aside);
                Log.Warn($"{path} cannot be read. It is kept as {aside}");
            }

            damagedInPlace.RemoveAt(damagedInPlace.Count - 1);
        }
    }

    static void Forbid(string term, string line)
    {
        if (forbidden == null)
        {
            forbidden = term;
            Log.Warn(line);
            SaveNotices.Post(new(term, Platform.DataFolder));
        }
    }

    static void Saved()
    {
        if (failing != null && forbidden == null)
        {
            failing = null;
            Log.Info("Saving works again.");
            SaveNotices.Post(new("saveWorksAgain"));
        }
    }

    static void Failed(Exception failure)
    {
        Log.Warn($"Could not write {FilePath}: {failure.Message}");
        var reason = failure switch
        {
            _ when Directory.Exists(FilePath) || Directory.Exists(DraftPath) => "saveFailInTheWay",
            IOException when (failure.HResult & 0xffff) is DiskFull or WindowsDiskFull or WindowsHandleDiskFull
                => "saveFailFull",
            UnauthorizedAccessException => "saveFailReadOnly",
            _ => "saveFailWrite",
        };
        if (failing != reason)
        {
            failing = reason;
            SaveNotices.Post(new(reason, Platform.DataFolder));
        }
    }

    static void TryFileWork(string verb, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Could not {verb} {FilePath}: {failure.Message}");
        }
    }
}
