namespace Pilko.Engine;

/// <summary>What the game asks of the <see cref="Engine.Host"/> that the stage was booted in.</summary>
public static class Platform
{
    /// <summary>Raised with true when the window gains the focus, and with false when it loses it.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once, when the game is closing for whatever reason.</summary>
    public static event Action? Quitting;

    public static Host Host { get; private set; } = new();

    public static string DataFolder => Host.DataFolder;

    public static bool IsPhone => Host.IsPhone;

    public static bool IsDevelopment => Host.IsDevelopment;

    public static string SystemLanguage => Host.SystemLanguage;

    public static int RefreshRate => Host.RefreshRate;

    public static int TargetFrameRate { get => Host.TargetFrameRate; set => Host.TargetFrameRate = value; }

    public static int VerticalSync { get => Host.VerticalSync; set => Host.VerticalSync = value; }

    public static WindowMode Window { get => Host.Window; set => Host.Window = value; }

    public static bool CursorVisible { get => Host.CursorVisible; set => Host.CursorVisible = value; }

    /// <summary>Opens a web address in the browser. Anything else, which could name a program, is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
        {
            Host.Open(link);
        }
        else
        {
            Log.Warn($"\"{address}\" is not a web address.");
        }
    }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Host.QuitRequested = true;

    /// <summary>For the host to call, between frames.</summary>
    public static void SetFocus(bool focused) => FocusChanged?.Invoke(focused);

    /// <summary>For the host to call, after the last frame.</summary>
    public static void Close() => Quitting?.Invoke();

    internal static void Reset(Host host)
    {
        Host = host;
        FocusChanged = null;
        Quitting = null;
    }
}
