namespace Pilko.Game;

/// <summary>How the hero touched a level object.</summary>
public enum StompState
{
    /// <summary>He landed on it, or let go of a wall just above it.</summary>
    Landing,

    /// <summary>His feet or hands are on it; sent in every step, to sand blocks only.</summary>
    SandBlock,

    Stomp,

    /// <summary>The hit box of a special move reached it.</summary>
    Dash,
}
