namespace Pilko.Engine;

/// <summary>Small things adrift in a backdrop layer, such as leaves or sparks.</summary>
/// <param name="Velocity">Pixels a second, for an average one.</param>
/// <param name="Sway">How many pixels each wanders from its course.</param>
/// <param name="Band">The lowest and highest that they go.</param>
public sealed record Swarm(Flipbook[] Variants, int Count, Vector2 Velocity, float Sway, Vector2 Band);
