namespace Pilko.Game;

/// <summary>
/// A cell of stored lightning in a husk of bark. It throws back any form but the Eletric one, whose touch breaks it,
/// and each cell that breaks breaks its neighbours a moment later.
/// </summary>
public sealed class EletricCell : Component, IDestructible, IInteractableObject
{
    const float NeighbourReach = 1.5f;

    public Box coll = null!;
    public Vector2 pilkoRecoilPower = new(7, 5);
    public bool activated;
    public float timeToExplodeNeighbor = 0.2f;
    public Effect effect = null!;
    public ClipPlayer anim = null!;

    /// <summary>The layer that it was last given: which depends on the form the hero is in.</summary>
    public Layer? currentLayer;

    public bool isVisible;
    public bool pilkoIsColliding;

    static bool HeroIsEletric => Hero.Exists() && Hero is EletricPilkoController;

    /// <summary>A block of one cell, from its middle.</summary>
    [Template]
    static Node Build()
    {
        var node = new Node(nameof(EletricCell)) { Layer = Layers.Collectables };
        var cell = node.Add(new EletricCell
        {
            coll = node.Add(new Box(1, 1)),
            anim = node.Animate(nameof(EletricCell), Orders.Objects),
            effect = node.AddChild(Effect.Of("HitFx").Node).Require<Effect>(),
        });
        cell.anim.Enabled = false;
        return node;
    }

    public void ActivateBox() => ActivateBox(byExplosion: false);

    public void ActivateBox(bool byExplosion)
    {
        if (activated)
        {
            return;
        }

        if (byExplosion)
        {
            After(timeToExplodeNeighbor, ActivateBox);
            return;
        }

        activated = true;
        var near = new List<Collider>();
        Physics.OverlapBox(Position + coll.Offset, coll.Size * NeighbourReach, Node.Layer, near);
        foreach (var other in near)
        {
            other.Get<EletricCell>()?.ActivateBox(byExplosion: true);
        }

        anim.Replay("EnergyCellDestroy");
    }

    public void DestroyIt() => Node.Destroy();

    [ClipEvent]
    public void DisableObject() => Node.Destroy();

    public void CollideWithPilko(StompState stompState) { }

    protected override void OnEnteredView()
    {
        isVisible = true;
        anim.Enabled = true;
    }

    protected override void OnLeftView()
    {
        isVisible = false;
        anim.Enabled = false;
    }

    protected override void OnStep()
    {
        if (!isVisible)
        {
            return;
        }

        var wanted = HeroIsEletric ? Layers.EletricTargetPhysic : Layers.Collectables;
        if (wanted != currentLayer)
        {
            Node.Layer = wanted;
            currentLayer = wanted;
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!BasePilko.Owns(contact.Other))
        {
            return;
        }

        if (HeroIsEletric)
        {
            pilkoIsColliding = true;
            ActivateBox(byExplosion: false);
        }
        else
        {
            ThrowBack();
        }
    }

    protected override void OnContactStay(Contact contact)
    {
        if (!pilkoIsColliding || !Hero.Exists())
        {
            return;
        }

        if (!HeroIsEletric)
        {
            pilkoIsColliding = false;
            ThrowBack();
        }
        else if (Hero._pilkoState == PlatformerBody.PilkoState.SecondAbility)
        {
            ActivateBox(byExplosion: false);
        }
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (BasePilko.Owns(contact.Other))
        {
            pilkoIsColliding = false;
        }
    }

    /// <summary>
    /// The push back is the hero's own, so that it ends even if the cell breaks before it does: a cell that is gone
    /// must not leave him unable to steer.
    /// </summary>
    void ThrowBack()
    {
        Hero.Run(Hero.Recoil(Node.X, pilkoRecoilPower));
        effect.Node.Restart();
    }
}
