/*
 * Runs the form's dash as one routine in two stages, a dive and then, if the motion finds a
 * target, a flight to it. SecondAbility starts it, and the motion object decides after each pass
 * whether a stage goes on; it is touched only inside Drive(). EnemyJump and JailOpenned reach the
 * running routine through two flags, while ResetPilkoStats stops it outright. MeetInOwnWay settles
 * what touching an enemy means meanwhile.
 */
namespace Pilko.Game;

/// <summary>The Eletric form: dash in the air dives at a slant, and flies to any target that comes in reach.</summary>
public sealed class EletricPilkoController : HomingPilko
{
    /// <summary>The narrower probe under the feet during the dive.</summary>
    public const float DiveProbeWidth = 0.025f;

    public Vector2 EletricDashForce = new(8, -8);
    public Vector2 EletricDashForceUpgraded = new(17.5f, -10);
    /// <summary>
    /// Has no default, and neither does targetRadius: both stay zero unless tuning sets them.
    /// </summary>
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

    bool forceEndSecondAbility;
    bool jailOpenned;
    Routine? move;

    /// <summary>The flight to a target is under way.</summary>
    public bool isDashingAttack => motion.Homing == MotionState.HomingPart.Flight;

    protected override TargetSearch Search => targetTrigger;

    protected override float GroundProbeWidth => InSpecialMove ? DiveProbeWidth : base.GroundProbeWidth;

    /// <summary>
    /// Despite the upgrade's name, what it picks here is the faster dive and flight. The
    /// invulnerability time is the same with or without it.
    /// </summary>
    static bool IsFast => Save.Owns(GameSaveData.UpgradeTye.Invulnerability_MEletric);

    static bool Turns => Save.Owns(GameSaveData.UpgradeTye.EnergyRange_MEletric);

    /// <summary>
    /// Static and fed its flags, so a dive can be worked out for any tuning and set of upgrades.
    /// With the defaults above, the plain dive falls at 45 degrees (8 across, 8 down) and the
    /// upgraded one at about 30 (17.5 across, 10 down).
    /// </summary>
    public static Dive DiveOf(EletricPilkoController tuning, bool isFast, bool turns) => new(
        isFast ? tuning.EletricDashForceUpgraded : tuning.EletricDashForce, turns,
        isFast ? tuning.eletricTeleVelUpgraded : tuning.eletricTeleVel, tuning.eletricDashDistance,
        tuning.targetRadius, tuning.factorVelToTarget);

    public override void SecondAbility()
    {
        if (motion.MayDive)
        {
            // Cleared before the routine starts, or a flag left from the last dash would cut this
            // one at once.
            forceEndSecondAbility = jailOpenned = false;
            move = Run(ElectricDash());
        }
    }

    public override void EnemyJump(IFoe foe, bool hasDamage)
    {
        // Bouncing off a foe ends the dive and also rules out the flight after it.
        forceEndSecondAbility = true;
        base.EnemyJump(foe, hasDamage);
    }

    public override void JailOpenned() => jailOpenned = true;

    public override void ResetPilkoStats()
    {
        // Stopped first, so that the dash can't go on driving the motion after the reset. The
        // energy field then goes at once, without its usual delay.
        move?.Stop();
        base.ResetPilkoStats();
        RemoveInvulnerability();
    }

    protected override bool MeetInOwnWay(BaseEnemy enemy)
    {
        // In the special move he passes through enemies of his own element: the meeting counts as
        // settled, with no strike.
        if (enemy.damageElement == DamageElement.Eletric && InSpecialMove)
        {
            return true;
        }

        // Only a Simple enemy met in flight is struck here. During the dive, or with any other
        // damage type, the answer is false and the common rules apply.
        if (enemy._damageType != BaseEnemy.DamageType.Simple || !isDashingAttack)
        {
            return false;
        }

        Strike(enemy);
        return true;
    }

    IEnumerator<Wait> ElectricDash()
    {
        var dive = DiveOf(this, IsFast, Turns);
        using (Drive())
        {
            motion.BeginDive();
        }

        anim.Replay("EletricJump");
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoElectric/ElectricJump");
        var isRelaunched = false;
        try
        {
            eletricDash.Active = true;
            bool goesOn;
            using (Drive())
            {
                // The first pass runs before any wait, so the dive begins in the frame of the
                // button press. The flags are read again on each pass.
                goesOn = motion.GoOnDiving(dive, isCut: forceEndSecondAbility || jailOpenned, this);
            }

            while (goesOn)
            {
                yield return Wait.Frame;
                using (Drive())
                {
                    goesOn = motion.GoOnDiving(dive, isCut: forceEndSecondAbility || jailOpenned, this);
                }
            }

            eletricDash.Active = false;
            // On the ground or after a bounce the field goes without delay; if the dive ended in
            // the air it lasts upgradeInvulnerabilityTime longer, 2 seconds by default.
            After(grounded || forceEndSecondAbility ? 0 : upgradeInvulnerabilityTime, RemoveInvulnerability);
            using (Drive())
            {
                // An opened jail cuts the dive but, unlike a bounce, still lets him take flight.
                goesOn = !forceEndSecondAbility && motion.TakeFlight(dive, this);
            }

            while (goesOn)
            {
                using (Drive())
                {
                    goesOn = motion.GoOnFlying(dive);
                }

                if (goesOn)
                {
                    // The flight advances by physics steps, where the dive goes by frames. The
                    // wait is skipped once the flight is over, so the ending isn't a step late.
                    yield return Wait.Step;
                }
            }
        }
        finally
        {
            // Repeated for a dive that breaks off before reaching the same line above.
            eletricDash.Active = false;
            isRelaunched = StopHoming();
            Audio.PlayGenericFx("event:/SFX/Pilko/PilkoElectric/ElectricJumpStop");
        }

        // Outside the finally block, so he somersaults only when the routine has run its course.
        SomersaultOut(always: jailOpenned, isRelaunched);
    }

    /// <summary>
    /// All it does is hide the energy field.
    /// </summary>
    void RemoveInvulnerability() => energyField.Active = false;
}
