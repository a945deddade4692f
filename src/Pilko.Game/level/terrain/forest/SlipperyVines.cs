namespace Pilko.Game;

/// <summary>A vine that the hero catches by his scarf and slides down. It grows rightwards from its origin.</summary>
public sealed class SlipperyVines : Component
{
    /// <summary>How far under the vine a hanging hero reaches into its trigger.</summary>
    const float TriggerDepth = 1.2f;

    /// <summary>The slope in degrees; negative runs down to the right.</summary>
    public float _angle;

    public float currentSize = 2;

    /// <summary>Set by the hero while he slides on it.</summary>
    public bool wasSliding;

    public SpriteView _spriteRenderer = null!;
    public Box _collider = null!;
    public List<Node> thornsObjects = [];

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(SlipperyVines)) { Layer = Layers.Zone };
        var vine = node.Add(new SlipperyVines
        {
            _spriteRenderer = node.Animate(nameof(SlipperyVines), Orders.Objects).Node.Require<SpriteView>(),
            _collider = node.Add(new Box(1, 1) { IsTrigger = true }),
        });
        Array.ForEach(props.Get<float[]>("thornsPosition", []), vine.PlaceThorn);
        return node;
    }

    public static Vector2 DegreeToVector2(float degrees) => Maths.Direction(degrees);

    public void AddTile()
    {
        currentSize++;
        SetSize();
    }

    /// <summary>Adds a cell that begins with a thorn.</summary>
    public void AddThorns()
    {
        PlaceThorn(currentSize);
        AddTile();
    }

    public void RemoveTile()
    {
        currentSize -= currentSize > 1 ? 1 : 0;
        SetSize();
        if (thornsObjects is [.., var last] && last.LocalPosition.X >= currentSize)
        {
            thornsObjects.Remove(last);
            last.Destroy();
        }
    }

    public void SetSize()
    {
        Node.Angle = _angle;
        _spriteRenderer.Size = Art.Sprite(nameof(SlipperyVines)).Bounds.Size with { X = currentSize };
        _collider.Size = new(currentSize, TriggerDepth);
        _collider.Offset = new(currentSize / 2, -TriggerDepth / 2);
    }

    protected override void OnCreate() => SetSize();

    protected override void OnOverlapStay(Collider other)
    {
        var hero = Hero;
        if (BasePilko.Owns(other) && !wasSliding && hero._pilkoState != PlatformerBody.PilkoState.SecondAbility)
        {
            hero.EnterSlipperyVine(Position, currentSize, DegreeToVector2(_angle), this, _angle, isFormChange: false);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (BasePilko.Owns(other))
        {
            wasSliding = false;
            Hero.ExitVine(this, isFormChange: false);
        }
    }

    void PlaceThorn(float distance) =>
        thornsObjects.Add(Node.AddChild("Thorn", new(distance, 0)).Show("VineThorn", Orders.Objects + 1).Node);
}
