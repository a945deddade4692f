namespace Pilko.Game;

/// <summary>What an enemy is made of. Some forms are proof against their own element.</summary>
public enum DamageElement
{
    Neutral,
    Eletric,
    Fire,
    Acid,
}
