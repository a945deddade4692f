namespace Pilko.Game;

/// <summary>Keeps an indicator above the hero without mirroring it when he turns, or else on a given point.</summary>
public sealed class MantainPosition : Component
{
    public Vector2 offset = new(-0.05f, 1.152f);
    public SpriteView? heartRenderer;
    public Node? point;

    protected override void OnStart() => heartRenderer?.Enabled = point == null;

    protected override void OnUpdate() =>
        Position = point?.Position ?? Hero.Position + offset;
}
