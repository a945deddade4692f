namespace Pilko.Game;

/// <summary>
/// A shock wave of the double's stomp: it runs along the floor from where the stomp ended, and hurts the hero, until
/// it meets a wall, the floor ends, or its time is up. It is switched off, not destroyed.
/// </summary>
public sealed class EvilStompWaveTrigger : EnemySpike
{
    public LayerSet groundMask = Layers.Floors;

    /// <summary>A wall this near ahead ends it.</summary>
    public float rayDistance = 0.75f;

    public float timeLife = 2;
    public float timeToDisable;

    /// <summary>It neither runs nor ends.</summary>
    public bool blockBehaviour;

    /// <summary>Two waves, one each way, that are gone once the longer-lived could have ended.</summary>
    [Template]
    static Node EvilStompExplosion(Props props)
    {
        var node = new Node(nameof(EvilStompExplosion));
        node.Add<StompExplosion>();
        foreach (var direction in (int[])[-1, 1])
        {
            var wave = node.AddChild(new Node("Wave") { Layer = Layers.Hazard, ScaleX = direction });
            wave.Add(Box.StandingTrigger(props.Get<float>("waveWidth"), props.Get<float>("waveHeight")));
            wave.Add(new EvilStompWaveTrigger
            {
                _anim = wave.Animate(props.Get<string>("waveSprite"), Orders.Shots),
                _damageType = DamageType.Spike,
                damage = 1,
                vel = props.Get<float>("waveSpeed"),
                timeLife = props.Get<float>("waveLife"),
            });
        }

        return node;
    }

    protected override void OnEnabled()
    {
        if (!blockBehaviour)
        {
            Node.LocalPosition = Vector2.Zero;
            dir = (int)Node.ScaleX;
            timeToDisable = Clock.Now + timeLife;
        }
    }

    protected override void OnStep()
    {
        if (!blockBehaviour)
        {
            Node.Active = Clock.Now <= timeToDisable && FloorRun.Step(Node, dir, vel, rayDistance, groundMask);
        }
    }
}
