namespace Pilko.Desktop;

/// <summary>
/// Writes the log of this run to a file, and its failures to the terminal too. The last run's log is kept beside it,
/// so that what went wrong is still there when the game is started again to look. A second copy of the game on the
/// same folder leaves the first one's log alone, and writes its own beside it.
/// </summary>
sealed class LogFile : IDisposable
{
    // How Windows and Unix say that a file is locked.
    const int SharingViolation = 32, WouldBlock = 11;

    StreamWriter? writer;
    string? lastLine;

    public LogFile(string path)
    {
        Try(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            writer = Open(path) ?? Open(Path.ChangeExtension(path, ".second.txt"));
        });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Try(() => writer?.Dispose());
    }

    /// <returns>Null while a copy that is still running writes there.</returns>
    static StreamWriter? Open(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                using (new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.None))
                {
                }

                File.Move(path, Path.ChangeExtension(path, ".previous.txt"), overwrite: true);
            }

            // Shared for reading only, which keeps out a copy that would move it.
            return new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (IOException locked) when ((locked.HResult & 0xffff) is SharingViolation or WouldBlock)
        {
            return null;
        }
    }

    void Write(string line)
    {
        // A fault in an update would otherwise be written sixty times a second.
        if (line == lastLine)
        {
            return;
        }

        lastLine = line;
        Try(() => writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}"));
        if (line.StartsWith("Error:") || line.StartsWith("Exception:"))
        {
            Console.Error.WriteLine(line);
        }
    }

    void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            writer = null;
            Console.Error.WriteLine($"Playing on without a log: {failure.Message}");
        }
    }
}
