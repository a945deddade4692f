namespace Pilko.Desktop;

/// <summary>
/// Writes the log of this run to a file, and its failures to the terminal too. The last run's log is kept beside it,
/// so that what went wrong is still there when the game is started again to look.
/// </summary>
sealed class LogFile : IDisposable
{
    StreamWriter? writer;
    string? lastLine;

    public LogFile(string path)
    {
        Try(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path))
            {
                File.Move(path, Path.ChangeExtension(path, ".previous.txt"), overwrite: true);
            }

            writer = new StreamWriter(path) { AutoFlush = true };
        });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Try(() => writer?.Dispose());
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
