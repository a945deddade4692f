/*
 * Turns kills, pickups, broken blocks and quests into crystals and coins. SetEnemyDeath only notes
 * what a kill owes; the combo meter's ticks reach PayForKillsWhenDue, and GiveEnemyCrystals then
 * pays the sum in one go. Pickups and blocks go straight to collectedCrystals through
 * ReceiveCrystals, whereas house quests add to the saved total. Coins are held as two flags until
 * BankCoins turns them into saved coins.
 */
namespace Pilko.Game;

// Crystals and coins. What a room pays is held here until it is banked, and a death loses it.
public sealed partial class PilkoManager
{
    const int CrystalsPerKill = 5;
    const int MostFlyingCrystals = 30;

    /// <summary>Kills this close together are paid as one.</summary>
    const int TicksBeforePayment = 4;

    const string QuestCompleteSound = "event:/SFX/Pilko/PilkoEvents/CrystalCollectionComplete";

    /// <summary>How widely dropped crystals scatter, by the combo.</summary>
    public Vector2[] comboCurve = [new(0, 0), new(10, 10)];

    public int collectedCrystals;
    public bool collectedPilkoComboCoinInThisLevel;
    public bool collectedTimeCrystalInThisLevel;

    int killedEnemiesSequence;
    int crystalsToReceive;
    int ticksSinceKill;
    Vector2 lastEnemyPos;

    /// <summary>Due whenever the room's record is stored, after which these coins cannot be won again.</summary>
    public void BankCoins()
    {
        // Clearing the flags afterwards makes a second call add nothing.
        Save.totalCoins += (collectedPilkoComboCoinInThisLevel ? 1 : 0) + (collectedTimeCrystalInThisLevel ? 1 : 0);
        collectedPilkoComboCoinInThisLevel = collectedTimeCrystalInThisLevel = false;
    }

    public void SetEnemyDeath(Vector2 position, Sprite? sprite, int direction)
    {
        enemyDeathFx.Next().SetDeathParameters(sprite, position, currentCombo, direction);
        var isHungry = Save.activePilko == God.Pilkos.BasePilko
            && Save.GetUpgrade(GameSaveData.UpgradeTye.CrystallineHunger_MBasic) > 0;
        killedEnemiesSequence++;
        if (!Room.isGhostShip)
        {
            // A kill at combo 3 owes 3 + 5 = 8 crystals, or 16 with the upgrade on the basic form.
            crystalsToReceive += (currentCombo + CrystalsPerKill) * (isHungry ? 2 : 1);
        }

        lastEnemyPos = position;
        Room.EnemyDeath();
        // Each kill starts the wait anew, so a quick series keeps growing until four ticks, about
        // 0.2 seconds, pass without one.
        ticksSinceKill = 0;
        ShakeFx();
    }

    public void GiveEnemyCrystals()
    {
        if (crystalsToReceive > 0)
        {
            ReceiveCrystals(crystalsToReceive);
            // The text shows the length of the kill series, so this must run before the counters
            // are cleared.
            SetCrystalReceivedFx(crystalsToReceive, lastEnemyPos, enemyHit: true);
            SpawnCrystals(crystalsToReceive, _basePilko.Position, droppedByEnemy: true);
        }

        // Also reached when nothing is owed, as on the ghost ship, so that the kill series still
        // ends there.
        ticksSinceKill = killedEnemiesSequence = crystalsToReceive = 0;
    }

    public void CollectCrystals(Vector2 position)
    {
        if (currentCombo > 0)
        {
            // The freeze factor is 0 without the ManiacCrystal item, which sets the freeze to end
            // right now.
            freezeTimer = Clock.Now + manicCrystalFreezeFactor;
            AddComboTimer(Combo.crystalTimeValue * manicCrystalFactor, isEnemy: false);
            CrystalTrailFx(position);
        }

        CollectCrystalFx(position);
        ReceiveCrystals((int)abundaciaCristalina);
        // Counts the piece, not its worth: with abundaciaCristalina a piece pays 3 but moves the
        // quest on by 1.
        Room.totalCrystalsCollected++;
        SetCollectedCrystals(Room.totalCrystalsCollected, Room.totalCrystalsInScene);
    }

