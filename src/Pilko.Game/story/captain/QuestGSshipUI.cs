namespace Pilko.Game;

/// <summary>
/// One of the captain's quests: a counter of the ship's through five levels, each paid in crystals. A level is in
/// progress, then waits with its chest to be claimed, and the fifth claim completes the quest.
/// </summary>
public sealed class QuestGSshipUI : ShopTile
{
    public const int Levels = 5;

    /// <summary>These quests have a best to beat, which a bar could not show: they show only the target.</summary>
    const int FirstCountedQuest = 3;

    const float Width = 108;
    const float Height = 86;

    /// <summary>What stands at the card's sides keeps this clear of its frame.</summary>
    const float Inset = 9;
    const float EmblemInset = 12;

    public int questID;
    public Image[] slots = new Image[Levels];
    public Widget chest = null!;
    public Image icon = null!;
    public Image headerBoarder = null!;
    public Label headerText = null!;
    public Label description = null!;
    public Widget crystalGroup = null!;
    public Label crystalValue = null!;
    public Image progressBar = null!;
    public Image ribbon = null!;

    /// <summary>The bar while the quest goes on, and once it is completed.</summary>
    public Color[] barColors = [Color.White, Ui.Good];
    public BarbaVelhaCanvas barbaCanvas = null!;

    /// <summary>What each quest counts, by its number.</summary>
    static readonly string[] Emblems = ["Score", "Wave", "Champion", "BaseKills", "Minibosses", "Voyages"];

    readonly ClipPlayer frame;
    readonly Image emblem;

    public QuestGSshipUI(BarbaVelhaCanvas board, int quest)
        : base("QuestCard")
    {
        (barbaCanvas, questID) = (board, quest);
        this.Sized(Width, Height);
        frame = this.Play(Art.Clips("QuestCard"));
        headerBoarder = Add(Ui.Icon("QuestCardHeader", "Normal")).At(Anchor.TopEdge, 0, -4).Sized(-8, 18);
        headerText = headerBoarder.Add(Ui.Text(style: Ui.Bold)).At(Anchor.Fill, 8, 1).Sized(-28, -4);
        emblem = headerBoarder.Add(Ui.Animated("ShipQuest", Emblems[quest])).At(Anchor.Left, EmblemInset, 0);
        description = Add(Ui.Text()).At(Anchor.Top, 0, -22).Sized(Width - 12, 33);
        description.MaxWidth = Width - 12;

        var bar = Add(Ui.Icon("Track")).At(Anchor.Top, 0, -57).Sized(Width - 16, 8);
        progressBar = bar.Add(Ui.Icon("TrackFill")).Filling();
        var pips = Add(new Widget()).At(Anchor.BottomLeft, Inset, 7).Row(spacing: -2);
        slots = [.. Enumerable.Range(0, Levels).Select(_ => pips.Add(Ui.Icon("QuestPip", "Open")))];

        ribbon = Add(Ui.Icon("QuestRibbon", "Normal")).At(Anchor.BottomRight, -Inset, 6);
        crystalGroup = ribbon.Add(new Widget()).At(Anchor.Centre, -5, 1).Row(spacing: 2);
        crystalGroup.Holding(Ui.Icon("PriceCrystal"), crystalValue = Ui.Text(style: Ui.Outlined));

        // A reward that waits takes the emblem's place.
        chest = headerBoarder.Add(Ui.Animated("QuestChest")).At(Anchor.Left, EmblemInset, -1);
        icon = Add(Ui.Icon("QuestDone")).At(Anchor.Top, 0, -36).Floating();
    }

    public bool RewardWaits => Save.gsQuestHigherLv[questID] > Save.gsQuestCurrentLv[questID];

    /// <summary>Shows a quest at its claimed level, and opens its reward once the counter has met the target.</summary>
    public void SetQuest(int iD, int targetValue, string _descriptionText, int currentLevel, int _crystalValue)
    {
        questID = iD;
        description.Text = _descriptionText.Replace("XX", $"{targetValue}");
        var value = GetCurrentQuestValue();
        ref var reached = ref Save.gsQuestHigherLv[iD];
        if (value >= targetValue && currentLevel != Levels && reached == currentLevel)
        {
            reached = currentLevel + 1;
        }

        Log.Info($"Quest ID : {iD} Current Level : {currentLevel} Highest Level : {reached}");
        var completed = reached == currentLevel && currentLevel == Levels;
        var waiting = reached > currentLevel;
        // A met target reads as met: a count far past it would look like a fault.
        var progress = $"{(waiting ? Math.Min(value, targetValue) : value)}/{targetValue}";
        var fill = Maths.Clamp01(value / (float)targetValue);

        frame.Play(completed ? "Done" : waiting ? "Reward" : "Normal");
        headerBoarder.Sprite = Art.Sprite("QuestCardHeader", completed ? "Done" : "Normal");
        for (var level = 0; level < Levels; level++)
        {
            var pip = completed ? "Done" : level < currentLevel ? "Claimed" : "Open";
            slots[level].Sprite = Art.Sprite("QuestPip", pip);
        }

        (chest.Visible, emblem.Visible, icon.Visible) = (waiting, !waiting, completed);
        description.Visible = ribbon.Visible = !completed;
        ribbon.Sprite = Art.Sprite("QuestRibbon", waiting ? "Reward" : "Normal");
        crystalValue.Text = $"{_crystalValue}";
        progressBar.Color = barColors[completed ? 1 : 0];
        (headerText.Text, progressBar.Fill) = (completed, waiting, iD < FirstCountedQuest) switch
        {
            (true, _, _) => (Terms.Get("completed"), 1),
            (_, true, _) => (progress, fill),
            (_, _, true) => ($"{targetValue}", 0),
            _ => (progress, fill),
        };
    }

    /// <summary>The ship's counter that this quest follows.</summary>
    public float GetCurrentQuestValue() => questID switch
    {
        0 => Save.bestScore,
        1 => Save.bestWave,
        2 => Save.gsHiestMinibossKilled,
        3 => Save.gsEnemiesKilledByBasePilko,
        4 => Save.gsMiniBossesKilled,
        5 => Save.gsTimesPlayed,
        _ => 0,
    };

    /// <summary>Pays the level that the card shows, if it waits, and shows the next.</summary>
    public bool GetReward()
    {
        ref var level = ref Save.gsQuestCurrentLv[questID];
        if (!RewardWaits || level == Levels)
        {
            return false;
        }

        PilkoManager.Instance.CompleteHouseQuestV2(barbaCanvas.gShipQuests[questID].questReward[level], Hero.Position);
        level++;
        barbaCanvas.UpdateQuests(questID);
        return true;
    }
}
