namespace Pilko.Game;

/// <summary>The last lines of the log, over the picture.</summary>
public sealed class DebugConsole : Component
{
    const int LinesShown = 8;
    const int LongestLine = 100;

    public static DebugConsole Instance = null!;

    readonly Queue<string> lines = [];
    readonly Label label = new(Ui.Outlined) { Markup = false, Align = Anchor.Left };

    protected override void OnCreate()
    {
        Instance = this;
        Node.AddChild(new Canvas(UiOrder.Debug).Holding(label.At(Anchor.BottomLeft, 4, 4)).Node);
    }

    protected override void OnEnabled() => Log.Written += Show;

    protected override void OnDisabled() => Log.Written -= Show;

    void Show(string entry)
    {
        lines.Enqueue(string.Concat(entry.TakeWhile(letter => letter != '\n').Take(LongestLine)));
        if (lines.Count > LinesShown)
        {
            lines.Dequeue();
        }

        label.Text = string.Join('\n', lines);
    }
}
