/*
 * Gives a totem its trigger, its prompt and its reaction to the talk button. Entering the trigger
 * sets isNearPilko if IsUsable allows it, and while that is set OnUpdate calls the subclass's Use
 * on each press. Assemble fills anim and interactKey before it adds the totem to the node.
 */
namespace Pilko.Game;

/// <summary>Base of the totems that show a prompt to a hero who is near, and act on the talk button.</summary>
public abstract class SkinTotem : Component
{
    public Node interactKey = null!;
    public ClipPlayer anim = null!;
    public bool isNearPilko;

    protected virtual bool IsUsable => true;

    protected static Node Assemble(SkinTotem totem, string sprite)
    {
        var node = new Node(totem.GetType().Name) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(1.5f, 2));
        totem.anim = node.Animate(sprite, Orders.Objects);
        totem.interactKey = TalkPrompt.Over(node, 2.6f);
        return node.Add(totem).Node;
    }

    protected abstract void Use();

    protected override void OnOverlapBegin(Collider other)
    {
        if (IsUsable)
        {
            interactKey.Active = isNearPilko = true;
            Input.OfferTalk(true);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        // Asks isNearPilko and not IsUsable, so an offer once made is withdrawn even if the totem
        // has become unusable meanwhile.
        if (isNearPilko)
        {
            interactKey.Active = isNearPilko = false;
            Input.OfferTalk(false);
        }
    }

    protected override void OnUpdate()
    {
        if (isNearPilko && Controls.Pressed("InteractNPC"))
        {
            Use();
        }
    }
}
