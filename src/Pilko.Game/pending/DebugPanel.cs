/*
 * Holds one static flag, false at first, which outlives any single panel.
 */
namespace Pilko.Game;

public class DebugPanel : Component
{
    public static bool IsInvulnerable { get; set; }
}
