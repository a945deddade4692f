namespace Pilko.Tools;

/// <summary>
/// Plays a boss's room with the buttons alone: sits through the intro, fights, fetches the crystal and takes the
/// lesson. It only looks at the game. Each frame: <c>fighter.Decide().Hold(); Stage.Tick();</c>
/// </summary>
public abstract class BossFighter<T> where T : Boss
{
    Buttons held;

    protected static BasePilko Hero => Current.Hero;

    /// <summary>A whole jump: pressed afresh on the ground, and held on the way up.</summary>
    protected Buttons FullJump =>
        (held.HasFlag(Buttons.Jump) ? Hero._rigidbody.VelocityY > 0 : Hero.grounded) ? Buttons.Jump : Buttons.None;

    public Buttons Decide() => held =
        !Hero.Exists() || !Hero.canUseController ? Buttons.None
        : Stage.Find<T>() is { } boss ? Fight(boss)
        : Stage.Find<GuardianDying>() is { } remains ? Claim(remains)
        : Buttons.None;

    protected abstract Buttons Fight(T boss);

    protected static Buttons Towards(float x, float within = 0.3f) =>
        MathF.Abs(x - Hero.Node.X) <= within ? Buttons.None : x > Hero.Node.X ? Buttons.Right : Buttons.Left;

    Buttons Claim(GuardianDying remains)
    {
        if (remains.crystal.Active)
        {
            var steer = Towards(remains.crystal.X);
            return steer == Buttons.None ? FullJump : steer;
        }

        return remains.tutorialPanel is { Active: true } ? ChangeTo(remains.Form) : Buttons.None;
    }

    Buttons ChangeTo(God.Pilkos form)
    {
        var selector = Current.Hud.pilkoSelectorPanel;
        if (!selector.Active)
        {
            return Current.Save.activePilko == form ? Buttons.None : Buttons.SPilko;
        }

        return selector.Require<FormSelector>().currentPilko == (int)form
            ? Buttons.None
            : Buttons.SPilko | (~held & Buttons.Right);
    }
}
