namespace Pilko.Game;

/// <summary>
/// A platform of an upper floor: it rises from the deck, widens to its run, and shrinks and sinks when the wave is
/// cleared. A stomp drops the hero through it, while enemies keep standing on it. Its origin is the middle of its top.
/// </summary>
public sealed class GhostShipPlatform : Component, IInteractableObject
{
    const float Thickness = 0.25f;
    const float GrowthShare = 0.02f;
    const float ShrinkStep = 0.06f;
    const float SlowestFall = -0.25f;

    /// <summary>How long the hero may pass through it after a stomp.</summary>
    public float flipTimer;
    public Box _collider = null!;

    /// <summary>What enemies stand on: always as large as <see cref="_collider"/>.</summary>
    public Box _colliderEnemy = null!;
    public SpriteView _renderer = null!;

    /// <summary>How far it rises or sinks each frame.</summary>
    public float velocity;

    /// <summary>The width of the run that it serves in this wave.</summary>
    public float targetSize;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(GhostShipPlatform)) { Layer = Layers.Platform, Active = false };
        var platform = node.Add(new GhostShipPlatform
        {
            _collider = node.Add(new Box(1, Thickness) { OneWay = true, Offset = new(0, -Thickness / 2) }),
            _colliderEnemy = node.Add(new Box(1, Thickness)
            {
                OneWay = true,
                Offset = new(0, -Thickness / 2),
                Layer = Layers.EnemyWall,
            }),
        });
        node.Animate(nameof(GhostShipPlatform), Orders.Objects);
        platform._renderer = node.Require<SpriteView>();
        platform._renderer.Size = new(1, 1);
        return node;
    }

    public void SetPlatfortm(float _size, float positionX, float height)
    {
        Node.Active = true;
        StopRoutines();
        targetSize = _size;
        Run(EnterPlatform(_size, positionX, height));
    }

    public void ClosePlatform()
    {
        StopRoutines();
        Run(ExitPlatform());
    }

    public void CollideWithPilko(StompState stompState)
    {
        if (stompState == StompState.Stomp)
        {
            Run(LetThrough());
        }
    }

    IEnumerator<Wait> EnterPlatform(float size, float positionX, float height)
    {
        Node.Position = new(positionX, 0);
        _collider.Enabled = true;
        while (Node.Y < height)
        {
            Node.Y += velocity;
            yield return Wait.Frame;
        }

        Node.Y = height;
        for (var width = 1f; width < size;)
        {
            width += size * GrowthShare;
            Widen(width);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> ExitPlatform()
    {
        _collider.Enabled = false;
        for (var width = targetSize; width > 1;)
        {
            width -= ShrinkStep;
            Widen(width);
            yield return Wait.Frame;
        }

        while (Node.Y > 0)
        {
            Node.Y -= velocity;
            yield return Wait.Frame;
        }

        Node.Active = false;
    }

    void Widen(float width)
    {
        _colliderEnemy.Size = _collider.Size = new(width, Thickness);
        _renderer.Size = new(width, 1);
    }

    IEnumerator<Wait> LetThrough()
    {
        _collider.Enabled = false;
        if (Hero.Exists() && Hero._rigidbody.VelocityY < SlowestFall)
        {
            Hero._rigidbody.VelocityY = SlowestFall;
        }

        yield return Wait.Seconds(flipTimer);
        _collider.Enabled = true;
    }
}
