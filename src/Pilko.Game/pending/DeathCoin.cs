/*
 * Has only what it inherits from Component, under a separate type.
 */
namespace Pilko.Game;

public class DeathCoin : Component;
