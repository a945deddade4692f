namespace Pilko.Engine;

/// <summary>A test of a sound parameter. The side is the sign that its difference from the value must have.</summary>
sealed record Condition(string Parameter, int Side, float Value)
{
    public bool HoldsFor(float actual) => MathF.Sign(actual - Value) == Side;
}
