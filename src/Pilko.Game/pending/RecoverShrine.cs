/*
 * Marks a node by its type alone, without state or behaviour.
 */
namespace Pilko.Game;

public class RecoverShrine : Component;
