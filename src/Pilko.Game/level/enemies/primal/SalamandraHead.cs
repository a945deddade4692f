namespace Pilko.Game;

/// <summary>Marks a salamander's head, which leaves its body to aim at the hero while it strikes.</summary>
public sealed class SalamandraHead : Component;
