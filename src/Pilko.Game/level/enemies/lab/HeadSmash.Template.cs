namespace Pilko.Game;

// How a crusher is assembled, and the size of its sight zones.
public sealed partial class HeadSmash
{
    const float SizeStep = 0.5f;
    const float SensorDepth = 0.1f;

    /// <summary>A sensor is narrower than its face, so that the floor it slides along does not set it off.</summary>
    const float SensorInset = 0.2f;

    /// <summary>The thickness of the sight zones, and of the block.</summary>
    public float width = 1;

    /// <summary>The reach of the sight zones.</summary>
    public float lenght = 1;

    public Box colliderUp = null!;
    public Box colliderDown = null!;
    public Box colliderLeft = null!;
    public Box colliderRight = null!;

    // Each is named for the way that a wall pushes it back: XPositive is on the left face.
    public Node triggerGroupXPositive = null!;
    public Node triggerGroupXNegative = null!;
    public Node triggerGroupYPositive = null!;
    public Node triggerGroupYNegative = null!;

    [Template]
    static Node Build(Props props)
    {
        var crusher = EnemyTemplate.Flier<HeadSmash>(props);
        var size = props.Get<float>("size");
        var core = crusher.Node.AddChild("Core", new(0, size / 2));
        crusher.groundChecker.LocalPosition = Vector2.Zero;
        crusher.laser = core.AddChild("Laser").Show("HeadSmashLaser", Orders.Enemies - 1);
        crusher.laser.Tint = Color.White.WithAlpha(crusher.initialLaserAlpha);
        crusher.laser.Node.Active = false;
        (crusher.colliderLeft, crusher.triggerGroupXPositive) = Face(-Vector2.UnitX);
        (crusher.colliderRight, crusher.triggerGroupXNegative) = Face(Vector2.UnitX);
        (crusher.colliderDown, crusher.triggerGroupYPositive) = Face(-Vector2.UnitY);
        (crusher.colliderUp, crusher.triggerGroupYNegative) = Face(Vector2.UnitY);
        return crusher.Node;

        (Box Zone, Node Sensor) Face(Vector2 way)
        {
            var zone = core.AddChild(new Node("Zone") { Layer = Layers.Zone }).Add(new Box(1, 1) { IsTrigger = true });
            zone.Node.Add(new HeadSmashDetector { headSmash = crusher, col = zone, dir = way });

            var sensor = core.AddChild(new Node("Sensor") { Layer = Layers.Feeler, Active = false });
            sensor.LocalPosition = way * size / 2;
            sensor.LocalAngle = Maths.AngleOf(way);
            sensor.Add(new Box(SensorDepth, size - 2 * SensorInset) { IsTrigger = true });
            sensor.Add(new HeadSmashTigger { haedSmash = crusher });
            return (zone, sensor);
        }
    }

    /// <summary>Its zones and sensors keep to the room's axes, so it never turns.</summary>
    public override void FlipInInspector() { }

    public void SetSize()
    {
        var middle = (lenght + 1) / 2;
        colliderLeft.Size = colliderRight.Size = new(lenght, width);
        colliderUp.Size = colliderDown.Size = new(width, lenght);
        (colliderLeft.Offset, colliderRight.Offset) = (new(-middle, 0), new(middle, 0));
        (colliderDown.Offset, colliderUp.Offset) = (new(0, -middle), new(0, middle));
    }

    public void AddWidth() => Resize(ref width, SizeStep);

    public void SubtractWidth() => Resize(ref width, -SizeStep);

    public void AddHeight() => Resize(ref lenght, SizeStep);

    public void SubtractHeight() => Resize(ref lenght, -SizeStep);

    void Resize(ref float measure, float change)
    {
        measure += change > 0 || measure > 1 ? change : 0;
        SetSize();
    }
}
