/*
 * Builds, launches and removes one gear of a volley. ThrowGears spawns it at the hatch and must
 * then call Initilize, which gives it its push and starts its timer. When the timer runs out,
 * DestroyGear starts the blinking that ends with the node destroyed.
 */
namespace Pilko.Game;

/// <summary>A gear that the bull lobs. It bounces about for a while, blinks, and is gone.</summary>
public sealed class BullBossGear : EnemySpike
{
    // Forces of one step: 60 gives a unit a second.
    public float forceVariation = 15;
    public float forceX = 100;
    public float forceY = 100;

    /// <summary>
    /// Counts to the first blink, not to the end. Four blinks of 0.3 + 1 seconds add 5.2, so a gear
    /// lasts about 13.2 seconds.
    /// </summary>
    public float timeToDestroy = 8;
    public int destroyBlinkCount = 4;
    public float destroyBlinkDuration = 0.3f;
    public float destroyBlinkInterval = 1;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(BullBossGear)) { Layer = Layers.Hazard };
        node.Add(new Disc(props.Get<float>("radius")) { Bounciness = props.Get<float>("bounce") });
        node.Add(new BullBossGear
        {
            _anim = node.Animate(nameof(BullBossGear), Orders.Shots),
            _renderer = node.Require<SpriteView>(),
            _rigid = node.Add(new Body { GravityScale = props.Get<float>("gravity") }),
        });
        return node;
    }

    public void Initilize(int dir)
    {
        Audio.PlayGenericFx("event:/SFX/Bosses/MechBullBoss/LaunchBall");
        _anim.Play($"LabBossGear{Dice.Range(1, 3)}");
        // Only the sideways push follows dir. With the default values each push lies between 85
        // and 115, about 1.4 to 1.9 units a second.
        _rigid.AddForce(new(Varied(forceX) * dir, Varied(forceY)));
        After(timeToDestroy, DestroyGear);
    }

    public void DestroyGear() => Run(BlinkAway());

    protected override void OnContactBegin(Contact contact) =>
        Audio.PlayGenericFx("event:/SFX/Bosses/MechBullBoss/BallImpact");

    float Varied(float force) => Dice.Range(force - forceVariation, force + forceVariation);

    /// <summary>
    /// Changes nothing but the tint, so the gear keeps its collider and its motion until the last
    /// blink is over.
    /// </summary>
    IEnumerator<Wait> BlinkAway()
    {
        for (var i = 0; i < destroyBlinkCount; i++)
        {
            _renderer.Tint = Color.White.WithAlpha(0);
            yield return Wait.Seconds(destroyBlinkDuration);
            _renderer.Tint = Color.White;
            yield return Wait.Seconds(destroyBlinkInterval);
        }

        Node.Destroy();
    }
}
