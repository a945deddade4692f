namespace Pilko.Game;

/// <summary>Marks the trigger that draws crystals to the hero.</summary>
public sealed class Magnet : Component;
