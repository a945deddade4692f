namespace Pilko.Engine;

/// <summary>Marks a static method without arguments that spawns the nodes of the named scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
