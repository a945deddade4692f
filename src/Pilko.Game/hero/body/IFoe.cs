namespace Pilko.Game;

/// <summary>
/// Whatever the hero strikes and bounces off, a boss or any other: all that his bounce and the sound of his hit need
/// of it. What it does to him in turn comes of its <see cref="BaseEnemy.DamageType"/> and its damage.
/// </summary>
public interface IFoe
{
    /// <summary>Its feet.</summary>
    Vector2 Position { get; }

    /// <summary>From its feet to the top that the hero comes down on; the spark of a hit shows below that.</summary>
    float Height { get; }

    /// <summary>Sounds a hit of the hero's that did it harm.</summary>
    void SoundHit();
}
