/*
 * Builds a node named after the sprite argument; Show has no effect.
 */
namespace Pilko.Game;

public class RecoveryArrow : Component
{
    public static RecoveryArrow Build(string sprite) => new Node(sprite).Add<RecoveryArrow>();
    public void Show(string room, Node target, float near, float far) { }
}
