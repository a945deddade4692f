/*
 * Compares the save with the conditions of each achievement and unlocks the matching ids on the
 * platform. Each check goes through Report, which builds the id and does nothing if the condition
 * fails or no platform is set. Nothing is remembered between calls, so an earned achievement is
 * reported again at the next check. Subclasses override the virtual checks to suit their platform.
 */
namespace Pilko.Game;

/// <summary>
/// Works out from the save which achievements have been earned, and tells one platform, if it is there.
/// </summary>
public abstract class AchievementFacade<T> : Component
    where T : AchievementFacade<T>
{
    static readonly Regions[] RegionsToFind =
        [Regions.EVIL, Regions.AP, Regions.FLIN, Regions.TDM, Regions.LAB, Regions.TEMP, Regions.DSI, Regions.ATVC];

    public IAchievementPlatform? platform;

    /// <summary>
    /// A static of a generic class exists once for each T, so the phone, desktop and console
    /// managers each have their own instance and do not displace one another.
    /// </summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = (T)this;
    }

    public virtual void CheckBossKilled()
    {
        foreach (var boss in (string[])["Leaf", "Fire", "Eletric", "Rock"])
        {
            // A boss with no entry in the save reads as false and is not reported.
            Report(Save.bossKilled.GetValueOrDefault(boss), Achievement.BOSS_KILLED, boss);
        }

        Report(Save.EvilPilkoKilled, Achievement.BOSS_KILLED, "Evil");
    }

    public virtual void CheckRescuedNPCs()
    {
        Report(!string.IsNullOrEmpty(Save.RUREDAMapSave), Achievement.RESCUE_NPC, "Tome");
        Report(Save.rescuredFilomena, Achievement.RESCUE_NPC, "Filomena");
        Report(Save.rescuredAlfredo, Achievement.RESCUE_NPC, "Alfredo");
        Report(Save.rescuredAdamastor, Achievement.RESCUE_NPC, "Adamastor");
        Report(Save.recuredUrsula, Achievement.RESCUE_NPC, "Ursula");
    }

    public virtual void GetComboCoin() =>
        Report(Save.totalCoins >= God._god.totalCoins, Achievement.COLLECT_COIN, "MAX");

    public void CheckRegionDiscovered()
    {
        foreach (var region in RegionsToFind)
        {
            Report(!string.IsNullOrEmpty(Save.GetRegionString(region)), Achievement.FIND_REGION, region);
        }
    }

    protected void Report(bool earned, Achievement kind, object? which = null)
    {
        if (earned)
        {
            // COLLECT_COIN with "MAX" gives COLLECT_COIN_MAX; without a suffix the kind's name is
            // the whole id.
            platform?.Unlock(which == null ? $"{kind}" : $"{kind}_{which}");
        }
    }
}
