namespace Pilko.Game;

/// <summary>Marks the part of the HUD where what the hero carries is shown.</summary>
public sealed class PowerupAndUpgrades : Component;
