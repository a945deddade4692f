namespace Pilko.Game;

// The face's and the gem's clips are the clock of the intro and of every wind-up. Their events come here.
public sealed partial class BossTEMP
{
    public bool killRat;
    public bool introAttackPlayer;
    public bool preAttackCompleted;

    [ClipEvent]
    public void KillRat() => killRat = true;

    [ClipEvent]
    public void IntroAttackPlayer()
    {
        Log.Warn("IntroAttackPlayer");
        introAttackPlayer = true;
    }

    [ClipEvent]
    public void PreAttackComplete() => preAttackCompleted = true;

    [ClipEvent]
    public void BossBlinkSound() => Audio.PlayGenericFx("event:/SFX/Bosses/ElectroCatBoss/CatBlink");

    [ClipEvent]
    public void PlayThornSpawn() => Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/SpikeSpawn");
}
