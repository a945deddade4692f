namespace Pilko.Engine;

/// <summary>
/// Marks a static method that assembles a dormant <see cref="Node"/>, and takes either nothing or the
/// <see cref="Props"/>. Its name is the template's, or its class's if it is called Build. Several marks with names
/// make several templates, each with its own tuning.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
