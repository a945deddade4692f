using System.Runtime.InteropServices;

namespace Pilko.Desktop;

/// <summary>
/// Holds back what native libraries write to the terminal while something starts, to be shown only if it is news.
/// The sound library fills the terminal with a screenful of lines when there is no sound device, which the game
/// already says in one.
/// </summary>
static class HeldBackErrors
{
    const int ErrorStream = 2;

    static bool CanHoldBack => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Runs a start, and passes on what it wrote to the terminal if <paramref name="isNews"/>.</summary>
    public static void While(Action start, Func<bool> isNews)
    {
        if (!CanHoldBack)
        {
            start();
            return;
        }

        var path = Path.GetTempFileName();
        using (var held = File.Open(path, FileMode.Open, FileAccess.ReadWrite))
        {
            var terminal = Dup(ErrorStream);
            Dup2((int)held.SafeFileHandle.DangerousGetHandle(), ErrorStream);
            try
            {
                start();
            }
            finally
            {
                Dup2(terminal, ErrorStream);
                Close(terminal);
            }
        }

        var said = File.ReadAllText(path);
        File.Delete(path);
        if (said.Length > 0 && isNews())
        {
            Console.Error.Write(said);
        }
    }

    [DllImport("libc", EntryPoint = "dup")]
    static extern int Dup(int stream);

    [DllImport("libc", EntryPoint = "dup2")]
    static extern int Dup2(int from, int to);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int stream);
}
