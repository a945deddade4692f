/*
 * Keeps a pool's sprites, its burning trigger and its solid floor in step with its width and depth
 * in cells. SetSize derives their sizes from currentSize and depth; OnCreate applies it once, and
 * the four editing methods reach it through Resize. Code that writes either field directly must
 * call SetSize afterwards.
 */
namespace Pilko.Game;

/// <summary>A pool that burns. Its origin is the lower left corner of its top row of cells.</summary>
public sealed class Acid : BaseEnemy, ILiquid
{
    const float SurfaceHeight = 0.6f;
    const float FloorThickness = 0.25f;

    public Box floorCollider = null!;
    public Box acidCollider = null!;
    public SpriteView spriteRenderer = null!;
    public SpriteView depthSprite = null!;
    public SpriteView smokeSprite = null!;

    /// <summary>Its width in cells.</summary>
    public float currentSize = 1;

    /// <summary>The rows of cells under the top one.</summary>
    public float depth;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(Acid)) { Layer = Layers.Hazard };
        node.Add(new Acid
        {
            acidCollider = node.Add(new Box(1, SurfaceHeight) { IsTrigger = true }),
            floorCollider = node.AddChild("Floor").Add(new Box(1, FloorThickness) { Layer = Layers.Ground }),
            spriteRenderer = Tiles(node, nameof(Acid), 0),
            depthSprite = Tiles(node.AddChild("Depth"), "AcidDepth", 0),
            smokeSprite = Tiles(node.AddChild("Fumes"), "AcidFumes", 0.5f),
        });
        return node;

        static SpriteView Tiles(Node on, string sprite, float y)
        {
            on.LocalPosition = new(0, y);
            return on.Animate(sprite, Orders.Objects).Node.Require<SpriteView>();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSize();
    }

    /// <summary>
    /// Does not call the base, so none of BaseEnemy's own start-up runs for a pool.
    /// </summary>
    protected override void OnStart()
    {
    }

    public void AddTile() => Resize(currentSize + 1, depth);

    public void RemoveTile() => Resize(MathF.Max(1, currentSize - 1), depth);

    public void AddDepth() => Resize(currentSize, depth + 1);

    /// <summary>
    /// Depth stops at zero, which leaves just the surface row.
    /// </summary>
    public void SubtractDepth() => Resize(currentSize, MathF.Max(0, depth - 1));

    public void SetSize()
    {
        spriteRenderer.Size = new(currentSize, spriteRenderer.Bounds.Height);
        smokeSprite.Size = new(currentSize, smokeSprite.Bounds.Height);
        depthSprite.Size = new(currentSize, depth);
        acidCollider.Size = new(currentSize, depth + SurfaceHeight);
        // The box runs from SurfaceHeight down to -depth. At depth 2 it is 2.6 high with its
        // centre at -0.7, so it spans -2 to 0.6.
        acidCollider.Offset = new(currentSize / 2, (SurfaceHeight - depth) / 2);
        floorCollider.Size = new(currentSize, FloorThickness);
        // Puts the floor's top at -depth, right under the acid: at depth 2 its centre is -2.125.
        floorCollider.Offset = new(currentSize / 2, -depth - FloorThickness / 2);
    }

    void Resize(float width, float rows)
    {
        (currentSize, depth) = (width, rows);
        SetSize();
    }
}
