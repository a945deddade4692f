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
