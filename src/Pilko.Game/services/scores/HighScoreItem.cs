namespace Pilko.Game;

/// <summary>One row of the leaderboard: a placing, a name and a time.</summary>
public sealed class HighScoreItem : Component
{
    public const float Width = 220;

    const float Height = 14;

    public ScoreData? scoreData;
    public Label playerName = null!;
    public Label placing = null!;
    public Label time = null!;

    public static HighScoreItem Build(Widget parent, TextStyle style)
    {
        var item = new HighScoreItem
        {
            placing = Ui.Text(style: style).At(Anchor.Left, 26).Pivoted(Anchor.Right),

            // Names come from strangers, so nothing in them is markup, and a long one is cut off.
            playerName = new Label(style) { Markup = false }.At(Anchor.TopLeft, 0, -1),
            time = Ui.Text(style: style).At(Anchor.Right, -2),
        };
        var window = new Widget { Clips = true }.At(Anchor.Left, 34).Sized(130, Height).Holding(item.playerName);
        return parent.Add(new Widget()).Sized(Width, Height).Holding(item.placing, window, item.time).Node.Add(item);
    }

    /// <param name="place">From 1; less is no placing.</param>
    public void SetItem(int place, ScoreData entry)
    {
        scoreData = entry;
        playerName.Text = entry.name ?? "";
        placing.Text = place > 0 ? $"{place}" : "-";
        time.Text = TimeAtack.Format(entry.GetTime().TotalSeconds);
        Node.Active = true;
    }
}
