namespace Pilko.Game;

/// <summary>Decides who, of those with a first talk pending, greets the hero as he arrives in the village.</summary>
public static class FirstTalks
{
    static readonly string[] ByRank = ["TomeDsiCoinDoor", "Filomena", "Ursula", "Alfredo", "Adamastor", "BarbaVelha"];

    public static bool MayStart(string marker) => !NPCStore.dialoginWithPilko && !HubStory.HoldsFirstTalks
        && ByRank.FirstOrDefault(Save.stuffPouso.Contains) == marker;
}
