namespace Pilko.Game;

/// <summary>Marks the border between two regions, for whoever reads the room's file.</summary>
public sealed class MapTransition : Component
{
    public Regions leftMap;
    public Regions rightMap;
    public float roomSize;

    [Template]
    static Node Build() => new Node(nameof(MapTransition)).Add<MapTransition>().Node;
}
