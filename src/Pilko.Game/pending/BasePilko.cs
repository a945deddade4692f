/*
 * A component that carries one public flag, false until other code sets it.
 */
namespace Pilko.Game;

public class BasePilko : Component
{
    public bool canUseController;
}
