/*
 * Throws itself up at 5 to 10 and sideways at up to 6 either way when it starts. Doubled gravity,
 * bounce and friction do the rest, with no further code here.
 */
namespace Pilko.Game;

/// <summary>A coin that is thrown out in a random direction.</summary>
public sealed class DeathCoin : Component
{
    public Body _rigid = null!;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(DeathCoin)) { Layer = Layers.Prop };
        node.Add(new Disc(0.16f) { Bounciness = 0.5f, Friction = 0.4f });
        node.Animate(nameof(DeathCoin), Orders.Effects);
        node.Add(new DeathCoin { _rigid = node.Add(new Body { GravityScale = 2 }) });
        return node;
    }

    protected override void OnStart() => _rigid.Velocity = new(Dice.Range(-6, 6), Dice.Range(5, 10));
}
