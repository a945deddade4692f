namespace Pilko.Engine;

/// <summary>
/// One channel of one node over time. The path leads from the player's node; empty is that node itself.
/// A channel keeps its last value when the clip ends or another takes over.
/// </summary>
public sealed record Track(string Path, Channel Channel, params Track.Key[] Keys)
{
    /// <summary>A value at a time in seconds, and how it is reached from the key before.</summary>
    public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Linear);

    bool IsSwitch => Channel is Channel.Active or Channel.Collider or Channel.Visible;

    public float ValueAt(float time)
    {
        var last = Keys[0];
        foreach (var key in Keys)
        {
            if (key.Time > time + Clock.Tolerance)
            {
                var progress = IsSwitch ? 0 : key.Ease.At(Maths.ShareOf(last.Time, key.Time, time));
                return float.Lerp(last.Value, key.Value, progress);
            }

            last = key;
        }

        return last.Value;
    }

    internal void Apply(Node root, float time)
    {
        if (root.Find(Path) is not { } node)
        {
            return;
        }

        var value = ValueAt(time);
        switch (Channel)
        {
            case Channel.X or Channel.Y when node.Get<Widget>() is { } widget:
                widget.Animate(Channel, value);
                break;
            case Channel.X:
                node.LocalPosition = node.LocalPosition with { X = value };
                break;
            case Channel.Y:
                node.LocalPosition = node.LocalPosition with { Y = value };
                break;
            case Channel.ScaleX:
                node.ScaleX = value;
                break;
            case Channel.ScaleY:
                node.Scale = node.Scale with { Y = value };
                break;
            case Channel.Angle:
                node.LocalAngle = value;
                break;
            case Channel.Active:
                node.Active = value > 0.5f;
                break;
            default:
                for (var i = 0; i < node.Components.Count; i++)
                {
                    (node.Components[i] as IAnimated)?.Animate(Channel, value);
                }

                break;
        }
    }
}
