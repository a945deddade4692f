namespace Pilko.Game;

/// <summary>Carries the bodies that touch its node's solid, by making them its children.</summary>
public sealed class AtachTransform : Component
{
    readonly List<Node> riders = [];

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Body is { Kind: BodyKind.Dynamic, Node: var rider })
        {
            riders.Add(rider);
            rider.SetParent(Node);
        }
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Other.Body?.Node is { IsAwake: true } rider && riders.Remove(rider))
        {
            SetDown(rider);
        }
    }

    // The hero outlives the room, and must not go down with the platform.
    protected override void OnDisabled()
    {
        riders.ForEach(SetDown);
        riders.Clear();
    }

    void SetDown(Node rider)
    {
        // It may have stepped on to the next platform already.
        if (rider.Parent == Node)
        {
            var isHero = rider.Has<BasePilko>() && PilkoManager.Instance.Exists();
            rider.SetParent(isHero ? PilkoManager.Instance.Node : null);
        }
    }
}
