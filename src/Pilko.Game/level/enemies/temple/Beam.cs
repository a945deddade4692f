namespace Pilko.Game;

/// <summary>A ray of light drawn from its node along its x axis, which hurts along all of its length.</summary>
public sealed class Beam : EnemySpike
{
    public SpriteView view = null!;
    public ClipPlayer clips = null!;
    public Box hitBox = null!;

    /// <summary>A dormant beam of a sprite drawn along +x from its origin, a hazard of the given element.</summary>
    public static Beam Build(Node node, string sprite, float thickness, DamageElement element)
    {
        node.Layer = Layers.Hazard;
        var beam = node.Add(new Beam
        {
            _damageType = DamageType.Spike,
            damageElement = element,
            damage = 1,
            clips = node.Animate(sprite, Orders.Shots),
            hitBox = node.Add(new Box(1, thickness) { IsTrigger = true }),
        });
        beam.view = node.Require<SpriteView>();
        return beam;
    }

    /// <summary>Draws it this long, and its hit box as long, that far further along.</summary>
    public void Stretch(float length, float lead = 0)
    {
        view.Size = new(length, view.Sprite?.Bounds.Height ?? 1);
        hitBox.Size = hitBox.Size with { X = length };
        hitBox.Offset = new(length * 0.5f + lead, 0);
    }
}
