/*
 * Reports the desktop store's achievements for coins, crystals, houses, minibosses, chests, items
 * and upgrades, besides the region and rescue checks it inherits. ReportSteps turns an amount into
 * numbered ids, while the item and upgrade lists give one id for each entry and another for a
 * completed list. Ids are built from enum names and array positions, so renaming or reordering
 * these changes what is unlocked.
 */
using static Pilko.Game.GameSaveData.UpgradeTye;

namespace Pilko.Game;

/// <summary>The achievements of the desktop store, which has more kinds than the other two platforms.</summary>
public sealed class SteamController : AchievementFacade<SteamController>
{
    /// <summary>
    /// Must rise, because GetComboCoin takes the last entry as the highest step.
    /// </summary>
    static readonly int[] CoinSteps = [50, 100, 150, 200];
    static readonly int[] CrystalSteps = [5000, 10000, 15000];

    static readonly ItemType[] ItemsToBuy =
    [
        ItemType.abundaciaCristalina, ItemType.amuletoRecomeco, ItemType.coracaoVivaz, ItemType.escudoProvidencial,
        ItemType.EvilRing, ItemType.Magnet, ItemType.ManiacCrystal, ItemType.medalhaoPlatina, ItemType.moedaMagica,
        ItemType.OldClock, ItemType.shortDeGatuno, ItemType.turtleLife,
    ];

    static readonly GameSaveData.UpgradeTye[] FilomenaUpgrades =
    [
        ExtraLife, ItemSlot, CrystallineHunger_MBasic, ComboFallsSlower_MLeaf, UpBeforeFall_MLeaf,
        StompExplosion_MFire, Shield_MRock, EnergyRange_MEletric, Invulnerability_MEletric, NoKnockBack,
        Uppercut_MRock, DashFireRound_MFire,
    ];

    /// <summary>
    /// Kept apart from Filomena's list because its completion is judged differently in BuyUpgrade.
    /// </summary>
    static readonly GameSaveData.UpgradeTye[] UrsulaUpgrades =
        [ViewMapExits, ViewSecretAreas, ViewMapFreeAreasAndArenas];

    /// <summary>The store has no achievements for the region bosses.</summary>
    public override void CheckBossKilled()
    {
    }

    public override void GetComboCoin()
    {
        ReportSteps(Save.totalCoins, CoinSteps, Achievement.COLLECT_COIN);
        // The id for the full set needs the last step, 200 coins, as well as the total held by
        // God. A smaller total there cannot unlock it early.
        if (Save.totalCoins >= CoinSteps[^1])
        {
            base.GetComboCoin();
        }
    }

    public void CheckCrystalCount() => ReportSteps(Save.totalCrystals, CrystalSteps, Achievement.COLLECT_CRYSTAL);

    public void HouseQuestCompleted(string house) =>
        Report(Save.animalHouseQuest.GetValueOrDefault(house), Achievement.HOUSE_QUEST, house);

    public void CheckMinibossKilled()
    {
        // The save's keys differ from the store's suffixes: MiniBoss2 is reported as Skeleton and
        // MiniBoss as Dinosaur.
        Report(Save.bossKilled.GetValueOrDefault("MiniBoss2"), Achievement.BOSS_KILLED, "Skeleton");
        Report(Save.bossKilled.GetValueOrDefault("MiniBoss"), Achievement.BOSS_KILLED, "Dinosaur");
    }

    /// <summary>
    /// Consults no save data: the call itself is the proof, so make it only when a chest has been
    /// opened.
    /// </summary>
    public void OpenChest() => Report(true, Achievement.OPEN_CHEST);

    public void BuyAlfredoItem()
    {
        foreach (var item in ItemsToBuy)
        {
            Report(IsBought(item), Achievement.BUY_ALFREDO_ITEM, item);
        }

        Report(ItemsToBuy.All(IsBought), Achievement.BUY_ALFREDO_ALL);
    }

    public void BuyUpgrade()
    {
        foreach (var upgrade in FilomenaUpgrades.Concat(UrsulaUpgrades))
        {
            Report(IsAtMaximum(upgrade), Achievement.UPGRADE_MAX, upgrade);
        }

        Report(FilomenaUpgrades.All(IsAtMaximum), Achievement.FILOMENA_UPGRADE_ALL);
        // Any level above 0 completes Ursula's set, while Filomena's needs each upgrade at its
        // maxLevel.
        Report(UrsulaUpgrades.All(upgrade => Save.GetUpgrade(upgrade) > 0), Achievement.URSULA_UPGRADE_ALL);
    }

    static bool IsBought(ItemType item) => Save.alfredoItemsBool.GetValueOrDefault(item);

    /// <summary>
    /// The enum's number is the index into upgrades. An index out of range or a null entry fails
    /// the pattern, so the upgrade counts as not at its maximum.
    /// </summary>
    static bool IsAtMaximum(GameSaveData.UpgradeTye upgrade) =>
        PilkoManager.Instance.upgrades.ElementAtOrDefault((int)upgrade) is { } record
        && Save.GetUpgrade(upgrade) >= record.maxLevel;

    void ReportSteps(int amount, int[] steps, Achievement kind)
    {
        for (var step = 0; step < steps.Length; step++)
        {
            // The suffix is the step's position counted from 1, not its amount. With 120 coins, 50
            // and 100 are reached, so COLLECT_COIN_1 and COLLECT_COIN_2 are reported.
            Report(amount >= steps[step], kind, step + 1);
        }
    }
}
