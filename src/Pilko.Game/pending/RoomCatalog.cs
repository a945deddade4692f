/*
 * Gives the same constant map text whatever region is asked for.
 */
namespace Pilko.Game;

public static class RoomCatalog
{
    public static string MapText(Regions region) => "";
}
