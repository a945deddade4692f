namespace Pilko.Game;

/// <summary>A ring around the floating heart that drains with the combo bar, where the player is looking.</summary>
public sealed class ComboWheel : Component
{
    public Image bar = null!;
    public Vector2 Offset;

    Image ring = null!;

    protected override void OnCreate()
    {
        ring = Node.Require<Image>();
        ring.FillFrom = Anchor.Bottom;
        ring.Fill = 0;
    }

    protected override void OnAfterUpdate()
    {
        var heart = PilkoManager.Instance.Exists() ? PilkoManager.Instance._floatingLife : null;
        ring.Fill = 0;
        if (heart.Exists() && heart.Node.IsAwake && bar.Node.IsAwake)
        {
            Position = Lens.ToCanvas(heart.Position) + Offset;
            ring.Fill = bar.Fill;
            ring.Color = bar.Color;
        }
    }
}
