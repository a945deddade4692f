/*
 * Builds a bare, inactive node without attaching this component to it.
 */
namespace Pilko.Game;

public class KillPilko : Component
{
    public static Node Build() => new(nameof(KillPilko)) { Active = false };
}
