namespace Pilko.Tools;

/// <summary>
/// Plays a boss's room with the buttons alone: sits through the intro, fights, fetches the crystal and takes the
/// lesson, if there are any. It only looks at the game. Each frame: <c>fighter.Decide().Hold(); Stage.Tick();</c>
/// </summary>
/// <typeparam name="TSight">What a glance at the screen tells of the boss.</typeparam>
public abstract class BossFighter<TBoss, TSight>(Reflexes reflexes) : Fighter<TSight>(reflexes) where TBoss : Boss
{
    public Buttons Decide() => Held =
        !Hero.Exists() || !Hero.canUseController ? Buttons.None
        : Stage.Find<TBoss>() is { alive: true } boss ? React(Look(boss))
        : Stage.Find<GuardianDying>() is { } remains ? Claim(remains)
        : Buttons.None;

    protected abstract TSight Look(TBoss boss);

    Buttons Claim(GuardianDying remains)
    {
        Rest();
        if (remains.crystal.Active)
        {
            var steer = Towards(remains.crystal.X);
            return steer == Buttons.None ? FullJump : steer;
        }

        return remains.tutorialPanel is { Active: true } ? FormChange.Toward(remains.Form, Held) : Buttons.None;
    }
}
