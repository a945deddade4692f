/*
 * Relays the body's clip events, since the body is a child node and BullBoss sits on the root.
 * BullBoss.Build adds it beside the body's clip player and sets bullBoss, which every handler
 * needs. The flags and sounds themselves are kept in BullBoss.
 */
namespace Pilko.Game;

/// <summary>Passes the events of the clips of the bull's body on to the bull.</summary>
public sealed class BullBossAnimationListener : Component
{
    public BullBoss bullBoss = null!;

    [ClipEvent]
    public void ShootGear() => bullBoss.ShootGear();

    [ClipEvent]
    public void EndGearAttack() => bullBoss.EndGearAttack();

    [ClipEvent]
    public void PreJumpCompleted() => bullBoss.PreJumpCompleted();

    [ClipEvent]
    public void EndJumpCompleted() => bullBoss.EndJumpCompleted();

    [ClipEvent]
    public void StunnedAnimationEnd() => bullBoss.StunnedAnimationEnd();

    [ClipEvent]
    public void PlayReverseEngine() => bullBoss.PlayReverseEngineAudioFx();

    [ClipEvent(Optional = true)]
    public void PlayHammerFx() => bullBoss.PlayHammerFx();

    [ClipEvent(Optional = true)]
    public void PreDrillDashFialized() => bullBoss.PreDrillDashFialized();
}
