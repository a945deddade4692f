namespace Pilko.Game;

/// <summary>The tuning of the Rock form's uppercut, which its form reads and hands to the rules of motion.</summary>
/// <param name="Speed">Of the launch, upgrades included.</param>
/// <param name="PauseSeconds">Held still in the air before the launch.</param>
/// <param name="ShortestSeconds">It rises at least this long.</param>
/// <param name="LongestSeconds">Holding dash keeps it rising this long, renewed by each thing that it breaks.</param>
/// <param name="LowGravityShare">How much of its speed it keeps each step in low gravity.</param>
public readonly record struct Uppercut(
    float Speed, float PauseSeconds, float ShortestSeconds, float LongestSeconds, float LowGravityShare);

/// <summary>The tuning of the Fire form's dash.</summary>
/// <param name="Speed">Ahead, and upwards.</param>
/// <param name="PauseSeconds">Held still in the air before it, in real seconds.</param>
public readonly record struct FireDash(Vector2 Speed, float PauseSeconds, float ShortestSeconds, float LongestSeconds);

/// <summary>The tuning of the Leaf form's glide.</summary>
/// <param name="SinkSpeed">The speed that it settles to in a fall, at the usual gravity.</param>
/// <param name="RisingAirSpeed">The speed that rising air lifts it to.</param>
public readonly record struct Glide(float SinkSpeed, float RisingAirSpeed);
