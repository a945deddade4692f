namespace Pilko.Game;

/// <summary>What is remembered of one room.</summary>
public sealed class SavedLevelData
{
    /// <summary>The states of a room's combo, crystal and coin challenges.</summary>
    public const int NoChallenge = 0, Open = 1, Done = 2;

    public string levelName = "";
    public bool wasDiscovered;
    public int comboStats;
    public int crystalsStats;
    public int pilkoCoinStats;
    public bool clearedArena;
    public bool openedJail;
    public bool[] openedPinata = [];
    public bool[] interactedObject = [];

    public string ToJson() => Json.Write(this);

    /// <summary>Reads a record; text that is not one gives a room that was never visited.</summary>
    public static SavedLevelData FromJson(string json)
    {
        var record = Json.Read<SavedLevelData>(json) ?? new();
        record.levelName ??= "";
        record.openedPinata ??= [];
        record.interactedObject ??= [];
        return record;
    }
}
