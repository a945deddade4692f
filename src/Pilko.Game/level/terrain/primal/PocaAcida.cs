namespace Pilko.Game;

/// <summary>A pool of acid in a lip of bark, that burns whoever touches it. From the middle of its floor.</summary>
public sealed class PocaAcida : BaseEnemy, ILiquid
{
    const float Narrowest = 2;
    const float Lip = 0.8f;

    /// <summary>Its width in cells.</summary>
    public float _size = Narrowest;

    public Box _collider = null!;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(PocaAcida)) { Layer = Layers.Hazard };
        var pool = node.Add(new PocaAcida { _anim = node.Animate(nameof(PocaAcida), Orders.Objects) });
        pool._renderer = node.Require<SpriteView>();
        pool._collider = node.Add(Box.StandingTrigger(1, props.Get<float>("depth")));
        return node;
    }

    public void AddTile()
    {
        _size++;
        SetSize();
    }

    public void RemoveTile()
    {
        if (_size > Narrowest)
        {
            _size--;
            SetSize();
        }
    }

    protected override void OnCreate() => SetSize();

    protected override void OnStart() { }

    void SetSize()
    {
        _renderer.Size = new(_size, _renderer.Sprite!.Bounds.Height);
        _collider.Size = _collider.Size with { X = _size - Lip };
    }
}
