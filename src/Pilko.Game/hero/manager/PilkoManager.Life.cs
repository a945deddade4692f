/*
 * Takes and restores hit points and runs the death sequence. LooseLife subtracts a hit: at zero it
 * starts PilkoDeath, which drops the room's earnings, waits, spends a life, refills the hit points
 * and restarts the room. RecoverLife gives back the second point and, through SetLife, the
 * floating heart. lastsceneDied carries the death over the restart, for ShowWhatDeathCost to
 * report the lives left.
 */
namespace Pilko.Game;

// Two hit points a life, death, and what a game over costs.
public sealed partial class PilkoManager
{
    const int FullHP = 2;
    const float DeathSeconds = 1.2f;

    public float crystalsPercentLoseOnDeath = 10;
    public float crystalsLoseOnDeathDelay = 0.75f;
    public float crystalsLoseOnDeathOffsetY = 1;
    public Color damageColorFx = Color.Of(0.85f, 0.12f, 0.2f);
    public FloatingLife _floatingLife = null!;
    public PilkoDeathFx deathFx = null!;
    public LivesFeedback lifesFeedback = null!;

    /// <summary>From the start of the death sequence until the next room is entered.</summary>
    public bool PilkoIsDead { get; private set; }

    static int MaxLives => God._god.MaxLives;

    /// <summary>A hit that got past every shield.</summary>
    public void LooseLife(int damage)
    {
        // Ignoring hits once dead keeps a second death sequence from starting and costing another
        // life.
        if (magicShieldIsActive || PilkoIsDead)
        {
            return;
        }

        // Clamped because death is tested as exactly zero: 2 damage at one hit point must not give
        // -1.
        Save.currentHP = Math.Max(0, Save.currentHP - damage);
        screenColorPanelFx.FlashRim(damageColorFx);
        _floatingLife.LooseLife();
        if (evilRing)
        {
            evilRingExplosion.RestartAt(_basePilko.Position);
        }

        if (Save.currentHP == 0)
        {
            Input.Vibrate(1, 0.7f);
            Audio.PlayGenericFx("event:/SFX/Pilko/PilkoEvents/Death");
            _basePilko.OnPilkoDeath();
            Run(PilkoDeath());
        }
        else
        {
            Input.Vibrate(1, 0.25f);
            Audio.PlayPilkoDamage();
            // The shield goes up only after a hit that was survived, and guards against the ones
            // that follow.
            if (magicShield)
            {
                Run(HoldMagicShield());
            }
        }

        Hud.SetLife();
    }

    /// <summary>Restores the second hit point.</summary>
    public void RecoverLife(bool shrine, bool isCombo)
    {
        if (shrine)
        {
            _basePilko.OnLifeRecovery(false);
        }
        else
        {
            Audio.PlayGenericFx("event:/SFX/Pilko/PilkoEvents/EnergyRecover");
        }

        Hud.RecoverLife();
        // Remembered before the hit points change, because the hero is told at the end whether
        // anything was restored.
        var restored = Save.currentHP == 1;
        if (restored)
        {
            // Must come before SetLife, as the floating heart refuses to appear while currentHP is
            // 1.
            Save.currentHP = FullHP;
            SetLife(isCombo);
            _floatingLife.RecoverLifeAnimation();
        }

        _basePilko.OnLifeRecovery(restored);
    }

    public void RecoverInShrine()
    {
        RecoverLife(shrine: true, isCombo: false);
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoEvents/FountainRecover");
        // Raises lives to the maximum but never lowers them; GetHPUp has no cap, so there may be
        // more.
        Save.currentLives = Math.Max(Save.currentLives, MaxLives);
        Hud.SetLife();
    }

    public void GetHPUp(int amount)
    {
        Save.currentLives += amount;
        Hud.SetLife();
    }

    public void SetLife(bool isCombo)
    {
        _floatingLife.RestartPosition(isCombo);
        Hud.SetLife();
    }

    public void LoseCrystals()
    {
        if (Save.itemIsEquiped(ItemType.moedaMagica))
        {
            return;
        }

        // The cast rounds down: 10 percent of 255 is 25, and with fewer than 10 crystals nothing
        // is lost or shown.
        var lost = (int)(crystalsPercentLoseOnDeath / 100 * Save.totalCrystals);
        Save.totalCrystals -= lost;
        Hud.UpdateScrenInfo();
        SetCrystalLooseFx(lost);
    }

