/*
 * Holds a save slot's state as plain fields whose initial values are those of a new game. The
 * other parts of the class work on these fields: flags, items, rooms, skins and the journey log.
 * Several maps are paired with a text, and after a record is created or read,
 * LoadDictionaryStrings must run to bring the two together and to fill gaps. The methods here
 * answer questions from the stored state, such as which forms are unlocked and how far a dialog
 * has been read.
 */
namespace Pilko.Game;

/// <summary>
/// The whole progress of one save slot. Every public field is stored under its name. The record is replaced when a
/// slot is loaded, so nothing keeps a reference to it.
/// </summary>
public sealed partial class GameSaveData
{
    public const string FirstRoom = "Lair_Tuto1";
    public const string Hub = "RUreda";

    /// <summary>
    /// Equals the number of UpgradeTye values. LoadDictionaryStrings resizes stored arrays to it,
    /// so raising it gives older saves a zero for each new upgrade, and lowering it cuts levels
    /// off.
    /// </summary>
    const int UpgradeCount = 18;
    const int GhostShipQuestCount = 6;

    public string? saveName;
    public float timePlayed;
    public float timeAttack;
    public string? playerName;
    public bool timeAttackFinished;
    public bool highScoreSended;
    public string? gameVersion;

    public int totalCrystals;
    public int totalCoins;
    public int bestScore;
    public int bestWave;
    public int currentLives = 3;
    public int currentHP = 2;
    public int initialBossCost = 60;
    public int addEachBosskilled = 40;
    public int coinsCollectedInTutorial;

    /// <summary>The room that the hero came from; empty after a direct load.</summary>
    public string lastLoadedScene = "";
    public string currentScene = FirstRoom;
    public string checkPointScene = FirstRoom;
    public int currentNpcDialog;
    public int currentVirgulinoQuest;

    /// <summary>
    /// Both quest arrays are brought to GhostShipQuestCount on loading; a shorter stored one gains
    /// zeros at its end.
    /// </summary>
    public int[] gsQuestHigherLv = new int[GhostShipQuestCount];
    public int[] gsQuestCurrentLv = new int[GhostShipQuestCount];
    public int gsEnemiesKilledByBasePilko;
    public int gsMiniBossesKilled;
    public int gsTimesPlayed;
    public int gsHiestMinibossKilled;

    public God.Pilkos activePilko;
    public Regions currentRegion;

    /// <summary>
    /// GetRegionString and SetRegionString choose among these twelve by region. Null means that
    /// nothing has been stored for the region yet.
    /// </summary>
    public string? TDMMapSave;
    public string? MLAIRMapSave;
    public string? FLINMapSave;
    public string? RUREDAMapSave;
    public string? ATVCMapSave;
    public string? APMapSave;
    public string? DSIMapSave;
    public string? TEMPMapSave;
    public string? LABMapSave;
    public string? CUSTOMMapSave;
    public string? EVILMapSave;
    public string? GSHIPMapSave;

    // The two corridors lie between regions, so their records are kept outside the regions' texts.
    public SavedLevelData? tdm_to_flinBoss;
    public SavedLevelData? dsi_to_RUredaBoss;

    /// <summary>Characters in the hub whose first talk is still to come.</summary>
    public List<string> stuffPouso = [];
    /// <summary>
    /// EquipItem keeps the count within maxItemSlots; adding to the list directly would get round
    /// that limit.
    /// </summary>
    public List<ItemType> equipedItems = [];
    public Dictionary<ItemType, bool> alfredoItemsBool = NewItemFlags();
    public Dictionary<ItemType, Item> alfredoItemsData = NewItemTable();
    /// <summary>
    /// Mirror of alfredoItemsBool, keyed by the item's number and not its name.
    /// </summary>
    public string? alfredoItemsSaveString;
    /// <summary>
    /// Indexed by UpgradeTye; 0 means not owned. Read it through GetUpgrade or Owns.
    /// </summary>
    public int[] upgradeLevels = new int[UpgradeCount];

