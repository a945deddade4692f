namespace Pilko.Game;

/// <summary>
/// An arm of the tree to stand on, growing from its origin to the left. Under the hero it shrinks back into the
/// wall, and a moment after he has gone it grows out again.
/// </summary>
public sealed class Tentaculo : Component, IInteractableObject
{
    const float Shortest = 2;
    const float StandingGrace = 0.2f;
    const float SolidFrom = 0.5f;
    const float TriggerLead = 1;

    public float hideVel;
    public float unhideVel;
    public bool pilkoIsOver;

    /// <summary>Its full length in units.</summary>
    public float size = 2;

    public SpriteView _spriteRenderer = null!;
    public ClipPlayer _anim = null!;
    public Box _collider = null!;
    public Box _tentalculoTrigger = null!;
    public float lastPilkoTouch;
    public Vector2 largeSize;
    public Vector2 hideSize;

    bool IsShrinking => pilkoIsOver || lastPilkoTouch > Clock.Now;

    /// <summary>From the root of the arm, on its top.</summary>
    [Template]
    static Node Build()
    {
        var node = new Node(nameof(Tentaculo)) { Layer = Layers.Ground };
        var anim = node.Animate(nameof(Tentaculo), Orders.Objects);
        var renderer = node.Require<SpriteView>();
        var height = renderer.Sprite!.Bounds.Height;
        var arm = node.Add(new Tentaculo
        {
            _spriteRenderer = renderer,
            _anim = anim,
            _collider = node.Add(new Box(1, height) { Offset = new(0, -height / 2) }),
        });
        var zone = node.AddChild(new Node("Reach") { Layer = Layers.Zone });
        zone.Add(new TentaculoTrigger { tentaculo = arm });
        arm._tentalculoTrigger = zone.Add(new Box(1, height + TriggerLead) { IsTrigger = true, Offset = new(0, 0) });
        return node;
    }

    public void CollideWithPilko(StompState stompState) { }

    public void AddTile()
    {
        size++;
        SetSize();
    }

    public void RemoveTile()
    {
        if (size > Shortest)
        {
            size--;
            SetSize();
        }
    }

    /// <summary>The hero has left its reach: it may hold him again.</summary>
    public void PilkoLeft()
    {
        pilkoIsOver = false;
        _collider.Enabled = true;
    }

    protected override void OnCreate() => SetSize();

    protected override void OnStart()
    {
        largeSize = new(size, _spriteRenderer.Sprite!.Bounds.Height);
        hideSize = largeSize with { X = 0 };
        _spriteRenderer.Size = largeSize;
    }

    protected override void OnUpdate()
    {
        var current = _spriteRenderer.Size ?? largeSize;
        _anim.Play(IsShrinking ? "Shrinking" : "Idle");
        _spriteRenderer.Size = IsShrinking
            ? Maths.Approach(current, hideSize, hideVel * Clock.Delta)
            : Maths.Approach(current, largeSize, unhideVel * Clock.Delta);
        Follow(_spriteRenderer.Size.Value.X);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (Hero.Exists() && Hero.grounded)
        {
            pilkoIsOver = true;
            lastPilkoTouch = Clock.Now + StandingGrace;
        }
    }

    protected override void OnContactEnd(Contact contact) => pilkoIsOver = false;

    void SetSize()
    {
        _spriteRenderer.Size = new(size, _spriteRenderer.Sprite!.Bounds.Height);
        Follow(size);
    }

    /// <summary>Its colliders keep to the arm's length; below half a unit it can no longer be stood on.</summary>
    void Follow(float width)
    {
        _collider.Size = _collider.Size with { X = width };
        _collider.Offset = _collider.Offset with { X = -width / 2 };
        _tentalculoTrigger.Size = _tentalculoTrigger.Size with { X = width + TriggerLead };
        _tentalculoTrigger.Offset = _tentalculoTrigger.Offset with { X = -(width + TriggerLead) / 2 };
        _collider.Enabled = width > SolidFrom;
    }
}
