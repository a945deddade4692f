namespace Pilko.Game;

/// <summary>
/// The captain's board: the ship's best score and wave, six quests to claim, and the way aboard. Entry 0 is the ship,
/// and 1 to 6 the cards, three over three.
/// </summary>
public sealed partial class BarbaVelhaCanvas : ShopCanvas
{
    public const string ShipScene = "GhostShip";
    public const int QuestCount = 6;

    /// <summary>Up, down, right and left from each entry.</summary>
    static readonly int[][] Moves =
    [
        [6, 3, 0, 0],
        [0, 4, 2, 3], [0, 5, 3, 1], [0, 6, 1, 2],
        [1, 0, 5, 6], [2, 0, 6, 4], [3, 0, 4, 5],
    ];

    public Label scoreText = null!;
    public Label waveText = null!;
    public QuestGSshipUI[] quests = [];

    /// <summary>The voyage has begun, and nothing here answers any more.</summary>
    public bool teleporting;
    public GhostShipQuest[] gShipQuests = [];
    public ShopTile shipEntry = null!;

    /// <summary>It opens on the first card, so that a player who taps through her greeting stays ashore.</summary>
    public int currentSelected = 1;
    public int lastSelected;

    /// <summary>What a quest asks, and pays, at each level; the sixth entries stand for a completed quest.</summary>
    public sealed class GhostShipQuest
    {
        /// <summary>Its translation holds "XX" where the target goes.</summary>
        public string questName = "";
        public int[] questLevelValues = [];
        public int[] questReward = [];
    }

    Widget SelectedEntry => currentSelected == 0 ? shipEntry : quests[currentSelected - 1];

    /// <summary>A touch on an entry: it is selected, and confirmed.</summary>
    public void SelectDirectly(int _id)
    {
        Select(_id);
        ConfirmPress();
    }

    public void ConfirmPress()
    {
        if (canInteract && !teleporting)
        {
            Audio.PlayConfirm();
            Confirm();
        }
    }

    public void BackPress()
    {
        if (!teleporting)
        {
            CloseScreen();
        }
    }

    public void PressUp() => Select(Moves[currentSelected][0]);

    public void PressDown() => Select(Moves[currentSelected][1]);

    public void PressRight() => Select(Moves[currentSelected][2]);

    public void PressLeft() => Select(Moves[currentSelected][3]);

    public void Confirm()
    {
        if (!confirmButton.Interactable)
        {
            return;
        }

        if (currentSelected == 0)
        {
            Run(TeleportRotine());
        }
        else if (quests[currentSelected - 1].GetReward())
        {
            React("Cheer");
        }
    }

    public void CloseScreen()
    {
        SaveLoadManager.Instance.SaveGame();
        CloseCanvas();
    }

    /// <summary>The best score and wave, and every card.</summary>
    public void SetCanvas()
    {
        scoreText.Text = $"{Save.bestScore}";
        waveText.Text = $"{Save.bestWave}";
        UpdateQuests();
        Select(currentSelected);
    }

    public void UpdateQuests()
    {
        for (var quest = 0; quest < quests.Length; quest++)
        {
            UpdateQuests(quest);
        }
    }

    public void UpdateQuests(int q)
    {
        var (quest, level) = (gShipQuests[q], Save.gsQuestCurrentLv[q]);
        var (target, reward) = (quest.questLevelValues[level], quest.questReward[level]);
        quests[q].SetQuest(q, target, Terms.Get(quest.questName), level, reward);
        if (currentSelected == q + 1)
        {
            OfferSelected();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        teleporting = false;
        SetCanvas();
    }

    protected override void OnUpdate()
    {
        if (Controls.Released("UIBack"))
        {
            BackPress();
        }
        else if (Controls.Pressed("UIConfirm"))
        {
            ConfirmPress();
        }
        else if (!teleporting)
        {
            Steer();
        }
    }

    /// <summary>One direction a frame: up, else down, else right, else left.</summary>
    void Steer()
    {
        var (right, down) = (Menu.HorizontalStep, Menu.VerticalStep);
        Action? move = (down, right) switch
        {
            ( < 0, _) => PressUp,
            ( > 0, _) => PressDown,
            (_, > 0) => PressRight,
            (_, < 0) => PressLeft,
            _ => null,
        };
        if (move != null)
        {
            move();
            Audio.PlayCursor();
        }
    }

    void Select(int entry)
    {
        (lastSelected, currentSelected) = (currentSelected, entry);
        selector.MoveTo(SelectedEntry);
        OfferSelected();
    }

    void OfferSelected()
    {
        if (currentSelected == 0)
        {
            Offer("gs_board");
        }
        else
        {
            Offer("gs_claim", quests[currentSelected - 1].RewardWaits);
        }
    }

    IEnumerator<Wait> TeleportRotine()
    {
        teleporting = true;
        yield return Cutscene.Flash();

        Depart(ShipScene, God.EnterInSceneWays.GhostShipArena);
    }
}
