namespace Pilko.Game;

/// <summary>One entry of the journey log: a room that was left, by an exit or by dying.</summary>
public struct LevelSequenceItem
{
    public string levelName;

    /// <summary>The room that the hero had come from.</summary>
    public string enter;

    /// <summary>The room that he went on to; empty for a death.</summary>
    public string exit;

    /// <summary>1 for a death, 0 for an exit.</summary>
    public int die;

    /// <summary>A <see cref="Regions"/> value.</summary>
    public int reg;
}
