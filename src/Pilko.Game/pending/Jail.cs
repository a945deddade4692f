/*
 * Offers a call to open or close that changes nothing.
 */
namespace Pilko.Game;

public class Jail : Component
{
    public void SetJail(bool opened) { }
}
