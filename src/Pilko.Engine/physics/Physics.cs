namespace Pilko.Engine;

/// <summary>The physics step, and the questions that can be put to the colliders.</summary>
public static partial class Physics
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    internal static List<Body> Bodies { get; } = [];

    internal static void Reset()
    {
        Space.Reset();
        Solver.Reset();
        Touches.Reset();
    }

    internal static void Step()
    {
        // First, so that every body knows whether it is the solver that moves it.
        Space.CatchUp();
        foreach (var body in Bodies)
        {
            if (body.Simulated != null)
            {
                Solver.DigOut(body);
            }
        }

        Bodies.ForEach(body => body.Advance());
        Space.CatchUp();
        Bodies.ForEach(body => body.HandToSolver());
        Solver.Step();
        Bodies.ForEach(body => body.TakeFromSolver());
        Touches.Step();
    }

    /// <summary>In slow motion most frames have no step, so bodies are drawn ahead along their way.</summary>
    internal static void LeadBodies()
    {
        if (Clock.Scale == 0)
        {
            return;
        }

        var fraction = Clock.Scale < 1 ? Clock.StepFraction : 0;
        foreach (var body in Bodies)
        {
            body.Lead(fraction);
        }
    }
}
