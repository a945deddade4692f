namespace Pilko.Game;

// How the board and its screen are assembled.
public sealed partial class HighScoreManager
{
    const float ListHeight = 98;

    /// <summary>It is there only when a score address is set.</summary>
    [Template("Leaderboard")]
    static Node Build()
    {
        var node = new Node("Leaderboard") { Layer = Layers.Zone, Active = HSController.dravikUrl != "" };
        node.Show("Leaderboard", Orders.Objects);
        node.Add(Box.StandingTrigger(2, 2));
        node.Add<HighScoreManager>().Furnish();
        return node;
    }

    // A screen's canvas cannot hang from something that stands in the world.
    protected override void OnCreate() => Stage.Spawn(canvas.Node);

    void Furnish()
    {
        inputName = UserNameScreen.NameField();
        inputName.Submitted += _ => SetName();
        setNamePanel = UserNameScreen.NamePanel(inputName, SetName, ClosePanel);
        requestPanel = Ui.Panel("scores_title").Holding(Ui.Label("scores_waiting").Sized(HighScoreItem.Width, 24));

        emptyNote = Ui.Label("scores_empty");
        highScoreContent = Ui.ScrollView(HighScoreItem.Width + 10, ListHeight).Holding(emptyNote);
        highScorePanel = Ui.Panel("scores_title").Holding(highScoreContent);
        playerScoreItem = HighScoreItem.Build(highScorePanel, Ui.Body with { Color = Ui.Gold });
        playerScoreItem.Node.Require<Widget>().At(Anchor.Left);
        if (ServiceSettings.Current.leaderboardLink is not "" and var link)
        {
            highScorePanel.Add(Ui.Button("scores_website", () => OpenURL(link)));
        }

        // High on the screen, to leave the hero in sight.
        canvas = new Canvas(UiOrder.Dialog).Holding(
            setNamePanel.At(Anchor.Top, 0, -60),
            requestPanel.At(Anchor.Top, 0, -24).Popping(),
            highScorePanel.At(Anchor.Top, 0, -24));
        ShowOnly(null);
    }
}
