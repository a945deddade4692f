/*
 * A type of its own with no state or behaviour beyond Component's.
 */
namespace Pilko.Game;

public class CollectableCrystal : Component;
