namespace Pilko.Game;

// Reading and writing the store file.
public sealed partial class PlayerSettingsData
{
    // Set while a file that could not be read still stands in the way; it may yet be rescued, so it is never replaced.
    static bool unreadableFileInPlace;

    public static string FilePath => Path.Combine(Platform.DataFolder, $"{saveName}.dat");

    public static bool SaveFileExist() => File.Exists(FilePath);

    /// <summary>Reads the store from its file. Without a readable one the store is empty.</summary>
    public static PlayerSettingsData Initialize()
    {
        Log.Info("Initializing PlayerSettingsData");
        var stored = SaveFileExist() ? ReadFile() : new();
        unreadableFileInPlace = stored == null;
        TryFileWork("set aside", SetAsideUnreadableFile);
        return instance = stored ?? new();
    }

    /// <summary>Writes the whole store. If that fails, the old file stays whole and play goes on.</summary>
    public static void Save()
    {
        var store = Instance;
        TryFileWork("write", () =>
        {
            SetAsideUnreadableFile();
            Directory.CreateDirectory(Platform.DataFolder);
            var draft = $"{FilePath}.new";
            using (var file = File.Create(draft))
            {
                StoreFormat.Write(file, store);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, FilePath, overwrite: true);
        });
    }

    static PlayerSettingsData? ReadFile()
    {
        PlayerSettingsData? store = null;
        TryFileWork("read", () => store = StoreFormat.Read(File.ReadAllBytes(FilePath)));
        if (store != null)
        {
            Log.Info("Settings  loaded!");
            store.data.ForEach(entry => Log.Info($"Setting Att: Name {entry.key}   Value {entry.value}"));
        }

        return store;
    }

    static void SetAsideUnreadableFile()
    {
        if (unreadableFileInPlace && SaveFileExist())
        {
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(Platform.DataFolder, $"{saveName}.unreadable-{number}.dat"))
                .First(path => !Path.Exists(path));
            File.Move(FilePath, aside);
            Log.Warn($"The save file cannot be read. It is kept as {aside}");
        }

        unreadableFileInPlace = false;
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
