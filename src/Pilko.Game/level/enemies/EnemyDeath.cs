/*
 * Shows a beaten enemy's sprite flying off under gravity while a puff plays where it died.
 * SetDeathParameters starts each showing and has to reset what the last flight changed, because
 * the node is used again. HideLater ends the showing by switching the node off, not destroying it.
 */
namespace Pilko.Game;

/// <summary>A beaten enemy, flung off the screen in a puff: the longer the combo, the harder. It is pooled.</summary>
public sealed class EnemyDeath : Component
{
    const float ShownSeconds = 2;
    const float GravityScale = 3;
    const float FastestSideways = 23;
    const float FastestUpwards = 25;
    const float FastestSpin = 240;

    public SpriteView _renderer = null!;
    public Node spriteObject = null!;
    public Body _rigidbody = null!;
    public ClipPlayer _anim = null!;
    public Color _color = Color.White;
    public int _amount = 2;
    public float _duration = 0.06f;
    public float _interval = 0.05f;
    public float animaFactorCombo = 0.3f;

    [Template]
    public static Node Build()
    {
        var node = new Node(nameof(EnemyDeath));
        var puff = node.AddChild("Puff", new(0, 0.4f));
        var flung = node.AddChild("Flung");
        node.Add(new EnemyDeath
        {
            spriteObject = flung,
            _renderer = flung.Add(new SpriteView { Order = Orders.Effects - 1 }),
            _rigidbody = flung.Add(new Body { GravityScale = GravityScale }),
            _anim = puff.Animate(nameof(EnemyDeath), Orders.Effects),
        });
        return node;
    }

    public void SetDeathParameters(Sprite? sprite, Vector2 position, int combo, int direction)
    {
        Node.RestartAt(position);
        // The body moves and spins this child and not the root, so without the reset it would
        // start where its last flight ended.
        spriteObject.LocalPosition = Vector2.Zero;
        spriteObject.LocalAngle = 0;
        spriteObject.ScaleX = direction > 0 ? -1 : 1;
        _renderer.Sprite = sprite;
        // A combo of 0 plays the puff at 0.4 speed, and one of 10 at 10 * 0.05 * 0.3 + 0.4 = 0.55.
        _anim.Speed = combo * 0.05f * animaFactorCombo + 0.4f;

        // The kills of a chain fly left and right in turn.
        var side = combo % 2 == 0 ? 1 : -1;
        // A combo of 10 is even, so it flies right at 12 to 15, rises at 13 to 16 and spins at
        // 140. The spin reaches its cap at a combo of 20.
        _rigidbody.VelocityX = side * MathF.Min(Dice.Range(2f, 5f) + combo, FastestSideways);
        _rigidbody.VelocityY = MathF.Min(Dice.Range(3f, 6f) + combo, FastestUpwards);
        _rigidbody.AngularVelocity = side * MathF.Min(10 * combo + 40, FastestSpin);

        Run(Flashes.Of(_renderer, _color, _amount, _duration, _interval));
        Run(HideLater());
    }

    IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        Node.Active = false;
    }
}
