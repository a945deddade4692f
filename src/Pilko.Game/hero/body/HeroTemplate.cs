/*
 * Builds the hero's node tree and hands its parts to the manager, whose fields
 * BasePilko.TakeSharedReferences later copies into a form. Build puts the collider and body on the
 * root, then hangs picture, probes and item hit boxes below it, and adds the forms last, when
 * those fields are filled. The forms sit side by side on the root, each disabled, and a form's own
 * hit boxes go straight into its fields. Effects that mark a place in the world hang from the
 * manager's node instead, so they stay put while he moves.
 */
namespace Pilko.Game;

/// <summary>Assembles the hero's body, with its probes, hit boxes and six forms, for his manager.</summary>
public static class HeroTemplate
{
    /// <summary>
    /// The root lies at his feet. The probes and several hit boxes are placed from these two
    /// numbers, so resizing him moves the hand, the tongue, the chest and the uppercut too.
    /// </summary>
    public const float Width = 0.7f;
    public const float Height = 0.85f;

    const float SearchRadius = 6;
    const float MagnetRadius = 3;
    const float FireRingRadius = 1.5f;
    const float EvilRingRadius = 2.5f;

    /// <summary>
    /// Half his height above the feet, 0.425 with the height given here.
    /// </summary>
    static readonly Vector2 Chest = new(0, Height / 2);

    /// <summary>The manager is already on its node, which takes what must not move with the body.</summary>
    public static Node Build(PilkoManager manager)
    {
        var node = new Node("Pilko") { Layer = Layers.Pilko };
        node.Add<Body>();
        node.Add(Box.Standing(Width, Height));
        node.Add<PilkoTrigger>();
        AddPicture(node, manager);
        AddProbes(node, manager);
        AddItems(node, manager);

        // The plain form comes from its constructor, while the other five are read from tuning
        // under their type names. None is enabled here; that is left to the manager.
        manager._pilko = AddForm(node, new PilkoController(), God.Pilkos.BasePilko);
        manager._leafPilko = AddTunedForm<LeafPilkoController>(node, God.Pilkos.LeafPilko);
        manager._firePilko = AddFire(node);
        manager._rockPilko = AddRock(node);
        manager._eletricPilko = AddEletric(node, manager.Node);
        manager._evilPilko = AddEvil(node, manager.Node);
        return node;
    }

    static void AddPicture(Node node, PilkoManager manager)
    {
        manager.spriteObject = node.AddChild("Sprite");
        manager.anim = manager.spriteObject.Animate("BasePilko", Orders.Hero);
        manager._renderer = manager.spriteObject.Require<SpriteView>();
        manager.walkFX = AddHidden(node, "Walk");
        manager.pilkoTrailFx = AddHidden(node, "Trail");
        // Takes the hero's renderer, so it must come after the line that fills manager._renderer.
        // Its order is one below his.
        manager.pilkoTrailFx.Add(new Afterimages(manager._renderer)
        {
            Order = Orders.Hero - 1,
            Tint = HeroEffects.ComboGold,
        });
    }

    static void AddProbes(Node node, PilkoManager manager)
    {
        // The heel stands half a probe's width behind the middle, so a probe of that width running
        // forward from it is centred under him: a width of 0.5 puts it at -0.25.
        var groundProbeWidth = Tuning.Read<PilkoVariables>(nameof(PilkoVariables)).groundRadius.X;
        manager.groundCheck = node.AddChild("Heel", new(-groundProbeWidth / 2, 0));
        // On the front edge of his box, at x 0.35. The forms start facing right, so front means
        // positive x.
        manager.wallChecker = node.AddChild("Hand", new(Width / 2, 0.45f));
        // A little past the front edge, at x 0.43, which keeps the point outside his own box.
        manager.pointSaliva = node.AddChild("Tongue", new(Width / 2 + 0.08f, 0.5f));
        manager.whatIsGround = Layers.Floors;
        manager.whatIsWall = Layers.Walls;
        manager.objectsLayerMask = Layers.Objects;

        // Both reach further down than a stomp falls in one step.
        var feet = AddHitBox(node, "Feet", new Box(Width, 0.6f) { Offset = new(0, -0.2f) });
        feet.Add<PilkoStompTrigger>();
        // AddHitBox hides what it makes, and these feet have to be on from the start. The stomp
        // box below stays hidden: BasePilko.OnStep switches it to match the stomped flag, and the
        // end of an air stomp turns it off.
        feet.Active = true;
        manager.stompBlockDestroyer = AddHitBox(node, "Stomp", new Box(Width, 0.6f) { Offset = new(0, -0.2f) });
        manager.stompBlockDestroyer.Add<StompBlockDestroyer>();
    }

