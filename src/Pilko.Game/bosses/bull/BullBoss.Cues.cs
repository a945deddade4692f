/*
 * Holds the flags and sounds through which clip events steer the fight. The machine's events
 * arrive here directly, while those of the body come through BullBossAnimationListener. Most
 * handlers only raise a flag, for which a routine in the fight or the intro is waiting. Charge,
 * ThrowGears and JumpAndTurn lower the flags they wait for before they play the clip.
 */
namespace Pilko.Game;

// The clips are the clock of the fight. The machine's events come here, and the body's through its listener.
public sealed partial class BullBoss
{
    public bool introFinalizing;
    public bool isPreRunning;
    public bool canShootGear;
    public bool endGearAttack;
    public bool endPreJump;
    public bool endJump;
    public bool stunnedAnimationEnd;

    [ClipEvent]
    public void EndIntro() => introFinalizing = true;

    [ClipEvent]
    public void CutSceneAssemblePiece() => Audio.PlayGenericFx("event:/SFX/Bosses/MechBullBoss/CutsceneAssemblePiece");

    [ClipEvent]
    public void CutSceneWindUp() => Audio.PlayGenericFx("event:/SFX/Bosses/MechBullBoss/CutsceneWindUp");

    [ClipEvent(Optional = true)]
    public void PlayZepelinTurnOn() => CutSceneWindUp();

    public void PreDrillDashFialized() => isPreRunning = false;

    public void ShootGear() => canShootGear = true;

    public void EndGearAttack() => endGearAttack = true;

    public void PreJumpCompleted() => endPreJump = true;

    public void EndJumpCompleted() => endJump = true;

    /// <summary>
    /// Lets Charge leave the stun, and silences the reverse sound that PlayReverseEngineAudioFx
    /// switched on.
    /// </summary>
    public void StunnedAnimationEnd()
    {
        stunnedAnimationEnd = true;
        Log.Info("StopReverse");
        Audio.MechBullReverse(0);
    }

    public void PlayReverseEngineAudioFx()
    {
        Audio.MechBullReverse(1);
        Audio.PlayGenericFx("event:/SFX/Bosses/MechBullBoss/ReverseEngine");
    }

    public void PlayHammerFx() => Audio.PlayGenericFx("event:/SFX/Bosses/MechBullBoss/Hammer");
}
