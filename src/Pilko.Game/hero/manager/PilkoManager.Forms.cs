/*
 * Swaps which of the form scripts drives the hero and which clips he wears. ChangePilko and
 * SwitchUnlockedPilkos pick a target and hand it to Become, which enables it alone, points
 * _basePilko at it and carries over facing and control. Save.activePilko must be set before that,
 * because WearSavedSkin looks up the skin by it.
 */
namespace Pilko.Game;

// The six forms, which share one body, and their skins.
public sealed partial class PilkoManager
{
    const float SwitchCooldownSeconds = 1.5f;
    const int GoldSkin = 1;

    /// <summary>The enabled form. Everybody reaches the hero through it.</summary>
    public BasePilko _basePilko = null!;

    public PilkoController _pilko = null!;
    public FirePilkoController _firePilko = null!;
    public LeafPilkoController _leafPilko = null!;
    public RockPilkoController _rockPilko = null!;
    public EletricPilkoController _eletricPilko = null!;
    public EvilPilkoController _evilPilko = null!;

    /// <summary>
    /// The time from which the next toggle is allowed, not the time of the last one.
    /// </summary>
    float lastPilkoSwitchTimer;

    /// <summary>Callers pass only forms that are unlocked.</summary>
    public void ChangePilko(God.Pilkos pilko, bool ignoreIfSame)
    {
        Save.activePilko = pilko;
        // An unknown value keeps the present form, or falls back to the basic one if none is set
        // yet. On the first call the target also serves as its own predecessor.
        var target = FormOf(pilko) ?? _basePilko ?? _pilko;
        var previous = _basePilko ?? target;
        if (target == _basePilko && ignoreIfSame)
        {
            return;
        }

        Become(target, previous);
        target.SwitchToThisPilko();
        target.SetAllReferences(true);
        // The old form is reset last, because the new one is handed it here to take its stats
        // from.
        target.SetPilkoStats(previous);
        previous.ResetPilkoStats();
    }

    public void DisableAllPilkoScrips()
    {
        _pilko.Enabled = _firePilko.Enabled = _leafPilko.Enabled = false;
        _rockPilko.Enabled = _eletricPilko.Enabled = _evilPilko.Enabled = false;
    }

    /// <summary>Toggles between the basic and the Fire form.</summary>
    public void SwitchUnlockedPilkos()
    {
        var toFire = _basePilko == _pilko && Save.firePilkoUnlocked;
        // Toggling needs the cooldown to be over and either the Fire form in use or the basic form
        // with Fire unlocked. From the other forms nothing happens.
        if (Clock.Now < lastPilkoSwitchTimer || !(toFire || _basePilko == _firePilko))
        {
            return;
        }

        Save.activePilko = toFire ? God.Pilkos.FirePilko : God.Pilkos.BasePilko;
        Become(toFire ? _firePilko : _pilko, _basePilko);
        _basePilko.ResetPilkoStats();
        _basePilko.SwitchToThisPilko();
        lastPilkoSwitchTimer = Clock.Now + SwitchCooldownSeconds;
    }

    /// <summary>
    /// Relies on the enum values running on without gaps up to EvilPilko, from which it wraps to
    /// the basic form.
    /// </summary>
    public void SwitchBetweenPilkos() => ChangePilko(
        Save.activePilko == God.Pilkos.EvilPilko ? God.Pilkos.BasePilko : Save.activePilko + 1, ignoreIfSame: false);

    /// <summary>Steps the active form to its next skin.</summary>
    public void ChangePilkoSkin() => ChangePilkoSkin(Save.NextCurrentSkin(Save.activePilko));

    public void ChangePilkoSkin(int skin) => ChangePilkoSkin(Save.activePilko, skin);

    public void ChangePilkoSkin(God.Pilkos pilko, int skin)
    {
        // The skin is saved for the given form, but the next call dresses the active one. A skin
        // for another form shows only once that form is taken.
        Save.SetCurrentSkin(pilko, skin);
        WearSavedSkin();
    }

    BasePilko? FormOf(God.Pilkos pilko) => pilko switch
    {
        God.Pilkos.BasePilko => _pilko,
        God.Pilkos.FirePilko => _firePilko,
        God.Pilkos.LeafPilko => _leafPilko,
        God.Pilkos.RockPilko => _rockPilko,
        God.Pilkos.EletricPilko => _eletricPilko,
        God.Pilkos.EvilPilko => _evilPilko,
        _ => null,
    };

    void Become(BasePilko target, BasePilko previous)
    {
        DisableAllPilkoScrips();
        _basePilko = target;
        target.Enabled = true;
        target._isFacingRight = previous._isFacingRight;

        // Or a form that was left during a scene would come back still held by it.
        target.canUseController = previous.canUseController;
        WearSavedSkin();
    }

    /// <summary>
    /// An index outside the form's list falls back to its first skin, so each form needs at least
    /// one.
    /// </summary>
    void WearSavedSkin() =>
        anim.Clips = _basePilko.skins.ElementAtOrDefault(Save.GetCurrentSkin(Save.activePilko)) ?? _basePilko.skins[0];

    void AwardGoldSkinIfEarned()
    {
        // Coins from the tutorial do not count: 12 coins with 2 from there are compared as 10.
        if (Save.receivedGoldSkin || Save.totalCoins - Save.coinsCollectedInTutorial < God._god.totalCoins)
        {
            return;
        }

        // The basic form must be active first, since ChangePilkoSkin stores the skin under the
        // active form.
        ChangePilko(God.Pilkos.BasePilko, ignoreIfSame: false);
        Save.receivedGoldSkin = true;
        ChangePilkoSkin(GoldSkin);
        Run(UnlockPilkoFX());
    }
}
