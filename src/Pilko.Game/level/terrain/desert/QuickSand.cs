namespace Pilko.Game;

/// <summary>
/// A pool of sand that swallows the hero slowly while creatures walk over it. Its origin is the left end of its
/// surface; its <see cref="depth"/> is the rows of sand below.
/// </summary>
public sealed class QuickSand : Component, ILiquid
{
    const float SurfaceHeight = 0.8f;
    const float SurfaceOffset = -0.1f;
    const float HarmHeight = 0.3f;
    const float HarmOffset = -0.6f;

    /// <summary>How far the creatures' floor reaches into the ground at each side.</summary>
    const float Seam = 0.05f;

    /// <summary>What he sinks in; it reaches down with the depth.</summary>
    public Box quicksandCollider = null!;

    /// <summary>What hurts him once the sand is over his head.</summary>
    public Box damageCollider = null!;

    public SpriteView spriteRenderer = null!;
    public SpriteView depthSprite = null!;

    /// <summary>Solid to creatures alone, which so walk over the sand.</summary>
    public Box depthSpriteCollider = null!;

    /// <summary>Its width in cells.</summary>
    public float currentSize = 1;

    public float depth;
    public float initialSandColliderSizeY = SurfaceHeight;
    public float initialSandColliderOffsetY = SurfaceOffset;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(QuickSand)) { Layer = Layers.Zone };
        var harm = node.AddChild("Harm");
        harm.Layer = Layers.Hazard;
        harm.Add(new EnemySpike { damage = 1, _damageType = BaseEnemy.DamageType.Spike });
        var body = node.AddChild("Depth");
        body.Layer = Layers.EnemyWall;
        var pool = node.Add(new QuickSand
        {
            quicksandCollider = node.Add(new Box(1, SurfaceHeight) { Offset = new(0.5f, SurfaceOffset) }),
            damageCollider = harm.Add(new Box(1, HarmHeight) { Offset = new(0.5f, HarmOffset), IsTrigger = true }),
            // The surface, with its funnels, lies over the top of the sand below it.
            spriteRenderer = node.Animate(nameof(QuickSand), Orders.Objects + 1).Node.Require<SpriteView>(),
            depthSprite = body.Animate("QuickSandDepth", Orders.Objects).Node.Require<SpriteView>(),
            depthSpriteCollider = body.Add(new Box(1, 1)),
            currentSize = props.Get("currentSize", 1f),
            depth = props.Get("depth", 0f),
        });

        pool.quicksandCollider.IsTrigger = true;

        // Sized as it is laid, so that its creation takes the trigger's height at no depth from what it sees.
        pool.SetSize();
        return node;
    }

    /// <summary>The sinking trigger as it would be with no depth.</summary>
    protected override void OnCreate()
    {
        initialSandColliderSizeY = quicksandCollider.Size.Y - depth;
        initialSandColliderOffsetY = quicksandCollider.Offset.Y + depth / 2;
    }

    public void AddTile() => Resize(currentSize + 1, depth);

    public void RemoveTile()
    {
        if (currentSize > 1)
        {
            Resize(currentSize - 1, depth);
        }
    }

    public void AddDepth() => Resize(currentSize, depth + 1);

    public void SubtractDepth()
    {
        if (depth > 0)
        {
            Resize(currentSize, depth - 1);
        }
    }

    public void SetSize()
    {
        var (width, rows) = (currentSize, depth);
        spriteRenderer.Size = new(width, spriteRenderer.Bounds.Height);
        damageCollider.Size = damageCollider.Size with { X = width };
        damageCollider.Offset = damageCollider.Offset with { X = width / 2 };
        quicksandCollider.Size = new(width, initialSandColliderSizeY + rows);
        quicksandCollider.Offset = new(width / 2, initialSandColliderOffsetY - rows / 2);

        var hasDepth = rows > 0;
        depthSprite.Node.Active = depthSprite.Enabled = hasDepth;
        if (hasDepth)
        {
            depthSprite.Size = new(width, rows);
            depthSpriteCollider.Size = new(width + 2 * Seam, rows);
            depthSpriteCollider.Offset = new(width / 2, -rows / 2);
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (BasePilko.Owns(other))
        {
            Run(Hero.EnterInQuickSand(depth));
            Hero.SetPilkoLayerOrder(BasePilko.SubmergedOrder);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (BasePilko.Owns(other) && Hero.Exists())
        {
            Hero.ExitQuickSand();
            Hero.SetPilkoLayerOrder(Orders.Hero);
        }
    }

    void Resize(float width, float rows)
    {
        (currentSize, depth) = (width, rows);
        SetSize();
    }
}
