namespace Pilko.Game;

/// <summary>A marker with no behaviour.</summary>
public sealed class Jumper : Component;
