using System.Reflection;

namespace Pilko.Engine;

/// <summary>
/// The settings of one thing being assembled: its template's tuning, overridden by the place where it stands.
/// The template reads those that shape it. Afterwards each setting goes to the public field of its name on the
/// node's components, or failing that its descendants'; one that was not read and has no field is a fault, and so is
/// one that two components of one node could take.
/// </summary>
public sealed class Props
{
    readonly OrderedDictionary<string, Data> settings = [];
    readonly HashSet<string> used = [];
    readonly List<(Component Owner, FieldInfo Field, Data Value)> references = [];
    readonly Data? origin;

    /// <param name="origin">Where the thing is named, for faults.</param>
    public Props(string template, IEnumerable<KeyValuePair<string, Data>>? overrides = null, Data? origin = null)
    {
        Template = template;
        var tuning = Tuning.All.GetValueOrDefault(template);
        this.origin = origin ?? tuning;
        foreach (var (key, value) in (tuning?.Entries.AsEnumerable() ?? []).Concat(overrides ?? []))
        {
            settings[key] = value;
        }
    }

    public string Template { get; }

    /// <summary>The template asked for a setting that has no default, and it was not given.</summary>
    public bool LacksSetting { get; private set; }

    public bool Has(string key) => settings.ContainsKey(key);

    public T Get<T>(string key)
    {
        LacksSetting = !Has(key);
        return LacksSetting ? throw Fault($"{Template} needs \"{key}\"") : Get<T>(key, default!);
    }

    public T Get<T>(string key, T fallback)
    {
        used.Add(key);
        return settings.TryGetValue(key, out var value) ? value.As<T>() : fallback;
    }

    public ContentException Fault(string reason) => origin?.Fault(reason) ?? new("tuning", 1, reason);

    /// <summary>Sets the fields that name other things in the room, once all of them have been assembled.</summary>
    public void ResolveReferences(Func<Data, Node> find)
    {
        foreach (var (owner, field, value) in references)
        {
            field.SetValue(owner, value.As(field.FieldType, find));
        }
    }

    internal void ApplyTo(Node node)
    {
        var components = settings.Count > 0 ? node.AllBelow<Component>() : [];
        foreach (var (key, value) in settings)
        {
            var owner = components.Find(component => component.GetType().GetField(key) != null);
            if (owner != null && components.Find(other => other != owner && other.Node == owner.Node
                    && other.GetType().GetField(key) != null) is { } rival)
            {
                var (one, other) = (owner.GetType().Name, rival.GetType().Name);
                throw value.Fault($"{Template}: \"{key}\" could go to {one} or {other}");
            }

            if (owner?.GetType().GetField(key) is not { } field)
            {
                if (!used.Contains(key))
                {
                    throw value.Fault($"{Template} has no setting \"{key}\"");
                }
            }
            else if (!Data.IsReference(field.FieldType))
            {
                field.SetValue(owner, value.As(field.FieldType));
            }
            else if (!used.Contains(key))
            {
                references.Add((owner, field, value));
            }
        }
    }
}
