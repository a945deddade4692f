/*
 * Turns a room's exit into a node that carries the exit's position and slot.
 */
namespace Pilko.Game;

public class Exit : Component
{
    public string sceneToLoad = "";
    public BaseSceneManager.ExitOffsetReference _exitReference;
    public static Node Build(RoomExit exit) => new Node(nameof(Exit)) { LocalPosition = exit.Position }.Add(new Exit { _exitReference = exit.Slot }).Node;
}
