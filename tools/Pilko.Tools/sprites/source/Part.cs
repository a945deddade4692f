namespace Pilko.Tools;

/// <summary>One shape of a sprite, or a group of them, as it stands at rest.</summary>
public sealed class Part(string name)
{
    public string Name => name;

    /// <summary>Its place in a pose.</summary>
    public int Index { get; set; }

    public Part? Parent { get; set; }
    public List<Part> Children { get; } = [];

    /// <summary>None for a group.</summary>
    public Shape? Shape { get; set; }

    public Vector2 Pivot { get; set; }
    public PartPose Rest { get; set; } = PartPose.Neutral;

    public int? Tone { get; set; }
    public Dictionary<char, Color> Inks { get; } = [];
    public Lighting Lighting { get; set; }
    public float Roughness { get; set; }
    public bool Dithered { get; set; }
    public int? OutlineTone { get; set; }

    /// <summary>No outline is drawn between it and its parent or joined siblings.</summary>
    public bool Joined { get; set; }

    /// <summary>The part that it shows only inside of, or that it cuts a hole in.</summary>
    public Part? Host { get; set; }

    public bool Cuts { get; set; }
    public bool Behind { get; set; }
    public float Depth { get; set; }

    /// <summary>Its pixels stay upright and keep their size, as eyes must.</summary>
    public bool Crisp { get; set; }

    /// <summary>Where each copy of it and its children goes.</summary>
    public List<Matrix3x2> Copies { get; set; } = [Matrix3x2.Identity];

    /// <summary>Seconds by which it follows a clip late.</summary>
    public float Lag { get; set; }

    /// <summary>The share of a clip by which each copy follows the one before it.</summary>
    public float Stagger { get; set; }
}
