/*
 * Pairs an upgrade's top level, which SteamController compares with the save, with a number.
 */
namespace Pilko.Game;

public class Upgrade
{
    public int maxLevel;
    public float effectorVariable;
}
