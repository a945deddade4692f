/*
 * Lets the Leaf form glide by means of a routine that watches for the wish on each frame.
 * WatchForGlides waits for a whole Glide before it looks again, so it never has two running. Glide
 * opens the leaf, asks the motion state on each physics step whether to go on, and then puts the
 * combo drain and the sound back.
 */
namespace Pilko.Game;

/// <summary>The Leaf form: holding dash while falling glides, and rides an updraught.</summary>
public sealed class LeafPilkoController : BasePilko
{
    public float glideVel;
    public float windSpeed;
    /// <summary>
    /// Takes the place of the usual ComboLossRate of 1 during a glide, if the upgrade is owned.
    /// </summary>
    public float comboSlowUpdateValue = 0.25f;

    /// <summary>With the bought jump before the fall, once until he lands.</summary>
    protected override Moves Moves =>
        base.Moves | (Save.Owns(GameSaveData.UpgradeTye.UpBeforeFall_MLeaf) ? Moves.ExtraJump : Moves.None);

    public static Glide GlideOf(LeafPilkoController tuning) => new(tuning.glideVel, tuning.windSpeed);

    protected override void OnEnabled() => Run(WatchForGlides());

    IEnumerator<Wait> WatchForGlides()
    {
        while (true)
        {
            yield return Wait.Frame;
            bool wantsToGlide;
            using (Drive())
            {
                // Copied out so that the Drive scope closes before the glide is waited for.
                wantsToGlide = motion.WantsToGlide;
            }

            if (wantsToGlide)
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
            var glide = GlideOf(this);
            while (true)
            {
                using (Drive())
                {
                    if (!motion.GoOnGliding(glide, this))
                    {
                        break;
                    }
                }

                yield return Wait.Step;
            }
        }
        finally
        {
            // In the finally block, so that a glide stopped at a wait does not leave the slower
            // combo loss behind.
            isGliding = false;
            ComboLossRate = 1;
            Audio.LeafPilkoFx(1);
        }

        // If another clip has taken over by now, it is left to play.
        if (anim.IsPlaying("Gliding"))
        {
            anim.Play("JumpFalling");
        }

        using (Drive())
        {
            motion.EndGlide();
        }
    }

    void OpenLeaf()
    {
        using (Drive())
        {
            motion.OpenGlide();
        }

        ComboLossRate = Save.Owns(GameSaveData.UpgradeTye.ComboFallsSlower_MLeaf) ? comboSlowUpdateValue : 1;
        anim.Replay("Gliding");
        Audio.LeafPilkoFx(0);
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoLeaf/LeafFlight");
    }
}