    public bool recuredUrsula;
    public bool rescuredAlfredo;
    public bool rescuredAdamastor;
    public bool rescuredFilomena;
    public bool rescuredBarbaVelha;
    public bool completedTutorial;

    public bool stomp = true;
    public bool dash = true;
    public bool wallJump = true;
    public bool WallDash = true;
    public bool map = true;
    public bool changePilko;

    /// <summary>
    /// Starts with seven keys, "intro_pouso_1" to "intro_pouso_7"; the second argument of Range is
    /// a count, not an end.
    /// </summary>
    public string[] tomeTextStrings = [.. Enumerable.Range(1, 7).Select(line => $"intro_pouso_{line}")];
    public int completedCrystalQuest;

    public Dictionary<string, bool> bossKilled = NewBossFlags();
    /// <summary>
    /// Empty marks a record whose texts have not been written, and LoadDictionaryStrings then
    /// writes all five flag texts from the maps.
    /// </summary>
    public string savedBossBool = "";

    public Dictionary<string, bool> unlockedTeleport = NewTeleportFlags();
    /// <summary>
    /// This list and the eight below group by region the same rooms that are keys of
    /// unlockedTeleport. A new teleport needs an entry in its region's list and in
    /// NewTeleportFlags.
    /// </summary>
    public List<string> ruredaTeleport = [Hub];
    public List<string> tdmTeleports = ["tdm_a_FirstArena", "tdm_a_GuilloSpit", "tdm_a_HornArena"];
    public List<string> flinTeleport = ["flin_a_AbelhaPlantaEspinho", "flin_a_SapoPlanta"];
    public List<string> apTeleport = ["ap_a_AranhaSalamandra", "ap_a_SalamandraCelula", "ap_a_LagartaGelatina"];
    public List<string> atvcTeleport = ["atvc_a_MegazordVulcao", "atvc_a_RodaBombalon"];
    public List<string> dsiTeleport = ["dsi_a_UrubuLagarto", "dsi_a_BocaTartaruga"];
    public List<string> labTeleport = ["lab_a_ZepelimEspada", "lab_a_BumerangueVoaReto"];
    public List<string> tempTeleport = ["temp_a_EscaravelhoMumia"];
    public List<string> evilTeleport = ["evil_a_6_FlinTdmAp", "evil_a_12_ApAtvcDsi", "evil_a_18_LabTempDsi"];
    public string savedTelepordBool = "";

    public Dictionary<string, bool> unlockedAnimals = NewAnimalFlags();
    public string? savedUnlockeAnimalsBool;
    public Dictionary<string, bool> animalHouseQuest = NewHouseFlags();
    public string houseQuests = "";

    public string playedArenaString = "";
    public string playedBossString = "";
    /// <summary>
    /// Add through AddPlayedArenaData, which keeps the better run and updates playedArenaString. On
    /// loading, that text replaces this map unless it is empty.
    /// </summary>
    public Dictionary<string, SavedLevelData> playedArenas = [];
    public Dictionary<string, SavedLevelData> playedBossRooms = [];
    public bool currentSceneIsBoss;
    public string? lastTotemRoom;

    public int currentGroupNpcDialog;
    public List<string> groupNpcDialogIds = [];
    /// <summary>
    /// Add through LogJourney and shorten only through TrimJourney. JourneyEnd is the count
    /// forgotten plus the count held, so entries removed elsewhere would shift the positions that
    /// mark what was delivered.
    /// </summary>
    public List<LevelSequenceItem> levelSequenceItems = [];
    public List<DialogProgress> nightmareDialogs = [];
    public List<DialogProgress> tomeDialogs = [];
    public List<string> dialogs = [];
    public List<DialogIndexPerScene> tomeOnFreeAreaDialogs = [];
    public List<string> tomeOnFreeAreaRewardReceived = [];
    public bool allBossKilledDialogTomeUsed;

