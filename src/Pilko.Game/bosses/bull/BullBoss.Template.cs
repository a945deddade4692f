/*
 * Builds the bull's node tree from its settings and wires the parts that the fight uses. Two
 * pictures hang from the root: the body, inactive until Intro swaps it in, and the machine, which
 * Intro then switches off. The box, the physics body and the checkers belong to the root, so they
 * work whichever picture shows.
 */
namespace Pilko.Game;

// How the bull is assembled: a body that is hidden at first, and in its place the machine that builds it.
public sealed partial class BullBoss
{
    const float GravityScale = 2;

    /// <summary>Its horns stop it this far ahead of its box.</summary>
    const float HornReach = 0.35f;

    public Node constructorObject = null!;
    public ClipPlayer animator = null!;
    public Node gearInstantiatePoint = null!;

    ClipPlayer constructor = null!;

    [Template]
    static Node Build(Props props)
    {
        // The mirrored root and the dir of -1 below agree: it begins facing left.
        var node = new Node(nameof(BullBoss)) { Layer = Layers.Enemy, ScaleX = -1 };
        var width = props.Get<float>("width");
        node.Add(Box.Standing(width, props.Get<float>("size")));
        var bull = node.Add(new BullBoss
        {
            dir = -1,
            whatIsWall = Layers.Walls,
            whatIsGround = Layers.Floors,
            _rigid = node.Add(new Body { GravityScale = GravityScale }),
            wallChecker = node.AddChild("WallChecker", new(width / 2 + HornReach, 1)),
            groundChecker = node.AddChild("GroundChecker", new(0, -0.05f)),
            gearInstantiatePoint = node.AddChild("Hatch", props.Get<Vector2>("hatch")),
            animator = node.AddChild("Body").Animate(nameof(BullBoss), Orders.Enemies),
            constructor = node.AddChild("Constructor").Animate("BullBossConstructor", Orders.Enemies),
        });

        bull._renderer = bull.animator.Node.Require<SpriteView>();
        bull.animator.Node.Add(new BullBossAnimationListener { bullBoss = bull });
        bull.animator.Node.Active = false;
        // EndIntro and the cutscene sounds are handled by BullBoss on the root, not on the
        // machine's own node.
        bull.constructor.EventTarget = node;
        bull.constructorObject = bull.constructor.Node;
        bull.constructorObject.AddChild("Airship").Animate("BullAirship", Orders.Enemies + 1);
        bull.AddBarAndDeath("bossBull", nameof(BullBossDying));
        return node;
    }
}
