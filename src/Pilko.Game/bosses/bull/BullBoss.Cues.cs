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
    public void CutSceneAssemblePiece() => PlaySound("event:/SFX/Bosses/MechBullBoss/CutsceneAssemblePiece");

    [ClipEvent]
    public void CutSceneWindUp() => PlaySound("event:/SFX/Bosses/MechBullBoss/CutsceneWindUp");

    [ClipEvent(Optional = true)]
    public void PlayZepelinTurnOn() => CutSceneWindUp();

    public void PreDrillDashFialized() => isPreRunning = false;

    public void ShootGear() => canShootGear = true;

    public void EndGearAttack() => endGearAttack = true;

    public void PreJumpCompleted() => endPreJump = true;

    public void EndJumpCompleted() => endJump = true;

    public void StunnedAnimationEnd()
    {
        stunnedAnimationEnd = true;
        Log.Info("StopReverse");
        AudioManager.Instance.MechBullReverse(0);
    }

    public void PlayReverseEngineAudioFx()
    {
        AudioManager.Instance.MechBullReverse(1);
        PlaySound("event:/SFX/Bosses/MechBullBoss/ReverseEngine");
    }

    public void PlayHammerFx() => PlaySound("event:/SFX/Bosses/MechBullBoss/Hammer");
}
