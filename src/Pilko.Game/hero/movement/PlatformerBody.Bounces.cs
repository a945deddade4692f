namespace Pilko.Game;

// Bouncing off enemies and objects, and recoiling from a hit.
public abstract partial class PlatformerBody
{
    const float HitHeightShare = 0.6f;
    const int StompHitLook = 5;
    const float RecoilSpeed = 5;
    const float RecoilSeconds = 0.3f;

    public bool IsRecoling { get => motion.Recoils; private set => motion.Recoils = value; }

    protected virtual bool IgnoresKnockBack => Save.Owns(GameSaveData.UpgradeTye.NoKnockBack);

    /// <summary>Bounces off an enemy that was hit, and counts the hit if it did damage.</summary>
    public virtual void EnemyJump(IFoe foe, bool hasDamage)
    {
        if (hasDamage)
        {
            foe.SoundHit();
        }

        if (_pilkoState is PilkoState.Moving or PilkoState.WallSliding)
        {
            BounceOffEnemy(foe, hasDamage, motion.FoeBounceShare(_pilkoVariables));
        }
        else
        {
            ShowHit(foe, hasDamage, byStomp: false);
        }

        lastEnemyHitTimer = Clock.Now + MotionState.LateStompSeconds;
    }

    /// <summary>A bounce that counts no hit, and that no item or zone changes.</summary>
    public void EnemyTutoJump(IFoe foe)
    {
        var byStomp = stomped;
        using (Drive())
        {
            motion.PlainBounce(this);
        }

        ShowHit(foe, addHit: false, byStomp);
    }

    /// <inheritdoc cref="MotionState.Throw"/>
    public void GenericJump(float force)
    {
        using (Drive())
        {
            motion.Throw(force, this);
        }
    }

    /// <inheritdoc cref="MotionState.HopOffBreak"/>
    public void BrakeBoxJump()
    {
        using (Drive())
        {
            motion.HopOffBreak(this);
        }
    }

    /// <summary>Throws him back from a hit, unless his boots hold him where he stands.</summary>
    public virtual IEnumerator<Wait> Recoil(float sourceX) =>
        IgnoresKnockBack ? StandFirm() : Recoil(sourceX, new(RecoilSpeed, RecoilSpeed));

    /// <summary>
    /// Throws him away from a point, and gives him back his steering after a moment. Terrain that throws him does
    /// so whatever he wears: it is not a hit.
    /// </summary>
    public IEnumerator<Wait> Recoil(float sourceX, Vector2 power)
    {
        canApplyVelocity = false;
        IsRecoling = true;
        _normalizeHorizontalSpeed = 0;
        _rigidbody.Velocity = new(Node.X < sourceX ? -power.X : power.X, power.Y);
        yield return Wait.Seconds(RecoilSeconds);
        canApplyVelocity = true;
        IsRecoling = false;
    }

    static IEnumerator<Wait> StandFirm()
    {
        yield break;
    }

    protected void BounceOffEnemy(IFoe foe, bool addHit, float factor = 1)
    {
        var byStomp = stomped;
        using (Drive())
        {
            motion.BounceOffFoe(factor, this);
        }

        ShowHit(foe, addHit, byStomp);
    }

    protected void ShowHit(IFoe foe, bool addHit, bool byStomp)
    {
        var at = new Vector2(Node.X, foe.Position.Y + HitHeightShare * foe.Height);
        Effects.HitAnEnemy(at, byStomp ? StompHitLook : Dice.Range(1, 4), addHit);
    }
}
