namespace Pilko.Game;

/// <summary>The Rock form: dash in the air is an uppercut, and a bought shield of stones takes one hit.</summary>
public sealed class RockPilkoController : RammingPilko
{
    const float SlowestUppercut = 1;
    const float LowGravityFallSpeed = 12;

    public float upercutForce;
    public float minimunUprcutDuratiion;
    public float upercutDuration;

    /// <summary>In real seconds.</summary>
    public float pauseBeforeUpercut;

    public float uppercutAntigravityVelMultplier = 0.5f;
    public float uppercutUpgradeIncrement = 5;
    public Node upercutObjectTrigger = null!;
    public bool isUsingUpercut;

    public bool HasShield => OwnsShield && !Manager.rockshieldBroked;

    protected override bool IsRamming => isUsingUpercut;

    protected override float LongestSeconds => upercutDuration;

    static bool OwnsShield => Save.Owns(GameSaveData.UpgradeTye.Shield_MRock);

    static bool IsUpgraded => Save.Owns(GameSaveData.UpgradeTye.Uppercut_MRock);

    bool IsInLowGravity =>
        initialGravityScale != _pilkoVariables.initialGravityScale && maxFallSpeed < LowGravityFallSpeed;

    /// <summary>A heal that the hero has no use for mends the shield.</summary>
    public override void OnLifeRecovery(bool lifeRestored)
    {
        if (!lifeRestored && OwnsShield)
        {
            Log.Info("Escudo recuperado");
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
        if (Manager.Exists() && Hud.Exists())
        {
            Manager.rockShield.Active = false;
            Hud.SetRockHeart(false);
        }
    }

    protected override bool Withstands(BaseEnemy enemy) => isUsingUpercut && IsUpgraded;

    protected override IEnumerator<Wait> Ram()
    {
        isUsingUpercut = upercutObjectTrigger.Active = true;
        try
        {
            yield return Wait.RealSeconds(pauseBeforeUpercut);
            Launch();
            var keptShare = IsInLowGravity ? uppercutAntigravityVelMultplier : 1;
            var shortestEnd = Clock.Now + minimunUprcutDuratiion;
            while (!stomped && !IsSliding && (Lasts(shortestEnd) || (Lasts(t2) && pressingDashButton)))
            {
                Rise(keptShare);
                if (MathF.Abs(_rigidbody.VelocityY) < SlowestUppercut)
                {
                    shortestEnd = t2 = 0;
                }

                yield return Wait.Step;
            }
        }
        finally
        {
            isUsingUpercut = upercutObjectTrigger.Active = false;
            canApplyVelocity = true;
            Audio.RockPilkoFx(1);
        }

        EndUppercut();
    }

    void Launch()
    {
        AddDashTimer();
        if (stomped)
        {
            return;
        }

        var speed = upercutForce + (IsUpgraded ? uppercutUpgradeIncrement : 0);
        _rigidbody.Velocity = new(0, speed * _pilkoVariables.initialGravityScale / initialGravityScale);
        anim.Replay(IsUpgraded ? "Upgraded_Upercut" : "Upercut");
        Audio.RockPilkoFx(0);
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoRock/RockUppercut");
    }

    void Rise(float keptShare)
    {
        Move();
        Steer(velAditive + _normalizeHorizontalSpeed, _pilkoVariables.acel);
        _rigidbody.VelocityY *= Maths.Lerp(1, keptShare, Clock.Step * _pilkoVariables.acel);
    }

    void EndUppercut()
    {
        if (stomped)
        {
            return;
        }

        _rigidbody.Velocity = Vector2.Zero;
        if (!IsSliding && _pilkoState != PilkoState.QuickSand)
        {
            ResumeMoving();
            anim.Replay("Floating");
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
