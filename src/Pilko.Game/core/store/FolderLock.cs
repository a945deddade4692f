namespace Pilko.Game;

/// <summary>Held open for as long as this copy of the game owns its data folder, so that a second one cannot.</summary>
static class FolderLock
{
    const string FileName = "GameSave.lock";

    // How Windows and Unix say that a file is locked.
    const int SharingViolation = 32, WouldBlock = 11;

    static FileStream? held;

    static FolderLock()
    {
        Stage.Booting += Release;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Release();
    }

    public enum Outcome
    {
        Held,
        HeldByAnother,

        /// <summary>The lock could not even be made, and so neither can a save, for now.</summary>
        Unknown,
    }

    public static Outcome Take()
    {
        if (held != null)
        {
            return Outcome.Held;
        }

        try
        {
            Directory.CreateDirectory(Platform.DataFolder);
            var path = Path.Combine(Platform.DataFolder, FileName);
            held = new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return Outcome.Held;
        }
        catch (IOException failure) when ((failure.HResult & 0xffff) is SharingViolation or WouldBlock)
        {
            return Outcome.HeldByAnother;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Outcome.Unknown;
        }
    }

    static void Release()
    {
        held?.Dispose();
        held = null;
    }
}
