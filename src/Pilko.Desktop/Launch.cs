using System.Globalization;
using Pilko.Game;
using static System.Environment;

namespace Pilko.Desktop;

/// <summary>One run of the game, as the command line asked for it.</summary>
sealed record Launch(string DataFolder, bool Phone, bool Dev, string? Room, bool Measure)
{
    public static string UsersDataFolder => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), MainWindow.Title);

    /// <returns>The exit code.</returns>
    public int Run()
    {
        using var log = new LogFile(Path.Combine(DataFolder, "log.txt"));
        try
        {
            return Play();
        }
        catch (Exception fault) when (fault is DirectoryNotFoundException or NoDisplayException)
        {
            Log.Error(fault.Message);
            return 1;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return 1;
        }
    }

    int Play()
    {
        var host = new DesktopHost
        {
            DataFolder = Room == null ? DataFolder : null,
            IsPhone = Phone,
            IsDevelopment = Dev,
            SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        };

        // Numbers read and look the same in every country; only the words are translated.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        FaultScreen.Watch();
        try
        {
            PilkoGame.Boot(host, seed: Measure ? 0 : TickCount);
            if (Room != null && !Scenes.Has(Room))
            {
                Log.Error($"There is no room \"{Room}\".");
                return 1;
            }

            PilkoGame.Start(Room);
        }
        catch (Exception failure) when (ContentException.Behind(failure) != null && !Measure)
        {
            // Logged, it goes to the screen that the window shows in place of the game.
            Log.Exception(failure);
        }

        using var window = MainWindow.Open(host);
        if (Measure)
        {
            new Bench(window).Run();
        }
        else
        {
            window.Run();
        }

        Platform.Close();
        return 0;
    }
}
