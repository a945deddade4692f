/*
 * HitAnEnemy raises the count through AddHit and fills comboTimer through AddComboTimer.
 * RunComboMeter loops for good: it idles while the count is zero, then ticks until the time is
 * gone and lets EndCombo clear the state. The same tick pays for recent kills, so payment depends
 * on this loop running. Reaching the room's maximum starts CelebrateMaxCombo, while an almost full
 * meter heals through HealFromMeter.
 */
namespace Pilko.Game;

// The combo meter: every hit puts time on it, and it drains while the hero is free to move.
public sealed partial class PilkoManager
{
    const float ComboTick = 0.05f;
    const float FirstHitBelow = 1;
    const float SmallestGainAtMax = 0.5f;
    const float HealingFill = 0.95f;
    const float GhostShipTimeShare = 0.75f;
    const float HitStopSeconds = 0.01f;
    const float PortraitDelay = 0.1f;
    const float SlowMotionRate = 0.05f;
    const float SlowMotionGameSeconds = 0.05f;

    /// <summary>
    /// Indexed by the _type passed to HitAnEnemy, so a type above 5 throws.
    /// </summary>
    internal static readonly string[] HitClips = ["", "HitFx_1", "HitFx_2", "HitFx_3", "HitFx_4", "HitFx_5"];

    /// <summary>This room's combo ran out before its maximum.</summary>
    public static bool comboLost;

    public ComboTuning comboBasic = null!;
    public ComboTuning comboArena = null!;
    public ComboTuning comboBoss = null!;
    public MaxComboCanvas maxComboCanvas = null!;

    public int currentCombo;
    public float comboTimer;
    public float freezeTimer;

    /// <summary>Keeps a combo that an exit cut short from counting as lost.</summary>
    bool changedScene;

    /// <summary>The tuning in force.</summary>
    public ComboTuning Combo { get => field ?? comboBasic; private set; }

    /// <summary>The ghost ship's waves never end: its meter is only a multiplier, and no combo there is full.</summary>
    bool AtMaxCombo => currentCombo == Room.maxSceneCombo && !Room.isGhostShip;

    bool MeterDrains
    {
        get
        {
            // Dashing and the second ability drain the meter even while the controller is taken
            // away. A wall dash stands in only for canApplyVelocity and still needs the
            // controller. A freeze set by a crystal overrides them all until its time has passed.
            var hero = _basePilko;
            var inMove = hero._pilkoState == PlatformerBody.PilkoState.SecondAbility || hero.isDashing;
            var canMove = hero.canApplyVelocity || inMove || hero.isWalDashing;
            return freezeTimer < Clock.Now && canMove && (hero.canUseController || inMove);
        }
    }

    public float GetNormalizedComboTimer() => comboTimer / Combo.maxcomboTimer;

    /// <summary>
    /// A boss scene takes precedence over an arena when a room is both.
    /// </summary>
    public void SetComboBarVariables() =>
        Combo = Room.bossScene || Room.forceBossScene ? comboBoss : Room.isArena ? comboArena : comboBasic;

    public void HitAnEnemy(Vector2 position, int _type, bool addHit)
    {
        if (!addHit)
        {
            return;
        }

        // The count goes up first, so AddComboTimer already sees a maximum reached by this hit.
        // Both must happen before the meter loop wakes again: a count above zero with no time on
        // the meter would end the combo at once.
        AddHit();
        AddComboTimer(Combo.enemyHitTimeAmount, isEnemy: true);
        Run(HitStop());
        hitFx.Node.RestartAt(_basePilko.Position);
        hitFx.anim.Replay(HitClips[_type]);
    }

    public void AddHit()
    {
        if (currentCombo == 0)
        {
            _basePilko.SetTrailActive(true);
        }

        currentCombo++;
        Hud.SetCombo(currentCombo);
        Audio.SetComboLevel(currentCombo, Room.maxSceneCombo);
        // The count must equal the maximum exactly, so only the hit that reaches it starts the
        // celebration.
        if (AtMaxCombo)
        {
            Run(CelebrateMaxCombo(Room));
        }
    }

    public void AddComboTimer(float amount, bool isEnemy)
    {
        // A full combo is topped up on every tick anyway, so small gains are dropped.
        if (amount < SmallestGainAtMax && AtMaxCombo)
        {
            return;
        }

        // The two factors exclude each other: a nearly empty meter gets the bonus, and only a
        // fuller one can be slowed near its end.
        if (comboTimer < FirstHitBelow)
        {
            amount *= Combo.firstHitBonus;
        }
        else if (comboTimer >= Combo.getHarderToCompletePoint * Combo.maxcomboTimer)
        {
            amount *= Combo.percentageAfterHarderPoint;
        }

        // With an arena bonus of 2, the ghost ship multiplies by 1.5 and an ordinary room by 1.
        var roomBonus = Room.isGhostShip ? Combo.arenaBonusTimer * GhostShipTimeShare
            : Room.isArena || Room.bossScene ? Combo.arenaBonusTimer
            : 1;
        comboTimer += roomBonus * amount;
        // Tested before the cap below; with a maximum of 10 it heals from 9.5 up. Time from
        // crystals never heals, since they pass isEnemy as false.
        if (isEnemy && comboTimer >= HealingFill * Combo.maxcomboTimer)
        {
            HealFromMeter();
        }

        comboTimer = MathF.Min(comboTimer, Combo.maxcomboTimer);
    }

