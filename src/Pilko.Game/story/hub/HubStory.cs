namespace Pilko.Game;

/// <summary>Which of the village's scenes is due. Each takes the hero on arrival, so all else must wait.</summary>
public static class HubStory
{
    static readonly string[] Guardians = ["Fire", "Leaf", "Rock", "Eletric"];

    public static bool AllGuardiansBeaten => Array.TrueForAll(Guardians, static boss => Save.bossKilled[boss]);

    public static bool GateDialogIsDue => AllGuardiansBeaten && !Save.allBossKilledDialogTomeUsed;

    /// <summary>From the evil double's defeat until the ending has been seen.</summary>
    public static bool FinaleIsDue =>
        Save.EvilPilkoKilled && !(Save.npcGroupPousoTalked && Save.EvilCrystalPicked && Save.finalHistoryShowed);

    /// <summary>The ending has been seen, and the Tome has yet to hand over the last form.</summary>
    public static bool EvilGiftIsDue => Save.EvilPilkoKilled && !Save.EvilPilkoReceivedFxShowed;

    /// <summary>No first talk may start by itself on this arrival.</summary>
    public static bool HoldsFirstTalks => Stage.Find<RUredaManager>() is { } tome
        && (tome.talking || !Save.completedTutorial || GateDialogIsDue || FinaleIsDue || EvilGiftIsDue);
}
