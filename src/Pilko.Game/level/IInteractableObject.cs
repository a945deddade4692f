namespace Pilko.Game;

/// <summary>A level object that answers to being landed on, stomped on or dashed into.</summary>
public interface IInteractableObject
{
    void CollideWithPilko(StompState stompState);
}
