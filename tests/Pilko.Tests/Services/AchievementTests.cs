/*
 * Checks which achievement ids a given save unlocks on three services. The constructor gives each
 * service a `Recorder`, which keeps ids in the order they were unlocked; a test then edits the
 * save, calls the checks and compares the lists. The phone's service is not called directly here:
 * its unlocks are expected to follow from the Xbox controller's.
 */
namespace Pilko.Tests;

public sealed class AchievementTests : SaveTest
{
    readonly Recorder store = new();
    readonly Recorder console = new();
    readonly Recorder phone = new();

    public AchievementTests()
    {
        SteamController.Instance.platform = store;
        XboxController.Instance.platform = console;
        GooglePlayManager.Instance.platform = phone;
    }

    [Theory]
    [InlineData(49, "", "")]
    [InlineData(180, "1 2 3", "")]
    [InlineData(200, "1 2 3 4 MAX", "MAX")]
    public void Coins_earn_their_steps(int coins, string onStore, string elsewhere)
    {
        Save.totalCoins = coins;

        SteamController.Instance.GetComboCoin();
        XboxController.Instance.GetComboCoin();

        // The common prefix is removed, so that the rows need to name only the steps. At 180 coins
        // the store has three of them and the others still nothing.
        Assert.Equal(
            [onStore, elsewhere, elsewhere],
            new[] { store, console, phone }.Select(platform => platform.ToString().Replace("COLLECT_COIN_", "")));
    }

    [Fact]
    public void Bosses_rescues_and_regions_are_read_from_the_save()
    {
        Save.bossKilled["Rock"] = Save.bossKilled["Fire"] = Save.bossKilled["MiniBoss"] = true;
        Save.RUREDAMapSave = Save.TDMMapSave = "room={}";

        XboxController.Instance.CheckBossKilled();
        XboxController.Instance.CheckRescuedNPCs();
        SteamController.Instance.CheckBossKilled();
        SteamController.Instance.CheckMinibossKilled();
        SteamController.Instance.CheckRegionDiscovered();

        Assert.Equal("BOSS_KILLED_Fire BOSS_KILLED_Rock RESCUE_NPC_Tome", console.ToString());
        Assert.Equal(console, phone);
        // From the same save the store gets neither Fire nor Rock, and only one of the two regions
        // that have a map.
        Assert.Equal("BOSS_KILLED_Dinosaur FIND_REGION_TDM", store.ToString());
    }

    [Fact]
    public void Buying_everything_leaves_out_the_four_late_items()
    {
        foreach (var item in Enum.GetValues<ItemType>())
        {
            // The feather stays unbought and the achievement for everything must come all the
            // same.
            Save.alfredoItemsBool[item] = item != ItemType.MagicFeather;
        }

        SteamController.Instance.BuyAlfredoItem();

        Assert.Equal(13, store.Count);
        Assert.Equal(("BUY_ALFREDO_ITEM_abundaciaCristalina", "BUY_ALFREDO_ALL"), (store[0], store[^1]));
    }

    [Fact]
    public void Both_shops_can_be_completed_without_the_upgrades_that_nobody_sells()
    {
        Room("####\n#@.#\n####");
        Save.upgradeLevels = [.. Manager.upgrades.Select(upgrade => upgrade.maxLevel)];
        Save.upgradeLevels[(int)GameSaveData.UpgradeTye.TripleJump_MBasic] = 0;
        // Drops anything unlocked while the room was set up, so that the count covers the next
        // call alone.
        store.Clear();

        SteamController.Instance.BuyUpgrade();

        Assert.Equal((17, "UPGRADE_MAX_ExtraLife"), (store.Count, store[0]));
        Assert.Equal(["FILOMENA_UPGRADE_ALL", "URSULA_UPGRADE_ALL"], store[^2..]);
    }

    /// <summary>
    /// A list rather than a set, so an id unlocked twice shows up twice and fails the comparison.
    /// </summary>
    sealed class Recorder : List<string>, IAchievementPlatform
    {
        public void Unlock(string id) => Add(id);

        public override string ToString() => string.Join(' ', this);
    }
}
