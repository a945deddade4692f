namespace Pilko.Game;

/// <summary>The sparkle that a pickup leaves behind.</summary>
public sealed class CrystalFx : Effect
{
    public void SetCrystalColor(Vector2 position) => Node.RestartAt(position);
}
