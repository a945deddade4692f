/*
 * Names the solver's types apart from the engine's own Body and Vector2 across the project, and
 * copies vectors unscaled, so one game unit is one solver unit.
 */
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using SolverFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Pilko.Engine;

/// <summary>Converts between the solver library's vectors and ours.</summary>
static class SolverTypes
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToGame(this SolverVector vector) => new(vector.X, vector.Y);
}
