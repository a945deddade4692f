namespace Pilko.Game;

/// <summary>Stands in for the Tome who gives a tip after an arena. No room has one yet.</summary>
public class TomeAfterArena : Component
{
    public static TomeAfterArena Instance = null!;

    public void Initialize() { }
}
