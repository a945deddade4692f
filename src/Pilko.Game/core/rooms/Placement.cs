namespace Pilko.Game;

/// <summary>One thing that stands in a room: its template, its place, and the tuning that it overrides.</summary>
public sealed record Placement(string Template, Vector2 At, Dictionary<string, Data> Overrides, Data Source)
{
    /// <summary>The name by which other things of the room refer to it. It also becomes the node's name.</summary>
    public string? Id { get; init; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle { get; init; }

    public bool Mirrored { get; init; }

    public bool Hidden { get; init; }

    /// <summary>The id of the thing that carries it.</summary>
    public Data? Parent { get; init; }

    /// <summary>The form without which this prize cannot be had.</summary>
    public God.Pilkos Needs { get; init; }

    /// <summary>Reads "Beetle", or "{Beetle: [x, y], dir: -1}" where the point may be left out.</summary>
    public static Placement Read(Data data)
    {
        if (data.IsText)
        {
            return new(data.Text, Vector2.Zero, [], data);
        }

        var (template, point) = data.Entries.Count > 0 ? data.Entries.First() : throw data.Fault("nothing is named");
        var overrides = data.Entries.Skip(1).ToDictionary();
        return new(template, point is { IsText: true, Text: "" } ? Vector2.Zero : point.As<Vector2>(), overrides, data)
        {
            Id = Take("id")?.Text,
            Angle = Take("turn")?.As<float>() ?? 0,
            Mirrored = Take("mirror")?.As<bool>() ?? false,
            Hidden = Take("hidden")?.As<bool>() ?? false,
            Parent = Take("on"),
            Needs = Take("needs")?.As<God.Pilkos>() ?? God.Pilkos.BasePilko,
        };

        Data? Take(string key) => overrides.Remove(key, out var value) ? value : null;
    }

    public Props ToProps() => new(Template, Overrides, Source);
}
