namespace Pilko.Game;

/// <summary>Marks the root of the touch controls.</summary>
public sealed class MobileController : Component;
