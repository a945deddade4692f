/*
 * Holds a settable rectangle, in the engine's namespace rather than the game's.
 */
namespace Pilko.Engine;

public class TileMap : Component
{
    public Rect Area { get; set; }
}
