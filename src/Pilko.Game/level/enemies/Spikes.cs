namespace Pilko.Game;

/// <summary>Makes a wall spike of each of its children.</summary>
public sealed class Spikes : Component
{
    /// <summary>Smaller than the picture, so that brushing a tip is forgiven.</summary>
    static readonly Vector2 SharpPart = new(0.8f, 0.4f);

    public int spikeDamage = 3;

    /// <summary>One cell of them, pointing up from the middle of its floor.</summary>
    [Template]
    static Node Build()
    {
        var node = new Node(nameof(Spikes));
        node.Show(nameof(Spikes), Orders.Objects);
        var blades = node.AddChild("Blades");
        blades.Layer = Layers.Hazard;
        blades.Add(Box.StandingTrigger(SharpPart.X, SharpPart.Y));
        return node.Add<Spikes>().Node;
    }

    /// <summary>A theme may grow spikes of its own (FLIN's are FlinSpikes); the others keep the steel ones.</summary>
    public static string SpriteFor(string theme) => ThemeLooks.For(theme, nameof(Spikes)) ?? nameof(Spikes);

    /// <summary>Takes on the look of the room's theme; the blades stay as they are.</summary>
    public void Dress(string theme) => Node.Require<SpriteView>().Sprite = Art.Sprite(SpriteFor(theme));

    protected override void OnCreate()
    {
        foreach (var child in Node.Children)
        {
            child.Add(new EnemySpike
            {
                _damageType = BaseEnemy.DamageType.Spike,
                isWallSpikes = true,
                damage = spikeDamage,
            });
        }
    }
}
