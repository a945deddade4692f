namespace Pilko.Game;

/// <summary>A marker with no effect of its own.</summary>
public sealed class InstantKillObj : Component;
