/*
 * Keeps three wind pictures and one trigger box in step with windWidth and windHeight, and pushes
 * the hero while he overlaps the box. The add and subtract methods go through Resize to SetSize,
 * which lays everything out from those two fields. The overlap callbacks keep pilkoIsInTheStorm,
 * and OnStep hands it to Wind.Push with the speeds and the direction.
 */
namespace Pilko.Game;

/// <summary>
/// A wind that pushes the hero along while he is in it, harder in the air than on the ground. Drawn in three
/// pieces, a left end, a centre that stretches and a right end; its origin is its lower left corner.
/// </summary>
public sealed class SandsStorm : Component
{
    const float EndWidth = 2;
    const float WidthStep = 2;
    /// <summary>
    /// The subtract methods do nothing at or below this: a width of 4 goes to 2 and stays there.
    /// </summary>
    const float SmallestSide = 2;

    public bool pilkoIsInTheStorm;

    /// <summary>1 blows right, -1 left.</summary>
    public int direction = 1;

    public float velInTheAir;
    public float velGrounded;

    /// <summary>The width of the centre piece.</summary>
    public float windWidth;

    public float windHeight;
    public SpriteView leftWind = null!;
    public SpriteView centerWind = null!;
    public SpriteView righttWind = null!;
    public Box collider = null!;
    public ClipPlayer leftWindAnimator = null!;
    public ClipPlayer centerWindAnimator = null!;
    public ClipPlayer righttWindAnimator = null!;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(SandsStorm)) { Layer = Layers.Zone };
        var storm = node.Add(new SandsStorm
        {
            windWidth = props.Get<float>("windWidth"),
            windHeight = props.Get<float>("windHeight"),
            collider = node.Add(new Box(1, 1) { IsTrigger = true }),
        });
        storm.leftWindAnimator = Piece(node, "SandStormLeft", -EndWidth);
        storm.centerWindAnimator = Piece(node, "SandStorm", 0);
        // SetSize moves this piece to the right end of the centre.
        storm.righttWindAnimator = Piece(node, "SandStormRight", 0);
        (storm.leftWind, storm.centerWind, storm.righttWind) = (View(storm.leftWindAnimator),
            View(storm.centerWindAnimator), View(storm.righttWindAnimator));
        // The pieces and their views must exist by now, because SetSize writes to them.
        storm.SetSize();
        return node;

        static ClipPlayer Piece(Node storm, string sprite, float x) =>
            storm.AddChild(sprite, new(x, 0)).Animate(sprite, Orders.Foreground);

        static SpriteView View(ClipPlayer piece) => piece.Node.Require<SpriteView>();
    }

    public void AddWidth() => Resize(windWidth + WidthStep, windHeight);

    public void SubtractWidth()
    {
        if (windWidth > SmallestSide)
        {
            Resize(windWidth - WidthStep, windHeight);
        }
    }

    public void AddHeight() => Resize(windWidth, windHeight + 1);

    public void SubtractHeight()
    {
        if (windHeight > SmallestSide)
        {
            Resize(windWidth, windHeight - 1);
        }
    }

    /// <summary>
    /// With a width of 6 and a height of 4, the left end covers -2 to 0, the centre 0 to 6 and the
    /// right end 6 to 8. The box is 7 wide about 3, so it feels from -0.5 to 6.5, half a unit into
    /// each end.
    /// </summary>
    public void SetSize()
    {
        var (width, height) = (windWidth, windHeight);
        leftWind.Size = righttWind.Size = new(EndWidth, height);
        centerWind.Size = new(width, height);
        collider.Size = new(width + 1, height);
        collider.Offset = new(width / 2, height / 2);
        righttWind.Node.Position = new(Node.X + width, righttWind.Node.Y);
    }

    /// <summary>
    /// The direction must be set before this runs: a later change would turn the push but not the
    /// pictures.
    /// </summary>
    protected override void OnStart()
    {
        if (direction < 0)
        {
            leftWindAnimator.Play("SandStormLeftReverse", 0);
            centerWindAnimator.Play("SandStormReverse", 0);
            righttWindAnimator.Play("SandStormRightReverse", 0);
        }
    }

    /// <summary>
    /// The |= keeps another collider's arrival from clearing the flag.
    /// </summary>
    protected override void OnOverlapBegin(Collider other) => pilkoIsInTheStorm |= BasePilko.Owns(other);

    protected override void OnOverlapEnd(Collider other) => pilkoIsInTheStorm = Wind.Leave(other, pilkoIsInTheStorm);

    protected override void OnStep() => Wind.Push(pilkoIsInTheStorm, velGrounded, velInTheAir, direction);

    void Resize(float width, float height)
    {
        (windWidth, windHeight) = (width, height);
        SetSize();
    }
}
