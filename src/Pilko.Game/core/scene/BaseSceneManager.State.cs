/*
 * Fetches the room's saved record, fits it to what the room holds now, and writes it back.
 * GetSceneData comes first, because it fills the _thisSceneSavedData that the other methods use,
 * and it ends by calling SetObjectsInScene, which applies the record and saves it.
 */
namespace Pilko.Game;

// What the save remembers of the room.
public partial class BaseSceneManager
{
    /// <summary>Nothing is left to win here. A room with a boss totem never is.</summary>
    public bool IsComplete => AllChallengesDone(_thisSceneSavedData) && Stage.Find<BossTotem>() == null;

    public void GetSceneData()
    {
        var state = _thisSceneSavedData = SaveLoadManager.Instance.GetSceneData(GetSceneName());
        isFirstTime = !state.wasDiscovered;
        // Flags are matched to chests by place alone, so a changed count discards them all: three
        // saved flags for four chests become four false ones.
        if (isFirstTime || state.openedPinata.Length != pinatas.Length)
        {
            state.openedPinata = new bool[pinatas.Length];
        }

        if (isFirstTime || state.interactedObject.Length != persistentObjects.Length)
        {
            state.interactedObject = new bool[persistentObjects.Length];
        }

        if (isFirstTime && (collectableComboCoin.Exists() || maxSceneCombo > 0 || jail.Exists()))
        {
            state.pilkoCoinStats = SavedLevelData.Open;
        }

        state.wasDiscovered = true;
        SetObjectsInScene();
    }

    public void SetObjectsInScene()
    {
        var state = _thisSceneSavedData;
        foreach (var (index, (chest, opened)) in pinatas.Zip(state.openedPinata).Index())
        {
            chest.SetPinata(opened, index);
        }

        foreach (var (index, (saved, used)) in persistentObjects.Zip(state.interactedObject).Index())
        {
            saved.SetObjectProps(used, index);
        }

        // The room's enemies and crystals must be counted by now, since a total still at zero
        // leaves the record at NoChallenge.
        if (state.comboStats == SavedLevelData.NoChallenge && maxSceneCombo > 0)
        {
            state.comboStats = SavedLevelData.Open;
        }

        if (state.crystalsStats == SavedLevelData.NoChallenge && totalCrystalsInScene > 0)
        {
            state.crystalsStats = SavedLevelData.Open;
        }

        // A coin already won is removed, so that it cannot be collected again.
        if (state.pilkoCoinStats == SavedLevelData.Done)
        {
            collectableComboCoin?.Node.Destroy();
        }

        jail?.SetJail(state.openedJail);
        SaveSceneData(true);
    }

    /// <summary>
    /// Records the room in the save; with <paramref name="save"/> in the file too, except in a boss room.
    /// </summary>
    public void SaveSceneData(bool save)
    {
        if (PilkoManager.Instance.Exists())
        {
            PilkoManager.Instance.BankCoins();
        }

        SaveLoadManager.Instance.UpdateLevelStats(save);
    }

    /// <summary>
    /// Changes the record in memory only; a later SaveSceneData has to record it.
    /// </summary>
    public void CollectComboCoin()
    {
        _thisSceneSavedData.pilkoCoinStats = SavedLevelData.Done;
        PilkoManager.Instance.collectedPilkoComboCoinInThisLevel = true;
        Hud.SetComboCoinQuest(true, true);
    }

    /// <summary>
    /// An arena is judged by its combo alone, and a room with a jail by the jail. Elsewhere a
    /// challenge that the room lacks counts as done: with no enemies, 12 crystals and no coin, only
    /// crystalsStats decides.
    /// </summary>
    bool AllChallengesDone(SavedLevelData state) =>
        isArena ? state.comboStats == SavedLevelData.Done
        : jail != null ? state.openedJail
        : (state.comboStats == SavedLevelData.Done || maxSceneCombo <= 0)
            && (state.crystalsStats == SavedLevelData.Done || totalCrystalsInScene <= 0)
            && (state.pilkoCoinStats == SavedLevelData.Done || collectableComboCoin == null);
}
