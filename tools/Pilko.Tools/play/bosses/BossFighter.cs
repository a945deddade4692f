namespace Pilko.Tools;

/// <summary>
/// Plays a boss's room with the buttons alone: sits through the intro, fights, fetches the crystal and takes the
/// lesson, if there are any. It only looks at the game. Each frame: <c>fighter.Decide().Hold(); Stage.Tick();</c>
/// </summary>
/// <typeparam name="TSight">What a glance at the screen tells of the boss.</typeparam>
public abstract class BossFighter<TBoss, TSight>(Reflexes reflexes) where TBoss : Boss
{
    const float MisjudgementSeconds = 0.5f;

    readonly Queue<TSight> sights = [];
    readonly Random luck = new(reflexes.Seed);
    Buttons held;
    float nextMove;
    float nextMisjudgement;
    float misjudgement;

    /// <summary>Where he takes himself to be.</summary>
    protected float OwnX => Hero.Node.X + misjudgement;

    /// <summary>How far from the best places he likes to wait, for the whole of one try.</summary>
    protected float Habit { get; } = 2 * reflexes.Aim * MathF.Sin(reflexes.Seed);

    /// <summary>What he held in the last frame.</summary>
    protected Buttons Held => held;

    /// <summary>A whole jump: pressed afresh on the ground, and held on the way up.</summary>
    protected Buttons FullJump =>
        (held.HasFlag(Buttons.Jump) ? Hero._rigidbody.VelocityY > 0 : Hero.grounded) ? Buttons.Jump : Buttons.None;

    public Buttons Decide() => held =
        !Hero.Exists() || !Hero.canUseController ? Buttons.None
        : Stage.Find<TBoss>() is { alive: true } boss ? React(boss)
        : Stage.Find<GuardianDying>() is { } remains ? Claim(remains)
        : Buttons.None;

    protected abstract TSight Look(TBoss boss);

    protected abstract Buttons Fight(TSight seen);

    /// <summary>How old what he sees is.</summary>
    protected float Reaction => reflexes.Reaction;

    /// <summary>Where a body will be by the time that he reacts to it, if it keeps its pace.</summary>
    protected float Foresee(Body body) => ForeseePoint(body).X;

    /// <inheritdoc cref="Foresee"/>
    protected Vector2 ForeseePoint(Body body) => body.Node.Position + body.Velocity * reflexes.Reaction;

    protected Buttons Towards(float x, float within = 0.3f) =>
        MathF.Abs(x - OwnX) <= within ? Buttons.None : x > OwnX ? Buttons.Right : Buttons.Left;

    Buttons React(TBoss boss)
    {
        sights.Enqueue(Look(boss));
        var seen = sights.Count > reflexes.Reaction / Clock.Step ? sights.Dequeue() : sights.Peek();
        if (Clock.Now >= nextMisjudgement)
        {
            nextMisjudgement = Clock.Now + MisjudgementSeconds;
            misjudgement = Maths.Lerp(-reflexes.Aim, reflexes.Aim, luck.NextSingle());
        }

        if (Clock.Now < nextMove)
        {
            return held;
        }

        nextMove = Clock.Now + reflexes.Fumble * luck.NextSingle();
        return Fight(seen);
    }

    Buttons Claim(GuardianDying remains)
    {
        misjudgement = 0;
        if (remains.crystal.Active)
        {
            var steer = Towards(remains.crystal.X);
            return steer == Buttons.None ? FullJump : steer;
        }

        return remains.tutorialPanel is { Active: true } ? FormChange.Toward(remains.Form, held) : Buttons.None;
    }
}
