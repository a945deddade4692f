/*
 * Tests what Filomena and Ursula sell: prices, limits, locked goods, and the effect of a purchase
 * on the hero, the save and the world. Each test prepares flags, levels and crystals before Visit
 * opens the shop, then buys with keys or mouse and compares the crystals. Pauses between opening a
 * question and confirming it are needed, because the shop ignores a confirm that follows too
 * quickly.
 */
using static Pilko.Game.GameSaveData.UpgradeTye;

namespace Pilko.Tests;

public sealed class UpgradeShopTests : ShopTest
{
    [Fact]
    public void Each_extra_life_costs_more_heals_refills_and_is_stored_at_once()
    {
        Arrive();
        var life = Manager.upgrades[(int)ExtraLife];
        (Save.currentHP, Save.currentLives) = (1, 1);
        // Enough for one life at the price and a second at the price plus its increment, with 7
        // left over. Six presses make three attempts, so the third has to fail for lack of
        // crystals.
        Visit<Filomena, FilomenaCanvas>(crystals: 2 * life.price + life.priceIncrement + 7);
        PressAndRead(Key.Enter, Key.Enter, Key.Enter, Key.Enter, Key.Enter, Key.Enter);
        Assert.Equal((7, 2, 5), (Save.totalCrystals, Save.currentHP, Save.currentLives));

        // Starts the game again and reads the save from disk, which proves that the levels were
        // written at the purchase.
        Relaunch();
        Assert.Equal(2, SaveLoadManager.Instance.LoadSaveDataFile(0)!.GetUpgrade(ExtraLife));
    }

    [Fact]
    public void A_forms_upgrade_bought_with_the_mouse_gives_the_hero_his_third_jump()
    {
        (Save.bossKilled["Leaf"], Save.activePilko) = (true, God.Pilkos.LeafPilko);
        Arrive();
        // The form alone must not give the third jump, or the check after the purchase would prove
        // nothing.
        Assert.False(ThirdJumpLifts());

        var shop = Visit<Filomena, FilomenaCanvas>(crystals: 9000);
        Click(shop.tiles.Single(tile => tile.Kind == UpBeforeFall_MLeaf));
        Click("upgrade");
        Seconds(0.5f);
        Click("confirm");
        Click("exit");
        Assert.True(ThirdJumpLifts());
    }

    [Theory]
    [InlineData(Shield_MRock, 0, "-")]
    [InlineData(ItemSlot, 0, "-")]
    [InlineData(NoKnockBack, 1, "MAX")]
    public void What_is_locked_or_at_its_highest_level_is_not_for_sale(
        GameSaveData.UpgradeTye kind, int level, string caption)
    {
        // The base class rescues Alfredo, so this is taken back for the locked cases.
        Save.rescuredAlfredo = false;
        Save.upgradeLevels[(int)kind] = level;
        var shop = Visit<Filomena, FilomenaCanvas>(crystals: 9000);
        var tile = shop.tiles.Single(tile => tile.Kind == kind);
        Click(tile);
        Press(Key.Enter, Key.Enter);
        Assert.Equal((9000, caption, "-"), (Save.totalCrystals, tile.LevelText.Text, shop.card.Cost.Amount.Text));
        // Locked goods, the rows with level 0, hide their description; one at its highest level
        // still shows it.
        Assert.Equal(level == 0, shop.card.Description.Text == "???");
    }

    [Fact]
    public void Ursula_sells_only_on_her_first_tab_and_her_lens_sees_through_false_walls()
    {
        Visit<Ursula, UrsulaCanvas>(crystals: 9000);
        PressAndRead(Key.UpArrow, Key.DownArrow, Key.Enter, Key.RightArrow, Key.Enter);
        Assert.Equal(9000, Save.totalCrystals);

        // Back on the first tab the same confirm buys. The lens is then tried in a room whose last
        // two cells are a false wall, which must turn partly transparent.
        PressAndRead(Key.LeftArrow, Key.Enter, Key.Escape);
        WalkOnInto("......%%");
        Assert.True(The<Secret>().tilemap.Tint.Alpha < 1);
    }

    /// <summary>
    /// With 54 coins the count reads 54/54 and the goal rises to 330; with 55 it reads 55/55 and
    /// the goal is 200 again. With none, the map is hidden behind "???".
    /// </summary>
    [Theory]
    [InlineData(12, "Monsters Trail: 12/54", 200)]
    [InlineData(54, "Monsters Trail: 54/54", 330)]
    [InlineData(55, "Monsters Trail: 55/55", 200)]
    [InlineData(0, "???", 200)]
    public void The_map_counts_coins_and_knows_when_all_are_found(int onTheTrail, string line, int goal)
    {
        Arrive();
        foreach (var map in Templates.Build(nameof(UrsulaCanvas)).Require<UrsulaCanvas>().maps)
        {
            // The other regions get all their coins, so the trail alone decides whether everything
            // has been found. Each coin is a room of its own with its crystals done, one
            // "room0={...}" entry a line.
            var rooms = Enumerable.Range(0, map.region == Regions.TDM ? onTheTrail : map.maxCoins)
                .Select(room => $"room{room}={new SavedLevelData { crystalsStats = SavedLevelData.Done }.ToJson()}");
            Save.SetRegionString(map.region, string.Join('\n', rooms));
        }

        var trail = Visit<Ursula, UrsulaCanvas>().maps[0];
        Assert.Equal((line, onTheTrail > 0, goal), (trail.stats.Text, trail.image.Visible, God._god.totalCoins));
    }

    /// <summary>
    /// Waits after each of two jumps until he is falling, so an upward speed after the third tap
    /// can only come from a third jump. It returns once he is on the ground, ready for another try.
    /// </summary>
    static bool ThirdJumpLifts()
    {
        for (var jump = 0; jump < 2; jump++)
        {
            Tap("Jump", frames: 5);
            Until(() => Hero._rigidbody.VelocityY < 0);
        }

        Tap("Jump", frames: 3);
        var lifted = Hero._rigidbody.VelocityY > 0;
        Until(() => Hero.grounded);
        return lifted;
    }
}
