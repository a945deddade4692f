/*
 * Entering the trigger starts ShowPanel, a routine that posts or fetches scores through
 * HSController, waits for the requests to end, then fills the rows and shows them. For an unsent
 * run without a player name it first runs AskForName, which waits until SetName has written
 * Save.playerName. Leaving the trigger stops the routine and hides the panels, but requests
 * already started go on. ShowOnly keeps at most one of the three panels visible.
 */
namespace Pilko.Game;

/// <summary>The board in the village. Standing before it posts a finished run and shows the fastest times.</summary>
public sealed partial class HighScoreManager : Component
{
    public Canvas canvas = null!;
    public Widget highScorePanel = null!;
    public Widget setNamePanel = null!;
    public Widget requestPanel = null!;
    public TextField inputName = null!;
    public ScrollView highScoreContent = null!;
    public List<HighScoreItem> items = [];
    public HighScoreItem playerScoreItem = null!;
    public bool postData = true;

    /// <summary>Pixels a second.</summary>
    public float scrollSensibility = 120;

    Label emptyNote = null!;
    Routine? showing;
    /// <summary>
    /// True from the moment AskForName takes the controls until GiveInputBack returns them.
    /// </summary>
    bool holdsInput;

    protected override void OnOverlapBegin(Collider other) => Show();

    protected override void OnOverlapEnd(Collider other) => ClosePanel();

    protected override void OnUpdate()
    {
        if (highScorePanel.Visible)
        {
            // Only the sign of the axis counts, so the list scrolls at one speed however far the
            // stick is tilted.
            highScoreContent.Scrolled += MathF.Sign(Controls.Axis("AxisY")) * scrollSensibility * Clock.Delta;
        }
        else if (setNamePanel.Visible && (Controls.Pressed("UIBack") || Controls.KeyPressed(Key.Escape)))
        {
            ClosePanel();
        }
        else if (setNamePanel.Visible && Controls.Pressed("UIConfirm"))
        {
            SetName();
        }
    }

    public void Show()
    {
        // A second routine would compete with the first for the panels.
        showing?.Stop();
        showing = Run(ShowPanel());
    }

    public void ClosePanel()
    {
        showing?.Stop();
        ShowOnly(null);
        // A routine stopped while asking for the name never reaches its own call to this.
        GiveInputBack();
    }

    public void SetName()
    {
        Save.playerName = inputName.Text.Trim();
        // An empty name keeps the field in editing, and AskForName goes on waiting.
        inputName.IsEditing = Save.playerName == "";
    }

    public void OpenURL(string link) => Platform.OpenLink(link);

    IEnumerator<Wait> ShowPanel()
    {
        yield return Wait.Frame;

        if (postData && Save is { timeAttackFinished: true, highScoreSended: false })
        {
            if (string.IsNullOrEmpty(Save.playerName))
            {
                yield return Wait.For(AskForName());
            }

            HSController.SendPlayerStats();
        }
        else
        {
            Log.Info("Only show highscore");
            HSController.GetScore();
        }

        ShowOnly(requestPanel);
        // A request is counted before the call that starts it returns, so this cannot pass too
        // early. If GetScore skipped the fetch because the last was under 15 seconds ago, it
        // passes and the list already held is shown.
        yield return Wait.Until(() => !HSController.requestingScore);

        FillOwnRow();
        FillList();
        ShowOnly(highScorePanel);
    }

    IEnumerator<Wait> AskForName()
    {
        holdsInput = true;
        Input.UIControl();
        ShowOnly(setNamePanel);
        inputName.Text = God._god.playerName;
        inputName.IsEditing = true;
        Log.Info("Set Name Panel Open");
        yield return Wait.Until(() => !string.IsNullOrEmpty(Save.playerName));

        GiveInputBack();
    }

    void GiveInputBack()
    {
        if (holdsInput)
        {
            holdsInput = false;
            Input.DefaultController();
        }
    }

    void FillOwnRow()
    {
        // Read after the wait, because an accepted post sets highScoreSended meanwhile.
        playerScoreItem.Node.Active = Save is { timeAttackFinished: true, highScoreSended: true };
        if (playerScoreItem.Node.Active)
        {
            // This installation's best entry may be the run of another slot, and then this one has no placing.
            var own = new ScoreData { name = Save.playerName, score = ScoreData.ScoreOf(Save.timeAttack) };
            // The list is best first, so the first match is this installation's best. Index 0
            // becomes place 1; no match or another score gives 0, shown as "-".
            var best = Array.FindIndex(HSController.scores, IsFromThisInstallation);
            playerScoreItem.SetItem(best >= 0 && HSController.scores[best].score == own.score ? best + 1 : 0, own);
        }
    }

    static bool IsFromThisInstallation(ScoreData entry)
    {
        var same = entry.deviceID == Installation.Id;
        Log.Info($"Player Score device compare: {Installation.Id}  || {entry.deviceID}  -> Equals: {same}");
        return same;
    }

    void FillList()
    {
        var scores = HSController.scores;
        emptyNote.Visible = scores.Length == 0;
        // Rows are reused: all are hidden, and SetItem shows again those that get an entry, so a
        // shorter list leaves no stale rows.
        items.ForEach(row => row.Node.Active = false);
        foreach (var (index, entry) in scores.Index())
        {
            if (index == items.Count)
            {
                items.Add(HighScoreItem.Build(highScoreContent.Content, Ui.Body));
            }

            items[index].SetItem(index + 1, entry);
        }
    }

    /// <summary>
    /// Null hides the canvas along with all three panels.
    /// </summary>
    void ShowOnly(Widget? panel)
    {
        canvas.Visible = panel != null;
        setNamePanel.Visible = panel == setNamePanel;
        requestPanel.Visible = panel == requestPanel;
        highScorePanel.Visible = panel == highScorePanel;
    }
}
