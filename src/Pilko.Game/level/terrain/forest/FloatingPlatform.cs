/*
 * Eases a one-way platform between its starting place and a point submergeDist below it. The
 * overlap callbacks only record in pilkoIsOver whether the hero is on it; OnUpdate reads that flag
 * each frame to choose the end to move towards. SetSize derives the sprite, floor and trigger
 * widths from currentSize, so it must follow a change of size.
 */
namespace Pilko.Game;

/// <summary>A raft of leaves that sinks under the hero, and rises again when he has gone.</summary>
public sealed class FloatingPlatform : Component, IInteractableObject
{
    const float CloseEnough = 0.1f;
    const float Overhang = 0.5f;
    const float Thickness = 0.3f;
    const float TriggerHeight = 0.5f;

    public float currentSize = 1;
    public float submergeDist;

    /// <summary>The share of the way left that it covers in a second.</summary>
    public float vel;

    public bool pilkoIsOver;
    public Box floatCollider = null!;
    public Box triggerCollider = null!;
    public SpriteView spriteRenderer = null!;

    Vector2 startPosition;
    Vector2 endPosition;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(FloatingPlatform)) { Layer = Layers.Platform };
        node.Add(new FloatingPlatform
        {
            floatCollider = node.Add(new Box(1, Thickness) { Offset = new(0, -Thickness / 2), OneWay = true }),
            triggerCollider = node.Add(Box.StandingTrigger(1, TriggerHeight)),
            spriteRenderer = node.Animate(nameof(FloatingPlatform), Orders.Objects).Node.Require<SpriteView>(),
        });
        return node;
    }

    public void CollideWithPilko(StompState stompState) { }

    public void AddTile()
    {
        currentSize++;
        SetSize();
    }

    public void RemoveTile()
    {
        // Stops at one tile: 2 becomes 1, and 1 stays 1.
        currentSize -= currentSize > 1 ? 1 : 0;
        SetSize();
    }

    public void SetSize()
    {
        var width = currentSize + Overhang;
        spriteRenderer.Size = Art.Sprite(nameof(FloatingPlatform)).Bounds.Size with { X = width };
        floatCollider.Size = new(width, Thickness);
        triggerCollider.Size = new(width, TriggerHeight);
    }

    protected override void OnCreate() => SetSize();

    protected override void OnStart()
    {
        // Both ends are fixed here, so the platform must be in place and submergeDist set before
        // the start.
        startPosition = Position;
        endPosition = Position - new Vector2(0, submergeDist);
    }

    protected override void OnUpdate()
    {
        var target = pilkoIsOver ? endPosition : startPosition;
        // Each frame covers only a share of what is left, so it would creep without quite
        // arriving; it rests once within 0.1 of the end.
        if (Vector2.Distance(Position, target) > CloseEnough)
        {
            // With vel 2 and a frame of 0.02 seconds it covers 4% of the gap, so 1 unit left
            // becomes 0.96.
            Position = Maths.Lerp(Position, target, Clock.Delta * vel);
        }
    }

    protected override void OnOverlapBegin(Collider other) => pilkoIsOver |= BasePilko.Owns(other);

    /// <summary>
    /// Only the hero's own exit clears the flag; another collider's exit leaves it as it was.
    /// </summary>
    protected override void OnOverlapEnd(Collider other) => pilkoIsOver &= !BasePilko.Owns(other);
}
