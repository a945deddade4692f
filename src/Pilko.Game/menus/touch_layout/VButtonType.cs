namespace Pilko.Game;

/// <summary>The on-screen buttons that can be rearranged. Stored by number.</summary>
public enum VButtonType
{
    Left,
    Right,
    Jump,

    /// <summary>Stomps.</summary>
    Attack,

    /// <summary>Dashes.</summary>
    Mine,

    /// <summary>Changes the form.</summary>
    Camera,
    Map,
    Pause,
}
