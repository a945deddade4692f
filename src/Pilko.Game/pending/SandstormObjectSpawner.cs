namespace Pilko.Game;

/// <summary>Stands in for the desert's source of flying debris. No room has one yet.</summary>
public class SandstormObjectSpawner : Component
{
    public void CanSpawn(bool value) { }
}
