namespace Pilko.Engine;

/// <summary>A way out of a clip, taken when all its conditions hold and, if it says so, the clip has ended.</summary>
public sealed record Transition(string Target, bool AtEnd, params Transition.Condition[] Conditions)
{
    /// <summary>A parameter above or below a value. A bool counts as 0 or 1, and an unset parameter as 0.</summary>
    public readonly record struct Condition(string Parameter, bool Above = true, float Value = 0.5f);
}
