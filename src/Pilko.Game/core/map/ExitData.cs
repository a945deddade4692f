namespace Pilko.Game;

/// <summary>One of a room's four exit slots on the map.</summary>
public sealed class ExitData
{
    /// <summary>What an empty slot has in place of a room's name.</summary>
    public const string NoRoom = "none";

    /// <summary>What an empty slot has in place of an id.</summary>
    public const int NoExit = -1;

    public string roomName = NoRoom;

    /// <summary>Shared by the two ends of a passage.</summary>
    public int exitId = NoExit;
    public Vector2 exitPosition;

    public bool NamesARoom => roomName is not (null or "" or NoRoom);
}
