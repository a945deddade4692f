namespace Pilko.Game;

/// <summary>A spot on which the hero arrives when he does not come through an exit.</summary>
public sealed class RoomMark(God.EnterInSceneWays way) : Component
{
    public God.EnterInSceneWays Way => way;

    [Template]
    static Node StartMark() => For(God.EnterInSceneWays.LoadDirectly);

    [Template]
    static Node HealingMark() => For(God.EnterInSceneWays.Healing);

    [Template]
    static Node TeleportMark() => For(God.EnterInSceneWays.Teleport);

    [Template]
    static Node NpcMark() => For(God.EnterInSceneWays.NPC);

    [Template]
    static Node GhostShipMark() => For(God.EnterInSceneWays.GhostShipArena);

    /// <summary>A bare point, for other things to refer to by its id.</summary>
    [Template]
    static Node Point() => new(nameof(Point));

    static Node For(God.EnterInSceneWays way) => new Node($"{way}Mark").Add(new RoomMark(way)).Node;
}
