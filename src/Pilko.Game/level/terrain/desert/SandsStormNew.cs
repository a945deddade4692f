/*
 * Pushes the hero sideways while he overlaps the storm's trigger box. The overlap callbacks keep
 * pilkoIsInTheStorm up to date, and OnStep hands it to Wind.Push with the ground and air speeds;
 * Wind.Leave also zeroes the push as he goes. The four size methods go through Resize to SetSize,
 * which fits sprite and trigger to the same width and height.
 */
namespace Pilko.Game;

/// <summary>A sand storm drawn as one stretched sprite. Its origin is its lower left corner.</summary>
public sealed class SandsStormNew : Component
{
    const float Step = 2;
    const float Smallest = 3;

    public bool pilkoIsInTheStorm;

    /// <summary>1 blows right, -1 left.</summary>
    public int direction = 1;

    public float velInTheAir;
    public float velGrounded;
    public float windWidth = Smallest;
    public float windHeight = Smallest;
    public SpriteView _rend = null!;
    public Box _col = null!;
    public ClipPlayer _anim = null!;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(SandsStormNew)) { Layer = Layers.Zone };
        var anim = node.Animate("SandStormSingle", Orders.Foreground);
        var storm = node.Add(new SandsStormNew
        {
            windWidth = props.Get("windWidth", Smallest),
            windHeight = props.Get("windHeight", Smallest),
            _rend = anim.Node.Require<SpriteView>(),
            _col = node.Add(new Box(1, 1) { IsTrigger = true }),
            _anim = anim,
        });
        // The initializer writes the size fields directly, so the sprite and the 1 by 1 box don't
        // match them until this call.
        storm.SetSize();
        return node;
    }

    public void AddWidth() => Resize(windWidth + Step, windHeight);

    public void SubtractWidth() => Resize(MathF.Max(Smallest, windWidth - Step), windHeight);

    public void AddHeight() => Resize(windWidth, windHeight + Step);

    public void SubtractHeight() => Resize(windWidth, MathF.Max(Smallest, windHeight - Step));

    public void SetSize()
    {
        var (width, height) = (windWidth, windHeight);
        _rend.Size = new(width, height);
        // The trigger is one unit smaller each way but centred on the storm, so the hero must be
        // half a unit inside the edge: a 3 by 3 storm triggers from 0.5 to 2.5.
        _col.Size = new(width - 1, height - 1);
        _col.Offset = new(width / 2, height / 2);
    }

    protected override void OnStart()
    {
        // Read once, so a later change of direction turns the push but not the picture.
        if (direction < 0)
        {
            _anim.Play("SandStormReverse", 1);
        }
    }

    /// <summary>
    /// Or-ing keeps the flag set when some other collider enters after the hero.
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
