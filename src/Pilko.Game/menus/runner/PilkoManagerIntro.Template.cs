/*
 * Builds the runner's node tree and ties it to its manager. The manager sits on the root, with the
 * moving body as one child and the effects as others. Build makes the picture, probes and dust
 * before the PilkoIntro that borrows them, and adds the effects last.
 */
namespace Pilko.Game;

// How the runner is assembled: the hero's size, picture, probes and dust, on a body of its own.
public sealed partial class PilkoManagerIntro
{
    public Node wallChecker = null!;
    public Node groundCheck = null!;
    public ClipPlayer anim = null!;
    public SpriteView _renderer = null!;
    public LayerSet whatIsGround = Layers.Floors;
    public LayerSet whatIsWall = Layers.Walls;
    public LayerSet objectsLayerMask = Layers.Objects;
    public Node pilkoTrailFx = null!;
    public Node walkFX = null!;

    [Template("Runner")]
    static Node Build()
    {
        var manager = new Node(nameof(PilkoManagerIntro)).Add<PilkoManagerIntro>();
        var tuning = Tuning.Read<PilkoVariables>(nameof(PilkoVariables));
        var node = manager.Node.AddChild(new Node("Runner") { Layer = Layers.Pilko });
        node.Add<Body>().GravityScale = tuning.initialGravityScale;
        node.Add(Box.Standing(HeroTemplate.Width, HeroTemplate.Height));

        var sprite = node.AddChild("Sprite");
        manager.anim = sprite.Animate("BasePilko", Orders.Hero);
        manager._renderer = sprite.Require<SpriteView>();
        // Half of groundRadius.X to the left of the body's origin: a value of 0.4 puts the probe
        // at -0.2.
        manager.groundCheck = node.AddChild("Heel", new(-tuning.groundRadius.X / 2, 0));
        manager.wallChecker = node.AddChild("Hand", new(HeroTemplate.Width / 2, 0.45f));
        manager.walkFX = node.AddChild(new Node("Walk") { Active = false });
        manager.pilkoTrailFx = node.AddChild(new Node("Trail") { Active = false });
        manager.pilkoTrailFx.Add(new Afterimages(manager._renderer) { Order = Orders.Hero - 1 });
        // Set in the initializer, the manager is known before the component joins the node;
        // TakeSharedReferences reads the parts and layer sets from it.
        manager.pilko = node.Add(new PilkoIntro
        {
            pilkoMnager = manager,
            _pilkoVariables = tuning,
            _isFacingRight = true,
        });
        manager.AddEffects();
        // The root, not the runner's own node: the scroller requires the manager on it, and places
        // the runner through pilko.
        return manager.Node;
    }

    void AddEffects()
    {
        jumpFx = Keep("JumpFx");
        doubleJumpFx = Keep("DoubleJumpFx");
        landingFx = Keep("LandingFx");
        landingImpactFx = Keep("LandingImpactFx");
        dashFx = Keep("DashFx");
        wallJumpFx = Keep("WallJumpFx");
        wallStomp = Keep("WallStomp");
        hitFx = Keep("HitFx");
        stoneFx = new(Node, 3, () => Effect.Of("StoneFx").Node);
        walkPoolFX = new(Node);

        // A child of the manager rather than of the runner, so an effect stays where ShowAtRunner
        // put it while the runner moves on.
        Effect Keep(string sprite) => Node.AddChild(Effect.Of(sprite).Node).Require<Effect>();
    }
}
