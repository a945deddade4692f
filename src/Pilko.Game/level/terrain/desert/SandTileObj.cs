namespace Pilko.Game;

/// <summary>
/// The solid part of a block of packed sand: it crumbles slowly under whoever stands on it or touches it, and
/// breaks at once under a stomp or a dash.
/// </summary>
public sealed class SandTileObj : Component, IInteractableObject, IDestructible
{
    public ClipPlayer animator = null!;

    /// <summary>Its trigger parts, which go with it.</summary>
    public List<Node> triggers = [];

    public Collider col = null!;

    /// <summary>It is crumbling slowly.</summary>
    public bool destroyingLong;

    /// <summary>It is breaking fast; nothing brings it back.</summary>
    public bool destroying { get; set; }

    public void CollideWithPilko(StompState stompState)
    {
        if (destroying)
        {
            return;
        }

        if (stompState is StompState.Stomp or StompState.Dash)
        {
            destroying = true;
            if (stompState == StompState.Dash)
            {
                Hero.AddDashTimer();
            }
            else
            {
                col.Enabled = false;
            }

            DestroyIt();
        }
        else if (!destroyingLong)
        {
            animator.Play("BreakingSandTile");
            destroyingLong = true;
        }
    }

    public void DestroyIt()
    {
        destroying = true;
        animator.Play("BreakingSandTileWithStomp");
        foreach (var trigger in triggers)
        {
            trigger.Active = false;
        }
    }
}
