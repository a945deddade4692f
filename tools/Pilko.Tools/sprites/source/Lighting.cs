namespace Pilko.Tools;

/// <summary>How a part chooses among its tones.</summary>
public enum Lighting
{
    Rounded,

    /// <summary>Rounded from side to side only, like a pillar.</summary>
    Tube,

    /// <summary>Brightest at its heart, like a flame.</summary>
    Glow,

    /// <summary>As the part that it is painted on.</summary>
    Hosted,
}
