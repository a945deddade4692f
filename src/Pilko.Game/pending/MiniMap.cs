/*
 * Exposes a static slot, null until assigned, and an empty ChangeMap.
 */
namespace Pilko.Game;

public class MiniMap : Component
{
    public static MiniMap miniMap = null!;
    public void ChangeMap() { }
}
