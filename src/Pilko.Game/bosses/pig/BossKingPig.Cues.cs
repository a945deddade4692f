namespace Pilko.Game;

// The clips are the clock of the fight, and their events come here.
public sealed partial class BossKingPig
{
    /// <summary>The hero's push away from the first blow.</summary>
    [ClipEvent]
    public void PilkoJump() => KnockHeroBack();

    [ClipEvent]
    public void StartSmash()
    {
        startFight = true;
        Impact();
    }

    /// <summary>The hammer, or his weight, meets the raft.</summary>
    [ClipEvent]
    public void Impact()
    {
        hammerParticles.Restart();
        shock.Active = true;
        After(ShockSeconds, EndShock);
        ShakeEffect._shake.ShakeForce(ImpactShake);
        Audio.PlayGenericFx("event:/SFX/Bosses/PigBoss/PigHammer");
    }

    void EndShock() => shock.Active = false;

    [ClipEvent]
    public void FinishStartAnimation() => Run(Fight());

    [ClipEvent]
    public void EndPreJump() => preJumpEnded = true;

    [ClipEvent]
    public void TurnInvulnerableForJump()
    {
        needTurnInvulnerable = true;
        _damageType = DamageType.Spike;
    }

    [ClipEvent]
    public void SpawnFireBall()
    {
        fireBall.Scale = Node.Scale;
        fireBall.Require<BulletBase>().ShootBullet(new(fireBallVel * dir, 0), fireBallSpawnPosition.Position);
        Audio.PlayGenericFx("event:/SFX/Bosses/PigBoss/PigFireBall");
    }

    [ClipEvent]
    public void FinishFireAtack() => isFireAtacking = false;
}
