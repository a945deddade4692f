namespace Pilko.Game;

/// <summary>The Leaf form: holding dash while falling glides, and rides an updraught.</summary>
public sealed class LeafPilkoController : BasePilko
{
    const float GlideRate = 10;
    const float WindRate = 5;

    public float glideVel;
    public float windSpeed;
    public float comboSlowUpdateValue = 0.25f;

    bool usedUpBeforeFall_MLeaf;

    bool WantsToGlide =>
        pressingDashButton && !grounded && _pilkoState == PilkoState.Moving && _rigidbody.VelocityY <= 0;

    // Jumps, bounces, stomps and hits all put the gravity back, and so end the glide.
    bool KeepsGliding =>
        pressingDashButton && !grounded && _pilkoState == PilkoState.Moving
        && _rigidbody.GravityScale < initialGravityScale;

    /// <summary>The bought jump before the fall, once until he lands.</summary>
    public override bool TakesExtraJump()
    {
        if (usedUpBeforeFall_MLeaf || !Save.Owns(GameSaveData.UpgradeTye.UpBeforeFall_MLeaf))
        {
            return false;
        }

        usedUpBeforeFall_MLeaf = true;
        return true;
    }

    protected override void OnAirMovesBack() => usedUpBeforeFall_MLeaf = false;

    protected override void OnEnabled() => Run(WatchForGlides());

    IEnumerator<Wait> WatchForGlides()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (WantsToGlide)
            {
                yield return Wait.For(Glide());
            }
        }
    }

    IEnumerator<Wait> Glide()
    {
        OpenLeaf();
        try
        {
            while (KeepsGliding)
            {
                var sink = glideVel * initialGravityScale / _pilkoVariables.initialGravityScale;
                var (target, rate) = inTheWind ? (windSpeed, WindRate) : (sink, GlideRate);
                _rigidbody.VelocityY = Maths.Lerp(_rigidbody.VelocityY, target, rate * Clock.Step);
                yield return Wait.Step;
            }
        }
        finally
        {
            isGliding = false;
            ComboLossRate = 1;
            Audio.LeafPilkoFx(1);
        }

        if (anim.IsPlaying("Gliding"))
        {
            anim.Play("JumpFalling");
        }

        if (!IsSliding)
        {
            RestoreGravity();
        }
    }

    void OpenLeaf()
    {
        stomped = false;
        isGliding = true;
        ComboLossRate = Save.Owns(GameSaveData.UpgradeTye.ComboFallsSlower_MLeaf) ? comboSlowUpdateValue : 1;
        _rigidbody.GravityScale = MotionState.GlideGravityScale;
        anim.Replay("Gliding");
        Audio.LeafPilkoFx(0);
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoLeaf/LeafFlight");
    }
}