    /// <summary>A fight with an unbeaten boss has begun and has not been won.</summary>
    public bool lastBossWin;
    public int bossKilledIndex;
    public int currentBossDeathIndex;
    public int evilArenaIndex;
    public List<string> evilArenaSceneUseds = [];
    public bool nightmareKingArriveSceneTalked;
    public bool EvilPilkoKilled;
    public bool npcGroupPousoTalked;
    public bool EvilCrystalPicked;
    public bool finalHistoryShowed;
    public bool EvilPilkoReceivedFxShowed;

    /// <summary>A <see cref="God.EnterInSceneWays"/> value, restored on continuing.</summary>
    public int enterInSceneWay;

    /// <summary>
    /// NextCurrentSkin takes this one through 0, 1, 2 and back to 0, or through 0 and 2 while the
    /// gold skin is not won. The other forms alternate between 0 and 1.
    /// </summary>
    public int pilkoBasicSkin;
    public int pilkoLeafSkin;
    public int pilkoFireSkin;
    public int pilkoRockSkin;
    public int pilkoEletricSkin;
    public int pilkoEvilSkin;
    public bool tomeOnDsiCoinDoorTalked;
    public int previousEquipedBasicSkin;
    public int previousEquipedFireSkin;
    public int previousEquipedLeafSkin;
    public int previousEquipedRockSkin;
    public int previousEquipedEletricSkin;
    public int previousEquipedEvilSkin;
    public bool receivedLeafSkin;
    public bool receivedFireSkin;
    public bool receivedEletricSkin;
    public bool receivedRockSkin;
    /// <summary>
    /// Read by NextCurrentSkin: from skin 0 the base form goes to 1 if this is set, and otherwise
    /// to 2.
    /// </summary>
    public bool receivedGoldSkin;
    public bool receivedKingSkin;
    public bool receivedPirateSkin;
    public bool receivedNatalinoSkin;
    public bool receivedFireGreySkin;
    public bool receivedLeafPinkSkin;
    public bool receivedRockIceSkin;
    public bool receivedElectricYellowSkin;

    public bool changePilkoTutorialShowed;
    public bool teleportPousoAlerted;
    public int adsShieldCharges = 3;

    public bool firePilkoUnlocked => PilkoIsUnlocked(God.Pilkos.FirePilko);

    public bool leafPilkoUnlocked => PilkoIsUnlocked(God.Pilkos.LeafPilko);

    /// <summary>
    /// Four forms follow from the boss flags, so no separate unlock is stored for them; a missing
    /// key counts as not beaten. The evil form waits for finalHistoryShowed, not for
    /// EvilPilkoKilled, and the base form falls to the last arm, as does any value not listed.
    /// </summary>
    public bool PilkoIsUnlocked(God.Pilkos form) => form switch
    {
        God.Pilkos.FirePilko => bossKilled.GetValueOrDefault("Fire"),
        God.Pilkos.LeafPilko => bossKilled.GetValueOrDefault("Leaf"),
        God.Pilkos.RockPilko => bossKilled.GetValueOrDefault("Rock"),
        God.Pilkos.EletricPilko => bossKilled.GetValueOrDefault("Eletric"),
        God.Pilkos.EvilPilko => finalHistoryShowed,
        _ => true,
    };

    /// <summary>
    /// Null if the sign has no record yet. Where several share an id the latest added wins. The
    /// result is the stored object itself, so raising its currentIndex changes the save.
    /// </summary>
    public DialogProgress? GetCurrentNightmareDialogProgress(int id) =>
        nightmareDialogs.FindLast(sign => sign.id == id);

    public DialogProgress? GetCurrentTomeDialogProgress(int id) => tomeDialogs.FindLast(sign => sign.id == id);

    public bool DialogUsed(string key) => dialogs.Contains(key);

    /// <summary>
    /// Does not look for the key first; a key added twice is stored twice, and DialogUsed answers
    /// the same.
    /// </summary>
    public void AddDialogUsed(string key) => dialogs.Add(key);
}
