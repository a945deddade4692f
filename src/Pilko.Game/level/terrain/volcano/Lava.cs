namespace Pilko.Game;

/// <summary>
/// A pool of lava, whose origin is the left end of its surface. It spans <see cref="currentSize"/> to the right and
/// <see cref="depth"/> down, and may rise and fall while its bottom stays where it is.
/// </summary>
public sealed class Lava : BaseEnemy, ILiquid
{
    /// <summary>How far above the surface it still burns.</summary>
    const float Heat = 0.6f;

    const float EaseFrom = 1;
    const float CloseEnough = 0.1f;

    public Box lavaCollider = null!;
    public SpriteView spriteRenderer = null!;
    public SpriteView depthSprite = null!;
    public SpriteView smokeSprite = null!;
    public Node _transform = null!;
    public float currentSize = 1;
    public float depth;
    public bool movingLava;
    public float heightVariation;
    public float initialDelay;
    public float waitTimeToChangeDirection;
    public float velocityUp;
    public float velocityDown;

    /// <summary>1: it rises first; -1: it falls first.</summary>
    public float lavaDirection = 1;

    /// <summary>It starts risen when the hero is far above or below it.</summary>
    public bool ajustHeightWhenStart;

    public float ditanceToSpawnUpwards = 6;

    /// <summary>The height of its surface at the depth <see cref="depth"/>.</summary>
    public float initialPositionY;

    public float currentDepth;
    public float initialDepth;
    public float targetDepth;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(Lava)) { Layer = Layers.Hazard };
        node.Add(new Lava
        {
            _transform = node,
            lavaCollider = node.Add(new Box(1, Heat) { IsTrigger = true }),
            depthSprite = Strip(node.AddChild("Depth"), "LavaDepth", Orders.Objects),
            spriteRenderer = Strip(node.AddChild("Surface"), "LavaSurface", Orders.Objects + 1),
            smokeSprite = Strip(node.AddChild("Smoke"), "LavaSmoke", Orders.Objects + 1),
        });
        return node;

        static SpriteView Strip(Node on, string sprite, int order) =>
            on.Animate(sprite, order).Node.Require<SpriteView>();
    }

    /// <summary>Shows the pool at a depth, raising or lowering its surface over the same bottom.</summary>
    public void UpdateLavaDepth(float shown)
    {
        _transform.Position = new(_transform.X, initialPositionY + (shown - depth));
        depthSprite.Size = new(currentSize, shown);
        Cover(shown);
    }

    public void SetSize()
    {
        spriteRenderer.Size = new(currentSize, spriteRenderer.Sprite!.Bounds.Height);
        smokeSprite.Size = new(currentSize, smokeSprite.Sprite!.Bounds.Height);
        Cover(depth);
        depthSprite.Node.Active = currentSize > 0;
        depthSprite.Size = new(currentSize, depth);
    }

    public void AddDepth() => Resize(currentSize, depth + 1);

    public void SubtractDepth() => Resize(currentSize, depth > 0 ? depth - 1 : depth);

    public void AddTile() => Resize(currentSize + 1, depth);

    public void RemoveTile() => Resize(currentSize > 1 ? currentSize - 1 : currentSize, depth);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSize();
    }

    // A pool that never moves knows its rest too, so that a stopper can always set it back there.
    protected override void OnStart()
    {
        initialDepth = targetDepth = depth;
        initialPositionY = _transform.Y;
        if (movingLava && heightVariation > 0)
        {
            Run(RiseAndFall());
        }
    }

    void Cover(float shown)
    {
        lavaCollider.Size = new(currentSize, shown + Heat);
        lavaCollider.Offset = new(currentSize / 2, (Heat - shown) / 2);
    }

    void Resize(float width, float rows)
    {
        (currentSize, depth) = (width, rows);
        SetSize();
    }

    IEnumerator<Wait> RiseAndFall()
    {
        if (ajustHeightWhenStart && lavaDirection == 1 && Hero.Exists()
            && MathF.Abs(Hero.Position.Y - _transform.Y) > ditanceToSpawnUpwards)
        {
            lavaDirection = -1;
            depth = initialDepth = depth + heightVariation;
            initialPositionY = _transform.Y + heightVariation;
            UpdateLavaDepth(depth);
        }

        yield return Wait.Seconds(initialDelay);
        while (true)
        {
            currentDepth = depth;
            yield return Wait.For(MoveTo(initialDepth + lavaDirection * heightVariation));
            yield return Wait.Seconds(waitTimeToChangeDirection);
            yield return Wait.For(MoveTo(initialDepth));
            yield return Wait.Seconds(waitTimeToChangeDirection);
        }
    }

    /// <summary>Steadily until a unit short of the depth, and then more and more slowly.</summary>
    IEnumerator<Wait> MoveTo(float target)
    {
        targetDepth = target;
        var way = MathF.Sign(target - currentDepth);
        var rate = way > 0 ? velocityUp : velocityDown;
        while ((target - currentDepth) * way > EaseFrom)
        {
            currentDepth = Maths.Approach(currentDepth, target, Clock.Step * rate);
            UpdateLavaDepth(currentDepth);
            yield return Wait.Step;
        }

        while ((target - currentDepth) * way > CloseEnough)
        {
            currentDepth += (target - currentDepth) * Maths.Clamp01(Clock.Step * rate);
            UpdateLavaDepth(currentDepth);
            yield return Wait.Step;
        }
    }
}
