/*
 * Decides whether a hit lands and what it costs. Damage asks CanBeHit, starts the grace time,
 * plays the reaction, and then lets Absorb offer the hit to the shields; life is lost only if none
 * takes it. An absorbed hit therefore still brings grace, blinking and recoil. SetKilledByBlock
 * goes through the same path, with a flag that lifts invulnerable for that one call.
 */
namespace Pilko.Game;

// Being hurt, and the safe moments that follow.
public abstract partial class BasePilko
{
    const int CrushDamage = 3;
    const int BlinkLayer = 1;
    const float RockShieldGraceSeconds = 1;

    /// <summary>Set by forms and scripted scenes. Only a crush gets past it.</summary>
    public bool invulnerable;

    /// <summary>After a hit, no other lands until this time.</summary>
    public float danoTimer;

    bool isKilledByBlock;

    protected override bool IgnoresKnockBack => false;

    protected virtual float GraceSeconds => _pilkoVariables.invulnerableAfterHitedTime;

    /// <summary>
    /// The crush flag outweighs invulnerable alone: the magic shield, the debug panel and a running
    /// grace time still stop a crush.
    /// </summary>
    bool CanBeHit =>
        !Manager.magicShieldIsActive && (!invulnerable || isKilledByBlock)
        && !DebugPanel.IsInvulnerable && danoTimer < Clock.Now;

    public virtual void Damage(Vector2 source, int amount, BaseEnemy? enemy = null)
    {
        if (!CanBeHit)
        {
            return;
        }

        // Set before Absorb, which may replace it with the rock shield's one second;
        // BlinkWhileSafe comes after both, so the blinking lasts as long as the final value.
        danoTimer = Clock.Now + GraceSeconds;
        if (!IgnoresKnockBack)
        {
            anim.Replay("TakingDamage");
        }

        if (_pilkoState == PilkoState.Moving)
        {
            Run(Recoil(source.X));
        }

        if (_pilkoState != PilkoState.QuickSand)
        {
            ResumeMoving();
        }

        var absorbed = Absorb(enemy);
        BlinkWhileSafe();
        if (!absorbed)
        {
            Manager.LooseLife(amount);
        }
    }

    public void SetKilledByBlock()
    {
        isKilledByBlock = true;
        // No enemy is passed, so neither the platine medal nor luck can absorb a crush, though the
        // other shields can.
        Damage(Position, CrushDamage);
        isKilledByBlock = false;
    }

    public void TurnOffBlink() => anim.Replay("NoneFx", BlinkLayer);

    void BlinkWhileSafe()
    {
        anim.Replay("Damage", BlinkLayer);
        After(danoTimer - Clock.Now, TurnOffBlink);
    }

    /// <summary>Offers the hit to each shield in turn. Returns whether one took it.</summary>
    bool Absorb(BaseEnemy? enemy)
    {
        // Wall spikes and hits without an enemy get past this shield. It is not used up, unlike
        // the ads and arena shields below.
        if (Manager.platineMedalShield.Active && enemy is { isWallSpikes: false })
        {
            return true;
        }

        if (Manager.HasAdsShield)
        {
            Manager.ScreenColorEffect(Manager.adsShieldColorFx);
            Manager.ChangeShieldAds(false);
        }
        else if (Manager.arenaShield.Active)
        {
            Manager.ScreenColorEffect(Manager.arenaShieldColorFx);
            Manager.arenaShield.Active = false;
        }
        else if (this is RockPilkoController { HasShield: true } rock)
        {
            rock.BreakShield();
            danoTimer = Clock.Now + RockShieldGraceSeconds;
        }
        else if (enemy != null && DodgesByLuck())
        {
            Manager.cuecaFx.Restart();
            Manager.ScreenColorEffect(Manager.gatunoShortColorFx);
        }
        else
        {
            return false;
        }

        return true;
    }

    static bool DodgesByLuck() =>
        Save.itemIsEquiped(ItemType.shortDeGatuno)
        && Dice.Range(0, 100) < Save.alfredoItemsData[ItemType.shortDeGatuno].effectorVariable;
}
