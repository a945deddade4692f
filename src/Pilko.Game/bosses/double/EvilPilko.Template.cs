/*
 * Builds the double as two nested nodes and plays the clips of its entrance. The root carries the
 * EvilPilkoManager, the effects and the speech points, while the child "Double" carries the boss,
 * its physics body and the DoubleBody, and is what moves, flips and teleports. Clips run on a
 * sprite below that child, and their events come back as calls on the boss, which sets a flag or
 * passes them on to the manager, where a waiting routine goes on. EvilPilko.Intro runs
 * RiseAsSaurian and then TakeHeroShape, before it starts the manager's script.
 */
namespace Pilko.Game;

// How the double is assembled: its script on a node that stays where the room puts it, and the double on a child,
// with the hero's size, probes and dust, and a hazard under its stomps. It waits as a shadow on the floor.
public sealed partial class EvilPilko
{
    const string Sprite = "EvilDouble";

    /// <summary>Where its orbs leave its hand.</summary>
    static readonly Vector2 Muzzle = new(0.45f, 0.6f);

    public Collider hurtBox = null!;
    public Effect teleportField = null!;

    /// <summary>Set by its clips as each shape is taken.</summary>
    public bool animationIntroEnded;

    [Template]
    static Node Build(Props props)
    {
        var root = new Node(nameof(EvilPilko));
        var tuning = Tuning.Read<PilkoVariables>(nameof(PilkoVariables));
        // ScaleX and the boss's dir both start at -1, so that picture and logic agree on facing
        // left. The manager's shots read ScaleX too: an angle of 30 becomes 180 - 30 = 150
        // degrees.
        var node = root.AddChild(new Node("Double") { Layer = Layers.Enemy, ScaleX = -1 });
        var manager = root.Add(new EvilPilkoManager());
        var boss = node.Add(new EvilPilko
        {
            _damageType = DamageType.Simple,
            size = HeroTemplate.Height,
            dir = -1,
            evilPilkoManager = manager,
            hurtBox = node.Add(Box.Standing(HeroTemplate.Width, HeroTemplate.Height)),
            dialogPoint = root.AddChild("Voice", props.Get<Vector2>("voiceAt")),
            dialogPointDinossaur = root.AddChild("SaurianVoice", props.Get<Vector2>("saurianVoiceAt")),
            teleportField = root.AddChild(Effect.Of("TeleportField").Node).Require<Effect>(),
        });
        boss._rigid = node.Add(new Body { GravityScale = tuning.initialGravityScale });
        boss.body = node.Add(BuildBody(node, tuning, manager));
        boss._renderer = boss.body._renderer;
        // The clips play on the sprite's node, but the methods that answer their events belong to
        // components of this one.
        boss.body.anim.EventTarget = node;
        boss.body.anim.Play("Shadow");
        (manager.boss, manager._evilPilko) = (boss, boss.body);
        AddEffects(root, manager);
        AddStompHazard(node, manager);
        manager.bulletSpawnPoint = node.AddChild("Muzzle", Muzzle);
        OpeningGlint.Over(node, HeroTemplate.Height, () => boss.IsOpen);
        boss.AddBarAndDeath("bossEvilPilko", nameof(EvilPilkoBossDying));
        return root;
    }

    /// <summary>
    /// DoubleBody takes no shared references of its own, so its picture, probes and layer masks
    /// have to be set here.
    /// </summary>
    static DoubleBody BuildBody(Node node, PilkoVariables tuning, EvilPilkoManager manager)
    {
        var sprite = node.AddChild("Sprite");
        var body = new DoubleBody
        {
            evilPilkoManager = manager,
            _pilkoVariables = tuning,
            anim = sprite.Animate(Sprite, Orders.Enemies),
            _renderer = sprite.Require<SpriteView>(),
            groundCheck = node.AddChild("Heel", new(-tuning.groundRadius.X / 2, 0)),
            wallChecker = node.AddChild("Hand", new(HeroTemplate.Width / 2, 0.45f)),
            walkFX = node.AddChild(new Node("Walk") { Active = false }),
            pilkoTrailFx = node.AddChild(new Node("Trail") { Active = false }),
            whatIsGround = Layers.Floors,
            whatIsWall = Layers.Walls,
            objectsLayerMask = Layers.Objects,
        };
        // Waits until the body exists, because the afterimages copy the renderer that its
        // initializer has just set.
        body.pilkoTrailFx.Add(new Afterimages(body._renderer) { Order = Orders.Enemies - 1 });
        return body;
    }

    /// <summary>
    /// The effects hang from the root, so they do not follow or flip with the double once they
    /// play.
    /// </summary>
    static void AddEffects(Node root, EvilPilkoManager manager)
    {
        manager.jumpFx = Keep("JumpFx");
        manager.doubleJumpFx = Keep("DoubleJumpFx");
        manager.landingFx = Keep("LandingFx");
        manager.landingImpactFx = Keep("LandingImpactFx");
        manager.dashFx = Keep("DashFx");
        manager.wallJumpFx = Keep("WallJumpFx");
        manager.wallStomp = Keep("WallStomp");

        Effect Keep(string sprite) => root.AddChild(Effect.Of(sprite).Node).Require<Effect>();
    }

    /// <summary>The dive's hazard: a little wider than the double, and reaching under its feet.</summary>
    static void AddStompHazard(Node node, EvilPilkoManager manager)
    {
        // Moves with the double, but stays inactive until the manager's Stomp switches it on for
        // the length of a dive.
        var hazard = node.AddChild(new Node("StompTrigger") { Layer = Layers.Hazard, Active = false });
        hazard.Add(new Box(HeroTemplate.Width + 0.3f, 0.6f) { Offset = new(0, -0.1f), IsTrigger = true });
        hazard.Add(new EnemySpike { _damageType = DamageType.Spike, damage = 1 });
        manager.stompTrigger = hazard;
    }

    [ClipEvent]
    public void EndIntroAnimation() => animationIntroEnded = true;

    /// <summary>
    /// The manager sits on the root, out of reach of the clip's events, so the boss relays them.
    /// </summary>
    [ClipEvent]
    public void EndHide() => evilPilkoManager.EndHide();

    [ClipEvent]
    public void EndShow() => evilPilkoManager.EndShow();

    /// <summary>
    /// The idle clip keeps the saurian moving while Intro lets it speak.
    /// </summary>
    IEnumerator<Wait> RiseAsSaurian()
    {
        yield return Wait.For(Transform("Introduction"));
        body.anim.Play("SaurianIdle");
    }

    IEnumerator<Wait> TakeHeroShape()
    {
        teleportField.Node.RestartAt(Position);
        yield return Wait.For(Transform("TransformIntoPilko"));
    }

    /// <summary>
    /// Both shapes share one flag, so it is cleared before the clip starts; left true by
    /// "Introduction", it would end the wait for "TransformIntoPilko" at once. Any clip given here
    /// must call EndIntroAnimation, as nothing else ends the wait.
    /// </summary>
    IEnumerator<Wait> Transform(string clip)
    {
        animationIntroEnded = false;
        body.anim.Replay(clip);
        yield return Wait.Until(() => animationIntroEnded);
    }
}
