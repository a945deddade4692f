/*
 * Decides whether the way to the evil world is open and loads its first scene when the hero asks.
 * OnStart reads the answer from the save, and RUredaManager can set unlocked later, while the
 * scene runs. The overlap callbacks record a hero in reach through Offer, and OnUpdate uses both
 * flags to show the whirl and the prompt and to take the button press.
 */
namespace Pilko.Game;

/// <summary>The village's gate to the evil world, chained shut until the Tome opens it.</summary>
public sealed class EvilGate : Component
{
    /// <summary>It can open around the hero, so it keeps asking for the talk button: every so many steps.</summary>
    const int StepsBetweenOffers = 6;

    public Node interactIcon = null!;
    public bool isNearPilko;
    public Node gateSprite = null!;
    public bool unlocked;
    public string firstEvilScene = "evil_1_TdmFlin";
    public int frameCounter;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(EvilGate)) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(2, 3));
        node.Animate("EvilGateArch", Orders.Scenery);
        var whirl = node.AddChild("Whirl").Animate(nameof(EvilGate), Orders.Scenery + 1).Node;
        return node.Add(new EvilGate { gateSprite = whirl, interactIcon = TalkPrompt.Over(node, 2) }).Node;
    }

    /// <summary>
    /// Open after the Tome's speech, but shut between the evil double's defeat and the picking of
    /// the crystal: speech used, killed and not picked gives true &amp;&amp; (false || false), so
    /// false.
    /// </summary>
    protected override void OnStart() =>
        unlocked = Save.allBossKilledDialogTomeUsed && (!Save.EvilPilkoKilled || Save.EvilCrystalPicked);

    protected override void OnUpdate()
    {
        gateSprite.Active = unlocked;
        interactIcon.Active = unlocked && isNearPilko;
        if (interactIcon.Active && Controls.Pressed("InteractNPC") && !Room.sceneChanging
            && Hero.CanTalk)
        {
            EnterOnEvilWorld();
        }
    }

    protected override void OnOverlapBegin(Collider other) => Offer(other);

    protected override void OnOverlapStay(Collider other)
    {
        frameCounter = (frameCounter + 1) % StepsBetweenOffers;
        if (frameCounter == 0)
        {
            Offer(other);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        // Only an accepted Offer sets isNearPilko, so walking away from a shut gate does not
        // withdraw a talk offer that it never made.
        if (isNearPilko && BasePilko.Owns(other))
        {
            isNearPilko = false;
            Input.OfferTalk(false);
        }
    }

    public void EnterOnEvilWorld()
    {
        God._god.enterInSceneWay = God.EnterInSceneWays.NPC;
        Room.LoadSceneDirectly(firstEvilScene);
    }

    void Offer(Collider other)
    {
        if (unlocked && Scenes.Has(firstEvilScene) && BasePilko.Owns(other))
        {
            isNearPilko = true;
            Input.OfferTalk(true);
        }
    }
}
