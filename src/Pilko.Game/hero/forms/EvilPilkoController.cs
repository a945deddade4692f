/*
 * Runs the Evil form's teleport as one routine that SecondAbility starts and a reset may stop. The
 * routine hides him, waits, has the motion state bring him back at the target or without one, then
 * waits out the showing and somersaults out. EvilTargetTrigger supplies the target, and
 * MeetInOwnWay settles what touching an enemy does meanwhile. No Drive scope is held open across a
 * wait.
 */
namespace Pilko.Game;

/// <summary>The Evil form: dash in the air vanishes, to reappear on the nearest enemy or else higher up.</summary>
public sealed class EvilPilkoController : HomingPilko
{
    public float teleportUpDistance = 2.5f;
    public float delayToShow = 0.25f;
    public float showAnimationDuration = 1.25f;
    public float showAnimationDurationOnAttack = 0.75f;
    public Node teleportField = null!;
    public EvilTargetTrigger targetTrigger = null!;

    Routine? move;

    protected override TargetSearch Search => targetTrigger;

    public static TeleportAttack TeleportOf(EvilPilkoController tuning) => new(
        tuning.teleportUpDistance, tuning.delayToShow, tuning.showAnimationDuration,
        tuning.showAnimationDurationOnAttack);

    public override void SecondAbility()
    {
        if (!InSpecialMove && !usedSecondHability && !grounded)
        {
            move?.Stop();
            // Target and offset are handed over now, because Search clears the target once
            // usedSecondHability is set.
            move = Run(Teleport(targetTrigger.target, targetTrigger.offsetY));
        }
    }

    public override void ResetPilkoStats()
    {
        // Stopped before the base resets, so that the routine's finally block has ended the homing
        // and the invulnerability by then.
        move?.Stop();
        base.ResetPilkoStats();
        teleportField.Active = false;
    }

    protected override bool MeetInOwnWay(BaseEnemy enemy)
    {
        // Eletric enemies are met without a strike, whether or not he is teleporting.
        if (enemy.damageElement == DamageElement.Eletric)
        {
            return true;
        }

        switch (enemy._damageType)
        {
            case BaseEnemy.DamageType.Simple when eletricField:
                Strike(enemy);
                return true;
            case BaseEnemy.DamageType.Spike when eletricField:
                // A spiked projectile is switched off, while other spiked enemies stay as they
                // are.
                enemy.Node.Active &= !enemy.projectile;
                return true;
            default:
                return false;
        }
    }

    /// <summary>The target is remembered as it was when he vanished, and looked for where it has gone since.</summary>
    IEnumerator<Wait> Teleport(Node? target, Vector2 offset)
    {
        var teleport = TeleportOf(this);
        using (Drive())
        {
            motion.Vanish(teleport, Target(motion));
        }

        // No wait lies between this and the try, so a stop cannot leave him invulnerable.
        invulnerable = true;
        anim.Play("Hide");
        Audio.PlayGenericFx("event:/SFX/Bosses/EvilPilko/TeleportVanish");
        teleportField.Position = Position;
        teleportField.Restart();
        try
        {
            yield return Wait.Seconds(teleport.HiddenSeconds);
            float shownSeconds;
            using (Drive())
            {
                // Existence is checked after the wait: a target that has gone meanwhile gives null
                // instead of a position.
                shownSeconds = motion.Reappear(teleport, target.Exists() ? target.Position + offset : null, this);
            }

            anim.Play("Show");
            Audio.PlayGenericFx("event:/SFX/Bosses/EvilPilko/TeleportAppear");
            if (motion.HomesOnEnemy)
            {
                // A bounce off the enemy cuts it short.
                var end = Clock.Now + shownSeconds;
                while (InSpecialMove && Clock.Now < end)
                {
                    yield return Wait.Frame;
                }
            }
            else
            {
                yield return Wait.Seconds(shownSeconds);
            }

            using (Drive())
            {
                motion.EndReappearance(this);
            }
        }
        finally
        {
            invulnerable = false;
            StopHoming();
        }

        // Reached only when the teleport runs to its end; a stopped one finishes in the finally
        // block.
        SomersaultOut();
    }
}
