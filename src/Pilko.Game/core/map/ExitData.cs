namespace Pilko.Game;

/// <summary>One of a room's four exit slots on the map.</summary>
public sealed class ExitData
{
    /// <summary>What an empty slot has in place of a room's name.</summary>
    public const string NoRoom = "none";

    public string roomName = NoRoom;

    /// <summary>Shared by the two ends of a passage; -1 in an empty slot.</summary>
    public int exitId = -1;
    public Vector2 exitPosition;

    public bool NamesARoom => roomName is not (null or "" or NoRoom);
}
