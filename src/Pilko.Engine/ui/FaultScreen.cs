namespace Pilko.Engine;

/// <summary>
/// What a window shows in place of the game once a content file has a fault: each fault's file, line and reason.
/// A game that goes on past one would show a half-built scene, or nothing at all.
/// </summary>
public static class FaultScreen
{
    const float Margin = 8;

    /// <summary>As many as the picture has room for; the log holds them all.</summary>
    const int MostShown = 16;

    static readonly List<string> faults = [];
    static Label? list;

    static FaultScreen() => Stage.Booting += () => list = null;

    /// <summary>From now on, each content fault that is logged is kept for the screen.</summary>
    public static void Watch()
    {
        Log.ContentFaulted -= Keep;
        Log.ContentFaulted += Keep;
    }

    static void Keep(ContentException fault)
    {
        if (!faults.Contains(fault.Message))
        {
            faults.Add(fault.Message);
        }
    }

    /// <summary>Between frames: replaces the game with the faults kept, if there are any.</summary>
    public static void ShowAny()
    {
        if (faults.Count == 0)
        {
            return;
        }

        if (list == null)
        {
            Stage.Boot(host: Platform.Host);
            var canvas = Stage.Spawn(new Canvas().Node).Require<Canvas>();
            var style = new TextStyle(Font.Named("body")) { Color = Color.White };
            list = canvas.Add(new Label(style) { Markup = false, Align = Anchor.TopLeft })
                .At(Anchor.TopLeft, Margin, -Margin)
                .Pivoted(Anchor.TopLeft);
        }

        var more = faults.Count > MostShown ? $"\n... and {faults.Count - MostShown} more in the log" : "";
        list.MaxWidth = Picture.Size.X - 2 * Margin;
        var shown = string.Join('\n', faults.Take(MostShown));
        list.Text = $"The game cannot go on: its content has faults.\n\n{shown}{more}";
    }
}
