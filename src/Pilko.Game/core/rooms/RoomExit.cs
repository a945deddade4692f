namespace Pilko.Game;

/// <summary>A gap in a room's side, and the room that it leads to. Its position is on the gap's floor.</summary>
public sealed record RoomExit(
    BaseSceneManager.ExitOffsetReference Slot, string Target, Vector2 Position, int Height, Data Source)
{
    public bool IsLeft =>
        Slot is BaseSceneManager.ExitOffsetReference.LeftTop or BaseSceneManager.ExitOffsetReference.LeftBottom;

    /// <summary>Where a hero who comes in by it is put down.</summary>
    public Vector2 Arrival => Position + new Vector2((IsLeft ? 1 : -1) * BaseSceneManager.ArrivalInset, 0);
}
