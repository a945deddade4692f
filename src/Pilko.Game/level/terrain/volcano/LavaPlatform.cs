/*
 * Keeps the slab's picture and its collider equally wide as the width in currentSize changes. The
 * template makes both parts, and SetSize stretches them to currentSize, on creation and again
 * after each tile added or removed. Code that sets currentSize directly must call SetSize itself.
 */
namespace Pilko.Game;

/// <summary>A slab of basalt afloat in the lava, whose origin is the left end of its top.</summary>
public sealed class LavaPlatform : Component
{
    const int Narrowest = 2;

    /// <summary>As deep as its picture.</summary>
    const float Thickness = 0.5f;

    public SpriteView _spriteRenderer = null!;
    public Box _collider = null!;
    public int currentSize = 2;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(LavaPlatform)) { Layer = Layers.Ground };
        node.Add(new LavaPlatform
        {
            _spriteRenderer = node.Animate(nameof(LavaPlatform), Orders.Objects + 2).Node.Require<SpriteView>(),
            _collider = node.Add(new Box(1, Thickness) { Offset = new(0.5f, -Thickness / 2) }),
        });
        return node;
    }

    public void SetSize()
    {
        _spriteRenderer.Size = new(currentSize, _spriteRenderer.Sprite!.Bounds.Height);
        _collider.Size = new(currentSize, _collider.Size.Y);
        // Half the width keeps the left edge on the origin: at 4 the offset is 2, spanning 0 to 4.
        _collider.Offset = _collider.Offset with { X = currentSize * 0.5f };
    }

    public void AddTile()
    {
        currentSize++;
        SetSize();
    }

    public void RemoveTile()
    {
        // At 3 this gives 2; at 2 it takes off nothing.
        currentSize -= currentSize > Narrowest ? 1 : 0;
        SetSize();
    }

    protected override void OnCreate() => SetSize();
}
