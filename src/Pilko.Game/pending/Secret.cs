/*
 * Returns a bare named node; the theme and both grids are ignored.
 */
namespace Pilko.Game;

public class Secret : Component
{
    public static Node Build(string theme, bool[,] solid, bool[,] hidden) => new(nameof(Secret));
}
