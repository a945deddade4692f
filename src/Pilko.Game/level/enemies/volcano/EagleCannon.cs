/*
 * Fires a fixed pool of bullets in turn on a repeating timer. OnStart schedules StartAnimation,
 * which only replays the clip; the clip's event then calls ShootBullet, so the shot leaves at the
 * clip's moment and not at the timer's.
 */
namespace Pilko.Game;

/// <summary>A stone eagle whose beak is a cannon. It fires on its own beat, whoever is there.</summary>
public sealed class EagleCannon : Component
{
    public EagleCannonBullet[] bullet = [];
    public float initialDelay;
    public float bulletVel;
    public float delayBetweenShoots;
    public Vector2 bulletDirection;
    public ClipPlayer animator = null!;
    public Node bulletSpawnPosition = null!;
    public int currentBullet;

    /// <summary>Its plinth is solid, and faces right unless <c>dir</c> says otherwise; its shots go its way.</summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(EagleCannon)) { Layer = Layers.Ground, ScaleX = props.Get("dir", 1) };
        node.Add(Box.Standing(props.Get<float>("width"), props.Get<float>("height")));
        var cannon = node.Add(new EagleCannon
        {
            animator = node.Animate(nameof(EagleCannon), Orders.Enemies),
            bulletSpawnPosition = node.AddChild("Beak", props.Get<Vector2>("beak")),
        });
        cannon.bullet = [.. Enumerable.Range(0, props.Get<int>("bullets"))
            .Select(_ => node.AddChild(Templates.Build(nameof(EagleCannonBullet))).Require<EagleCannonBullet>())];
        return node;
    }

    public void StartAnimation() => animator.Replay("EagleCannonShooting");

    [ClipEvent]
    public void ShootBullet()
    {
        // Only X is mirrored: direction (1, 0.5) at speed 4 gives (4, 2), or (-4, 2) when ScaleX
        // is -1.
        var velocity = bulletDirection * bulletVel * new Vector2(Node.ScaleX, 1);
        var shot = bullet[currentBullet];
        // A vertical shot has sign 0, and a zero scale would flatten it, so it counts as facing
        // right.
        shot.Node.ScaleX = MathF.Sign(velocity.X) is 0 ? 1 : MathF.Sign(velocity.X);
        shot.ShootBullet(velocity, bulletSpawnPosition.Position);
        Audio.PlayGenericFx("event:/SFX/Enemies/VulcanAltar/EagleCannon");
        // Wraps round, so three bullets go 0, 1, 2, 0. The pool needs at least one bullet.
        currentBullet = (currentBullet + 1) % bullet.Length;
    }

    protected override void OnStart()
    {
        Array.ForEach(bullet, shot => shot.Node.SetParent(null));
        Every(delayBetweenShoots, StartAnimation, firstAfter: initialDelay);
    }
}
