namespace Pilko.Game;

/// <summary>A room spider's strip of web: the hero's touch makes it shiver and wakes the spider.</summary>
public sealed class AranhaNeuralWeb : Component
{
    public const float NarrowestWeb = 3;

    public EnemyAranhaNeural? spider;
    public ClipPlayer _anim = null!;
    public Box _collider = null!;
    public SpriteView webRenderer = null!;

    /// <summary>Its width in units.</summary>
    public float webSize = NarrowestWeb;

    /// <summary>It came with an arena's spider, and is mirrored loose from it.</summary>
    public bool arenaPrefab;

    public void AddWebTile()
    {
        webSize++;
        SetSize();
    }

    public void RemoveWebTile()
    {
        if (webSize > NarrowestWeb)
        {
            webSize--;
            SetSize();
        }
    }

    protected override void OnCreate() => SetSize();

    protected override void OnStart()
    {
        if (arenaPrefab)
        {
            Node.SetParent(null);
            Node.Scale = new(-1, 1);
            Log.Info($"Web scale {Node.Scale}");
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (BasePilko.Owns(other) && spider.Exists())
        {
            spider.PilkoColidedWithWeb();
            _anim.Replay("WebPop");
        }
    }

    void SetSize()
    {
        webRenderer.Size = new(webSize, webRenderer.Sprite!.Bounds.Height);
        _collider.Size = new(webSize, WebSpider.WebHeight);
        _collider.Offset = new(webSize * 0.5f, 0);
    }
}
