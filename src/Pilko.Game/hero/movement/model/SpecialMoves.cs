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

/// <summary>The tuning of the Eletric form's dive, and of its flight to a target that comes in reach.</summary>
/// <param name="Speed">Of the dive, ahead and downwards.</param>
/// <param name="Turns">The dive follows the way held.</param>
/// <param name="FlightSpeed">Towards the target.</param>
/// <param name="FlightLength">Past a target that is no enemy, and half its reach further.</param>
/// <param name="ObjectReach">How near a target that is no enemy must be.</param>
/// <param name="RelaunchSpeed">That a target that is no enemy throws him on at.</param>
public readonly record struct Dive(
    Vector2 Speed, bool Turns, float FlightSpeed, float FlightLength, float ObjectReach, float RelaunchSpeed);

/// <summary>The tuning of the Evil form's teleport.</summary>
/// <param name="Height">How far up he reappears when there is no target.</param>
/// <param name="HiddenSeconds">Unseen, before he reappears.</param>
/// <param name="ShownSeconds">Held still as he reappears, with no target.</param>
/// <param name="ShownOnTargetSeconds">The same on a target, unless a bounce ends it.</param>
public readonly record struct TeleportAttack(
    float Height, float HiddenSeconds, float ShownSeconds, float ShownOnTargetSeconds);

/// <summary>What a form's search has picked for its special move to go for.</summary>
/// <param name="Point">Aimed at.</param>
/// <param name="IsEnemy">Else it is an object, which throws him on.</param>
/// <param name="Angle">Of the flight, in degrees.</param>
public readonly record struct HomingTarget(Vector2 Point, bool IsEnemy, float Angle);
