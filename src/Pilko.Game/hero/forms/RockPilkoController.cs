/*
 * Runs the Rock form's uppercut and keeps his shield in step with the save and the HUD.
 * RammingPilko starts Ram, which pauses, launches and steps the uppercut through the motion state,
 * while Cue plays its clip and sounds. The shield has no state here: owning it comes from the save
 * and its being broken from Manager, so it survives a change of form. ShowShield and BreakShield
 * bring the display into line.
 */
namespace Pilko.Game;

/// <summary>The Rock form: dash in the air is an uppercut, and a bought shield of stones takes one hit.</summary>
public sealed class RockPilkoController : RammingPilko
{
    public float upercutForce;
    public float minimunUprcutDuratiion;
    public float upercutDuration;

    /// <summary>In real seconds.</summary>
    public float pauseBeforeUpercut;

    public float uppercutAntigravityVelMultplier = 0.5f;
    /// <summary>
    /// Added to the force once the upgrade is owned: with the default of 5, a force of 10 becomes
    /// 15.
    /// </summary>
    public float uppercutUpgradeIncrement = 5;
    public Node upercutObjectTrigger = null!;
    public bool isUsingUpercut;

    public bool HasShield => OwnsShield && !Manager.rockshieldBroked;

    /// <summary>
    /// True from the start of the pause before the launch, since Ram sets the flag first.
    /// </summary>
    protected override bool IsRamming => isUsingUpercut;

    protected override float LongestSeconds => upercutDuration;

    static bool OwnsShield => Save.Owns(GameSaveData.UpgradeTye.Shield_MRock);

    static bool IsUpgraded => Save.Owns(GameSaveData.UpgradeTye.Uppercut_MRock);

    /// <summary>A heal that the hero has no use for mends the shield.</summary>
    public override void OnLifeRecovery(bool lifeRestored)
    {
        if (!lifeRestored && OwnsShield)
        {
            Log.Info("Escudo recuperado");
            // Cleared before ShowShield, which shows nothing while the shield counts as broken.
            Manager.rockshieldBroked = false;
            ShowShield();
        }
    }

    public void BreakShield()
    {
        Manager.ScreenColorEffect(Manager.rockShieldColorFx);
        Manager.rockshieldBroked = true;
        Hud.SetRockHeart(false);
        Manager.rockShield.GetBelow<ClipPlayer>()!.Play("RockShieldExiting");
        Manager._floatingLife.OnLayerChanged();
    }

    protected override void OnEnabled() => ShowShield();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Manager and Hud may already be gone when he is disabled, so they are checked first. Only
        // the display is hidden; whether the shield is broken is left alone for the next time he
        // is enabled.
        if (Manager.Exists() && Hud.Exists())
        {
            Manager.rockShield.Active = false;
            Hud.SetRockHeart(false);
        }
    }

    /// <summary>
    /// The enemy itself is not looked at: with the upgrade, an uppercut strikes SpikeTemp enemies
    /// and passes Spike ones unhurt.
    /// </summary>
    protected override bool Withstands(BaseEnemy enemy) => isUsingUpercut && IsUpgraded;

    /// <summary>The uppercut as its tuning and the upgrades have it.</summary>
    public Uppercut Uppercut => UppercutOf(this, IsUpgraded);

    /// <summary>
    /// Takes the upgrade as an argument instead of reading the save, so the uppercut can be worked
    /// out for either case.
    /// </summary>
    public static Uppercut UppercutOf(RockPilkoController tuning, bool isUpgraded) => new(
        tuning.upercutForce + (isUpgraded ? tuning.uppercutUpgradeIncrement : 0), tuning.pauseBeforeUpercut,
        tuning.minimunUprcutDuratiion, tuning.upercutDuration, tuning.uppercutAntigravityVelMultplier);

    public override void Cue(in MotionState at, MoveCue cue)
    {
        if (cue == MoveCue.Uppercut)
        {
            anim.Replay(IsUpgraded ? "Upgraded_Upercut" : "Upercut");
            Audio.RockPilkoFx(0);
            Audio.PlayGenericFx("event:/SFX/Pilko/PilkoRock/RockUppercut");
        }
        else
        {
            base.Cue(at, cue);
        }
    }

    protected override IEnumerator<Wait> Ram()
    {
        // Set before the try with no wait between, so the finally block is sure to undo both.
        isUsingUpercut = upercutObjectTrigger.Active = true;
        try
        {
            using (Drive())
            {
                motion.PauseForUppercut();
            }

            yield return Wait.RealSeconds(pauseBeforeUpercut);
            bool goesOn;
            using (Drive())
            {
                goesOn = motion.LaunchUppercut(Uppercut, this);
            }

            // If the launch already reports an end, no step is taken and the uppercut goes
            // straight to its tidying up.
            while (goesOn)
            {
                yield return Wait.Step;
                using (Drive())
                {
                    goesOn = motion.GoOnUppercut(this);
                }
            }
        }
        finally
        {
            isUsingUpercut = upercutObjectTrigger.Active = false;
            using (Drive())
            {
                motion.StopUppercut();
            }

            Audio.RockPilkoFx(1);
        }

        using (Drive())
        {
            // Only an uppercut that ran its course gets here; one stopped by a reset or a renewal
            // has just StopUppercut.
            motion.EndUppercut(this);
        }
    }

    void ShowShield()
    {
        if (HasShield)
        {
            // Restarted, because a broken shield stays on as the empty end of its last clip.
            Manager.rockShield.Restart();
            Hud.SetRockHeart(true);
        }
    }
}
