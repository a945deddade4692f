using System.Reflection;

namespace Pilko.Engine;

/// <summary>The methods that clips may call, looked up once for each class.</summary>
public static class ClipEvents
{
    static readonly Dictionary<Type, Dictionary<string, MethodInfo>> byType = [];

    public static IReadOnlyDictionary<string, MethodInfo> Of(Type type)
    {
        if (!byType.TryGetValue(type, out var methods))
        {
            byType[type] = methods = type.GetMethods()
                .Where(method => Attribute.IsDefined(method, typeof(ClipEventAttribute)))
                .ToDictionary(method => method.Name);
        }

        return methods;
    }

    /// <summary>The methods of this name on a node's components as one action, or null if there are none.</summary>
    internal static Action? Bind(Node node, string name)
    {
        Action? bound = null;
        foreach (var component in node.Components)
        {
            if (Of(component.GetType()).TryGetValue(name, out var method))
            {
                bound += method.CreateDelegate<Action>(component);
            }
        }

        return bound;
    }
}
