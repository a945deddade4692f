namespace Pilko.Game;

/// <summary>Where a console build would keep its saves. On the desktop it holds nothing.</summary>
public static class NintendoSwitchSaveManager
{
    public const string MountName = "PilkoJourney";

    public static bool IsInitialized => false;

    public static void Initialize() => Log.Info("Initializing NS Save...");

    public static void Save(string fileName, byte[] data)
    {
    }

    public static byte[]? Load(string fileName) => null;

    public static bool FileExist(string fileName) => false;
}
