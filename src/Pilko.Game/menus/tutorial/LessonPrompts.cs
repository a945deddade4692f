namespace Pilko.Game;

/// <summary>Reads the settings that the lessons and hints share.</summary>
public static class LessonPrompts
{
    const string Plus = "+";

    /// <summary>The term under <c>says</c>.</summary>
    public static string Term(Props props, string? fallback = null)
    {
        var term = fallback == null ? props.Get<string>("says") : props.Get("says", fallback);
        return Terms.Has(term) ? term : throw props.Fault($"no term \"{term}\"");
    }

    /// <summary>The actions under <c>keys</c>, such as [Jump, +, Stomp], as the device in use has them.</summary>
    public static Widget Keys(Props props, TextStyle style) => new Widget().Row(spacing: 3, padY: 1).Holding(
        [.. props.Get<string[]>("keys").Select(key => key == Plus ? Ui.Text(Plus, style) : ButtonImage.Build(key))]);

    /// <summary>A trigger of the size under <c>zone</c>, standing on the node's origin.</summary>
    public static Node Zone(Props props)
    {
        var size = props.Get<Vector2>("zone");
        var node = new Node(props.Template) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(size.X, size.Y));
        return node;
    }
}
