namespace Pilko.Game;

/// <summary>The spike of one deck column, raised or lowered by the wave's layout; its clips arm it.</summary>
public sealed class GhostShipSpikes : Component
{
    /// <summary>Smaller than the picture, so that brushing a tip is forgiven.</summary>
    static readonly Vector2 SharpPart = new(0.8f, 0.45f);

    /// <summary>0 lowered, anything else raised.</summary>
    public int currentState;
    public ClipPlayer animator = null!;

    /// <summary>On the deck, in the middle of its column.</summary>
    [Template]
    static Node Build()
    {
        var node = new Node(nameof(GhostShipSpikes)) { Layer = Layers.Hazard };
        node.Add(Box.StandingTrigger(SharpPart.X, SharpPart.Y)).Enabled = false;
        node.Add(new EnemySpike { _damageType = BaseEnemy.DamageType.Spike, isWallSpikes = true, damage = 1 });
        return node.Add(new GhostShipSpikes { animator = node.Animate(nameof(GhostShipSpikes), Orders.Objects) }).Node;
    }

    public void SetState(int _state)
    {
        if (_state != currentState)
        {
            currentState = _state;
            animator.Play(_state != 0 ? "SpikeUnhide" : "SpikeHide");
        }
    }
}