    public void SetCrystalLooseFx(int total)
    {
        if (total != 0)
        {
            Run(LosingCrystalFX(_crystalTextRedFx.Next(), total));
        }
    }

    IEnumerator<Wait> PilkoDeath()
    {
        // Must run before the HUD's coin count is cleared below, since it throws one coin for
        // each.
        DropWhatWasEarned();
        deathFx.SetDeathFx(_basePilko.Position, _basePilko.Node.WorldScale.X);
        Hud.collectedComboCoins = 0;
        Hud.SetCrystalsText(0);
        Hud.SetCollectedComboCoins(false);
        _basePilko.SetTrailActive(false);
        _basePilko.DisableThisPilko();
        PilkoIsDead = true;

        // Real time, so slowed or stopped game time cannot stretch the sequence. The restart then
        // also waits for a pause to end.
        yield return Wait.RealSeconds(DeathSeconds);
        yield return Wait.Until(() => !Room.paused);

        deathFx.Node.Active = false;
        lastsceneDied = true;
        Save.currentLives--;
        // The room has to start again with full hit points, so this is done before the restart.
        Save.currentHP = FullHP;
        Save.LogJourney(Scenes.Current, null);
        BackendAnalytics.PostAnalytics();
        Room.RestartScene();
    }

    void DropWhatWasEarned()
    {
        if (Save.itemIsEquiped(ItemType.moedaMagica))
        {
            // With moedaMagica the room's crystals go into the saved total at once; otherwise they
            // are only shown spilling out.
            Save.totalCrystals += collectedCrystals;
            KeepChestsOpen();
        }
        else
        {
            SpillCrystals(rate: 2 * collectedCrystals, seconds: 0.3f);
        }

        for (var i = 0; i < Hud.collectedComboCoins; i++)
        {
            Templates.Spawn(nameof(DeathCoin), _basePilko.Position);
        }
    }

    /// <summary>Their crystals have been kept, so they must not pay again.</summary>
    static void KeepChestsOpen()
    {
        if (Room.pinatas.Length > 0)
        {
            // Only the opened chests are copied into the stored record, so the room's other
            // progress since then is not saved by a death.
            var stored = SaveLoadManager.Instance.GetSceneData(Scenes.Current);
            stored.openedPinata = RoomState.openedPinata;
            SaveLoadManager.Instance.SaveSceneData(Scenes.Current, stored);
        }
    }

    void SpillCrystals(float rate, float seconds) =>
        Stage.Spawn(HeroEffects.crystalDeathFx(rate, seconds), _basePilko.Position);

    void ShowWhatDeathCost()
    {
        if (God._god.enterInSceneWay == God.EnterInSceneWays.Healing && !God._god.isFirstLoad)
        {
            After(crystalsLoseOnDeathDelay, LoseCrystals);
        }

        // The flag is cleared once the lives have been shown, so one death is reported once.
        if (lastsceneDied && Save.currentLives < MaxLives)
        {
            lastsceneDied = false;

            // After a game over in a replay the lives are refilled only a moment later, by the start step.
            lifesFeedback.Show(Save.currentLives > 0 ? Save.currentLives : MaxLives);
        }
    }

    IEnumerator<Wait> LosingCrystalFX(CrystalText crystalText, int maxCrystals)
    {
        const float SpillRate = 50;
        const float SpillSeconds = 0.05f;

        // Under 5 crystals the full number stands for 1.5 seconds in one step; otherwise it counts
        // up in 20 steps of 0.025 seconds.
        var (duration, steps) = maxCrystals < 5 ? (1.5f, 1) : (0.5f, 20);
        for (var step = 1; step <= steps; step++)
        {
            // Worked out anew at each step, so the text follows a moving hero.
            var above = _basePilko.Position + new Vector2(0, crystalsLoseOnDeathOffsetY);
            // For 30 crystals the first step shows 1 and the last 30. Multiplying before dividing
            // keeps the steps even, and the cast to long keeps the product from overflowing.
            crystalText.SetDeathText($"-{(long)maxCrystals * step / steps}", above);
            SpillCrystals(SpillRate, SpillSeconds);
            yield return Wait.Seconds(duration / steps);
        }

        crystalText.Close();
    }
}
