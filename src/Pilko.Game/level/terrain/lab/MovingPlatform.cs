namespace Pilko.Game;

/// <summary>A one-way platform that tours its points in order, and returns to its place.</summary>
public sealed class MovingPlatform : Component, IInteractableObject
{
    const float Thickness = 0.375f;
    const float TopAbovePivot = 0.5f;
    const float Narrowest = 2;
    const float BoardingHeight = 0.2f;

    /// <summary>If it is clear, the platform waits for the hero to board.</summary>
    public bool autoStart = true;
    public Node[] targetTransforms = [];
    public Vector2 targetPosition;
    public float startDelay;
    public float delayBetweenStates;

    /// <summary>Its speed, in units a second.</summary>
    public float time;

    public int currentIndex;
    public List<Vector2> possiblePositions = [];
    public float blockWidth;
    public Box blockCollider = null!;
    public SpriteView blockRenderer = null!;
    public Box enemyCollider = null!;

    /// <summary>Its slab at each stop of its tour, its own place first. Ask before it has started.</summary>
    public IEnumerable<Rect> Stops => Tour.Select(stop =>
        new Rect(stop.X - blockWidth / 2, stop.Y + TopAbovePivot - Thickness, blockWidth, Thickness));

    IEnumerable<Vector2> Tour => targetTransforms.Select(target => target.Position).Prepend(Position);

    /// <summary>It is placed by its left cell, and tops it. Its <c>path</c> is counted from that place.</summary>
    [Template]
    static Node Build(Props props)
    {
        var mount = new Node(nameof(MovingPlatform)) { Layer = Layers.Platform };
        var home = new Vector2((props.Get<float>("blockWidth") - 1) / 2, 1 - TopAbovePivot);
        var node = mount.AddChild("Platform", home);
        node.Add<AtachTransform>();
        node.Animate(nameof(MovingPlatform), Orders.Objects);
        node.Add(new MovingPlatform
        {
            targetTransforms = [.. props.Get<Vector2[]>("path").Select(stop => mount.AddChild("Stop", home + stop))],
            blockRenderer = node.Require<SpriteView>(),
            blockCollider = node.Add(new Box(1, Thickness) { OneWay = true }),
            enemyCollider = node.Add(new Box(1, Thickness) { OneWay = true, Layer = Layers.EnemyWall }),
        });
        return mount;
    }

    public void CollideWithPilko(StompState stompState) { }

    public void StartMoveBlock() => Run(Travel());

    public void AddWidth() => Resize(blockWidth + 1);

    public void SubtractWidth() => Resize(MathF.Max(Narrowest, blockWidth - 1));

    protected override void OnCreate() => Resize(blockWidth);

    protected override void OnStart()
    {
        if (autoStart)
        {
            StartMoveBlock();
        }
        else
        {
            AwaitHero();
        }
    }

    void AwaitHero()
    {
        // In its middle, so that it does not set off under a hero who has one foot on it.
        var pad = new Node("Pad") { Layer = Layers.Zone, LocalPosition = new(0, TopAbovePivot) };
        pad.Add(Box.StandingTrigger(blockWidth / 2, BoardingHeight));
        pad.Add<DetectPilko>().OnEnter += () =>
        {
            pad.Destroy();
            StartMoveBlock();
        };
        Node.AddChild(pad);
    }

    IEnumerator<Wait> Travel()
    {
        possiblePositions = [.. Tour];
        yield return Wait.Seconds(startDelay);
        while (true)
        {
            currentIndex = (currentIndex + 1) % possiblePositions.Count;
            targetPosition = possiblePositions[currentIndex];
            while (Vector2.Distance(Position, targetPosition) > 0.001f)
            {
                yield return Wait.Step;
                Position = Maths.Approach(Position, targetPosition, time * Clock.Step);
            }

            yield return Wait.Seconds(delayBetweenStates);
        }
    }

    void Resize(float width)
    {
        blockWidth = width;
        blockRenderer.Size = new(width, 1);
        enemyCollider.Size = blockCollider.Size = new(width, Thickness);
        enemyCollider.Offset = blockCollider.Offset = new(0, TopAbovePivot - Thickness / 2);
    }
}
