/*
 * Adds nothing to Component but a distinct type.
 */
namespace Pilko.Game;

public class BossTotem : Component;
