/*
 * Translates the equipped items into plain factors, chances and flags that the combo, crystal and
 * life code reads. UpdateEquipmentStatus has to run again after the equipment changes, since those
 * values are copies. ApplyItemsOnEntry handles what also depends on the room, and LooseLife starts
 * HoldMagicShield after a hit that was survived.
 */
namespace Pilko.Game;

// What the equipped items do, and the shields. A shield is up exactly while its node is active.
public sealed partial class PilkoManager
{
    const float MagicShieldWarningSeconds = 1;
    const float AbundantCrystalWorth = 3;

    /// <summary>Indexed by <see cref="GameSaveData.UpgradeTye"/>.</summary>
    public Upgrade[] upgrades = [];

    public Color gatunoShortColorFx = Color.Of(0, 1, 0);
    public Color rockShieldColorFx = Color.Of(0.5f, 0.5f, 0.5f);
    public Color arenaShieldColorFx = Color.Of(0, 1, 1);
    public Color adsShieldColorFx = Color.Of(0, 0, 1);

    public Node arenaShield = null!;
    public Node platineMedalShield = null!;
    public Node adsShield = null!;
    public Node rockShield = null!;
    public Node magicShieldObject = null!;
    public Node cuecaFx = null!;

    public float oldClockVel = 1;
    public float abundaciaCristalina = 1;
    public float manicCrystalFactor = 1;
    public float manicCrystalFreezeFactor = 1;
    public float magicFeather = 1;
    public float vampiricAmulet;
    public bool evilRing;
    public bool magicShield;
    public bool magicShieldIsActive;
    public float magicShielTimer;
    public bool rockshieldBroked;

    /// <summary>
    /// The moment the shield ends, not its length; that is magicShielTimer.
    /// </summary>
    float currentMagicShieldTimer;

    public bool HasAdsShield => adsShield.Active;

    /// <summary>
    /// Sets the node and the flag on God together, so the two agree.
    /// </summary>
    public void ChangeShieldAds(bool on) => adsShield.Active = God._god.adsShieldReceived = on;

    public void UpdateEquipmentStatus()
    {
        // Each fallback is the value that changes nothing: 1 where it multiplies, 0 where it is a
        // chance or a duration.
        oldClockVel = Equipped(ItemType.OldClock)?.extraValue ?? 1;
        abundaciaCristalina = Save.itemIsEquiped(ItemType.abundaciaCristalina) ? AbundantCrystalWorth : 1;
        manicCrystalFactor = Equipped(ItemType.ManiacCrystal)?.effectorVariable ?? 1;
        manicCrystalFreezeFactor = Equipped(ItemType.ManiacCrystal)?.extraValue ?? 0;
        magicFeather = Equipped(ItemType.MagicFeather)?.effectorVariable ?? 1;
        vampiricAmulet = Equipped(ItemType.VampiricAmulet)?.effectorVariable ?? 0;
        magicShield = Save.itemIsEquiped(ItemType.MagicShield);
        magicShielTimer = Equipped(ItemType.MagicShield)?.effectorVariable ?? 0;
        evilRing = Save.itemIsEquiped(ItemType.EvilRing);
        magnet.Active = Save.itemIsEquiped(ItemType.Magnet);
        evilRingExplosion.Active = false;
        magicShieldObject.Active = false;
    }

    /// <summary>
    /// Null both when the item is not equipped and when it has no data, so callers need a fallback
    /// for either.
    /// </summary>
    static Item? Equipped(ItemType item) =>
        Save.itemIsEquiped(item) ? Save.alfredoItemsData.GetValueOrDefault(item) : null;

    void ApplyItemsOnEntry()
    {
        arenaShield.Active = Save.itemIsEquiped(ItemType.escudoProvidencial) && (Room.isArena || Room.bossScene);

        if (Save.itemIsEquiped(ItemType.amuletoRecomeco) && BaseSceneManager.changeSceneWithExit)
        {
            if (Save.currentHP <= 1)
            {
                RecoverLife(shrine: false, isCombo: false);
            }

            // Uses up the exit, so that one exit heals at most once.
            BaseSceneManager.changeSceneWithExit = false;
        }

        platineMedalShield.Active = Save.itemIsEquiped(ItemType.medalhaoPlatina) && Room.IsComplete;
        Hud.SetPlatineHeart(platineMedalShield.Active);
        // Comes after the shields are set, because the heart reads its look from the shield nodes.
        _floatingLife.OnLayerChanged();
    }

    IEnumerator<Wait> HoldMagicShield()
    {
        magicShieldIsActive = magicShieldObject.Active = true;
        currentMagicShieldTimer = Clock.Now + magicShielTimer;
        // With a timer of 5 the shield stands for 4 seconds, then plays its exit for the last one
        // while still blocking hits. A timer of 1 or less goes straight to the exit. Taking the
        // item off clears magicShield, which ends both loops early.
        while (magicShield && Clock.Now < currentMagicShieldTimer - MagicShieldWarningSeconds)
        {
            yield return Wait.Frame;
        }

        magicShieldObject.Require<ClipPlayer>().Play("MagicShieldExit");
        while (magicShield && Clock.Now < currentMagicShieldTimer)
        {
            yield return Wait.Frame;
        }

        magicShieldIsActive = magicShieldObject.Active = false;
    }
}
