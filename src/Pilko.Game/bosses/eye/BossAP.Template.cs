namespace Pilko.Game;

// How the eye is assembled: its body, the four feelers of its shell, its thorns and the scene of its death.
public sealed partial class BossAP
{
    const float ShellReach = 0.1f;

    /// <summary>From its middle, where it hovers.</summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(BossAP)) { Layer = Layers.Enemy };
        var eye = node.Add(new BossAP
        {
            animator = node.Animate(nameof(BossAP), Orders.Enemies),
            bossCollider = node.Add(new Disc(OpenRadius) { IsTrigger = true }),
            _rigid = node.Add(new Body { GravityScale = 0 }),
            dir = 1,
        });
        eye._anim = eye.animator;
        eye._renderer = node.Require<SpriteView>();
        // Its iris and pupil, in front of the husk, which shows them only on the hunt and leaves the rest to its own.
        eye.eyes = node.AddChild("Eyes");
        eye.eyes.Animate("BossAPEyes", Orders.Enemies + 1);
        eye.eyes.Require<SpriteView>().Enabled = false;
        eye.iris = eye.eyes.AddChild("Iris");
        eye.center = node.AddChild("Center");
        eye.sideColliders =
        [
            Feeler(node, eye, new(-OpenRadius, 0), new(ShellReach, OpenRadius), eye.CollidedWallAxisX),
            Feeler(node, eye, new(OpenRadius, 0), new(ShellReach, OpenRadius), eye.CollidedWallAxisX),
            Feeler(node, eye, new(0, OpenRadius), new(OpenRadius, ShellReach), eye.CollidedWallAxisY),
            Feeler(node, eye, new(0, -OpenRadius), new(OpenRadius, ShellReach), eye.CollidedWallAxisY),
        ];
        var spikes = props.Get<int>("spikePool");
        eye.spikes = [.. Enumerable.Range(0, spikes).Select(_ => Thorn(node))];
        eye.AddBarAndDeath("bossEye", nameof(BossAPDying));
        return node;

        static Node Feeler(Node node, BossAP eye, Vector2 at, Vector2 size, Action bounce)
        {
            var feeler = node.AddChild(new Node("Shell") { Layer = Layers.Feeler, LocalPosition = at, Active = false });
            feeler.Add(new Box(size) { IsTrigger = true });
            feeler.Add(new BossAPSideCollider()).onCollisionEvent += bounce;
            return feeler;
        }

        static SpikeAPBoss Thorn(Node node)
        {
            var thorn = node.AddChild(Templates.Build(nameof(SpikeAPBoss)));
            thorn.Active = false;
            return thorn.Require<SpikeAPBoss>();
        }
    }
}
