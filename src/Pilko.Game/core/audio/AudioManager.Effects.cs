/*
 * Plays effects in two ways: a held instance is started again on each call, while a one-off event
 * goes by its path through PlayGenericFx, which keeps nothing to stop it by. Values that shape a
 * sound are set either on one instance, just before it starts, or through Sound.Set, which names
 * no instance. Sounds that last are ended by such a value, as with the fire dash, or by cutting
 * the held instance in Switch. The crystal pickup alone keeps state between calls, to count its
 * run of notes.
 */
namespace Pilko.Game;

// Sound effects. The frequent ones each have an instance, so that playing one again restarts it.
public sealed partial class AudioManager
{
    // Crystals picked up in quick succession climb an octave, and then climb it again.
    const float CrystalRunSeconds = 0.6f;
    const int CrystalRunNotes = 6;

    public readonly SoundInstance collectableCrystalInstance =
        Sound.Create("event:/SFX/Pilko/PilkoEvents/GetCrystal");
    public readonly SoundInstance hitSoundFx = Sound.Create("event:/SFX/Enemies/EnemyHit");
    public readonly SoundInstance pilkoJump = Sound.Create("event:/SFX/Pilko/PilkoBasic/Jump");
    public readonly SoundInstance pilkoDoubleJump = Sound.Create("event:/SFX/Pilko/PilkoBasic/DoubleJump");
    public readonly SoundInstance pilkoWallStick = Sound.Create("event:/SFX/Pilko/PilkoBasic/Stick");
    public readonly SoundInstance pilkoWallJump = Sound.Create("event:/SFX/Pilko/PilkoBasic/WallJump");
    public readonly SoundInstance pilkoWallStomp = Sound.Create("event:/SFX/Pilko/PilkoBasic/WallStomp");
    public readonly SoundInstance pilkoStomp = Sound.Create("event:/SFX/Pilko/PilkoBasic/Stomp");
    public readonly SoundInstance pilkoStompJump = Sound.Create("event:/SFX/Pilko/PilkoBasic/StompJump");
    public readonly SoundInstance pilkoLanding = Sound.Create("event:/SFX/Pilko/PilkoBasic/NormalLanding");
    public readonly SoundInstance pilkoDamage = Sound.Create("event:/SFX/Pilko/PilkoVoice/BarkDamage");
    public readonly SoundInstance pilkoStompLanding = Sound.Create("event:/SFX/Pilko/PilkoBasic/StompLanding");
    public readonly SoundInstance crystalSpawn = Sound.Create("event:/SFX/SurfacesProps/CrystalSpawn");
    public readonly SoundInstance pilkoDash = Sound.Create("event:/SFX/Pilko/PilkoFire/FireDash");
    public readonly SoundInstance interactCancel = Sound.Create("event:/SFX/UI/Cancel");
    public readonly SoundInstance interactConfirm = Sound.Create("event:/SFX/UI/Confirm");
    public readonly SoundInstance interactCursor = Sound.Create("event:/SFX/UI/Cursor");
    public readonly SoundInstance interactPause = Sound.Create("event:/SFX/UI/Pause");
    /// <summary>
    /// Held in a field, like the storm ambience below, because Switch needs the same instance to
    /// cut what it started.
    /// </summary>
    public readonly SoundInstance nightmareKingOrb = Sound.Create("event:/SFX/Bosses/NightmareKing/BigOrbAttack");
    public readonly SoundInstance stormAmbience = Sound.Create("event:/SFX/Cutscenes/StormAmbience");

    /// <summary>
    /// The note last played, from 1 to 6, or 0 before the first pickup.
    /// </summary>
    int crystalRun;
    /// <summary>
    /// The time on Clock.Now before which another pickup still continues the run.
    /// </summary>
    float crystalRunEnds;

    public void PlayGenericFx(string path) => Sound.Play(path);

    public void PlayPilkoJump() => pilkoJump.Start();

    public void PlayPilkoDoubleJump() => pilkoDoubleJump.Start();

    public void PlayLandingFx() => pilkoLanding.Start();

    public void PlayStompLandingFx() => pilkoStompLanding.Start();

    public void PlayPilkoWallStick() => pilkoWallStick.Start();

    public void PlayGroundStomp() => pilkoStompJump.Start();

