namespace Pilko.Game;

/// <summary>A form whose special move ploughs through enemies, and is renewed by each one.</summary>
public abstract class RammingPilko : BasePilko
{
    /// <summary>Holding dash keeps the move going until this time.</summary>
    protected float t2 { get => motion.SpecialMoveEnd; set => motion.SpecialMoveEnd = value; }

    Routine? move;

    protected abstract bool IsRamming { get; }

    protected abstract float LongestSeconds { get; }

    public override void SecondAbility()
    {
        if (usedSecondHability)
        {
            return;
        }

        // A hit gives the move back while it is still running.
        move?.Stop();
        using (Drive())
        {
            motion.SpendSpecialMove();
        }

        move = Run(Ram());
    }

    public override void AddDashTimer() => t2 = Clock.Now + LongestSeconds;

    public override void ResetPilkoStats()
    {
        move?.Stop();
        base.ResetPilkoStats();
    }

    /// <summary>The move. It may be stopped at any wait, so it tidies up in a finally block.</summary>
    protected abstract IEnumerator<Wait> Ram();

    /// <summary>Whether this spiked thing cannot hurt the form just now.</summary>
    protected abstract bool Withstands(BaseEnemy enemy);

    protected override bool MeetInOwnWay(BaseEnemy enemy)
    {
        switch (enemy._damageType)
        {
            case BaseEnemy.DamageType.Simple when IsRamming:
                enemy.BeRammed();
                AddDashTimer();
                doubleJumped = usedSecondHability = false;
                return true;
            case BaseEnemy.DamageType.NoDamage when IsRamming:
                enemy.PilkoHit(1, stompState: false);
                return true;
            case BaseEnemy.DamageType.SpikeTemp when IsRamming && Withstands(enemy):
                Strike(enemy);
                return true;
            default:
                return enemy._damageType == BaseEnemy.DamageType.Spike && Withstands(enemy);
        }
    }
}
