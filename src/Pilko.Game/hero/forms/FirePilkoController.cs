namespace Pilko.Game;

/// <summary>The Fire form: dash in the air turns him into a fireball that flies straight ahead.</summary>
public sealed class FirePilkoController : RammingPilko
{
    const float SlowestFireDash = 2;
    const float FireproofSeconds = 1;

    public Vector2 fireJumpForce;
    public float fireDashMinimunDuration;
    public float fireDashDuration;

    /// <summary>In real seconds.</summary>
    public float pauseBeforeFireDash;

    public Node fireDashObjectTrigger = null!;
    public Node firePilkoDashRoundFire = null!;
    public Func<Node> stompExplosion = null!;
    public bool isUsingFireBall;

    /// <summary>Fire does not hurt: from the start of a dash until a second after it.</summary>
    public bool previneFireDamageAfterDash;

    bool forceEndSecondAbility;

    protected override bool IsRamming => InSpecialMove;

    protected override float LongestSeconds => fireDashDuration;

    public override bool MayTurn => !isUsingFireBall;

    protected override void OnEndGroundStomp()
    {
        base.OnEndGroundStomp();
        Explode();
    }

    public override void JailOpenned() => forceEndSecondAbility = true;

    public override void ResetPilkoStats()
    {
        base.ResetPilkoStats();
        previneFireDamageAfterDash = false;
    }

    protected override void OnEndAirStomp()
    {
        base.OnEndAirStomp();
        Explode();
    }

    protected override bool Withstands(BaseEnemy enemy)
    {
        var isShot = enemy.projectile && enemy._damageType == BaseEnemy.DamageType.Spike;
        return (enemy.damageElement == DamageElement.Fire && previneFireDamageAfterDash)
            || (isShot && IsRamming && Save.Owns(GameSaveData.UpgradeTye.DashInvulnerable_MFire));
    }

    protected override IEnumerator<Wait> Ram()
    {
        var hitPoints = Save.currentHP;
        Ignite();
        try
        {
            yield return Wait.RealSeconds(pauseBeforeFireDash);
            var shortestEnd = Clock.Now + fireDashMinimunDuration;
            AddDashTimer();
            if (!stomped)
            {
                anim.Replay("FireBall");
            }

            while (!forceEndSecondAbility && !stomped && !IsSliding && Save.currentHP >= hitPoints
                && (Lasts(shortestEnd) || (Lasts(t2) && pressingDashButton)))
            {
                _rigidbody.Velocity = new(fireJumpForce.X * (Facing + velAditive), fireJumpForce.Y);
                if (MathF.Abs(_rigidbody.VelocityX) < SlowestFireDash)
                {
                    shortestEnd = t2 = 0;
                }

                yield return Wait.Seconds(Clock.Step);
            }
        }
        finally
        {
            BurnOut();
        }

        if (_pilkoState != PilkoState.VineSliding)
        {
            DropOutOfDash(wasHurt: Save.currentHP < hitPoints);
        }
    }

    void Ignite()
    {
        if (Save.Owns(GameSaveData.UpgradeTye.DashFireRound_MFire))
        {
            firePilkoDashRoundFire.Active = true;
        }

        CancelCalls(EndFireDashPrevine);
        previneFireDamageAfterDash = isUsingFireBall = true;
        forceEndSecondAbility = false;
        fireDashObjectTrigger.Active = true;
        Audio.FireDashStart();
    }

    void BurnOut()
    {
        After(FireproofSeconds, EndFireDashPrevine);
        isUsingFireBall = false;
        canApplyVelocity = true;
        fireDashObjectTrigger.Active = false;
        Audio.FireDashStop();
    }

    void EndFireDashPrevine() => previneFireDamageAfterDash = false;

    void DropOutOfDash(bool wasHurt)
    {
        if (grudWall ? _pilkoState != PilkoState.WallSliding : !stomped)
        {
            anim.Play("JumpFalling");
        }

        if (!stomped && !grudWall)
        {
            _rigidbody.Velocity = Vector2.Zero;
        }
        else if (wasHurt)
        {
            Run(Recoil(Node.X + Facing));
        }
        else
        {
            _rigidbody.VelocityX = 0;
        }

        if (_pilkoState is not (PilkoState.WallSliding or PilkoState.QuickSand))
        {
            ResumeMoving();
        }
    }

    void Explode()
    {
        if (Save.Owns(GameSaveData.UpgradeTye.StompExplosion_MFire))
        {
            Stage.Spawn(stompExplosion(), Position);
        }
    }
}
