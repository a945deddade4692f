namespace Pilko.Tools;

/// <summary>
/// A player's hands in a fight: he acts on what he saw a reaction time ago, misjudges where he stands, and his
/// fingers linger on the buttons. What he looks at, and how he fights it, is the subclass's.
/// </summary>
/// <typeparam name="TSight">What a glance at the screen tells him.</typeparam>
public abstract class Fighter<TSight>(Reflexes reflexes)
{
    const float MisjudgementSeconds = 0.5f;

    readonly Queue<TSight> sights = [];
    readonly Random luck = new(reflexes.Seed);
    float nextMove;
    float nextMisjudgement;
    float misjudgement;

    /// <summary>What he holds in this frame.</summary>
    protected Buttons Held { get; set; }

    protected Reflexes Reflexes => reflexes;

    /// <summary>How old what he sees is.</summary>
    protected float Reaction => reflexes.Reaction;

    /// <summary>Where he takes himself to be.</summary>
    protected float OwnX => Hero.Node.X + misjudgement;

    /// <summary>How far from the best places he likes to wait, for the whole of one try.</summary>
    protected float Habit { get; } = 2 * reflexes.Aim * MathF.Sin(reflexes.Seed);

    /// <summary>A whole jump: pressed afresh on the ground, and held on the way up.</summary>
    protected Buttons FullJump =>
        (Held.HasFlag(Buttons.Jump) ? Hero._rigidbody.VelocityY > 0 : Hero.grounded) ? Buttons.Jump : Buttons.None;

    protected abstract Buttons Fight(TSight seen);

    /// <summary>Where a body will be by the time that he reacts to it, if it keeps its pace.</summary>
    protected float Foresee(Body body) => ForeseePoint(body).X;

    /// <inheritdoc cref="Foresee"/>
    protected Vector2 ForeseePoint(Body body) => body.Node.Position + body.Velocity * reflexes.Reaction;

    protected Buttons Towards(float x, float within = 0.3f) =>
        MathF.Abs(x - OwnX) <= within ? Buttons.None : x > OwnX ? Buttons.Right : Buttons.Left;

    /// <summary>Takes in what is seen now, and acts on what was seen a reaction time ago.</summary>
    protected Buttons React(TSight sight)
    {
        sights.Enqueue(sight);
        var seen = sights.Count > reflexes.Reaction / Clock.Step ? sights.Dequeue() : sights.Peek();
        if (Clock.Now >= nextMisjudgement)
        {
            nextMisjudgement = Clock.Now + MisjudgementSeconds;
            misjudgement = Maths.Lerp(-reflexes.Aim, reflexes.Aim, luck.NextSingle());
        }

        if (Clock.Now < nextMove)
        {
            return Held;
        }

        nextMove = Clock.Now + reflexes.Fumble * luck.NextSingle();
        return Fight(seen);
    }

    /// <summary>He sees no fight, and stands where he is true to himself.</summary>
    protected void Rest() => misjudgement = 0;
}
