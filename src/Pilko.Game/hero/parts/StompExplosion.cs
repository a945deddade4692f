/*
 * Builds one parent with two mirrored wave children, each moved and switched off by its own
 * StompWaveTrigger. The parent destroys itself after two seconds, taking both waves along.
 */
namespace Pilko.Game;

/// <summary>The two waves that run out from a stomp, and are soon gone: a Fire stomp's, or the double's.</summary>
public sealed class StompExplosion : Component
{
    const float LifeSeconds = 2;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(StompExplosion)) { Layer = Layers.PilkoAttack };
        node.Add<StompExplosion>();
        // StompWaveTrigger picks from this array by the Fire form's current skin number, so the
        // order of entries matters.
        ClipSet[] looks = [Art.Clips("StompWave"), Art.Clips("StompWave_Grey")];
        foreach (var direction in (int[])[-1, 1])
        {
            var wave = node.AddChild("Wave");
            // Mirrors the picture, and is also the direction that StompWaveTrigger reads when
            // enabled.
            wave.ScaleX = direction;
            wave.Add(Box.StandingTrigger(0.9f, 0.9f));
            wave.Add(new SpriteView { Order = Orders.Effects });
            wave.Add(new StompWaveTrigger
            {
                vel = props.Get<float>("waveSpeed"),
                animator = wave.Add(new ClipPlayer(looks[0])),
                animatorControllers = looks,
            });
        }

        return node;
    }

    protected override void OnStart() => After(LifeSeconds, Node.Destroy);
}
