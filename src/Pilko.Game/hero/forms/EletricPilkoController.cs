namespace Pilko.Game;

/// <summary>The Eletric form: dash in the air dives at a slant, and flies to any target that comes in reach.</summary>
public sealed class EletricPilkoController : HomingPilko
{
    const float DiveProbeWidth = 0.025f;
    const float ArrivalDistance = 0.3f;
    const float WallMargin = 0.25f;
    const float SmallestProgress = 0.0001f;

    public Vector2 EletricDashForce = new(8, -8);
    public Vector2 EletricDashForceUpgraded = new(17.5f, -10);
    public float eletricTeleVel;
    public float eletricTeleVelUpgraded = 45;
    public float eletricDashDistance = 3;

    /// <summary>The speed at which a target object throws him on.</summary>
    public float factorVelToTarget = 20;

    /// <summary>Half the width of the cone around the dive in which enemies are targeted, in degrees.</summary>
    public float angleRangeDashDetector = 22.5f;

    public float targetRadius;
    public float targetExitIncrement = 1;
    public int targetAngle = 45;
    public float targetDistanceBack = 1;
    public float minTargetPosiY = -0.75f;
    public float upgradeInvulnerabilityTime = 2;

    /// <summary>Marks the point from which reach is measured.</summary>
    public Node energyField = null!;

    public Node eletricDash = null!;
    public EletricTargetTrigger targetTrigger = null!;

    /// <summary>No new dive begins while this is set.</summary>
    public bool needRealeasedBtn;

    public bool isDashingAttack;

    bool forceEndSecondAbility;
    bool jailOpenned;
    Routine? move;

    protected override TargetSearch Search => targetTrigger;

    public override bool SpecialMoveSteers => eletricField;

    protected override float GroundProbeWidth => InSpecialMove ? DiveProbeWidth : base.GroundProbeWidth;

    static bool IsFast => Save.Owns(GameSaveData.UpgradeTye.Invulnerability_MEletric);

    bool WasInterrupted => forceEndSecondAbility || _pilkoState == PilkoState.VineSliding;


    public override void SecondAbility()
    {
        if (!InSpecialMove && !grounded && !needRealeasedBtn)
        {
            forceEndSecondAbility = jailOpenned = false;
            move = Run(ElectricDash());
        }
    }

    public override void EnemyJump(IFoe foe, bool hasDamage)
    {
        forceEndSecondAbility = true;
        base.EnemyJump(foe, hasDamage);
    }

    public override void JailOpenned() => jailOpenned = true;

    public override void ResetPilkoStats()
    {
        move?.Stop();
        base.ResetPilkoStats();
        RemoveInvulnerability();
        needRealeasedBtn = false;
    }

    protected override bool MeetInOwnWay(BaseEnemy enemy)
    {
        if (enemy.damageElement == DamageElement.Eletric && InSpecialMove)
        {
            return true;
        }

        if (enemy._damageType != BaseEnemy.DamageType.Simple || !isDashingAttack)
        {
            return false;
        }

        Strike(enemy);
        return true;
    }

    IEnumerator<Wait> ElectricDash()
    {
        BeginSpecialMove();
        needRealeasedBtn = eletricField = true;
        anim.Replay("EletricJump");
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoElectric/ElectricJump");
        var relaunched = false;
        try
        {
            yield return Wait.For(DiveAtASlant());
            if (!WasInterrupted)
            {
                _rigidbody.Velocity = Vector2.Zero;
                if (!grounded && pressingDashButton && targetTrigger.target.Exists())
                {
                    relaunched = !targetTrigger.targetIsEnemy;
                    yield return Wait.For(FlyTo(targetTrigger.target));
                }
            }
        }
        finally
        {
            eletricDash.Active = eletricField = isDashingAttack = false;
            canApplyVelocity = true;
            Audio.PlayGenericFx("event:/SFX/Pilko/PilkoElectric/ElectricJumpStop");
        }

        if (jailOpenned || InSpecialMove)
        {
            SomersaultOut();
        }

        while (relaunched && pressingDashButton)
        {
            yield return Wait.Frame;
        }

        needRealeasedBtn = false;
    }

    IEnumerator<Wait> DiveAtASlant()
    {
        var speed = IsFast ? EletricDashForceUpgraded : EletricDashForce;
        var canTurn = Save.Owns(GameSaveData.UpgradeTye.EnergyRange_MEletric);
        eletricDash.Active = true;
        while (true)
        {
            using (Drive())
            {
                var isCut = targetTrigger.target.Exists() || WasInterrupted || jailOpenned;
                if (!motion.GoOnDiving(speed, canTurn, isCut, this))
                {
                    break;
                }
            }

            yield return Wait.Frame;
        }

        stomped = eletricDash.Active = false;
        After(grounded || forceEndSecondAbility ? 0 : upgradeInvulnerabilityTime, RemoveInvulnerability);
    }

    IEnumerator<Wait> FlyTo(Node target)
    {
        var isEnemy = targetTrigger.targetIsEnemy;
        var heading = Maths.Direction(targetTrigger.CurrentAngle);
        var aim = isEnemy
            ? target.Position + targetTrigger.offsetY
            : Position + heading * (eletricDashDistance + targetRadius / 2);
        if (Physics.Line(Position, aim, onlyGoundObjects) is { Collider: not null } wall)
        {
            aim = wall.Point - heading * WallMargin;
        }

        isDashingAttack = true;
        Face(aim.X - Node.X);
        var stride = (IsFast ? eletricTeleVelUpgraded : eletricTeleVel) * Clock.Step;
        var distance = Vector2.Distance(Position, aim);
        var lastDistance = float.MaxValue;
        while (InSpecialMove && distance > ArrivalDistance && distance < lastDistance - SmallestProgress)
        {
            Position = Maths.Approach(Position, aim, stride);
            yield return Wait.Step;
            (lastDistance, distance) = (distance, Vector2.Distance(Position, aim));
        }

        usedSecondHability = doubleJumped = false;
        if (!isEnemy && InSpecialMove)
        {
            _rigidbody.Velocity = heading * factorVelToTarget;
        }
    }

    void RemoveInvulnerability() => energyField.Active = false;
}
