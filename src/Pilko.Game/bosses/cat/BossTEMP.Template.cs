namespace Pilko.Game;

// How the cat is assembled: its seat and face, the gem with its laser and its force field, the paws, and the rat.
public sealed partial class BossTEMP
{
    const float IntroDistance = 4;
    const float LaserThickness = 0.22f;

    public ClipPlayer faceAnimator = null!;
    public ClipPlayer ratAnimator = null!;
    public ClipPlayer gemAnimator = null!;
    public Node laserTransform = null!;
    public SpriteView laserRenderer = null!;
    public Box laserCollider = null!;
    public Node bulletSpawnPoint = null!;
    public Func<Node> bulletTemplate = null!;
    public Node energizedGem = null!;
    public ClipPlayer energizedGemAnimator = null!;
    public BossTempPaw paw1 = null!;
    public BossTempPaw paw2 = null!;

    Beam laser = null!;

    /// <summary>
    /// It stands on the foot of its seat. The settings place, from there, the <c>gem</c>, the middle of its
    /// <c>field</c>, the <c>rat</c>, and the paws: each rests at <c>pawAt</c> through the intro, mirrored on its left,
    /// and rises to <c>pawRest</c> as the fight begins.
    /// </summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(BossTEMP)) { Layer = Layers.Enemy };
        node.Add(Box.Standing(props.Get<float>("width"), props.Get<float>("size")));
        var cat = node.Add(new BossTEMP
        {
            dir = -1,
            whatIsWall = Layers.Walls,
            whatIsGround = Layers.Floors,
            faceAnimator = node.AddChild("Face").Animate("BossTemp", Orders.Enemies),
            ratAnimator = node.AddChild("Rat", props.Get<Vector2>("rat")).Animate("BossTempRat", Orders.Enemies),
        });
        cat._renderer = cat.faceAnimator.Node.Require<SpriteView>();
        cat.faceAnimator.Play("Asleep");
        cat.faceAnimator.EventTarget = node;

        var gemAt = props.Get<Vector2>("gem");
        cat.bulletSpawnPoint = node.AddChild("Gem", gemAt);
        cat.gemAnimator = cat.bulletSpawnPoint.Animate("BossTempGem", Orders.Enemies + 1);
        cat.gemAnimator.EventTarget = node;

        cat.laser = Beam.Build(node.AddChild("Laser", gemAt), "BossTempLaser", LaserThickness, DamageElement.Eletric);
        (cat.laserTransform, cat.laserRenderer, cat.laserCollider) = (cat.laser.Node, cat.laser.view, cat.laser.hitBox);
        cat.laserTransform.Active = false;

        cat.energizedGem = node.AddChild("ForceField", props.Get<Vector2>("field"));
        cat.energizedGemAnimator = cat.energizedGem.Animate("BossTempEnergized", Orders.Enemies + 2);
        cat.energizedGem.Active = false;

        var (pawAt, pawRest) = (props.Get<Vector2>("pawAt"), props.Get<Vector2>("pawRest"));
        cat.paw1 = BossTempPaw.Build(node, pawAt * new Vector2(-1, 1), pawRest * new Vector2(-1, 1), isLeft: true);
        cat.paw2 = BossTempPaw.Build(node, pawAt, pawRest, isLeft: false);
        cat.AddBarAndDeath("bossCat", nameof(BossTempDying));
        return node;
    }
}