    /// <summary>The portrait of a newly won form or skin.</summary>
    public IEnumerator<Wait> UnlockPilkoFX(God.Pilkos m)
    {
        yield return Wait.Seconds(PortraitDelay);
        maxComboCanvas.Show(m, captionTerm: m.ToString());
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoEvents/NewPilkoUnlocked");
        yield return Wait.For(SlowMotion());
    }

    public IEnumerator<Wait> UnlockPilkoFX() => UnlockPilkoFX(Save.activePilko);

    IEnumerator<Wait> RunComboMeter()
    {
        while (true)
        {
            while (currentCombo == 0)
            {
                yield return Wait.Seconds(ComboTick);
            }

            // An exit noted while no combo was running must not excuse the loss of this one.
            changedScene = false;
            while (comboTimer > 0)
            {
                TickComboMeter();
                yield return Wait.Seconds(ComboTick);
            }

            EndCombo();
        }
    }

    void TickComboMeter()
    {
        if (MeterDrains)
        {
            // The curve is read at the meter's fill, so the speed changes as it empties. A curve
            // value of 2 with both factors at 1 takes 0.1 per tick.
            var drain = Combo.comboLossCurve.At(GetNormalizedComboTimer());
            comboTimer -= drain * ComboTick * _basePilko.ComboLossRate * oldClockVel;
        }

        // Refilling here is what keeps a full combo from running out.
        if (AtMaxCombo)
        {
            comboTimer = Combo.maxcomboTimer;
        }

        PayForKillsWhenDue();
        Hud.UpdateComboBar(GetNormalizedComboTimer());
    }

    void EndCombo()
    {
        var questIsOpen = RoomState.comboStats < SavedLevelData.Done;
        // Must be judged before the count is cleared, because AtMaxCombo reads it. An earlier loss
        // in the room stays recorded, and a quest already done cannot be lost.
        comboLost |= !changedScene && questIsOpen && currentCombo > 0 && !AtMaxCombo;
        changedScene = false;
        currentCombo = 0;
        comboTimer = 0;
        _basePilko.SetTrailActive(false);
        Hud.DesactiveComboHud();
    }

    void HealFromMeter()
    {
        // At full hit points the meter gives a life, and only with the item; at one hit point it
        // restores the second. Where something is won the meter is set back to
        // pointAfterRecoverLife, so the next hit does not have to find it still at the healing
        // mark.
        var givesLife = Save.itemIsEquiped(ItemType.coracaoVivaz) && Save.currentHP == FullHP;
        if (givesLife && Save.currentLives >= MaxLives)
        {
            _basePilko.OnLifeRecovery(false);
        }
        else if (givesLife)
        {
            Save.currentLives++;
            SetLife(isCombo: true);
            _floatingLife.RecoverLifeAnimation();
            comboTimer = Combo.maxcomboTimer * Combo.pointAfterRecoverLife;
        }
        else if (Save.currentHP == 1)
        {
            RecoverLife(shrine: false, isCombo: true);
            comboTimer = Combo.maxcomboTimer * Combo.pointAfterRecoverLife;
        }
    }

    static IEnumerator<Wait> HitStop()
    {
        Clock.Scale = 0;
        // Game time stands still here, so only a wait in real time can end the stop.
        yield return Wait.RealSeconds(HitStopSeconds);
        God._god.ResumeTime();
    }

    IEnumerator<Wait> CelebrateMaxCombo(BaseSceneManager room)
    {
        yield return Wait.Seconds(PortraitDelay);

        // The manager outlives the room, and must not credit this combo to the next one.
        if (!room.Exists() || !_basePilko.Node.Active)
        {
            yield break;
        }

        var record = room._thisSceneSavedData;
        // Read before the next line marks the combo as done, or the coin would never be earned.
        var earnsCoin = record.comboStats != SavedLevelData.Done;
        record.comboStats = record.pilkoCoinStats = SavedLevelData.Done;
        // Noted before the slow motion, so the coin is held even if the room is gone when the wait
        // ends. Only its display below depends on the room.
        collectedPilkoComboCoinInThisLevel |= earnsCoin;
        maxComboCanvas.Show(Save.activePilko, captionTerm: "maxCombo");
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoEvents/PilkoCombo");
        yield return Wait.For(SlowMotion());

        if (earnsCoin && room.Exists())
        {
            Hud.CheckQuestPilkoCombo(SavedLevelData.Done);
            comboTimer = Combo.maxcomboTimer;
            Hud.SetCollectedComboCoins(false);
            SpawnPilkoCoin(Hud.WorldPointOf(Hud.rewardPilkoCoinImage));
        }

        // Without the amulet UpdateEquipmentStatus leaves this chance at 0, and no life is given.
        if (Dice.Value < vampiricAmulet)
        {
            GetHPUp(1);
        }

        RecoverLife(shrine: false, isCombo: true);
    }

    static IEnumerator<Wait> SlowMotion()
    {
        God._god.gameFrameRate = SlowMotionRate;
        God._god.ResumeTime();
        try
        {
            // Game seconds: 0.05 of them at a rate of 0.05 last about one real second. The finally
            // block restores the speed even if the routine is disposed midway.
            yield return Wait.Seconds(SlowMotionGameSeconds);
        }
        finally
        {
            EndSlowMotion();
        }
    }

    static void EndSlowMotion()
    {
        God._god.gameFrameRate = 1;
        God._god.ResumeTime();
    }
}
