/*
 * Holds up its riders on a one-way collider and drops a hero who stomps on it. CollideWithPilko
 * starts Flip, which switches that collider off for flipTimer seconds, while the second collider,
 * on the enemy layer, stays on throughout. RefreshSize fits both colliders and the art to width.
 */
namespace Pilko.Game;

/// <summary>A platform that lets a stomping hero through. Its origin is the left end of its top.</summary>
public sealed class FlipPlatform : Component, IInteractableObject
{
    const float Thickness = 0.25f;
    const float SlowestFall = -0.25f;

    public float flipTimer;
    public float width;
    public Box _collider = null!;
    public ClipPlayer _anim = null!;
    public Box _colliderEnemy = null!;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(FlipPlatform)) { Layer = Layers.Platform };
        node.Add(new FlipPlatform
        {
            _anim = node.Animate(nameof(FlipPlatform), Orders.Objects),
            _collider = node.Add(new Box(1, Thickness) { OneWay = true }),
            _colliderEnemy = node.Add(new Box(1, Thickness) { OneWay = true, Layer = Layers.EnemyWall }),
        });
        return node;
    }

    protected override void OnCreate() => RefreshSize();

    public void CollideWithPilko(StompState stompState)
    {
        // The collider is off during a flip, so a further stomp cannot start a second one.
        if (stompState == StompState.Stomp && _collider.Enabled)
        {
            Run(Flip());
        }
    }

    public void AddTile()
    {
        width++;
        RefreshSize();
    }

    public void RemoveTile()
    {
        width -= width > 1 ? 1 : 0;
        RefreshSize();
    }

    public void RefreshSize()
    {
        _colliderEnemy.Size = _collider.Size = new(width, Thickness);
        // With the origin at the left end of the top, a width of 3 puts the centre at (1.5,
        // -0.125).
        _colliderEnemy.Offset = _collider.Offset = new(width / 2, -Thickness / 2);
        Node.Require<SpriteView>().Size = new(width, 1);
    }

    IEnumerator<Wait> Flip()
    {
        _collider.Enabled = false;
        var hero = Hero._rigidbody;
        // Takes the speed out of the stomp: a fall of -12 becomes -0.25, while a rise is left
        // alone.
        hero.VelocityY = MathF.Max(hero.VelocityY, SlowestFall);
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/Flip");
        _anim.Replay("FlipPlatform");
        // Stretches the clip to fill the flip: half a second of clip over a flipTimer of 2 plays
        // at 0.25.
        _anim.Speed = _anim.Duration / flipTimer;
        yield return Wait.Seconds(flipTimer);

        _collider.Enabled = true;
    }
}
