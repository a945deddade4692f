namespace Pilko.Game;

/// <summary>Carries the bodies that touch its node's solid, by making them its children.</summary>
public class AtachTransform : Component
{
    readonly List<Node> riders = [];

    /// <summary>An upright child, so that a rider's facing means the same on a turned or mirrored carrier.</summary>
    Node deck = null!;

    protected override void OnCreate()
    {
        deck = Node.AddChild("Deck");
        deck.Scale = Vector2.One / Node.WorldScale;
        deck.Angle = 0;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Body is { Kind: BodyKind.Dynamic, Node: var rider })
        {
            PickUp(rider);
        }
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Other.Body?.Node is { IsAwake: true } rider)
        {
            SetDown(rider);
        }
    }

    // The hero outlives the room, and must not go down with the platform.
    protected override void OnDisabled()
    {
        while (riders.Count > 0)
        {
            SetDown(riders[^1]);
        }
    }

    protected virtual void PickUp(Node rider)
    {
        riders.Add(rider);
        rider.SetParent(deck);
    }

    protected void SetDown(Node rider)
    {
        // It may have stepped on to the next platform already.
        if (riders.Remove(rider) && rider.Parent == deck)
        {
            var isHero = rider.Has<BasePilko>() && PilkoManager.Instance.Exists();
            rider.SetParent(isHero ? PilkoManager.Instance.Node : null);
        }
    }
}
