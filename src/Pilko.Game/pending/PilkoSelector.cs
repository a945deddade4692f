/*
 * Keeps the current choice as a plain number, starting at 0.
 */
namespace Pilko.Game;

public class PilkoSelector : Component
{
    public int currentPilko;
}
