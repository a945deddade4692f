namespace Pilko.Game;

/// <summary>The Tome at home in the village.</summary>
public sealed class RUredaManager : Component
{
    public bool talking;
}
