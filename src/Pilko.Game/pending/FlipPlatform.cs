/*
 * Accepts a stomp through IInteractableObject and does nothing in response.
 */
namespace Pilko.Game;

public class FlipPlatform : Component, IInteractableObject
{
    public void CollideWithPilko(StompState stompState) { }
}
