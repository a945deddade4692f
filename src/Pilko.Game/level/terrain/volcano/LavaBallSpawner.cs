namespace Pilko.Game;

/// <summary>A vent in the lava that throws its one ball straight up, on a beat.</summary>
public sealed class LavaBallSpawner : Component
{
    public float lavaBallVel;

    /// <summary>The ball's gravity scale.</summary>
    public float lavaBallGravity = 1;

    public float spawnDelay;
    public LauncherPigFireBall lavaBall = null!;
    public ClipPlayer animator = null!;

    /// <summary>Where the ball leaves it.</summary>
    public Node mouth = null!;

    /// <summary>Its origin is the foot of its cone, which stands in the lava above the floor of the pit.</summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(LavaBallSpawner));
        var spawner = node.Add(new LavaBallSpawner
        {
            animator = node.Animate(nameof(LavaBallSpawner), Orders.Objects + 2),
            mouth = node.AddChild("Mouth", props.Get<Vector2>("mouthAt")),
        });
        spawner.lavaBall = node.AddChild(Templates.Build(nameof(LauncherPigFireBall))).Require<LauncherPigFireBall>();
        return node;
    }

    [ClipEvent]
    public void SpawnBall()
    {
        lavaBall.Position = mouth.Position;
        lavaBall.SetFireBall(new(0, lavaBallVel), lavaBallGravity);
    }

    protected override void OnStart()
    {
        lavaBall.Node.SetParent(null);
        Rumble();
        Every(spawnDelay, Rumble, firstAfter: spawnDelay);
    }

    void Rumble()
    {
        animator.Replay(nameof(LavaBallSpawner));
        Audio.PlayGenericFx("event:/SFX/Enemies/VulcanAltar/LavaSpout");
    }
}