    static void AddItems(Node node, PilkoManager manager)
    {
        manager.magnet = AddHitBox(node, "Magnet", new Disc(MagnetRadius), Chest);
        // Replaces the attack layer that AddHitBox has just set.
        manager.magnet.Layer = Layers.Magnet;
        manager.magnet.Add<Magnet>();
        Show(manager.magnet, "Magnet");

        // Centred on his feet, unlike the magnet and the fire ring, which sit at the chest.
        manager.evilRingExplosion = AddHitBox(node, "EvilRing", new Disc(EvilRingRadius));
        manager.evilRingExplosion.Add(new StompWaveTrigger { isEvilRing = true });
        Show(manager.evilRingExplosion, "EvilRingExplosion");
    }

    static FirePilkoController AddFire(Node node)
    {
        var fire = AddTunedForm<FirePilkoController>(node, God.Pilkos.FirePilko);
        fire.fireDashObjectTrigger = AddDashBox(node, "FireDash", new(1.1f, 0.7f), new(0.35f, Chest.Y));
        // Picture and collider share the ring's node, so switching that one node shows the fire
        // and arms it together. The form keeps the node, and the component on it gets the clip
        // player and both looks.
        var ring = fire.firePilkoDashRoundFire = AddHitBox(node, "FireRing", new Disc(FireRingRadius), Chest);
        ring.Add(new FirePilkoDashRoundFire
        {
            anim = Show(ring, "FireRing"),
            skins = [Art.Clips("FireRing"), Art.Clips("FireRing_Grey")],
        });
        return fire;
    }

    static RockPilkoController AddRock(Node node)
    {
        var rock = AddTunedForm<RockPilkoController>(node, God.Pilkos.RockPilko);
        // Raised by his full height, so that it covers the space over his head.
        rock.upercutObjectTrigger = AddDashBox(node, "Uppercut", new(0.8f, 1), new(0, Height));
        return rock;
    }

    static EletricPilkoController AddEletric(Node node, Node world)
    {
        var eletric = AddTunedForm<EletricPilkoController>(node, God.Pilkos.EletricPilko);
        eletric.energyField = AddHidden(node, "EnergyField", Chest);
        eletric.eletricDash = AddDashBox(node, "EletricDash", new(1.1f, 1.1f), new(0.2f, 0.2f));
        Show(eletric.eletricDash, "EletricDash");
        // The trigger and the form refer to each other. Evil's search node is also named "Search",
        // so reach either one through its form and not by name.
        eletric.targetTrigger = AddSearch(node).Add(new EletricTargetTrigger
        {
            pilkoController = eletric,
            targetFx = AddEffect(world, "EletricTargetFx"),
        });
        return eletric;
    }

    static EvilPilkoController AddEvil(Node node, Node world)
    {
        var evil = AddTunedForm<EvilPilkoController>(node, God.Pilkos.EvilPilko);
        evil.teleportField = AddEffect(world, "TeleportField");
        evil.targetTrigger = AddSearch(node).Add(new EvilTargetTrigger
        {
            pilkoController = evil,
            enemyFx = AddEffect(world, "EvilTargetFx"),
        });
        return evil;
    }

    /// <summary>
    /// The type's name is the tuning key, so renaming a form class also changes which entry it
    /// reads.
    /// </summary>
    static T AddTunedForm<T>(Node node, God.Pilkos kind) where T : BasePilko =>
        AddForm(node, Tuning.Read<T>(typeof(T).Name), kind);

    static T AddForm<T>(Node node, T form, God.Pilkos kind) where T : BasePilko
    {
        // Disabled before it joins the node, so that the forms never run there together.
        form.Enabled = false;
        form._isFacingRight = true;
        // The key is the same whatever the form, so they share one set of platforming numbers, the
        // one that also gives the ground probe its width.
        form._pilkoVariables = Tuning.Read<PilkoVariables>(nameof(PilkoVariables));
        form.skins = Skins.Of(kind);
        return node.Add(form);
    }

    static Node AddDashBox(Node node, string name, Vector2 size, Vector2 offset)
    {
        var box = AddHitBox(node, name, new Box(size) { Offset = offset });
        box.Add<DashTrigger>();
        return box;
    }

    static Node AddSearch(Node node)
    {
        var search = AddHitBox(node, "Search", new Disc(SearchRadius), Chest);
        search.Layer = Layers.PilkoSearch;
        return search;
    }

    static Node AddHitBox(Node node, string name, Collider shape, Vector2 at = default)
    {
        // The node is already hidden when its collider arrives, so a new box can't hit anything
        // before someone switches it on.
        var box = AddHidden(node, name, at);
        box.Layer = Layers.PilkoAttack;
        box.Add(shape).IsTrigger = true;
        return box;
    }

    /// <summary>
    /// The one string names both the node and the sprite. Show returns the clip player, whose Node
    /// is the node just made.
    /// </summary>
    static Node AddEffect(Node parent, string sprite) => Show(AddHidden(parent, sprite), sprite).Node;

    static Node AddHidden(Node parent, string name, Vector2 at = default) =>
        parent.AddChild(new Node(name) { LocalPosition = at, Active = false });

    static ClipPlayer Show(Node node, string sprite)
    {
        return node.Animate(sprite, Orders.Effects);
    }
}
