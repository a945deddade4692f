namespace Pilko.Engine;

/// <summary>
/// Moves its node at every physics step, on top of whatever a parent does to it. Its mass is 1, and nothing that it
/// hits makes it turn.
/// </summary>
public sealed class Body : Component
{
    Vector2 force;
    Vector2 stepStart;
    Vector2 lastStride;

    public BodyKind Kind
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RearrangeColliders();
            }
        }
    }

    public Vector2 Velocity { get; set; }

    public float VelocityX
    {
        get => Velocity.X;
        set => Velocity = Velocity with { X = value };
    }

    public float VelocityY
    {
        get => Velocity.Y;
        set => Velocity = Velocity with { Y = value };
    }

    public float GravityScale { get; set; } = 1;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>The share of its speed that a dynamic body loses in a second, compounded.</summary>
    public float Drag { get; set; }

    /// <summary>Its double in the solver, which it has only while it is dynamic and has a solid collider.</summary>
    internal SolverBody? Simulated { get; set; }

    /// <summary>Pushes during the next step only.</summary>
    public void AddForce(Vector2 push) => force += push;

    protected override void OnEnabled()
    {
        Physics.Bodies.Add(this);
        RearrangeColliders();
    }

    protected override void OnDisabled()
    {
        Physics.Bodies.Remove(this);
        RearrangeColliders();
        force = lastStride = Node.DrawLead = Vector2.Zero;
    }

    /// <summary>The part of a step that needs no solver.</summary>
    internal void Advance()
    {
        if (Kind == BodyKind.Dynamic)
        {
            Velocity = (Velocity + (Physics.Gravity * GravityScale + force) * Clock.Step) / (1 + Drag * Clock.Step);
        }

        force = Vector2.Zero;
        if (AngularVelocity != 0)
        {
            Node.Angle += AngularVelocity * Clock.Step;
        }

        lastStride = Velocity * Clock.Step;
        if (Simulated == null && lastStride != Vector2.Zero)
        {
            Position += lastStride;
        }
    }

    internal void HandToSolver()
    {
        if (Simulated != null)
        {
            stepStart = Simulated.Position.ToGame();
            Simulated.LinearVelocity = Velocity.ToSolver();
        }
    }

    internal void TakeFromSolver()
    {
        if (Simulated == null)
        {
            return;
        }

        Velocity = Simulated.LinearVelocity.ToGame();
        lastStride = Velocity * Clock.Step;
        var end = Simulated.Position.ToGame();
        if (end != stepStart)
        {
            Position = end + (Position - stepStart);
        }
    }

    internal void Lead(float stepFraction) => Node.DrawLead = lastStride * stepFraction;

    void RearrangeColliders() => Node?.NotifyRearranged();
}
