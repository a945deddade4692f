namespace Pilko.Tests;

/// <summary>Base of tests that run the game's managers on a data folder of their own.</summary>
public abstract class SaveTest : EngineTest, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pilko-").FullName;

    protected SaveTest() => Relaunch();

    protected static SaveLoadManager Saves => SaveLoadManager.Instance;

    protected static GameSaveData Save => Saves.loadedData;

    protected List<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Logged.Add;
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits without saving, and starts the game again.</summary>
    protected void Relaunch(string language = "en")
    {
        Log.Written -= Logged.Add;
        Log.Written += Logged.Add;
        PilkoGame.Boot(new Host { DataFolder = folder, SystemLanguage = language });
    }
}
