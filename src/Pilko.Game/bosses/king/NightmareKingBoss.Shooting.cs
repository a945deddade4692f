namespace Pilko.Game;

// The two shooting phases: he shows himself at a mark of the layout, and fires a volley of small orbs or one big
// homing orb. The volley ends at its count or at a hit, the big orb with its flight or at two hits.
public sealed partial class NightmareKingBoss
{
    /// <summary>The hero's middle, at which the orbs are aimed.</summary>
    static readonly Vector2 HeroAim = new(0, 0.5f);

    IEnumerator<Wait> ShootBehaviour(bool isFirst)
    {
        state = BossState.Shooting;
        var firesMissile = isFirst ? !shootBehaviourEnabled : missileBehaviourEnabled || !shootBehaviourEnabled;
        yield return Wait.For(Hide());
        if (HeroIsGone)
        {
            yield break;
        }

        teleporting = true;
        Position = (isFirst ? sceneContent!.spawnPoint : sceneContent!.spawnPoint2).Position;
        yield return Wait.For(Show());
        yield return Wait.Seconds(firesMissile ? delayToShoot2 : delayToShoot1);

        hitsCount = 0;
        if (firesMissile)
        {
            yield return Wait.For(Missile());
            yield break;
        }

        countShooted = 0;
        shootSequenceAnimationEnded = false;
        _anim.Set("Shotting", true);
        _anim.Play("ShootSquence");
        yield return Wait.Until(() => shootSequenceAnimationEnded || IsVolleyCut);
        while (countShooted < shootCount && !IsVolleyCut && !HeroIsGone)
        {
            shootSequenceAnimationEnded = false;
            shootAnimation.RestartAt(spawnBulletPoint.Position);
            yield return Wait.Until(() => !shootAnimation.Active || IsVolleyCut);
            yield return Wait.Seconds(shootInterval);
        }

        EndVolley();
    }

    /// <summary>Lowers his orb hand, and fires no more.</summary>
    void EndVolley()
    {
        _anim.Set("Shotting", false);
        if (_anim.IsPlaying("Shotting") || _anim.IsPlaying("ShootSquence"))
        {
            _anim.Play("Idle");
        }
    }

    bool IsVolleyCut => hitsCount >= hitCountShoot;

    bool IsMissileCut => hitsCount >= hitCountMissile;

    /// <summary>One small orb, at the hero.</summary>
    [ClipEvent]
    public void ShootGun()
    {
        if (HeroIsGone)
        {
            return;
        }

        var (from, aim) = Aim();
        Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/SmallOrbAttack");
        var orb = Stage.Spawn(shootGunProjectil(), from);
        projeteis.Add(orb);
        orb.Require<NightmareBullet>().SetDirection(from, aim.Normalized() * shootVel, Maths.AngleOf(aim));
        countShooted++;
    }

    /// <summary>From his hand to the hero's middle; nowhere for a hero who stands at the origin.</summary>
    (Vector2 From, Vector2 Aim) Aim()
    {
        var from = spawnBulletPoint.Position;
        return (from, Hero.Position == Vector2.Zero ? Vector2.Zero : Hero.Position + HeroAim - from);
    }

    IEnumerator<Wait> Missile()
    {
        Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/GatheringPower");
        shootAnimationEnded = false;
        _anim.Play("Shoot");
        yield return Wait.Until(() => shootAnimationEnded || IsMissileCut);
        shootAnimationEnded = false;
        if (IsMissileCut || HeroIsGone)
        {
            yield break;
        }

        var (from, aim) = Aim();
        missile = Stage.Spawn(missileProjectil(), from).Require<NightmareMissile>();
        missile.SetDirection(from, aim, missileVel, Maths.AngleOf(aim), missileDuration);
        yield return Wait.Until(() => !missile.Exists() || IsMissileCut);

        Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/BigOrbStop");
        if (missile.Exists())
        {
            missile.DestroyIt();
        }
    }
}
