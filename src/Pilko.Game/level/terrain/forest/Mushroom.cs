namespace Pilko.Game;

/// <summary>A springy cap that throws the hero up, and higher from a stomp.</summary>
public sealed class Mushroom : Component, IInteractableObject
{
    const float SlowestFall = 1;
    const float OneTouchSeconds = 0.15f;

    public float jumpForce;

    ClipPlayer? _anim;
    float quietUntil;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(Mushroom)) { Layer = Layers.Block };
        node.Add<Mushroom>();
        node.Add(Box.Standing(1.2f, 0.7f));
        node.Animate(nameof(Mushroom), Orders.Objects);
        return node;
    }

    public void CollideWithPilko(StompState stompState) => PilkoJump();

    public void PilkoJump()
    {
        // One touch is reported several times over: by the landing probe, and by each step of the contact.
        if (Clock.Now >= quietUntil)
        {
            quietUntil = Clock.Now + OneTouchSeconds;
            Audio.PlayGenericFx("event:/SFX/SurfacesProps/Mushroom");
            _anim?.Replay("MushroomJumping");
        }

        Hero.GenericJump(jumpForce);
    }

    protected override void OnCreate() => _anim = Node.Get<ClipPlayer>();

    protected override void OnOverlapBegin(Collider other) => OnOverlapStay(other);

    protected override void OnOverlapStay(Collider other)
    {
        if (BasePilko.Owns(other) && Hero._rigidbody.VelocityY < -SlowestFall)
        {
            PilkoJump();
        }
    }

    protected override void OnContactBegin(Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(Contact contact)
    {
        if (BasePilko.Owns(contact.Other))
        {
            PilkoJump();
        }
    }
}
