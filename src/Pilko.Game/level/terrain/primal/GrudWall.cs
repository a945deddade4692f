/*
 * Sizes a strip of goo and its trigger from one length, and tells the hero when he enters and
 * leaves it. OnCreate lays the strip out through SetSize, which AddTile and RemoveTile call again
 * after they change the length. From then on the trigger drives it: OnOverlapBegin plays the
 * splash and calls StickyWallEnter, and OnOverlapEnd calls StickyWallExit.
 */
namespace Pilko.Game;

/// <summary>Sticky goo on a wall, which the hero clings to, or on a ceiling, which he hangs from.</summary>
public sealed class GrudWall : Component
{
    const float Step = 0.5f;
    const float Shortest = 1;
    const float SplashAboveFeet = 0.25f;

    public bool vertical;

    /// <summary>Its length in units.</summary>
    public float size = 2;

    public Box _collider = null!;
    public SpriteView _renderer = null!;
    public Effect grudSplash = null!;

    /// <summary>From its middle. An upright one goes on the face of a wall.</summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(GrudWall)) { Layer = Layers.Zone };
        var renderer = node.Show(nameof(GrudWall), Orders.Objects);
        node.Add(new GrudWall
        {
            _renderer = renderer,
            _collider = node.Add(new Box(1, renderer.Sprite!.Bounds.Height) { IsTrigger = true }),
            grudSplash = Effect.Of("GrudSplash"),
        });
        node.Angle = props.Get("vertical", false) ? 90 : 0;
        return node;
    }

    public void AddTile()
    {
        size += Step;
        SetSize();
    }

    public void RemoveTile()
    {
        if (size > Shortest)
        {
            size -= Step;
            SetSize();
        }
    }

    protected override void OnCreate()
    {
        SetSize();
        Node.AddChild(grudSplash.Node);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!BasePilko.Owns(other))
        {
            return;
        }

        var hero = Hero;
        var at = vertical ? new Vector2(Node.X, hero.Node.Y + SplashAboveFeet) : new Vector2(hero.Node.X, Node.Y);
        // The splash leaves the wall's node before it is placed, so that it plays at a point in
        // the world and does not move or turn with the wall.
        grudSplash.Node.SetParent(null);
        grudSplash.Node.RestartAt(at);
        hero.StickyWallEnter(vertical, Position);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (BasePilko.Owns(other) && Hero.Exists())
        {
            Hero.StickyWallExit();
        }
    }

    /// <summary>
    /// The trigger is half a unit shorter than the sprite: a length of 2 gives a trigger 1.5 long,
    /// and the shortest length, 1, gives 0.5.
    /// </summary>
    void SetSize()
    {
        _renderer.Size = new(size, _renderer.Sprite!.Bounds.Height);
        _collider.Size = _collider.Size with { X = size - Step };
    }
}
