/*
 * Follows the room's combo, crystal, coin and cage quests on four panels and counts the coins they
 * win. Each quest has a flag that is raised when it is reported open; a later report of it as done
 * then wins a coin, while one that finds the flag down only makes the panel stand closed.
 * ResetQuests must run before a room's first reports, because it lowers the flags and the count.
 * Wins end in SetCollectedComboCoins, which updates the coin labels and the platinum look.
 */
using static Pilko.Game.SavedLevelData;

namespace Pilko.Game;

// The room's four quests. One that is first reported as done was done on an earlier visit, and wins nothing.
public sealed partial class CanvasManager
{
    public QuestPanel questPilkoComboGroup = null!;
    public QuestPanel crystalQuestGroup = null!;
    public QuestPanel questPilkoCoinGroup = null!;
    public QuestPanel questJailGroup = null!;

    public Node completeComboQuestText = null!;
    public Node completedHourglassText = null!;
    public Node completeColectedCoinText = null!;
    public Node completeJailText = null!;

    // Where won coins appear.
    public Widget rewardPilkoCoinImage = null!;
    public Widget crystalQuestReward = null!;
    public Widget comboCoinQuestReward = null!;

    public bool comboQuestsWasSet;
    public bool cristalQuestsWasSet;
    public bool comboCoinQuestsWasSet;
    public bool jailQuestsWasSet;
    /// <summary>
    /// Once true, further crystal reports are ignored until ResetQuests, so the coin is won once.
    /// </summary>
    public bool crystalQuestComplete;

    /// <summary>Coins won in this room so far.</summary>
    public int collectedComboCoins;

    /// <summary>
    /// Done must be reported only once after an open state: the flag stays up, so each further
    /// report would win another coin.
    /// </summary>
    public void CheckQuestPilkoCombo(int state)
    {
        questPilkoComboGroup.Visible = state != NoChallenge;
        questPilkoComboGroup.Set($"{Room.maxSceneCombo} HITS", state == Done);
        if (state != Done)
        {
            AnnounceOnce(questPilkoComboGroup, ref comboQuestsWasSet);
        }
        else if (comboQuestsWasSet)
        {
            WinCoin(completeComboQuestText);
        }
        else
        {
            questPilkoComboGroup.StandClosed();
        }
    }

    public void SetCollectableCrystalsQuest(int current, int total)
    {
        if (crystalQuestComplete)
        {
            return;
        }

        crystalQuestGroup.Visible = total != 0;
        // Leaves before the comparison below, since 0 of 0 would count as complete.
        if (total == 0)
        {
            return;
        }

        // With 5 crystals, 0/5 opens the panel and a later 5/5 wins the coin; a first report of
        // 5/5 wins nothing.
        crystalQuestComplete = current == total;
        crystalQuestGroup.Set($"{current}/{total}", crystalQuestComplete);
        if (!crystalQuestComplete)
        {
            AnnounceOnce(crystalQuestGroup, ref cristalQuestsWasSet);
        }
        else if (cristalQuestsWasSet)
        {
            WinCoin(completedHourglassText);
        }
        else
        {
            crystalQuestGroup.StandClosed();
        }
    }

    public void SetComboCoinQuest(bool hasCoin, bool collected)
    {
        if (ReportSingle(questPilkoCoinGroup, hasCoin, collected, ref comboCoinQuestsWasSet))
        {
            WinCoin(completeColectedCoinText);
        }
    }

    public void SetJailQuest(bool hasCage, bool opened)
    {
        if (ReportSingle(questJailGroup, hasCage, opened, ref jailQuestsWasSet))
        {
            // From 0 this makes 1, which gets past the test for won coins and so reaches the
            // platinum check; the call then sets the count back to 0.
            collectedComboCoins++;
            SetCollectedComboCoins(isCage: true);
        }
    }

    /// <summary>A cage's coin is banked at once, so it is never among those that the room still holds.</summary>
    public void SetCollectedComboCoins(bool isCage)
    {
        var anyWon = collectedComboCoins > 0;
        colelctedCoinsGroup.Visible = anyWon && !isCage;
        if (anyWon)
        {
            collectedComboCoins = isCage ? 0 : collectedComboCoins;
            pilkoCoinsColectedText.Text = $"+{collectedComboCoins}";
            CheckPlatinedSprites();
        }

        UpdateScrenInfo();
    }

    public void HideQuestText()
    {
        questPilkoComboGroup.Close();
        crystalQuestGroup.Close();
        questPilkoCoinGroup.Close();
        questJailGroup.Close();
    }

    static void AnnounceOnce(QuestPanel panel, ref bool wasSet)
    {
        if (!wasSet)
        {
            wasSet = true;
            panel.Open();
        }
    }

    /// <summary>Shows a quest for one thing, and tells whether it has just been won.</summary>
    static bool ReportSingle(QuestPanel panel, bool exists, bool done, ref bool wasSet)
    {
        panel.Visible = exists;
        if (!exists)
        {
            return false;
        }

        panel.Set(done ? "1/1" : "0/1", done);
        if (!done)
        {
            // Unlike AnnounceOnce, this opens the panel at each report that is not done.
            wasSet = true;
            panel.Open();
        }
        else if (!wasSet)
        {
            panel.StandClosed();
        }

        return done && wasSet;
    }

    void WinCoin(Node cheer)
    {
        // Stays on until ResetQuests switches it off.
        cheer.Active = true;
        collectedComboCoins++;
        SetCollectedComboCoins(isCage: false);
    }

    void ResetQuests()
    {
        crystalQuestComplete = false;
        // Lowered before the two reports below, so that a coin won on an earlier visit finds its
        // flag down and is not won again.
        comboQuestsWasSet = cristalQuestsWasSet = comboCoinQuestsWasSet = jailQuestsWasSet = false;
        collectedComboCoins = 0;
        SetCollectedComboCoins(isCage: false);
        completeComboQuestText.Active = completedHourglassText.Active = false;
        completeColectedCoinText.Active = completeJailText.Active = false;

        // The cage and the combo coin share one saved state. The combo and crystal quests are not
        // reported here, but wait for calls to their own methods.
        var hasWonCoin = RoomState.pilkoCoinStats == Done;
        SetJailQuest(Room.jail.Exists(), hasWonCoin);
        SetComboCoinQuest(Room.collectableComboCoin != null, hasWonCoin);
    }
}
