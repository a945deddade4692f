using System.Diagnostics.CodeAnalysis;

namespace Pilko.Engine;

/// <summary>What the game runs in. As it stands it is headless, and only remembers what it was asked for.</summary>
public class Host
{
    static readonly Lazy<DirectoryInfo> scratch = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("pilko-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        return folder;
    });

    /// <summary>Where saves are kept. Unless one is given, a fresh folder that goes when the process ends.</summary>
    [AllowNull]
    public string DataFolder
    {
        get => field ??= Path.Combine(scratch.Value.FullName, Path.GetRandomFileName());
        init;
    }

    /// <summary>Behave as the touch build does.</summary>
    public bool IsPhone { get; init; }

    public bool IsDevelopment { get; init; }

    /// <summary>The two-letter code of the user's language.</summary>
    public string SystemLanguage { get; init; } = "en";

    public int RefreshRate { get; set; } = 60;

    /// <summary>The most pictures to draw in a second. The game itself always advances 60 times.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Display refreshes to wait for after each picture; 0 does not wait.</summary>
    public int VerticalSync { get; set; } = 1;

    public WindowMode Window { get; set; } = new(1152, 648);

    /// <summary>Shows the cursor even while no screen takes clicks.</summary>
    public bool CursorVisible { get; set; }

    public long PicturesDrawn { get; set; }

    public bool QuitRequested { get; internal set; }

    public Uri? LastLink { get; private set; }

    protected internal virtual void Open(Uri link) => LastLink = link;
}
