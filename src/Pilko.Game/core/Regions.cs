namespace Pilko.Game;

/// <summary>The parts of the world. The names are also the keys of maps, music and region banners.</summary>
public enum Regions
{
    TDM,
    FLIN,
    MLAIR,
    ATVC,
    RUREDA,
    AP,
    DSI,
    LAB,
    TEMP,

    /// <summary>A corridor, which belongs to whichever region the hero comes from.</summary>
    NEUTRAL,
    CUSTOM,
    EVIL,
    GSHIP,
}
