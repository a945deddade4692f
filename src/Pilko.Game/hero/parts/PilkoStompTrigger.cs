namespace Pilko.Game;

/// <summary>Reaches under the hero's feet, so that a stomp flips a platform before it can land on it.</summary>
public sealed class PilkoStompTrigger : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Get<FlipPlatform>() is { } platform && Hero.stomped)
        {
            platform.CollideWithPilko(StompState.Stomp);
        }
    }
}
