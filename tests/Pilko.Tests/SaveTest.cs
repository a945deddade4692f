namespace Pilko.Tests;

/// <summary>Base of tests that read the log, or quit the game and start it again on the same data folder.</summary>
public abstract class SaveTest : GameTest, IDisposable
{
    readonly string folder;

    protected SaveTest()
    {
        folder = Directory.CreateDirectory(Platform.DataFolder).FullName;
        Log.Written += Logged.Add;
    }

    protected static SaveLoadManager Saves => SaveLoadManager.Instance;

    protected List<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Logged.Add;
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits without saving, and starts the game again.</summary>
    protected void Relaunch(string language = "en") =>
        PilkoGame.Boot(new Host { DataFolder = folder, SystemLanguage = language });

    /// <summary>A slot as the file has it, whatever is in memory.</summary>
    protected static GameSaveData OnDisk(int slot) => (GameSaveData)StoreFormat
        .Read(File.ReadAllBytes(PlayerSettingsData.FilePath))!.Value.Store.data
        .Single(entry => entry.key.EndsWith($"_{slot}")).value!;
}
