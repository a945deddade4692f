namespace Pilko.Engine;

/// <summary>
/// Marks a public method without arguments that clips call by its name. The content check fails when a template's
/// clips never fire it, unless it is optional.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ClipEventAttribute : Attribute
{
    public bool Optional { get; init; }
}
