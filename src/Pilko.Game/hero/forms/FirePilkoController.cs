/*
 * Runs the Fire form's dash and the explosions after his stomps. RammingPilko's SecondAbility
 * stops any earlier dash and starts Ram, which ignites, pauses, launches and then asks the motion
 * state at each step whether to go on. BurnOut tidies up however the dash ends, and DropOutOfDash
 * follows only if it was not stopped from outside. Protection from fire has its own flag, which
 * outlasts the dash through a delayed call.
 */
namespace Pilko.Game;

/// <summary>The Fire form: dash in the air turns him into a fireball that flies straight ahead.</summary>
public sealed class FirePilkoController : RammingPilko
{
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

    /// <summary>
    /// Cuts the dash at its next step. Ignite clears it, so a jail opened before a dash does not
    /// shorten that dash.
    /// </summary>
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
        // A reset ends the protection at once, without waiting for the call that BurnOut has
        // scheduled.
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
        // Protection from fire needs only the flag, so it still holds in the second after a dash.
        // Spiked shots are withstood only during the dash, and only with the upgrade.
        return (enemy.damageElement == DamageElement.Fire && previneFireDamageAfterDash)
            || (isShot && IsRamming && Save.Owns(GameSaveData.UpgradeTye.DashInvulnerable_MFire));
    }

    public static FireDash DashOf(FirePilkoController tuning) =>
        new(tuning.fireJumpForce, tuning.pauseBeforeFireDash, tuning.fireDashMinimunDuration, tuning.fireDashDuration);

    protected override IEnumerator<Wait> Ram()
    {
        // The measure for being hurt: a dash begun with 3 points is cut once he has 2, and
        // DropOutOfDash is told so.
        var hitPoints = Save.currentHP;
        var dash = DashOf(this);
        using (Drive())
        {
            motion.PauseForFireDash();
        }

        Ignite();
        try
        {
            yield return Wait.RealSeconds(dash.PauseSeconds);
            bool goesOn;
            using (Drive())
            {
                goesOn = motion.LaunchFireDash(dash);
            }

            if (!stomped)
            {
                anim.Replay("FireBall");
            }

            while (goesOn)
            {
                yield return Wait.Seconds(Clock.Step);
                using (Drive())
                {
                    goesOn = motion.GoOnFireDash(dash, isCut: forceEndSecondAbility || Save.currentHP < hitPoints);
                }
            }
        }
        finally
        {
            BurnOut();
        }

        // A stopped dash does not get here, so one that is renewed in flight goes into the next
        // without dropping.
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

        // Without this, a dash begun half a second after the last would lose its protection half a
        // second in, when the earlier call came due.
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
        using (Drive())
        {
            motion.StopFireDash();
        }

        fireDashObjectTrigger.Active = false;
        Audio.FireDashStop();
    }

    void EndFireDashPrevine() => previneFireDamageAfterDash = false;

    void DropOutOfDash(bool wasHurt)
    {
        // Losing points is not enough: he must also be stomping or against a wall to recoil.
        var isThrownBack = wasHurt && (stomped || grudWall);
        bool falls;
        using (Drive())
        {
            falls = motion.DropOutOfFireDash(isThrownBack);
        }

        if (falls)
        {
            anim.Play("JumpFalling");
        }

        if (isThrownBack)
        {
            // The recoil is given a point one unit ahead of him: at X 10 and facing 1, that is 11.
            Run(Recoil(Node.X + Facing));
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
