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

    const float Width = 96;
    const float Height = 86;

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

    public QuestGSshipUI(BarbaVelhaCanvas board)
    {
        barbaCanvas = board;
        this.Sized(Width, Height);
        headerBoarder = Add(Ui.Icon("QuestPlate", "Normal")).At(Anchor.TopEdge, 0, -4).Sized(-8, 18);
        headerText = headerBoarder.Add(Ui.Text(style: Ui.Bold)).Filling(3).At(0, 1);
        description = Add(Ui.Text()).At(Anchor.Top, 0, -22).Sized(Width - 12, 33);
        description.MaxWidth = Width - 12;

        var bar = Add(Ui.Icon("Track")).At(Anchor.Top, 0, -57).Sized(Width - 16, 8);
        progressBar = bar.Add(Ui.Icon("TrackFill")).Filling();
        var pips = Add(new Widget()).At(Anchor.BottomLeft, 8, 7).Row(spacing: 1);
        slots = [.. Enumerable.Range(0, Levels).Select(_ => pips.Add(Ui.Icon("MapIcon", "CrystalOpen")))];

        ribbon = Add(Ui.Icon("Plate")).At(Anchor.BottomRight, -3, 4).Sized(44, 16);
        crystalGroup = ribbon.Add(new Widget()).At(Anchor.Centre, 0, 1).Row(spacing: 2);
        crystalGroup.Holding(Ui.Icon("PriceCrystal"), crystalValue = Ui.Text(style: Ui.Outlined));
        chest = Add(Ui.Icon("Chest")).At(Anchor.TopRight, -11, -11).Pivoted(Anchor.Centre).Floating();
        chest.Node.Scale = new(0.45f);
        icon = Add(Ui.Icon("QuestRing", "Done")).At(Anchor.Top, 0, -27).Floating();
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
        var progress = $"{value}/{targetValue}";
        var fill = Maths.Clamp01(value / (float)targetValue);

        Look = completed ? "Green" : waiting ? "Gold" : "Normal";
        headerBoarder.Sprite = Art.Sprite("QuestPlate", completed ? "Platinum" : "Normal");
        for (var level = 0; level < Levels; level++)
        {
            var claimed = level < currentLevel || completed;
            slots[level].Sprite = Art.Sprite("MapIcon", claimed ? "CrystalDone" : "CrystalOpen");
            slots[level].Color = completed ? Ui.Good : Color.White;
        }

        (chest.Visible, icon.Visible) = (waiting, completed);
        description.Visible = ribbon.Visible = !completed;
        ribbon.Color = waiting ? Ui.Gold : Color.White;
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
