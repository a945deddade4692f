/*
 * Marks a node by type and adds nothing to Component.
 */
namespace Pilko.Game;

public class SceneComboCoin : Component
{
}
