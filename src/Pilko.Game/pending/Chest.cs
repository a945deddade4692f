/*
 * A component whose one method takes its arguments and changes nothing.
 */
namespace Pilko.Game;

public class Chest : Component
{
    public void SetPinata(bool opened, int id) { }
}
