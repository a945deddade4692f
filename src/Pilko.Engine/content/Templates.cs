/*
 * Collects marked methods by reflection and builds nodes from them by name. Register must have run
 * for an assembly before Build, Spawn or Named can find its templates. Build runs the method and
 * then applies the remaining settings to the finished node.
 */
using System.Reflection;

namespace Pilko.Engine;

/// <summary>The one table from a name to the method that assembles that thing.</summary>
public static class Templates
{
    static readonly Dictionary<string, MethodInfo> table = [];

    public static IEnumerable<string> Names => table.Keys;

    public static bool Has(string name) => table.ContainsKey(name);

    /// <summary>Registers the methods marked with <see cref="TemplateAttribute"/>.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (var (method, mark) in MarkedMethods<TemplateAttribute>.In(assembly))
        {
            var name = mark.Name ?? (method.Name == "Build" ? method.DeclaringType!.Name : method.Name);
            // Meeting the same method again under its name is harmless, so an assembly can be
            // registered twice.
            if (!table.TryAdd(name, method) && table[name] != method)
            {
                throw new InvalidOperationException($"There are two templates called {name}.");
            }
        }
    }

    /// <summary>Assembles a dormant node with the template's tuning.</summary>
    public static Node Build(string name) => Build(new Props(name));

    public static Node Build(Props props)
    {
        var method = table.GetValueOrDefault(props.Template) ?? throw props.Fault($"no template \"{props.Template}\"");
        object[] arguments = method.GetParameters().Length == 0 ? [] : [props];
        // Without wrapping, a ContentException from a template reaches the caller as itself, not
        // inside a TargetInvocationException.
        var node = (Node)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
        // Must follow the method: the components have to exist, and the settings it read have to
        // be marked as used.
        props.ApplyTo(node);
        return node;
    }

    public static Node Spawn(string name, Vector2 at = default, Node? parent = null) =>
        Stage.Spawn(Build(name), at, parent);

    /// <summary>"Beetle", or "{Beetle, life: 1}" with settings of its own.</summary>
    internal static Func<Node> Named(Data name)
    {
        // In a map the first key names the template and its value is ignored; the later entries
        // are overrides, so order matters.
        var template = name.IsText ? name.Text : name.Entries.Keys.FirstOrDefault() ?? "";
        if (!Has(template))
        {
            throw name.Fault($"no template \"{template}\"");
        }

        var overrides = name.IsText ? [] : name.Entries.Skip(1).ToList();
        // The name was checked above, before anything is built. Each call makes new Props, since
        // they record what one build has read.
        return () => Build(new Props(template, overrides, name));
    }
}