    public void ReceiveCrystals(int count)
    {
        collectedCrystals += count;
        Hud.SetCrystalsText(collectedCrystals);
    }

    public void SetCollectedCrystals(int collected, int total)
    {
        var record = RoomState;
        // The check for more than zero keeps a room without crystals from completing at 0 of 0,
        // and the record keeps the coin from being won twice.
        if (collected == total && collected > 0 && record.crystalsStats != SavedLevelData.Done)
        {
            record.crystalsStats = SavedLevelData.Done;
            Audio.PlayGenericFx(QuestCompleteSound);
            collectedTimeCrystalInThisLevel = true;
            SpawnPilkoCoin(Hud.WorldPointOf(Hud.crystalQuestReward));
        }

        // A quest that is already done shows as full, however few crystals were picked up this
        // time.
        Hud.SetCollectableCrystalsQuest(record.crystalsStats == SavedLevelData.Done ? total : collected, total);
    }

    public void BrakeCrystalBlock(int amount, Vector2 position)
    {
        ReceiveCrystals(amount);
        SpawnCrystals(amount, position, droppedByEnemy: false);
        SetCrystalReceivedFx(amount, position, enemyHit: false);
    }

    public void CompleteHouseQuest(int amount) =>
        CompleteHouseQuestV2(amount, Hud.WorldPointOf(Hud.crystalQuestReward));

    /// <summary>A quest's reward, which is banked at once.</summary>
    public void CompleteHouseQuestV2(int amount, Vector2 position)
    {
        Audio.PlayGenericFx(QuestCompleteSound);
        SetCrystalReceivedFx(amount, _basePilko.Position, enemyHit: false);
        Save.totalCrystals += amount;
        Hud.UpdateScrenInfo();
        SpawnCrystals(amount, position, droppedByEnemy: false);
        SteamController.Instance.CheckCrystalCount();
    }

    /// <summary>Only shows a payment; the count has been added already.</summary>
    public void SpawnCrystals(int amount, Vector2 position, bool droppedByEnemy)
    {
        Audio.PlayCrystalSpawnFx(amount);
        // An enemy's drop follows the combo, not the payment: combo 7 throws 4 crystals. Other
        // sources throw one per crystal, up to 30.
        var count = droppedByEnemy ? currentCombo / 2 + 1 : Math.Clamp(amount, 0, MostFlyingCrystals);
        var spread = comboCurve.At((currentCombo + 1) * 0.5f);
        for (var i = 0; i < count; i++)
        {
            var offset = droppedByEnemy ? Scatter(spread) : new(Dice.Range(-3f, 3f), 0);
            crystalPool.Next().SetPosition(position + offset, Dice.Range(1, 4), droppedByEnemy);
        }
    }

    public void SpawnPilkoCoin(Vector2 position)
    {
        // Only the picture is skipped here; the combo and crystal quests have set their coin flags
        // before they call.
        if (Hud.mainCanvas.Enabled)
        {
            Stage.Spawn(HeroEffects.comboCoin(), position, Lens.Current.Node);
        }
    }

    public void SetCrystalReceivedFx(int total, Vector2 position, bool enemyHit) =>
        _crystalTextFx.Next().SetText($"+{total}", position, enemyHit ? killedEnemiesSequence : 0);

    /// <summary>
    /// A spread of 1 gives 0.05 to 6 sideways, to either side, and 0.1 to 2 upwards, lowered by 1
    /// about half the time.
    /// </summary>
    static Vector2 Scatter(float spread) => new(
        Dice.Range(spread / 20, spread * 6) * (Dice.Range(0, 10) > 5 ? -1 : 1),
        Dice.Range(spread / 10, spread * 2) - (Dice.Value < 0.5f ? 1 : 0));

    void PayForKillsWhenDue()
    {
        // The tick is counted only while kills are waiting, because the first test short-circuits.
        if (killedEnemiesSequence > 0 && ++ticksSinceKill >= TicksBeforePayment)
        {
            GiveEnemyCrystals();
        }
    }
}