    public void PlayStomp() => pilkoStomp.Start();

    public void PlayWallJump() => pilkoWallJump.Start();

    public void PlayWallStomp() => pilkoWallStomp.Start();

    public void PlayPilkoDamage() => pilkoDamage.Start();

    public void PlayCancel() => interactCancel.Start();

    public void PlayScreenFlash() => PlayGenericFx("event:/SFX/SurfacesProps/ScreenFlash");

    public void PlayConfirm() => interactConfirm.Start();

    public void PlayCursor() => interactCursor.Start();

    public void PlayPause() => interactPause.Start();

    /// <summary>How far the hero has fallen, for the next landing.</summary>
    public void SetPilkoHeightVolume(float height) => Sound.Set("PilkoJumpHeight", height);

    /// <summary>
    /// Sends both the share of the combo reached and the raw count: 3 of 12 gives 0.25 and 3.
    /// </summary>
    public void SetComboLevel(float current, float total)
    {
        // A total of 0 would make the division yield NaN or infinity, so it counts as no progress.
        Sound.Set("ComboCounter", total > 0 ? current / total : 0);
        Sound.Set("ComboHits", current);
    }

    public void PlayHitFx(int enemyLife)
    {
        // Set before the start, so that this hit sounds with its own enemy's life and not the
        // previous one's.
        hitSoundFx.Set("FinalBlow", enemyLife);
        hitSoundFx.Start();
    }

    public void PlayCrystalSpawnFx(int amount)
    {
        crystalSpawn.Set("CrystalQuantity", amount);
        crystalSpawn.Start();
    }

    public void PlayCollectedCrystal()
    {
        // Within the window the note goes up by one, and after the sixth 6 % 6 + 1 gives 1 again.
        // A pickup 0.6 seconds or more after the last also begins at 1.
        crystalRun = Clock.Now < crystalRunEnds ? crystalRun % CrystalRunNotes + 1 : 1;
        // Each pickup renews the window, so a run lasts as long as no single gap reaches the
        // limit, however long it is in total.
        crystalRunEnds = Clock.Now + CrystalRunSeconds;
        collectableCrystalInstance.Set("CrystalRun", crystalRun);
        collectableCrystalInstance.Start();
    }

    public void FireDashStart()
    {
        // FireDashStop leaves this at 1, so it has to return to 0 before the next dash starts.
        Sound.Set("FireDashEnd", 0);
        pilkoDash.Start();
    }

    /// <summary>
    /// Ends the dash through the value alone; the instance itself is not stopped here.
    /// </summary>
    public void FireDashStop() => Sound.Set("FireDashEnd", 1);

    /// <summary>0 as a glide begins, 1 as it ends.</summary>
    public void LeafPilkoFx(float ended) => Sound.Set("LeafFlightEnd", ended);

    /// <summary>0 as an uppercut begins, 1 as it ends.</summary>
    public void RockPilkoFx(float ended) => Sound.Set("RockUppercutEnd", ended);

    public void MinibossDistance(float distance) => Sound.Set("MiniBossPosition", distance);

    public void MechBullEngineOn(float on)
    {
        Sound.Set("MechBullEngineOn", on);
        // Each call above 0 plays the engine event anew, so call it on a change and not every
        // frame. At 0 only the value changes.
        if (on > 0)
        {
            PlayGenericFx("event:/SFX/Bosses/MechBullBoss/Engine");
        }
    }

    public void MechBullReverse(float on) => Sound.Set("MechBullReverse", on);

    /// <summary>
    /// The value is set before the event plays, so the beam starts with it already at 1. Turning it
    /// off sends 0 and plays nothing.
    /// </summary>
    public void LaserBeanOn(bool on)
    {
        Sound.Set("CatBossLaserBeamOn", on ? 1 : 0);
        if (on)
        {
            PlayGenericFx("event:/SFX/Bosses/ElectroCatBoss/LaserBeam");
        }
    }

    public void NightmareKingOrb(bool on) => Switch(nightmareKingOrb, on);

    public void EvilPilkoAmbience(bool on) => Switch(stormAmbience, on);

    static void Switch(SoundInstance sound, bool on)
    {
        if (on)
        {
            sound.Start();
        }
        else
        {
            sound.Cut();
        }
    }
}
